using Ombi.Content.Level.World;
using Ombi.Platform.Interface;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// A level on screens of other shapes than the game's 16:9: the interface is scaled to the width
/// and bands are left above and below, where the world still shows.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class ScreenShapeTests
{
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(768, 1024)]
    public void The_top_row_keeps_to_the_top_and_the_arrows_to_the_bottom(int width, int height)
    {
        var game = ContentGame.Start("Level1", level: 1);
        game.Engine.App.ScreenWidth = width;
        game.Engine.App.ScreenHeight = height;
        var canvas = game.Engine.Canvas;
        var margin = 40f * canvas.Scale;

        foreach (var name in new[] { "Objectif", "Niveau", "Coeur 1", "Coeur 4" })
        {
            var top = canvas.ScreenRect(game.Find<UiElement>(name)).Y;
            // Not down in the world, over the first answers, but along the top edge.
            Assert.InRange(top, 0f, margin);
        }
        var down = canvas.ScreenRect(game.Find<UiElement>(ArrowControls.Down));
        Assert.InRange(height - (down.Y + down.Height), 0f, margin);

        // And the pointer finds them where they are drawn.
        var centre = new System.Numerics.Vector2(down.X + down.Width / 2f, down.Y + down.Height / 2f);
        Assert.Equal(ArrowControls.Down, canvas.HitTest(game.Scene, centre)?.Object.Name);
    }
}
