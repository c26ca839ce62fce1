/*
 * Drives a fading overlay one frame at a time and compares its alpha, and the two objects it
 * swaps, with a schedule worked out separately in Expected. Build puts the script and its image on
 * one object, lets the test adjust the script through a callback, and returns the parts as a Fade.
 * The script's Count fixes its place in the schedule, so tests set it to wait before the start or
 * to jump close to the end.
 */
using Ombi.Game.game;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.game;

public class FadeScreenScriptTests
{
    private sealed record Fade(HeadlessGame Game, FadeScreenScript Script, UiImage Overlay, SceneObject Ob1, SceneObject Ob2);

    private static Fade Build(Action<FadeScreenScript> set)
    {
        FadeScreenScript script = null!;
        UiImage overlay = null!;
        SceneObject ob1 = null!, ob2 = null!;
        var game = OneSceneGame.Start(scene =>
        {
            ob1 = scene.CreateObject("Ob1");
            ob2 = scene.CreateObject("Ob2");
            overlay = scene.CreateObject("Overlay").AddComponent<UiImage>();
            overlay.Color = new Color(10, 20, 30);
            script = overlay.Object.AddComponent<FadeScreenScript>();
            script.uiImage = overlay;
            script.Ob1 = ob1;
            script.Ob2 = ob2;
            set(script);
        });
        return new Fade(game, script, overlay, ob1, ob2);
    }

    /// <summary>The fade after each frame of the default schedule, computed the way the schedule counts.</summary>
    private static float[] Expected(int frames)
    {
        var fade = 1f;
        // Slot 0 stays unused so that the index is the frame number.
        var values = new float[frames + 1];
        for (var n = 1; n <= frames; n++)
        {
            // The clamp comes before the step, so a value may end a frame just past 1: frame 293
            // gives about 143 x 0.007 = 1.001, the first to reach 1 again. Frames 100 and 150
            // match no branch and keep the value.
            fade = Math.Clamp(fade, 0f, 1f);
            if (n <= 99) fade += -0.005f;
            else if (n is >= 101 and <= 149) fade = 0f;
            else if (n >= 151) fade += 0.007f;
            values[n] = fade;
        }
        return values;
    }

    [Fact]
    public void The_overlay_clears_to_about_half_stays_clear_then_darkens_and_swaps_at_frame_293()
    {
        var f = Build(s => s.SetObOff = true);
        var expected = Expected(300);
        for (var n = 1; n <= 300; n++)
        {
            f.Game.Frame();
            // Exact float equality needs Expected to add the steps one by one, with the same
            // rounding; 1 - n * 0.005 could differ in the last bits.
            Assert.Equal(expected[n], f.Script.fade);
            Assert.Equal(new Color(10, 20, 30).WithAlpha(expected[n]), f.Overlay.Color);
            // Start shows Ob1 and hides Ob2; the end action, from frame 293 on, does the opposite.
            Assert.Equal(n < 293, f.Ob1.ActiveSelf);
            Assert.Equal(n >= 293, f.Ob2.ActiveSelf);
        }
        Assert.InRange(expected[99], 0.50f, 0.51f);
        Assert.Equal(expected[99], expected[100]);
        Assert.Equal(0f, expected[101]);
        Assert.Equal(0f, expected[150]);
        Assert.True(expected[292] < 1f && expected[293] >= 1f);
    }

    [Fact]
    public void A_negative_count_holds_the_schedule_back()
    {
        // Ten frames bring Count up to the start with no fading; the eleventh is frame 1 of the
        // schedule and takes off the first 0.005.
        var f = Build(s => s.Count = -10);
        f.Game.Frames(10);
        Assert.Equal(1f, f.Script.fade);
        f.Game.Frame();
        Assert.Equal(1f - 0.005f, f.Script.fade);
    }

    [Fact]
    public void A_fade_out_of_range_is_clamped_at_the_next_frame()
    {
        // Before the schedule begins, the clamp is the only change.
        var f = Build(s => s.Count = -5);
        f.Game.Frame();
        f.Script.fade = 7f;
        f.Game.Frame();
        Assert.Equal(1f, f.Script.fade);
        f.Script.fade = -3f;
        f.Game.Frame();
        Assert.Equal(0f, f.Script.fade);
    }

    [Theory]
    [InlineData(true, false, true, false)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, true)]
    [InlineData(false, false, false, false)]
    public void The_end_action_takes_the_first_flag_set(bool setObOff, bool setOn, bool gotoScene, bool loads)
    {
        var f = Build(s =>
        {
            s.SetObOff = setObOff;
            s.SetOn = setOn;
            s.GotoScene = gotoScene;
            s.scene = OneSceneGame.NextScene;
            s.Count = 291;
        });
        // Frame 292 of the schedule: the fade goes from 1 to 1.007, so the end action runs at once.
        f.Game.Frame();
        Assert.Equal(loads, f.Game.Scene.Name == OneSceneGame.NextScene);
        // With neither flag set, the scene name alone decides the case. In the first row GotoScene
        // is set too, yet SetObOff comes first and no scene loads.
        if (!setObOff && !setOn) return;
        Assert.Equal(setOn, f.Ob1.ActiveSelf);
        Assert.Equal(setObOff, f.Ob2.ActiveSelf);
    }
}
