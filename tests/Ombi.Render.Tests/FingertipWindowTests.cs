/*
 * Resizes the shared window to a tall and a wide shape and checks the up arrow in Level1 at both.
 * Its rectangle on the screen must be a fingertip wide, and the captured pixels must show the
 * arrow's orange near two opposite corners, so that the layout and the drawing agree. The window's
 * earlier size is put back whatever the outcome.
 */
using Ombi.Content;
using Ombi.Content.Level.World;
using Ombi.Game.game;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

/// <summary>A level drawn in a window of another shape: the arrows are drawn a fingertip wide, where the pointer finds them.</summary>
public sealed class FingertipWindowTests
{
    /// <summary>About 9 mm on a common screen.</summary>
    private const float Fingertip = 96f;

    [WindowTheory]
    [InlineData(700, 1000)]
    [InlineData(1280, 720)]
    public void The_arrows_are_drawn_a_fingertip_wide(int width, int height) => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        var (before, beforeHeight) = (game.Width, game.Height);
        try
        {
            Raylib_cs.Raylib.SetWindowSize(width, height);
            game.Engine.Settings.SetInt(GameControle.LevelKey, 1);
            game.Load("Level1");
            game.Frames(3);
            // Without this, a resize that did not take effect would leave the test measuring
            // another window shape.
            Assert.Equal((width, height), (game.Width, game.Height));
            game.Engine.Scene.Find(ChooseStations.ControlName("a"))!.SetActive(true);
            // Optional: when the variable names a folder, the frame is also saved there for a
            // person to look at.
            var shot = Environment.GetEnvironmentVariable("OMBI_FINGERTIP_SHOT");
            if (shot is not null) game.Host.RunFrameAndSave(Path.Combine(shot, $"level1-{width}x{height}.png"));
            var frame = game.Capture();

            var up = game.Engine.Canvas.ScreenRect(game.Find<UiElement>(ArrowControls.Up));
            Assert.True(up.Width >= Fingertip - 0.5f, $"the up arrow is {up.Width:F0} px wide");
            // The arrow's orange fills the corners of its rectangle's inner part: it is drawn that big.
            var orange = Color.Hex("#FF8A3D");
            bool IsOrange(Color c) => Math.Abs(c.R - orange.R) < 30 && Math.Abs(c.G - orange.G) < 40 && Math.Abs(c.B - orange.B) < 40;
            // A 96 pixel arrow is sampled 19.2 pixels in from its corners. More than 80% of an 8
            // by 8 square must be orange, so at least 52 of 64 pixels.
            var inset = up.Width * 0.2f;
            var side = 8f;
            Assert.True(frame.Count(new UiRect(up.X + inset, up.Y + inset, side, side), IsOrange) > side * side * 0.8f, "no orange at the arrow's top left");
            Assert.True(frame.Count(new UiRect(up.X + up.Width - inset - side, up.Y + up.Height - inset - side, side, side), IsOrange) > side * side * 0.8f, "no orange at the arrow's bottom right");
        }
        finally
        {
            Raylib_cs.Raylib.SetWindowSize(before, beforeHeight);
            // Lets frames run at the restored size before the window passes to another test.
            game.Frames(2);
        }
    });
}
