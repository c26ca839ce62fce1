/*
 * Builds simple pictures from overlapping triangles, circles, ellipses and lines on the painter it
 * is given, with measures taken as fractions of one size or radius so that a shape scales as a
 * whole. Y grows downwards, so a negative offset goes up. Parts are painted back to front, which
 * makes the order of calls inside a method part of the shape. The class holds no state but the
 * shared ink colour; Sun calls Face, which calls Smile, handing down the colour of the surface
 * they are painted on.
 */
namespace Ombi.Content.Story;

/// <summary>
/// The shapes the story pictures are made of: stars, hearts, flowers, clouds, smiles. Round and
/// soft on purpose; a picture book for small children has no sharp corners.
/// </summary>
internal static class Sketch
{
    public static readonly Color Ink = Color.Hex(Palette.Ink);

    /// <summary>
    /// Five arms 72 degrees apart, the first pointing straight up when turn is 0; turn is in
    /// radians, unlike the degrees inside the loop. An outer of 100 puts the notches between the
    /// arms at 48 from the centre.
    /// </summary>
    public static void Star(IPainter p, Vector2 centre, float outer, Color color, float turn = 0f)
    {
        var inner = outer * 0.48f;
        for (var i = 0; i < 5; i++)
        {
            var a0 = turn + (i * 72f - 90f) * MathF.PI / 180f;
            var a1 = a0 + 36f * MathF.PI / 180f;
            var a2 = a0 - 36f * MathF.PI / 180f;
            var tip = centre + outer * new Vector2(MathF.Cos(a0), MathF.Sin(a0));
            var right = centre + inner * new Vector2(MathF.Cos(a1), MathF.Sin(a1));
            var left = centre + inner * new Vector2(MathF.Cos(a2), MathF.Sin(a2));
            p.FillTriangle(tip, left, centre, color);
            p.FillTriangle(tip, centre, right, color);
            p.FillTriangle(centre, left, right, color);
        }
        // Covers the seams where the triangles meet around the centre.
        p.FillCircle(centre, inner * 0.9f, color);
    }

    /// <summary>A twinkle: a small four-pointed sparkle.</summary>
    public static void Sparkle(IPainter p, Vector2 centre, float size, Color color)
    {
        var w = size * 0.22f;
        p.FillTriangle(centre + new Vector2(0, -size), centre + new Vector2(-w, 0), centre + new Vector2(w, 0), color);
        p.FillTriangle(centre + new Vector2(0, size), centre + new Vector2(w, 0), centre + new Vector2(-w, 0), color);
        p.FillTriangle(centre + new Vector2(-size, 0), centre + new Vector2(0, w), centre + new Vector2(0, -w), color);
        p.FillTriangle(centre + new Vector2(size, 0), centre + new Vector2(0, -w), centre + new Vector2(0, w), color);
    }

    /// <summary>
    /// Two round lobes over a triangle pointing down. A size of 100 gives r = 30, lobes centred
    /// 28.5 to each side, and a point 62 below the centre.
    /// </summary>
    public static void Heart(IPainter p, Vector2 centre, float size, Color color)
    {
        var r = size * 0.3f;
        p.FillCircle(centre + new Vector2(-r * 0.95f, -r * 0.4f), r, color);
        p.FillCircle(centre + new Vector2(r * 0.95f, -r * 0.4f), r, color);
        p.FillTriangle(
            centre + new Vector2(-r * 1.9f, -r * 0.15f),
            centre + new Vector2(0, size * 0.62f),
            centre + new Vector2(r * 1.9f, -r * 0.15f),
            color);
        // Lifts the dip between the lobes: at size 100 it rises from about 21 to 30 above the
        // centre.
        p.FillCircle(centre + new Vector2(0, -r * 0.1f), r * 0.9f, color);
    }

    /// <summary>
    /// The centre is the bloom's, not the whole plant's: the stem runs 2.2 sizes below it. Stem and
    /// leaf come first so that the petals cover the stem's top.
    /// </summary>
    public static void Flower(IPainter p, Vector2 centre, float size, Color petals, Color heart)
    {
        p.Line(centre, centre + new Vector2(0, size * 2.2f), size * 0.22f, Color.Hex(Palette.FlowerStem));
        p.FillEllipse(centre + new Vector2(size * 0.45f, size * 1.5f), size * 0.45f, size * 0.2f, Color.Hex(Palette.FlowerLeaf));
        for (var i = 0; i < 6; i++)
        {
            var a = i * MathF.PI / 3f;
            p.FillCircle(centre + size * 0.62f * new Vector2(MathF.Cos(a), MathF.Sin(a)), size * 0.48f, petals);
        }
        // The petals stop 0.14 of size short of the centre, so this disc must be wider than that
        // to close the hole.
        p.FillCircle(centre, size * 0.42f, heart);
    }

    public static void Cloud(IPainter p, Vector2 centre, float size, Color color)
    {
        p.FillEllipse(centre + new Vector2(0, size * 0.15f), size * 1.25f, size * 0.45f, color);
        p.FillCircle(centre + new Vector2(-size * 0.55f, 0), size * 0.45f, color);
        p.FillCircle(centre + new Vector2(size * 0.05f, -size * 0.25f), size * 0.62f, color);
        p.FillCircle(centre + new Vector2(size * 0.65f, 0), size * 0.42f, color);
    }

    public static void Sun(IPainter p, Vector2 centre, float radius)
    {
        var rays = Color.Hex(Palette.SunRays);
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            p.Line(centre + dir * radius * 1.2f, centre + dir * radius * 1.6f, radius * 0.16f, rays);
        }
        // The rim must come before the gold disc, which leaves only a ring 0.08 of the radius wide
        // showing.
        p.FillCircle(centre, radius * 1.08f, Color.Hex(Palette.SunRim));
        p.FillCircle(centre, radius, Color.Hex(Palette.Gold));
        // The skin passed here has to match the disc just painted, because the smile paints a
        // patch of it.
        Face(p, centre, radius * 0.9f, Color.Hex(Palette.Umber), Color.Hex(Palette.Gold));
    }

    /// <summary>Two dot eyes, rosy cheeks and a smile, for anything that should look kind.</summary>
    public static void Face(IPainter p, Vector2 centre, float size, Color ink, Color skin)
    {
        var eye = size * 0.12f;
        p.FillCircle(centre + new Vector2(-size * 0.32f, -size * 0.12f), eye, ink);
        p.FillCircle(centre + new Vector2(size * 0.32f, -size * 0.12f), eye, ink);
        p.FillCircle(centre + new Vector2(-size * 0.55f, size * 0.18f), size * 0.14f, Color.Hex(Palette.SketchCheek).WithAlpha(0.7f));
        p.FillCircle(centre + new Vector2(size * 0.55f, size * 0.18f), size * 0.14f, Color.Hex(Palette.SketchCheek).WithAlpha(0.7f));
        Smile(p, centre + new Vector2(0, size * 0.2f), size * 0.36f, ink, skin);
    }

    /// <summary>A smile: a dark half-moon, made from an ellipse with its top covered.</summary>
    public static void Smile(IPainter p, Vector2 centre, float width, Color ink, Color skin)
    {
        // The second ellipse sits higher and is slightly wider, so ink remains only along the
        // lower edge. Any skin other than the colour underneath would show as a patch above the
        // mouth.
        p.FillEllipse(centre, width, width * 0.62f, ink);
        p.FillEllipse(centre - new Vector2(0, width * 0.22f), width * 1.08f, width * 0.58f, skin);
    }

    /// <summary>Rolling hills along the bottom, the far one paler.</summary>
    public static void Hills(IPainter p, float horizon, Color far, Color near)
    {
        var w = p.Width;
        var h = p.Height;
        p.FillEllipse(new Vector2(w * 0.22f, horizon + h * 0.1f), w * 0.42f, h * 0.2f, far);
        p.FillEllipse(new Vector2(w * 0.8f, horizon + h * 0.06f), w * 0.45f, h * 0.2f, far);
        p.FillEllipse(new Vector2(w * 0.5f, horizon + h * 0.34f), w * 0.75f, h * 0.3f, near);
        // Fills the ground under the near hill. Its height is a full picture, so it runs past the
        // bottom edge whenever the horizon is not far above the top.
        p.FillRect(0, horizon + h * 0.25f, w, h, near);
    }

    /// <summary>A letter on a toy block, for the pages about letters.</summary>
    public static void LetterBlock(IPainter p, Vector2 centre, float size, string letter, Color block)
    {
        // The shadow goes first, shifted right and down so that only its edge shows: 7.8 and 10.4
        // for a block of 130.
        p.FillRoundedRect(centre.X - size / 2 + size * 0.06f, centre.Y - size / 2 + size * 0.08f, size, size, 0.3f, Ink.WithAlpha(0.25f));
        p.FillRoundedRect(centre.X - size / 2, centre.Y - size / 2, size, size, 0.3f, block);
        p.FillRoundedRect(centre.X - size * 0.4f, centre.Y - size * 0.4f, size * 0.8f, size * 0.8f, 0.3f, Color.White.WithAlpha(0.35f));
        p.TextCentered(letter, centre, size * 0.72f, Color.White);
    }

    /// <summary>The little row of dots that tells a child how far the story has come.</summary>
    public static void PageDots(IPainter p, int page, int count, float y)
    {
        var gap = 46f;
        var x0 = p.Width / 2f - gap * (count - 1) / 2f;
        for (var i = 0; i < count; i++)
        {
            var at = new Vector2(x0 + gap * i, y);
            p.FillCircle(at, i == page ? 16f : 11f, i == page ? Color.White : Color.White.WithAlpha(0.5f));
        }
    }
}
