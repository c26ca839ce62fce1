/*
 * Opens the catalog's scenes one by one in the real window, runs ten frames, captures another, and
 * fails on a logged error or a nearly uniform picture.
 */
using Ombi.Content;
using Ombi.Platform.Services;

namespace Ombi.Render.Tests;

/// <summary>Every scene of the game opens in the real window and draws something, with no error logged.</summary>
public sealed class EverySceneTests
{
    /// <summary>
    /// Also feeds the garbage test of drawn frames. Names come from the catalog, so a new scene is
    /// covered without a change here.
    /// </summary>
    public static TheoryData<string> SceneNames()
    {
        var data = new TheoryData<string>();
        foreach (var name in GameScenes.Catalog().Names.Order(StringComparer.Ordinal)) data.Add(name);
        return data;
    }

    [WindowTheory]
    [MemberData(nameof(SceneNames))]
    public void The_scene_draws_without_errors(string name) => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Load(name);
        game.Frames(10);
        var frame = game.Capture();

        var errors = game.Engine.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors));
        Assert.True(frame.DistinctColours() > 20, $"only {frame.DistinctColours()} colours");
    });
}
