using Ombi.Platform.Rendering;

namespace Ombi.Platform.Raylib;

/// <summary>The pixels of one drawn frame, rows from the top of the window down.</summary>
public sealed class CapturedFrame(int width, int height, Color[] pixels)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Color[] Pixels { get; } = pixels;

    /// <summary>The pixel at a point with the origin at the top-left corner.</summary>
    public Color At(int x, int yFromTop) => Pixels[yFromTop * Width + x];
}
