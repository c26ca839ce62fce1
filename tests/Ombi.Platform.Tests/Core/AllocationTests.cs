/*
 * Checks that a running scene settles into frames that allocate no managed memory. The scene mixes
 * nested objects, audio sources, workers and buttons, and each round adds pointer events, so many
 * parts of the frame are measured together. A first batch of rounds warms the game up, and only
 * the second is counted.
 */
using System.Numerics;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Core;

public class AllocationTests
{
    [Fact]
    public void A_frame_in_steady_state_allocates_nothing()
    {
        var clicks = 0;
        UiButton button = null!;
        var game = TestGame.With(scene =>
        {
            var camera = scene.CreateObject("camera");
            camera.Tag = Camera.MainCameraTag;
            camera.AddComponent<Camera>();
            for (var i = 0; i < 20; i++)
            {
                var root = scene.CreateObject("root " + i);
                root.AddComponent<Worker>();
                var child = root.AddChild("child " + i, new Vector3(1, 0, 0));
                child.AddComponent<AudioSource>();
                child.AddComponent<Worker>();
            }
            var panel = scene.CreateObject("panel");
            panel.AddComponent<UiImage>().Rect = new UiRect(0, 800, 1920, 280);
            for (var i = 0; i < 6; i++)
            {
                var item = panel.AddChild("button " + i);
                var b = item.AddComponent<UiButton>();
                // Counted from the panel's corner, the first button covers 0 to 280 across and 840
                // to 1040 down, so the point (150, 900) used below lies on it.
                b.Rect = new UiRect(i * 300, 40, 280, 200);
                b.OnClick = () => clicks++;
                item.AddChild("caption").AddComponent<UiLabel>().Text = "Niveau";
                button = b;
            }
        });

        // Taps on a button and hovering over another, so the pointer events are part of every round.
        void Round()
        {
            game.Tap(button);
            game.PointAtReference(new Vector2(150, 900));
            game.Frames(8);
        }

        // One-time costs such as compiling methods and growing lists fall into these rounds,
        // before the counter is read.
        for (var i = 0; i < 20; i++) Round();
        // The counter belongs to the current thread, so tests running in parallel do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 20; i++) Round();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // 20 warm-up taps and 20 measured ones, which proves that the taps reached the button.
        Assert.Equal(40, clicks);
        Assert.True(allocated == 0, $"{allocated} bytes allocated over 200 frames\n{game.Problems()}");
    }
}
