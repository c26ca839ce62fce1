/*
 * Starts four of the levels, lets each run for three seconds and fails if anything was logged as
 * an error, quoting the messages in the failure.
 */
using Ombi.Platform.Services;

namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class WorldSmokeTests
{
    [Theory]
    [InlineData("Level0", 0)]
    [InlineData("Level1", 1)]
    [InlineData("Level2", 2)]
    [InlineData("Level9", 9)]
    public void Every_level_world_builds_and_runs_without_an_error(string scene, int level)
    {
        var game = ContentGame.Start(scene, level: level);
        game.Seconds(3f);
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }
}
