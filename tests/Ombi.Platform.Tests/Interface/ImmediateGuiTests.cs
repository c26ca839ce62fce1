/*
 * Exercises the immediate-mode interface, where controls are called anew in each pass and report
 * their result as a return value. `Build` loads a scene with one `GuiProbe`, whose `Pass` delegate
 * is the drawing code a test plugs in. Tests then set input, run frames and look either at what
 * the controls returned or at `Commands`, the record of what was drawn. State that must outlive a
 * pass, such as the text of a field, is kept by the test in a captured variable.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Platform.Tests.Interface;

public class ImmediateGuiTests
{
    private static readonly UiRect ButtonRect = new(100, 100, 200, 50);
    private static readonly UiRect FieldRect = new(100, 300, 200, 50);

    private sealed class GuiProbe : Component
    {
        /// <summary>
        /// May be null: frames that run before a test sets it draw nothing.
        /// </summary>
        public Action<ImmediateGui>? Pass;

        protected override void OnImmediateGui(ImmediateGui gui) => Pass?.Invoke(gui);
    }

    private static (HeadlessGame Game, GuiProbe Probe) Build()
    {
        GuiProbe probe = null!;
        // The probe is assigned when the scene is built, so `Load` must run before it is returned.
        var game = new HeadlessGame(new SceneCatalog().Add("gui", scene => probe = scene.CreateObject("probe").AddComponent<GuiProbe>()));
        game.Load("gui");
        return (game, probe);
    }

    private static void PointAt(HeadlessGame game, float x, float y) => game.Input.MovePointerTopLeft(new Vector2(x, y));

    /// <summary>
    /// The button spans x 100 to 300 and y 100 to 150, so (290, 140) is on it and (50, 50) is not.
    /// Both press and release must land on it, though not at the same point.
    /// </summary>
    [Theory]
    [InlineData(150, 120, 150, 120, true)]
    [InlineData(150, 120, 290, 140, true)]
    [InlineData(50, 50, 150, 120, false)]
    [InlineData(150, 120, 50, 50, false)]
    public void A_button_reports_a_click_when_pressed_and_released_on_it(float downX, float downY, float upX, float upY, bool clicked)
    {
        var (game, probe) = Build();
        var clicks = new List<long>();
        probe.Pass = gui =>
        {
            if (gui.Button(ButtonRect, "Recognize")) clicks.Add(game.Engine.Clock.FrameCount);
        };
        game.Frame();
        PointAt(game, downX, downY);
        game.Input.SetPrimary(true);
        // Holding for several frames must not count as a click, nor must the two frames after the
        // release; the list has to contain the release frame exactly once.
        game.Frames(3);
        PointAt(game, upX, upY);
        game.Input.SetPrimary(false);
        game.Frame();
        var releaseFrame = game.Engine.Clock.FrameCount;
        game.Frames(2);
        Assert.Equal(clicked ? [releaseFrame] : [], clicks);
    }

    [Fact]
    public void A_text_field_takes_typing_only_while_it_has_the_keyboard()
    {
        var (game, probe) = Build();
        var text = "ra";
        // The field returns the new text and the test feeds it back in the next pass; without the
        // assignment the typing would be lost.
        probe.Pass = gui => text = gui.TextField(FieldRect, text);
        game.Input.TypedText = "x";
        game.Frame();
        Assert.Equal("ra", text);

        PointAt(game, 150, 320);
        game.Input.SetPrimary(true);
        game.Frame();
        game.Input.SetPrimary(false);
        // Typed in the frame after the press, once the field has the keyboard. Non-ASCII
        // characters count as one, so a single Backspace later removes the "é".
        game.Input.TypedText = "~2é";
        game.Frame();
        Assert.Equal("ra~2é", text);
        game.Input.SetKey(Key.Backspace, true);
        game.Frame();
        game.Input.SetKey(Key.Backspace, false);
        Assert.Equal("ra~2", text);
        Assert.True(game.Engine.ImmediateGui.Commands.Single().Focused);

        // A press elsewhere takes the keyboard away.
        PointAt(game, 900, 900);
        game.Input.SetPrimary(true);
        game.Frame();
        game.Input.SetPrimary(false);
        game.Input.TypedText = "z";
        game.Frame();
        Assert.Equal("ra~2", text);
        Assert.False(game.Engine.ImmediateGui.Commands.Single().Focused);
    }

    [Fact]
    public void A_style_is_recorded_as_it_was_when_drawn_and_a_copy_is_independent()
    {
        var (game, probe) = Build();
        probe.Pass = gui =>
        {
            gui.Skin.TextField.FontSize = 50;
            var big = gui.Skin.Label.Copy();
            big.FontSize = 30;
            gui.Label(new UiRect(10, 10, 500, 50), "message", big);
            gui.Label(new UiRect(10, 70, 500, 50), null);
            gui.TextField(FieldRect, "name");
            // Changed after drawing: the recorded label must still say 30, so the size has to be
            // captured at the call and not read from the style later.
            big.FontSize = 99;
        };
        game.Frame();
        var drawn = game.Engine.ImmediateGui.Commands;
        Assert.Equal([GuiControl.Label, GuiControl.Label, GuiControl.TextField], drawn.Select(c => c.Control));
        Assert.Equal(30, drawn[0].FontSize);
        // The second label uses the skin's own style, which stays untouched by the change to the
        // copy. Its null text is recorded as an empty string.
        Assert.NotEqual(30, drawn[1].FontSize);
        Assert.Equal("", drawn[1].Text);
        Assert.Equal(50, drawn[2].FontSize);
        Assert.Equal(50, game.Engine.ImmediateGui.Skin.TextField.FontSize);
    }

    [Fact]
    public void Controls_outside_an_interface_pass_are_refused()
    {
        var (game, _) = Build();
        // A completed frame comes first, so the call is refused because its pass has ended, not
        // because none ever ran.
        game.Frame();
        Assert.Throws<InvalidOperationException>(() => game.Engine.ImmediateGui.Button(ButtonRect, "Add"));
    }
}
