/*
 * Plays Level0 through the scripted player, whose steps advance the real window one frame at a
 * time, up to the loading scene. The stored level must then have moved from 0 to 1 with no error
 * logged.
 */
using Ombi.Content;
using Ombi.Content.Level.Plans;
using Ombi.Content.Scenes;
using Ombi.Game.game;
using Ombi.Platform.Services;

namespace Ombi.Render.Tests;

/// <summary>The first level played in the real window, as a child plays it: arrows, bumps and taps.</summary>
public sealed class LevelPlayWindowTests
{
    [WindowFact]
    public void Level0_is_played_in_the_window_from_its_first_frame_to_the_loading_scene() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        // Stored before the load, so that the level starts from these values.
        game.Engine.Settings.SetInt(GameControle.LevelKey, 0);
        game.Engine.Settings.SetInt(GameControle.LifeKey, 4);
        game.Load("Level0");
        var player = new ScriptedPlayer(game.Engine, () => game.Frames(1));

        player.PlayToTheGate(Level0Plan.Plan);

        Assert.Equal(LoadingScene.SceneName, game.Engine.Scene.Name);
        Assert.Equal(1, game.Engine.Settings.GetInt(GameControle.LevelKey));
        Assert.DoesNotContain(game.Engine.Log.Entries, e => e.Level == LogLevel.Error);
    });
}
