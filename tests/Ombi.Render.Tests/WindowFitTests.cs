using Ombi.Platform.Raylib;

namespace Ombi.Render.Tests;

public sealed class WindowFitTests
{
    [Theory]
    [InlineData(1920, 1080, 1280, 720)]   // a big screen keeps the wanted size
    [InlineData(1366, 768, 1228, 691)]    // a laptop: limited by the height
    [InlineData(1024, 768, 921, 518)]     // an old square screen: limited by the width
    [InlineData(800, 1280, 720, 405)]     // a tablet held upright
    [InlineData(0, 0, 1280, 720)]         // no screen size known: the wanted size
    public void The_window_fits_the_screen_in_the_shape_of_the_game(int screenWidth, int screenHeight, int width, int height)
    {
        var fitted = DesktopWindow.FitToScreen(1280, 720, screenWidth, screenHeight);

        Assert.Equal((width, height), fitted);
        if (screenWidth > 0)
        {
            Assert.True(fitted.Width <= screenWidth && fitted.Height <= screenHeight);
        }
    }
}
