using Ombi.Content.Level.Plans;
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

    [Fact]
    public void Level0_is_played_to_the_loading_scene_of_level_1()
    {
        var game = ContentGame.Start("Level0", level: 0);
        var player = Player(game);

        player.PlayToTheGate(Level0Plan.Plan);

        Assert.Equal("loading", game.Scene.Name);
        Assert.Equal(1, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        game.Seconds(3f);
        Assert.Equal("Level1", game.Scene.Name);
    }

    [Fact]
    public void Level1_is_played_to_the_loading_scene_of_level_2_finding_stepping_and_writing()
    {
        var game = ContentGame.Start("Level1", level: 1);
        var player = Player(game);

        player.PlayToTheGate(Level1Plan.Plan);

        Assert.Equal("loading", game.Scene.Name);
        Assert.Equal(2, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
        game.Seconds(3f);
        Assert.Equal("Level2", game.Scene.Name);
    }

    [Fact]
    public void Level1_finds_and_steps_on_its_vowels_up_to_the_first_chalkboard()
    {
        var game = ContentGame.Start("Level1", level: 1);
        var player = Player(game);

        foreach (var station in Level1Plan.Plan.Stations.TakeWhile(s => s is not SlateStation)) player.Answer(station);

        Assert.Equal(4, GameControle.stage);
        Assert.Equal("ra", GameControle.TheResult);
        Assert.True(game.Scene.Find("Station 4")!.ActiveSelf);
        Assert.Equal(4, game.Engine.Settings.GetInt(GameControle.LifeKey));
    }
}
