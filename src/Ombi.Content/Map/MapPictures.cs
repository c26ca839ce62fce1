using Ombi.Content.Story;

namespace Ombi.Content.Map;

/// <summary>The pictures of the progress map: the landscape with its path, the markers' ring and lock, Ombi's face.</summary>
internal static class MapPictures
{
    /// <summary>Where each level's marker stands on the 1920 by 1080 map, level 0 first.</summary>
    public static readonly Vector2[] Stops =
    [
        new(220, 880), new(470, 760), new(420, 540), new(660, 420), new(930, 520),
        new(1160, 690), new(1420, 600), new(1480, 380), new(1700, 280), new(1720, 600),
    ];

    public static Picture Landscape() => Picture.Drawn("carte-paysage", 1920, 1080, p =>
    {
        p.VerticalGradient(0, 0, 1920, 1080, Color.Hex(Palette.LightSky), Color.Hex(Palette.MapHaze));
        Sketch.Sun(p, new Vector2(1780, 130), 80);
        Sketch.Cloud(p, new Vector2(320, 150), 90, Color.White);
        Sketch.Cloud(p, new Vector2(1150, 110), 70, Color.White);
        Sketch.Hills(p, 330, Color.Hex(Palette.Meadow), Color.Hex(Palette.Grass));
        // The path: a wide sandy trail through every stop, with white dashes down its middle.
        for (var i = 1; i < Stops.Length; i++) p.Line(Stops[i - 1], Stops[i], 70, Color.Hex(Palette.MapPath));
        foreach (var stop in Stops) p.FillCircle(stop, 35, Color.Hex(Palette.MapPath));
        for (var i = 1; i < Stops.Length; i++)
        {
            var from = Stops[i - 1];
            var to = Stops[i];
            var length = Vector2.Distance(from, to);
            for (var d = 30f; d < length - 30f; d += 50f)
            {
                var a = Vector2.Lerp(from, to, d / length);
                var b = Vector2.Lerp(from, to, MathF.Min(1f, (d + 22f) / length));
                p.Line(a, b, 8, Color.White.WithAlpha(0.85f));
            }
        }
        Sketch.Flower(p, new Vector2(120, 620), 34, Color.Hex(Palette.Pink), Color.Hex(Palette.Sun));
        Sketch.Flower(p, new Vector2(800, 900), 30, Color.Hex(Palette.MapLilac), Color.Hex(Palette.Sun));
        Sketch.Flower(p, new Vector2(1300, 930), 36, Color.Hex(Palette.MapMarigold), Color.Hex(Palette.Cream));
        Sketch.Flower(p, new Vector2(1850, 860), 32, Color.Hex(Palette.Pink), Color.Hex(Palette.Sun));
        // The goal at the end of the trail: a little flag.
        var top = Stops[^1] + new Vector2(90, -150);
        p.Line(top, top + new Vector2(0, 150), 10, Sketch.Ink);
        p.FillTriangle(top, top + new Vector2(90, 35), top + new Vector2(0, 70), Color.Hex(Palette.Raspberry));
    });

    /// <summary>The glow around the marker of the level the child is at.</summary>
    public static Picture Glow() => Picture.Drawn("carte-lumiere", 240, 240, p =>
    {
        var c = new Vector2(120, 120);
        p.FillCircle(c, 118, Color.Hex(Palette.MapGlow).WithAlpha(0.35f));
        p.Ring(c, 88, 112, Color.Hex(Palette.Sun));
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            var dir = new Vector2(MathF.Cos(a), MathF.Sin(a));
            Sketch.Sparkle(p, c + dir * 100, 16, Color.White);
        }
    });

    /// <summary>A level not reached yet: a grey stone with a padlock.</summary>
    public static Picture Locked() => Picture.Drawn("carte-cadenas", 160, 160, p =>
    {
        var c = new Vector2(80, 80);
        p.FillCircle(c, 76, Color.Hex(Palette.LockRim));
        p.FillCircle(c, 64, Color.Hex(Palette.LockFace));
        p.Ring(c + new Vector2(0, -14), 18, 28, Sketch.Ink);
        p.FillRect(c.X - 28, c.Y - 12, 56, 6, Color.Hex(Palette.LockFace));
        p.FillRoundedRect(c.X - 34, c.Y - 10, 68, 52, 0.3f, Sketch.Ink);
        p.FillCircle(c + new Vector2(0, 12), 8, Color.Hex(Palette.Sun));
    });

    /// <summary>Ombi's head, eyes open or shut, for the blinking mascot.</summary>
    public static Picture Ombi(bool eyesClosed) => Picture.Drawn(eyesClosed ? "ombi-yeux-fermes" : "ombi-yeux-ouverts", 300, 360, p =>
        OmbiFigure.Draw(p, new Vector2(150, 350), 300, 30f, 160f, eyesClosed));
}
