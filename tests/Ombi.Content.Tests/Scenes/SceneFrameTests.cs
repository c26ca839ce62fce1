namespace Ombi.Content.Tests.Scenes;

[Collection(ClassWideState.Name)]
public sealed class SceneFrameTests
{
    public static TheoryData<string> SceneNames() => new(GameScenes.Catalog().Names.Order(StringComparer.Ordinal));

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_running_scene_makes_no_garbage(string scene)
    {
        var game = ContentGame.Start(scene);
        // Past a level's greeting, whose waits are made as each clip starts.
        game.Seconds(30);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(120);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
