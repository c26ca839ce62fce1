using System.Numerics;
using Ombi.Content.Level;
using Ombi.Content.Level.Plans;
using Ombi.Content.Scenes;
using Ombi.Content.Testing.Copies;
using Ombi.Game.game;
using Ombi.Game.voice;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Every level played from its first frame through its gate, with only what a child uses: the
/// arrows, walking into things, the slate by writing each board's word once as its model shows
/// it, the keyboard by its keys, and the controls that show. A gate leads to the next level's loading scene, and the last one to the closing party.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class PlayThroughTests
{
    public static TheoryData<int> Levels => [.. LevelPlans.All.Select(p => p.Level)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_level_is_played_through_its_gate_without_a_mistake(int level)
    {
        var plan = LevelPlans.For(level);
        var game = ContentGame.Start(LevelScene.NameOf(level), level: level);
        // Every board's word is written once, as its model shows it, by a hand that is not the templates'.
        var player = new ScriptedPlayer(game, (word, _) => WriteAsTheModelShows(game, word), copiesTheModel: true);
        // The greeting, ending by asking for the first station where its own lines do not.
        var greeting = game.Scene.First<VoiceScriptManager>()!.audioClips;
        var asksFirst = plan.Greeting[^1].EndsWith(plan.Stations[0].Say, StringComparison.Ordinal);
        Assert.Equal(plan.Greeting.Count + (asksFirst ? 0 : 1), greeting.Length);
        if (!asksFirst) Assert.Equal("stage-0", greeting[^1]!.Name);

        player.PlayToTheGate(plan);

        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        Assert.Equal(LevelHud.Hearts, game.Engine.Settings.GetInt(GameControle.LifeKey));
        if (level == LevelPlans.Last)
        {
            Assert.Equal(ClosingScene.SceneName, game.Scene.Name);
            // The final gate stores nothing: the child who comes back finds the last level again.
            Assert.Equal(level, game.Engine.Settings.GetInt(GameControle.LevelKey));
            return;
        }
        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);
        Assert.Equal(level + 1, game.Engine.Settings.GetInt(GameControle.LevelKey));
        game.Seconds(3f);
        Assert.Equal(LevelScene.NameOf(level + 1), game.Scene.Name);
    }

    private static void WriteAsTheModelShows(HeadlessGame game, string word)
    {
        foreach (var stroke in ModelCopy.Strokes(word, new Vector2(400f, 500f))) game.DrawStroke(stroke);
    }

    [Fact]
    public void The_closing_party_leads_back_to_the_menu_on_the_last_level()
    {
        var game = ContentGame.Start(ClosingScene.SceneName, level: LevelPlans.Last);
        game.Seconds(1f);

        game.Tap("Retour au menu");

        Assert.Equal(MenuScene.SceneName, game.Scene.Name);
        // Jouer says which level it opens: the last one, again.
        Assert.Equal("Niveau " + LevelPlans.Last, game.Find<UiLabel>("Niveau").Text);
    }

    [Fact]
    public void The_closing_party_offers_the_map_where_every_level_can_be_chosen()
    {
        var game = ContentGame.Start(ClosingScene.SceneName, level: LevelPlans.Last);

        game.Tap("Choisir un niveau");

        Assert.Equal(MenuScene.MapScene, game.Scene.Name);
    }
}
