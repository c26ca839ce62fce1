using Ombi.Content.Story;

namespace Ombi.Content.Decor;

/// <summary>The pointing hand of the finger hints, drawn pointing along any direction.</summary>
internal static class HintPictures
{
    private static readonly Color Skin = Color.Hex("#FFD8B1");
    private static readonly Color Outline = Color.Hex(Palette.Ink);

    /// <summary>A hand whose index finger points at <paramref name="degrees"/> (0 right, 90 down).</summary>
    public static Picture Finger(float degrees) => Picture.Drawn("doigt-" + (int)degrees, 220, 220, p =>
    {
        var a = degrees * MathF.PI / 180f;
        var d = new Vector2(MathF.Cos(a), MathF.Sin(a));
        var side = new Vector2(-d.Y, d.X);
        var palm = new Vector2(110, 110) - d * 30;
        var tip = palm + d * 85;
        var thumb = palm + side * 40 + d * 15;
        // Outline first, then the skin over it.
        p.Line(palm, tip, 44, Outline);
        p.FillCircle(tip, 22, Outline);
        p.Line(palm, thumb, 36, Outline);
        p.FillCircle(thumb, 18, Outline);
        p.FillCircle(palm, 48, Outline);
        p.Line(palm, tip, 32, Skin);
        p.FillCircle(tip, 16, Skin);
        p.Line(palm, thumb, 24, Skin);
        p.FillCircle(thumb, 12, Skin);
        p.FillCircle(palm, 42, Skin);
        p.FillCircle(palm - side * 14 - d * 8, 9, Color.Hex(Palette.FingerKnuckle));
        p.FillCircle(palm + side * 6 - d * 14, 9, Color.Hex(Palette.FingerKnuckle));
        Sketch.Sparkle(p, tip + d * 30, 14, Color.Hex(Palette.Sun));
    });
}
