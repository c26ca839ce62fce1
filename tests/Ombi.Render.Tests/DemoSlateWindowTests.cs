/*
 * Draws a circle on the demo slate with a scripted pointer, then checks both the picture and the
 * recognised name. The stroke is made one point per frame with the button held, and ends with a
 * frame after the release. The chalk is captured before the tap near the top right corner, after
 * which the slate's message must name a circle.
 */
using System.Numerics;
using Ombi.Content;
using Ombi.Content.Demo;
using Ombi.Game.slate;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

public sealed class DemoSlateWindowTests
{
    [WindowFact]
    public void A_circle_drawn_in_chalk_shows_and_is_recognised() => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Load(DemoSlateScene.SceneName);
        game.Frames(2);
        var slate = game.Engine.Scene.First<Slate>()!;
        var centre = new Vector2(game.Width / 3f, game.Height / 2f);
        var radius = game.Height / 4f;
        for (var i = 0; i <= 40; i++)
        {
            // Starts at the top and goes round clockwise in steps of 9 degrees; i = 40 comes back
            // to the first point and closes the circle. The sine is negated because MovePointer
            // counts y upwards.
            var a = -MathF.PI / 2f + i * MathF.Tau / 40f;
            game.Input.MovePointer(centre + new Vector2(MathF.Cos(a), -MathF.Sin(a)) * radius);
            // Pressed only after the pointer has moved, so the stroke begins on the circle and not
            // where the pointer was before.
            game.Input.SetPrimary(true);
            game.Frames(1);
        }
        game.Input.SetPrimary(false);
        game.Frames(1);
        var drawn = game.Capture();

        // The chalk is near white on the dark board, along the circle and not in its middle.
        var onLine = centre with { Y = game.Height - centre.Y - radius };
        // The box surrounds the circle's top, turned into top-left coordinates: in a window 720
        // high, 720 - 360 - 180 = 180.
        var chalk = drawn.Count(new Ombi.Platform.Interface.UiRect(onLine.X - 12, onLine.Y - 12, 24, 24), c => c.R > 190 && c.G > 190 && c.B > 170);
        var middle = drawn.Count(new Ombi.Platform.Interface.UiRect(centre.X - 12, game.Height - centre.Y - 12, 24, 24), c => c.R > 190 && c.G > 190 && c.B > 170);
        Assert.True(chalk > 20, $"only {chalk} chalk pixels on the line");
        Assert.Equal(0, middle);

        game.Input.MovePointerTopLeft(new Vector2(game.Width - 50, 25));
        game.Input.SetPrimary(true);
        game.Frames(1);
        game.Input.SetPrimary(false);
        game.Frames(1);
        Assert.StartsWith("cercle ", slate.Message);
    });
}
