/*
 * Copies the four channels one for one between the game's colour type and raylib's.
 */
using RlColor = Raylib_cs.Color;

namespace Ombi.Platform.Raylib;

internal static class ColorConversion
{
    public static RlColor ToRaylib(this Rendering.Color c) => new(c.R, c.G, c.B, c.A);

    public static Rendering.Color ToGame(this RlColor c) => new(c.R, c.G, c.B, c.A);
}
