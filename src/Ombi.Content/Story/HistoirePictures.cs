using System.Numerics;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Story;

/// <summary>
/// The pictures of the bedtime story: a little star falls into Ombi's garden and he carries it
/// back up the hill. A night sky, but a friendly one: deep blue, never black, full of light.
/// </summary>
public static class HistoirePictures
{
    public const int Width = 1920;
    public const int Height = 1080;
    public const int Count = 5;

    private static readonly Color NightTop = Color.Hex("#2A2F7A");
    private static readonly Color NightBottom = Color.Hex("#6C5BC4");
    private static readonly Color StarGold = Color.Hex("#FFD43B");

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
        p.FillCircle(new Vector2(1640, 180), 100, Color.Hex("#FFF9DB"));
        p.FillCircle(new Vector2(1690, 150), 90, NightTop.Lerp(NightBottom, 0.15f));
        Sketch.Hills(p, 600, Color.Hex("#3F8F6B"), Color.Hex("#2F7A58"));
    }

    private static void LittleStar(IPainter p, Vector2 centre, float size, bool sad)
    {
        p.FillCircle(centre, size * 1.5f, StarGold.WithAlpha(0.22f));
        Sketch.Star(p, centre, size, StarGold);
        var ink = Color.Hex("#8D5A00");
        p.FillCircle(centre + new Vector2(-size * 0.2f, -size * 0.05f), size * 0.08f, ink);
        p.FillCircle(centre + new Vector2(size * 0.2f, -size * 0.05f), size * 0.08f, ink);
        if (sad)
        {
            // A frown is a smile seen in a mirror: the half-moon with its bottom covered.
            p.FillEllipse(centre + new Vector2(0, size * 0.25f), size * 0.2f, size * 0.13f, ink);
            p.FillEllipse(centre + new Vector2(0, size * 0.32f), size * 0.22f, size * 0.12f, StarGold);
            p.FillEllipse(centre + new Vector2(-size * 0.2f, size * 0.16f), size * 0.05f, size * 0.09f, Color.Hex("#74C0FC"));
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
            p.FillCircle(at, 8 + t * 34, StarGold.WithAlpha(0.15f + t * 0.45f));
        }
        LittleStar(p, new Vector2(1300, 570), 90, sad: false);
        OmbiFigure.Draw(p, new Vector2(560, 820), 480, leftArm: 70, rightArm: 70);
    }

    private static void Lost(IPainter p)
    {
        Sketch.Flower(p, new Vector2(1120, 760), 40, Color.Hex("#F783AC"), Color.Hex("#FFE066"));
        Sketch.Flower(p, new Vector2(1540, 740), 36, Color.Hex("#B197FC"), Color.Hex("#FFE066"));
        LittleStar(p, new Vector2(1330, 650), 130, sad: true);
        OmbiFigure.Draw(p, new Vector2(640, 820), 520, leftArm: 20, rightArm: 60);
    }

    private static void Climbing(IPainter p)
    {
        p.FillEllipse(new Vector2(1500, 900), 700, 420, Color.Hex("#3F8F6B"));
        OmbiFigure.Draw(p, new Vector2(1100, 700), 480, leftArm: 150, rightArm: 150);
        LittleStar(p, new Vector2(1100, 170), 80, sad: false);
    }

    private static void BackHome(IPainter p)
    {
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.PI / 4f;
            p.Line(new Vector2(960, 230) + 130 * new Vector2(MathF.Cos(a), MathF.Sin(a)),
                new Vector2(960, 230) + 190 * new Vector2(MathF.Cos(a), MathF.Sin(a)), 14, StarGold.WithAlpha(0.7f));
        }
        LittleStar(p, new Vector2(960, 230), 100, sad: false);
        Sketch.Heart(p, new Vector2(1230, 420), 80, Color.Hex("#FF5C8A"));
        OmbiFigure.Draw(p, new Vector2(960, 830), 480, leftArm: 25, rightArm: 150);
    }
}
