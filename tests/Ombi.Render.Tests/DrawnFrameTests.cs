using Ombi.Content;
using Ombi.Content.Decor;

namespace Ombi.Render.Tests;

/// <summary>Drawing a frame, as well as running it, makes no garbage: a child's session never stutters on a collection.</summary>
public sealed class DrawnFrameTests
{
    private const int DiagnosticLogMemory = 2000;

    [WindowTheory]
    [MemberData(nameof(EverySceneTests.SceneNames), MemberType = typeof(EverySceneTests))]
    public void A_drawn_frame_makes_no_garbage(string name) => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Load(name);
        // Past a level's greeting in long frames, so that its clips have started and their waits are made.
        game.Host.FixedFrameSeconds = 0.1f;
        game.Frames(200);
        // The decor workshop logs the pointer every frame: past the filling of the log's memory of recent lines.
        if (name == WorkshopScene.SceneName) game.Frames(DiagnosticLogMemory);
        game.Host.FixedFrameSeconds = GameWindow.FrameSeconds;
        game.Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Frames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    });
}
