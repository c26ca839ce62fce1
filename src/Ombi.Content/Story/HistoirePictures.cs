namespace Ombi.Content.Story;

/// <summary>
/// The pictures of the bedtime story: a little star falls into Ombi's garden and he carries it
/// back up the hill. A night sky, but a friendly one: deep blue, never black, full of light.
/// </summary>
internal static class HistoirePictures
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const int Count = 5;

    private static readonly Color NightTop = Color.Hex(Palette.NightTop);
    private static readonly Color NightBottom = Color.Hex(Palette.NightBottom);
    private static readonly Color StarGold = Color.Hex(Palette.Sun);
    private static readonly Color Halo = Color.Hex(Palette.StarHalo);
    private static readonly Color HaloInner = Color.Hex(Palette.StarHaloInner);

    public static Picture Page(int index) => Picture.Drawn("histoire-" + (index + 1), Width, Height, p =>
    {
        Night(p);
        switch (index)
        {
            case 0: LookingUp(p); break;
            case 1: Falling(p); break;
            case 2: Lost(p); break;
            case 3: Climbing(p); break;
            default: BackHome(p); break;
        }
    });

    private static void Night(IPainter p)
    {
        p.VerticalGradient(0, 0, p.Width, p.Height, NightTop, NightBottom);
        // Scattered stars, placed by a fixed recipe so every page has the same sky.
        for (var i = 0; i < 40; i++)
        {
            var x = (i * 397 + 61) % p.Width;
            var y = (i * 151 + 37) % 520;
            Sketch.Sparkle(p, new Vector2(x, y), 8 + i % 4 * 4, Color.White.WithAlpha(0.6f + i % 3 * 0.15f));
        }
        // A round, sleepy moon: kinder than a sharp crescent.
        var moon = new Vector2(1560, 230);
        p.FillCircle(moon, 118, Color.Hex(Palette.Butter).WithAlpha(0.35f));
        p.FillCircle(moon, 96, Color.Hex(Palette.Ivory));
        p.FillCircle(moon + new Vector2(-40, -30), 16, Color.Hex(Palette.MoonSpot));
        p.FillCircle(moon + new Vector2(54, 28), 18, Color.Hex(Palette.MoonSpot));
        Sketch.Smile(p, moon + new Vector2(-30, -8), 18, Color.Hex(Palette.Mustard), Color.Hex(Palette.Ivory));
        Sketch.Smile(p, moon + new Vector2(30, -8), 18, Color.Hex(Palette.Mustard), Color.Hex(Palette.Ivory));
        Sketch.Smile(p, moon + new Vector2(0, 34), 24, Color.Hex(Palette.Mustard), Color.Hex(Palette.Ivory));
        Sketch.Hills(p, 600, Color.Hex(Palette.NightHill), Color.Hex(Palette.NightHillNear));
    }

    private static void LittleStar(IPainter p, Vector2 centre, float size, bool sad)
    {
        // A halo in the sky's own colours, lighter toward the star: it reads as light at night.
        p.FillCircle(centre, size * 1.6f, Halo.WithAlpha(0.35f));
        p.FillCircle(centre, size * 1.25f, HaloInner.WithAlpha(0.4f));
        Sketch.Star(p, centre, size, StarGold);
        var ink = Color.Hex(Palette.Umber);
        p.FillCircle(centre + new Vector2(-size * 0.2f, -size * 0.05f), size * 0.08f, ink);
        p.FillCircle(centre + new Vector2(size * 0.2f, -size * 0.05f), size * 0.08f, ink);
        if (sad)
        {
            // A frown is a smile seen in a mirror: the half-moon with its bottom covered.
            p.FillEllipse(centre + new Vector2(0, size * 0.25f), size * 0.2f, size * 0.13f, ink);
            p.FillEllipse(centre + new Vector2(0, size * 0.32f), size * 0.22f, size * 0.12f, StarGold);
            p.FillEllipse(centre + new Vector2(-size * 0.2f, size * 0.16f), size * 0.05f, size * 0.09f, Color.Hex(Palette.Sky));
        }
        else
        {
            Sketch.Smile(p, centre + new Vector2(0, size * 0.18f), size * 0.2f, ink, StarGold);
        }
    }

    private static void LookingUp(IPainter p)
    {
        Sketch.Star(p, new Vector2(620, 220), 40, StarGold);
        Sketch.Star(p, new Vector2(1100, 160), 55, StarGold);
        Sketch.Star(p, new Vector2(1320, 330), 34, StarGold);
        OmbiFigure.Draw(p, new Vector2(760, 820), 540, leftArm: 30, rightArm: 140);
    }

    private static void Falling(IPainter p)
    {
        // The trail narrows behind the star, as it should when something falls fast.
        for (var i = 0; i < 14; i++)
        {
            var t = i / 13f;
            var at = new Vector2(420, 140) + t * new Vector2(860, 420);
            p.FillCircle(at, 8 + t * 34, Halo.Lerp(Color.Hex(Palette.StarLight), t).WithAlpha(0.35f + t * 0.55f));
        }
        LittleStar(p, new Vector2(1300, 570), 90, sad: false);
        OmbiFigure.Draw(p, new Vector2(560, 820), 480, leftArm: 70, rightArm: 70);
    }

    private static void Lost(IPainter p)
    {
        Sketch.Flower(p, new Vector2(1120, 760), 40, Color.Hex(Palette.Rose), Color.Hex(Palette.Lemon));
        Sketch.Flower(p, new Vector2(1540, 740), 36, Color.Hex(Palette.Violet), Color.Hex(Palette.Lemon));
        LittleStar(p, new Vector2(1330, 650), 130, sad: true);
        OmbiFigure.Draw(p, new Vector2(640, 820), 520, leftArm: 20, rightArm: 60);
    }

    private static void Climbing(IPainter p)
    {
        // Up the big hill, the little star held high.
        p.FillEllipse(new Vector2(1180, 1120), 980, 560, Color.Hex(Palette.NightHill));
        p.FillEllipse(new Vector2(1180, 1140), 900, 520, Color.Hex(Palette.NightHillTop));
        for (var i = 0; i < 5; i++)
        {
            Sketch.Flower(p, new Vector2(420 + i * 330, 700 + (i % 2) * 60), 26, i % 2 == 0 ? Color.Hex(Palette.Rose) : Color.Hex(Palette.Violet), Color.Hex(Palette.Lemon));
        }
        OmbiFigure.Draw(p, new Vector2(1180, 640), 420, leftArm: 160, rightArm: 160);
        LittleStar(p, new Vector2(1180, 105), 66, sad: false);
    }

    private static void BackHome(IPainter p)
    {
        var star = new Vector2(1220, 260);
        for (var i = 0; i < 8; i++)
        {
            var dir = new Vector2(MathF.Cos(i * MathF.PI / 4f), MathF.Sin(i * MathF.PI / 4f));
            p.Line(star + 130 * dir, star + 185 * dir, 14, Color.Hex(Palette.Lemon));
        }
        LittleStar(p, star, 96, sad: false);
        Sketch.Heart(p, new Vector2(980, 470), 80, Color.Hex(Palette.Raspberry));
        OmbiFigure.Draw(p, new Vector2(660, 830), 500, leftArm: 25, rightArm: 150);
        TheEnd(p, new Vector2(560, 210));
    }

    /// <summary>
    /// The last page shows no arrow forward, which alone tells a child nothing: the word every
    /// picture book ends with says the story is over. It is written in gold on the night sky,
    /// among little stars, with no plate and away from where the arrows stand, so that it reads as
    /// part of the picture and not as a control to press.
    /// </summary>
    private static void TheEnd(IPainter p, Vector2 centre)
    {
        p.TextCentered("Fin", centre, 190f, StarGold);
        Sketch.Sparkle(p, centre + new Vector2(-190f, -60f), 24, StarGold);
        Sketch.Sparkle(p, centre + new Vector2(185f, 50f), 20, StarGold);
        Sketch.Sparkle(p, centre + new Vector2(150f, -95f), 14, Color.White);
    }
}
