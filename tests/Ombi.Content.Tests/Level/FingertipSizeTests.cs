using System.Numerics;
using Ombi.Content.Level;
using Ombi.Content.Level.World;
using Ombi.Platform.Interface;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// Every control a child touches in a level, measured on the screen of windows of many shapes:
/// each stays at least a fingertip wide, inside the window, clear of the others and of the top row,
/// and the pointer finds it where it is drawn.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class FingertipSizeTests
{
    /// <summary>About 9 mm on a common screen.</summary>
    private const float Fingertip = 96f;

    private static readonly string[] Touched =
    [
        ArrowControls.Up, ArrowControls.Left, ArrowControls.Down, ArrowControls.Right,
        ChooseStations.ControlName("a"), HomeControl.ButtonName, LevelVoice.ButtonName,
        KeyboardPanel.OpenerName, SlatePanel.OpenerName,
    ];

    private static readonly string[] TopRow = ["Objectif", "Niveau", "Coeur 1", "Coeur 2", "Coeur 3", "Coeur 4"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(700, 1000)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1080)]
    public void Every_control_a_child_touches_stays_a_fingertip_wide_and_clear_of_the_rest(int width, int height)
    {
        var game = ContentGame.Start("Level1", level: 1, screenWidth: width, screenHeight: height);
        foreach (var name in Touched) game.Scene.Find(name)!.SetActive(true);
        game.Frame();
        var canvas = game.Engine.Canvas;
        var rects = Touched.ToDictionary(n => n, n => canvas.ScreenRect(game.Find<UiElement>(n)));

        foreach (var (name, r) in rects)
        {
            Assert.True(MathF.Min(r.Width, r.Height) >= Fingertip - 0.5f, $"{name} is {r.Width:F0}×{r.Height:F0} px on a {width}×{height} window");
            Assert.True(r.X >= 0f && r.Y >= 0f && r.X + r.Width <= width && r.Y + r.Height <= height, $"{name} at {r} leaves the {width}×{height} window");
            // The keyboard's opener shows only at a keyboard board, which this level has none of.
            if (!game.Scene.Find(name)!.ActiveInHierarchy) continue;
            Assert.Equal(name, canvas.HitTest(game.Scene, new Vector2(r.CentreX, r.CentreY))?.Object.Name);
        }
        var others = rects.Concat(TopRow.Select(n => KeyValuePair.Create(n, canvas.ScreenRect(game.Find<UiElement>(n))))).ToList();
        foreach (var (name, r) in rects)
        {
            foreach (var (other, o) in others)
            {
                if (other == name) continue;
                var overlap = r.X < o.X + o.Width && o.X < r.X + r.Width && r.Y < o.Y + o.Height && o.Y < r.Y + r.Height;
                Assert.False(overlap, $"{name} overlaps {other} on a {width}×{height} window");
            }
        }
    }

    [Fact]
    public void A_window_made_tall_after_the_level_started_grows_the_controls_and_their_words()
    {
        var game = ContentGame.Start("Level1", level: 1);
        var title = game.Find<UiLabel>("Titre");
        var before = title.FontSize;
        game.Engine.App.ScreenWidth = 700;
        game.Engine.App.ScreenHeight = 1000;
        game.Input.ScreenHeight = 1000;
        game.Frame();

        var arrow = game.Engine.Canvas.ScreenRect(game.Find<UiElement>(ArrowControls.Up));
        Assert.True(arrow.Width >= Fingertip - 0.5f, $"the arrow is {arrow.Width:F0} px wide");
        Assert.True(title.FontSize > before);
    }
}
