using Ombi.Platform.Interface;
using Ombi.Platform.Raylib;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

/// <summary>Questions a test asks of a drawn frame.</summary>
public static class FrameLooks
{
    public static int DistinctColours(this CapturedFrame frame) => frame.Pixels.Distinct().Count();

    /// <summary>The share of the frame taken by its most common colour.</summary>
    public static double LargestColourShare(this CapturedFrame frame) =>
        frame.Pixels.GroupBy(p => p).Max(g => g.Count()) / (double)frame.Pixels.Length;

    /// <summary>Pixels inside a screen rectangle (origin top-left) that pass a test.</summary>
    public static int Count(this CapturedFrame frame, UiRect screen, Func<Color, bool> test)
    {
        var count = 0;
        var x0 = Math.Max(0, (int)screen.X);
        var y0 = Math.Max(0, (int)screen.Y);
        var x1 = Math.Min(frame.Width, (int)(screen.X + screen.Width));
        var y1 = Math.Min(frame.Height, (int)(screen.Y + screen.Height));
        for (var y = y0; y < y1; y++)
        {
            for (var x = x0; x < x1; x++)
            {
                if (test(frame.At(x, y))) count++;
            }
        }
        return count;
    }

    /// <summary>Whether two colours are within a tolerance on every channel.</summary>
    public static bool Near(this Color a, Color b, int tolerance = 24) =>
        Math.Abs(a.R - b.R) <= tolerance && Math.Abs(a.G - b.G) <= tolerance && Math.Abs(a.B - b.B) <= tolerance;
}
