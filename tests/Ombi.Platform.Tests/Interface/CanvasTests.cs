/*
 * Checks how the canvas lays out elements, finds the one under the pointer and turns pointer input
 * into button events. The constructor builds one scene with a panel, a button inside it and a
 * hidden cover, and the tests that share it drive `game` frame by frame. Results are read from two
 * records: `commands`, filled by the button's callbacks, and the journal of the probe on the same
 * object. Tests about other screen sizes build a game of their own. Input set on `game.Input`
 * takes effect only when a frame runs, so the order of setting and `Frame()` matters.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Interface;

public class CanvasTests
{
    private readonly HeadlessGame game;
    private readonly SceneObject panel = null!;
    private readonly UiButton button = null!;
    private readonly UiImage cover = null!;
    private readonly Probe probe = null!;
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so this list starts empty and
    /// holds the callbacks in call order.
    /// </summary>
    private readonly List<string> commands = [];

    public CanvasTests()
    {
        // C# doesn't allow assigning readonly fields inside a lambda, so the scene callback fills
        // locals that are copied to the fields afterwards. This relies on the callback having run
        // by the time `TestGame.With` returns.
        SceneObject p = null!;
        UiButton b = null!;
        UiImage c = null!;
        Probe pr = null!;
        game = TestGame.With(scene =>
        {
            p = scene.CreateObject("panel");
            p.AddComponent<UiImage>().Rect = new UiRect(100, 100, 800, 600);
            var obj = p.AddChild("button");
            b = obj.AddComponent<UiButton>();
            b.Rect = new UiRect(50, 50, 200, 100); // at (150, 150) on the canvas
            b.OnClick = () => commands.Add("click");
            b.OnPress = () => commands.Add("press");
            b.OnRelease = () => commands.Add("release");
            pr = obj.AddComponent<Probe>();
            var coverObj = scene.CreateObject("cover");
            c = coverObj.AddComponent<UiImage>();
            // Covers the whole reference area and sorts above the rest, but stays inactive so that
            // only the tests that switch it on are affected by it.
            c.Rect = new UiRect(0, 0, 1920, 1080);
            c.SortOrder = 10;
            coverObj.SetActive(false);
        });
        (panel, button, cover, probe) = (p, b, c, pr);
        game.Frame();
    }

    /// <summary>
    /// The button covers x 150 to 350 and y 150 to 250 on the canvas. The left and top edges belong
    /// to it, the right edge does not: 349.9 hits and 350 misses.
    /// </summary>
    [Theory]
    [InlineData(150, 150, true)]
    [InlineData(349.9f, 249.9f, true)]
    [InlineData(350, 200, false)] // the right edge is outside
    [InlineData(149, 200, false)]
    [InlineData(500, 500, false)] // on the panel, which does not take the pointer
    public void The_pointer_hits_a_button_placed_inside_its_parent_panel(float x, float y, bool hits)
    {
        var hit = game.Engine.Canvas.HitTest(game.Scene, game.Engine.Canvas.ToScreen(new Vector2(x, y)));
        Assert.Equal(hits ? button : null, hit);
    }

    /// <summary>
    /// The scale is the smaller of the two ratios to 1920 by 1080, so the whole reference area
    /// fits. For 1000 by 1000 that is min(0.521, 0.926) = 0.521, and for 3000 by 1080 it is
    /// min(1.5625, 1) = 1.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1000, 1000)] // bands above and below
    [InlineData(3000, 1080)] // bands at the sides
    public void Hit_testing_follows_the_uniform_scale_of_the_real_screen(int width, int height)
    {
        var app = new AppServices(new DiagnosticLog()) { ScreenWidth = width, ScreenHeight = height };
        UiButton b = null!;
        var g = TestGame.With(scene =>
        {
            b = scene.CreateObject("b").AddComponent<UiButton>();
            b.Rect = new UiRect(1700, 900, 200, 160);
        }, app: app);
        var canvas = g.Engine.Canvas;
        var screen = canvas.ScreenRect(b);

        Assert.Same(b, canvas.HitTest(g.Scene, new Vector2(screen.CentreX, screen.CentreY)));
        // Two pixels left of the drawn edge must miss, which catches a hit area that ignores the
        // bands or the scale.
        Assert.Null(canvas.HitTest(g.Scene, new Vector2(screen.X - 2, screen.CentreY)));
        Assert.Equal(200 * canvas.Scale, screen.Width, 0.001f);
        Assert.Equal(160 * canvas.Scale, screen.Height, 0.001f);
        Assert.Equal(MathF.Min(width / 1920f, height / 1080f), canvas.Scale, 0.0001f);
    }

    /// <summary>
    /// On 1000 by 1000 the scale is 0.5208, so the area is 562.5 high with a band of 218.75 above
    /// it. A child 20 below the bar's top is then drawn at 218.75 + 10.42 = 229.17 when centred,
    /// and at 10.42 when the bar is kept to the top edge.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, ScreenEdge.Top, 20f)]      // the game's shape: no band, no move
    [InlineData(1000, 1000, ScreenEdge.Centre, 229.17f)] // in the centred area, below the band
    [InlineData(1000, 1000, ScreenEdge.Top, 20 * 1000 / 1920f)]
    [InlineData(1000, 1000, ScreenEdge.Bottom, 1000 - 40 * 1000 / 1920f)]
    [InlineData(3000, 1080, ScreenEdge.Bottom, 1040f)] // bands at the sides only: no move
    public void An_element_kept_to_an_edge_moves_with_its_children_and_is_hit_where_drawn(int width, int height, ScreenEdge edge, float childTop)
    {
        var app = new AppServices(new DiagnosticLog()) { ScreenWidth = width, ScreenHeight = height };
        UiButton child = null!;
        var g = TestGame.With(scene =>
        {
            var bar = scene.CreateObject("bar").AddComponent<UiImage>();
            // A bar 40 high at the very top of the reference area, or at its very bottom.
            bar.Rect = edge == ScreenEdge.Bottom ? new UiRect(0, 1040, 1920, 40) : new UiRect(0, 0, 1920, 40);
            bar.Edge = edge;
            child = bar.Object.AddChild("child").AddComponent<UiButton>();
            // The child's rectangle is relative to the bar, so it has to follow the bar's shift
            // although its own `Edge` is not set.
            child.Rect = edge == ScreenEdge.Bottom ? new UiRect(100, 0, 200, 40) : new UiRect(100, 20, 200, 20);
        }, app: app);
        var canvas = g.Engine.Canvas;
        var screen = canvas.ScreenRect(child);

        Assert.Equal(childTop, screen.Y, 0.5f);
        Assert.Same(child, canvas.HitTest(g.Scene, new Vector2(screen.CentreX, screen.CentreY)));
    }

    [Fact]
    public void A_tap_sends_enter_down_up_and_click_and_runs_the_button_s_commands()
    {
        game.Tap(button);
        // Leaving the button needs a further frame with the pointer elsewhere; only then can
        // "pointer-exit" appear in the journal.
        game.PointAtReference(new Vector2(1500, 900));
        game.Frame();

        Assert.Equal(["press", "release", "click"], commands);
        Journals.AssertInOrder(probe.Journal, "pointer-enter", "pointer-down", "pointer-up", "pointer-click", "pointer-exit");
    }

    [Fact]
    public void Letting_go_elsewhere_releases_without_a_click()
    {
        game.PointAtReference(new Vector2(150, 150));
        game.Input.SetPrimary(true);
        game.Frame();
        // Move and release happen in the same frame. The release must still go to the button that
        // was pressed, not to whatever is now under the pointer.
        game.PointAtReference(new Vector2(1500, 900));
        game.Input.SetPrimary(false);
        game.Frame();

        Assert.Equal(["press", "release"], commands);
        Assert.DoesNotContain("pointer-click", probe.Journal);
    }

    [Fact]
    public void An_element_on_top_takes_the_pointer_from_the_ones_below()
    {
        // An image has to be told to take the pointer; the panel, which is not, lets it through.
        cover.ReceivesPointer = true;
        cover.Object.SetActive(true);
        game.Tap(button);
        Assert.Empty(commands);
    }

    [Fact]
    public void An_element_under_a_hidden_parent_gets_no_pointer()
    {
        panel.SetActive(false);
        game.Tap(button);
        Assert.Empty(commands);
        Assert.DoesNotContain("pointer-enter", probe.Journal);

        // The second half shows that the first tap failed because of the hidden parent and left no
        // state behind that blocks a later tap.
        panel.SetActive(true);
        game.Tap(button);
        Assert.Equal(["press", "release", "click"], commands);
    }

    [Fact]
    public void A_control_hidden_while_held_still_gets_its_release_but_no_click()
    {
        game.PointAtReference(new Vector2(150, 150));
        game.Input.SetPrimary(true);
        game.Frame();
        panel.SetActive(false);
        // This frame, with the pointer still held, lets the canvas notice the hidden control and
        // send its exit. The release follows only when the primary button goes up, hence the order
        // down, exit, up.
        game.Frame();
        game.Input.SetPrimary(false);
        game.Frame();

        Assert.Equal(["press", "release"], commands);
        Assert.False(button.Held);
        Assert.False(button.Hovered);
        Journals.AssertInOrder(probe.Journal, "pointer-down", "pointer-exit", "pointer-up");
    }

    [Fact]
    public void A_button_that_is_not_interactable_runs_no_command()
    {
        button.Interactable = false;
        game.Tap(button);
        Assert.Empty(commands);
    }

    [Fact]
    public void The_visible_elements_come_in_drawing_order()
    {
        cover.Object.SetActive(true);
        var visible = game.Engine.Canvas.Visible(game.Scene);
        Assert.Equal(3, visible.Count);
        // Panel, button and cover are listed back to front, so the element drawn on top comes
        // last.
        Assert.Same(cover, visible[^1]);
        cover.Object.SetActive(false);
        Assert.DoesNotContain(cover, game.Engine.Canvas.Visible(game.Scene));
    }

    [Fact]
    public void A_command_that_fails_is_logged_and_the_next_tap_works()
    {
        var fail = true;
        button.OnClick = () =>
        {
            // The flag is cleared before the throw, so only the first tap fails and the second can
            // prove that the canvas still delivers clicks.
            if (fail) { fail = false; throw new InvalidOperationException("command failed"); }
            commands.Add("click");
        };
        game.Tap(button);
        game.Tap(button);
        Assert.Contains("click", commands);
        Assert.True(game.Log.Contains(LogLevel.Error, "command failed"));
    }
}
