using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Content.Scenes;
using Ombi.Content.Tests.Writing;
using Ombi.Game.game;
using Ombi.Platform.Interface;
using Ombi.Game.voice;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Levels 2 to 9 played from their first frame to the next level's loading scene (the last one to
/// the closing party) with only what a child uses: the arrows, walking into things, the slate by
/// drawing, the keyboard by its keys, and the controls that show.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class LevelsPlayedThroughTests
{
    /// <summary>How far to the side of a solved board the robot walks by it, clear of its frame.</summary>
    private const float PastABoard = 2.8f;

    /// <summary>
    /// Every station in stage order, then the gate. Between stations the robot keeps to the middle
    /// of the path, where the meadow is kept clear. A row of balloons fills the path until it clears
    /// away, so the child waits for it; a board is walked round and stones are walked over at once.
    /// </summary>
    private static void PlayToTheGate(HeadlessGame game, LevelPlan plan)
    {
        var player = new ScriptedPlayer(game, (word, joined) => Pen.Write(game, word, joined));
        var stations = plan.Stations;
        player.Along(stations[0].X, alongX: true);
        for (var i = 0; i < stations.Count; i++)
        {
            var station = stations[i];
            player.Answer(station, linger: station is ChooseStation);
            var nextX = i + 1 < stations.Count ? stations[i + 1].X : plan.GateX;
            var board = station is SlateStation or KeyboardStation;
            player.Along(board ? station.X + (nextX >= station.X ? PastABoard : -PastABoard) : nextX, alongX: true);
        }
        Assert.Equal(plan.GateStage, GameControle.stage);
        Assert.True(game.Scene.Find(Gate.Name)!.ActiveSelf);
        player.WalkTo(plan.GateX, plan.GateZ + 1f);
    }

    private static void NoErrorsAndNoLifeLost(HeadlessGame game)
    {
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void The_level_is_played_to_the_loading_scene_of_the_next(int level)
    {
        var game = ContentGame.Start("Level" + level, level: level);

        PlayToTheGate(game, LevelPlans.For(level));

        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);
        Assert.Equal(level + 1, game.Engine.Settings.GetInt(GameControle.LevelKey));
        NoErrorsAndNoLifeLost(game);
        game.Seconds(3f);
        Assert.Equal("Level" + (level + 1), game.Scene.Name);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void Ombi_greets_and_has_an_instruction_for_every_stage_up_to_the_gate(int level)
    {
        var game = ContentGame.Start("Level" + level, level: level);
        var voice = game.Scene.First<VoiceScriptManager>()!;

        Assert.Equal(["start-1", "start-2"], voice.audioClips.Select(c => c?.Name));
        Assert.Equal(LevelPlans.For(level).GateStage + 1, voice.audioOmbiInstructionClips.Length);
        Assert.All(voice.audioOmbiInstructionClips, clip => Assert.True(clip is { Length: > 0.3f }));
    }

    [Fact]
    public void The_last_level_is_played_to_the_closing_party_and_its_control_leads_to_the_menu()
    {
        var game = ContentGame.Start("Level9", level: 9);

        PlayToTheGate(game, Level9Plan.Plan);

        Assert.Equal(ClosingScene.SceneName, game.Scene.Name);
        // The final gate stores nothing: the child who comes back finds the last level again.
        Assert.Equal(9, game.Engine.Settings.GetInt(GameControle.LevelKey));
        NoErrorsAndNoLifeLost(game);
        game.Seconds(1f);
        game.Tap("Retour au menu");
        Assert.Equal(MenuScene.SceneName, game.Scene.Name);
        // Jouer says which level it opens: the last one, again.
        Assert.Equal("Niveau 9", game.Find<UiLabel>("Niveau").Text);
    }

    [Fact]
    public void The_closing_party_offers_the_map_where_every_level_can_be_chosen()
    {
        var game = ContentGame.Start(ClosingScene.SceneName, level: 9);

        game.Tap("Choisir un niveau");

        Assert.Equal(MenuScene.MapScene, game.Scene.Name);
    }
}
