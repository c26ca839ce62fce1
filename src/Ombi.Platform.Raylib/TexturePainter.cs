/*
 * Forwards each painting call straight to raylib, or to the game font for text, converting colours
 * and, where raylib needs them, coordinates to whole pixels. It neither opens nor closes the
 * render texture, so the caller must have made it the target first. Width and Height only report
 * the picture's size; nothing here clips to them.
 */
using System.Numerics;
using Ombi.Platform.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>Paints a picture with raylib's 2D drawing while a render texture is the target.</summary>
internal sealed class TexturePainter(int width, int height, GameFont font) : IPainter
{
    private const int Segments = 24;

    public int Width { get; } = width;

    public int Height { get; } = height;

    public void Clear(Rendering.Color color) => Rl.ClearBackground(color.ToRaylib());

    public void FillRect(float x, float y, float width, float height, Rendering.Color color) =>
        Rl.DrawRectangleRec(new Rectangle(x, y, width, height), color.ToRaylib());

    /// <summary>
    /// Roundness is a share of the shorter side: 0.5 on a 100 by 40 rectangle gives corners of
    /// radius 10. Segments applies to each corner.
    /// </summary>
    public void FillRoundedRect(float x, float y, float width, float height, float roundness, Rendering.Color color) =>
        Rl.DrawRectangleRounded(new Rectangle(x, y, width, height), roundness, Segments, color.ToRaylib());

    /// <summary>
    /// This raylib call takes whole pixels: x 10.6 and width 20.2 become 10 and 21.
    /// </summary>
    public void VerticalGradient(float x, float y, float width, float height, Rendering.Color top, Rendering.Color bottom) =>
        Rl.DrawRectangleGradientV((int)MathF.Floor(x), (int)MathF.Floor(y), (int)MathF.Ceiling(width), (int)MathF.Ceiling(height), top.ToRaylib(), bottom.ToRaylib());

    public void FillCircle(Vector2 centre, float radius, Rendering.Color color) => Rl.DrawCircleV(centre, radius, color.ToRaylib());

    public void FillEllipse(Vector2 centre, float radiusX, float radiusY, Rendering.Color color) =>
        Rl.DrawEllipse((int)MathF.Round(centre.X), (int)MathF.Round(centre.Y), radiusX, radiusY, color.ToRaylib());

    public void FillTriangle(Vector2 a, Vector2 b, Vector2 c, Rendering.Color color)
    {
        // raylib fills only one winding; take the points in whichever order it wants.
        var cross = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        // With y pointing down, (0,0), (0,10), (10,0) gives -100, which is counter-clockwise on
        // screen and kept as it is.
        if (cross < 0) Rl.DrawTriangle(a, b, c, color.ToRaylib());
        else Rl.DrawTriangle(a, c, b, color.ToRaylib());
    }

    public void Line(Vector2 from, Vector2 to, float thickness, Rendering.Color color) => Rl.DrawLineEx(from, to, thickness, color.ToRaylib());

    public void Ring(Vector2 centre, float innerRadius, float outerRadius, Rendering.Color color) =>
        Rl.DrawRing(centre, innerRadius, outerRadius, 0f, 360f, 64, color.ToRaylib());

    public void Text(string text, Vector2 position, float size, Rendering.Color color) => font.Draw(text, position, size, color.ToRaylib());

    /// <summary>
    /// Text is placed by its top left corner: a 100 by 20 text centred on (200, 50) starts at (150,
    /// 40).
    /// </summary>
    public void TextCentered(string text, Vector2 centre, float size, Rendering.Color color) =>
        font.Draw(text, centre - font.Measure(text, size) / 2f, size, color.ToRaylib());

    public Vector2 MeasureText(string text, float size) => font.Measure(text, size);
}
