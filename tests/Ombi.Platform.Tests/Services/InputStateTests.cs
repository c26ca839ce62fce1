/*
 * Checks how input is held and read across frames. Presses, releases, typed text and mouse
 * movement last for one frame, while held states persist until they are released. A probe
 * component records what game code sees during a frame, as the state is cleared once the frame is
 * over. Pointer conversion and a tap are tested on the state alone.
 */
using System.Numerics;
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Services;

public class InputStateTests
{
    /// <summary>
    /// A record, so that whole snapshots compare by value in the expected list.
    /// </summary>
    public sealed record Seen(bool Pressed, bool Held, bool Released, bool KeyPressed, bool KeyHeld, string Typed, Vector2 Axes);

    [Fact]
    public void The_one_frame_edges_are_seen_in_their_frame_and_cleared_after_it()
    {
        var seen = new List<Seen>();
        var game = TestGame.With(scene =>
        {
            var p = scene.CreateObject("o").AddComponent<Probe>();
            // Runs inside the frame; reading the same properties after Frame returns would find
            // the edges already cleared.
            p.DuringFrame = probe =>
            {
                var i = probe.Engine.Input;
                seen.Add(new Seen(i.PrimaryPressed, i.PrimaryHeld, i.PrimaryReleased, i.WasPressed(Key.Enter), i.IsHeld(Key.Enter), i.TypedText, i.MouseAxes));
            };
        });
        var input = game.Input;

        input.SetPrimary(true);
        input.SetKey(Key.Enter, true);
        input.TypedText = "é";
        input.MouseAxes = new Vector2(2, -1);
        game.Frame();
        input.SetPrimary(true); // still down: no new press
        game.Frame();
        input.SetPrimary(false);
        input.SetKey(Key.Enter, false);
        game.Frame();
        // A further frame without input shows that the release, too, lasts for one frame.
        game.Frame();

        // One snapshot per frame: press, hold, release, rest. Text and mouse axes appear in the
        // first and are back to empty and zero in the second.
        Assert.Equal(
        [
            new Seen(true, true, false, true, true, "é", new Vector2(2, -1)),
            new Seen(false, true, false, false, true, "", Vector2.Zero),
            new Seen(false, false, true, false, false, "", Vector2.Zero),
            new Seen(false, false, false, false, false, "", Vector2.Zero),
        ], seen);
    }

    [Fact]
    public void A_tap_within_one_frame_still_shows_both_edges()
    {
        var input = new InputState();
        // No frame runs in between, so both edges must be kept although the button ends up
        // released.
        input.SetPrimary(true);
        input.SetPrimary(false);
        Assert.True(input.PrimaryPressed);
        Assert.True(input.PrimaryReleased);
        Assert.False(input.PrimaryHeld);
    }

    [Theory]
    [InlineData(1080, 0, 0, 0, 1080)]
    [InlineData(1080, 100, 1080, 100, 0)]
    [InlineData(720, 640, 360, 640, 360)]
    [InlineData(720, 10, 700, 10, 20)]
    public void The_pointer_is_kept_bottom_left_and_read_top_left_for_the_interface(int height, float x, float yUp, float topX, float topY)
    {
        // Conversion needs the screen height: topY = height - yUp, so 720 - 700 = 20, with x
        // unchanged.
        var input = new InputState { ScreenHeight = height };
        input.MovePointer(new Vector2(x, yUp));
        Assert.Equal(new Vector2(topX, topY), input.PointerTopLeft);
        input.MovePointerTopLeft(new Vector2(topX, topY));
        Assert.Equal(new Vector2(x, yUp), input.Pointer);
    }
}
