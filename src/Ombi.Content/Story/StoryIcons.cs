/*
 * Draws the control icons on a 160 by 160 canvas, each through a callback given to Picture.Drawn
 * under the icon's own name. Shapes are white and overlap a little so that no seam shows between
 * them. Coordinates are fixed to that canvas, so changing Size alone would not scale them.
 */
namespace Ombi.Content.Story;

/// <summary>Big, plain icons for the story controls: a child who cannot read yet knows them all.</summary>
internal static class StoryIcons
{
    private const int Size = 160;

    public static Picture Arrow(bool forward) => Picture.Drawn(forward ? "icon-next" : "icon-back", Size, Size, p =>
    {
        // The sign mirrors the arrow about the centre; forward, the shaft spans 28 to 84 and the
        // tip is at 132.
        var s = forward ? 1f : -1f;
        var c = new Vector2(Size / 2f, Size / 2f);
        var shaftFrom = c.X - s * 52;
        var shaftTo = c.X + s * 4;
        // A rectangle starts at its left edge, which is the shaft's far end when the arrow points
        // back: 76 rather than 132.
        p.FillRoundedRect(MathF.Min(shaftFrom, shaftTo), c.Y - 18, 56, 36, 0.4f, Color.White);
        p.FillTriangle(c + new Vector2(s * 52, 0), new Vector2(c.X - s * 6, c.Y - 50), new Vector2(c.X - s * 6, c.Y + 50), Color.White);
    });

    /// <summary>Two arrow heads: on to what comes after.</summary>
    public static Picture Skip() => Picture.Drawn("icon-skip", Size, Size, p =>
    {
        foreach (var x in new[] { 40f, 86f })
        {
            p.FillTriangle(new Vector2(x, 36), new Vector2(x, 124), new Vector2(x + 48, 80), Color.White);
        }
        p.FillRoundedRect(130, 36, 14, 88, 0.5f, Color.White);
    });

    public static Picture House() => Picture.Drawn("icon-home", Size, Size, p =>
    {
        p.FillTriangle(new Vector2(80, 20), new Vector2(16, 80), new Vector2(144, 80), Color.White);
        p.FillRoundedRect(36, 74, 88, 64, 0.15f, Color.White);
        // The door is painted in blue, not cut out, and ends level with the walls at 138.
        p.FillRoundedRect(67, 98, 26, 40, 0.4f, Color.Hex(Palette.Blue));
    });

    public static Picture Speaker() => Picture.Drawn("icon-listen", Size, Size, p =>
    {
        p.FillRoundedRect(22, 60, 34, 40, 0.3f, Color.White);
        p.FillTriangle(new Vector2(40, 80), new Vector2(84, 32), new Vector2(84, 128), Color.White);
        foreach (var radius in new[] { 34f, 60f })
        {
            var from = Wave(radius, -45f);
            // Nine short lines make each arc; discs of half the line's width round the joints, and
            // the one after the loop rounds the starting end.
            for (var a = -35f; a <= 45f; a += 10f)
            {
                var to = Wave(radius, a);
                p.Line(from, to, 10, Color.White);
                p.FillCircle(to, 5, Color.White);
                from = to;
            }
            p.FillCircle(Wave(radius, -45f), 5, Color.White);
        }
    });

    /// <summary>
    /// A point around (84, 80), the middle of the cone's wide edge; 0 degrees is right and negative
    /// angles go up.
    /// </summary>
    private static Vector2 Wave(float radius, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        return new Vector2(84, 80) + radius * new Vector2(MathF.Cos(a), MathF.Sin(a));
    }
}
