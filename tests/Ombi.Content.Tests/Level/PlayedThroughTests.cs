using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Content.Scenes;
using Ombi.Content.Tests.Writing;
using Ombi.Game.game;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Levels played from their first frame to the loading scene of the next one, with only what a
/// child uses: the arrows, walking into things, and the controls that show.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class PlayedThroughTests
{
    private static ScriptedPlayer Player(HeadlessGame game) => new(game, (word, joined) => Pen.Write(game, word, joined));

    /// <summary>Level 0 teaches finding and stepping; level 1 adds writing on the slate.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_level_is_played_to_the_loading_scene_of_the_next(int level)
    {
        var game = ContentGame.Start("Level" + level, level: level);
        var player = Player(game);

        player.PlayToTheGate(LevelPlans.For(level));

        Assert.Equal(LoadingScene.SceneName, game.Scene.Name);
        Assert.Equal(level + 1, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        game.Seconds(3f);
        Assert.Equal("Level" + (level + 1), game.Scene.Name);
    }

    [Fact]
    public void Level1_finds_and_steps_on_its_vowels_up_to_the_first_chalkboard()
    {
        var game = ContentGame.Start("Level1", level: 1);
        var player = Player(game);

        foreach (var station in Level1Plan.Plan.Stations.TakeWhile(s => s is not SlateStation)) player.Answer(station);

        Assert.Equal(4, GameControle.stage);
        Assert.Equal("ra", GameControle.TheResult);
        Assert.True(game.Scene.Find(StationObject.NameOf(4))!.ActiveSelf);
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
    }
}
