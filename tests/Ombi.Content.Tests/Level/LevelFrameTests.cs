namespace Ombi.Content.Tests.Level;

[Collection(ClassWideState.Name)]
public sealed class LevelFrameTests
{
    [Theory]
    [InlineData("Level1")]
    [InlineData("Level4")]
    public void A_running_level_makes_no_garbage(string scene)
    {
        var game = ContentGame.Start(scene);
        // Past the greeting, whose waits are made as each clip starts.
        game.Seconds(20);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
