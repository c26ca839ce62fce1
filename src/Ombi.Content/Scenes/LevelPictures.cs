using System.Globalization;
using Ombi.Content.Level.Plans;
using Ombi.Content.Story;

namespace Ombi.Content.Scenes;

/// <summary>
/// The picture of each level on the loading screen: a bright little landscape in the level's own
/// colours (the level's plan gives them), with its number in a big sun-coloured badge, so a child recognises where they go.
/// </summary>
internal static class LevelPictures
{
    public const int Width = 1200;
    public const int Height = 675;
    public static Picture[] All() => [.. LevelPlans.All.Select(plan => For(plan.Level))];

    public static Picture For(int level) => Picture.Drawn("niveau-" + level, Width, Height, p => Draw(p, level));

    private static void Draw(IPainter p, int level)
    {
        var look = LevelPlans.For(level).Loading;
        p.VerticalGradient(0, 0, Width, Height, Color.Hex(look.SkyTop), Color.Hex(look.SkyBottom));
        Sketch.Sun(p, new Vector2(Width - 170, 140), 80);
        Sketch.Cloud(p, new Vector2(260, 120), 70, Color.White);
        Sketch.Cloud(p, new Vector2(620, 190), 50, Color.White.WithAlpha(0.9f));
        Sketch.Hills(p, Height * 0.62f, Color.Hex(look.FarHills), Color.Hex(look.NearHills));
        // As many flowers as the level's number, so the picture itself counts.
        var flowers = Math.Max(1, level);
        for (var i = 0; i < flowers; i++)
        {
            var x = 90 + i * (Width - 180) / (float)Math.Max(1, flowers - 1);
            if (flowers == 1) x = Width * 0.25f;
            var petals = i % 3 == 0 ? Widgets.Red : i % 3 == 1 ? Widgets.Violet : Widgets.Orange;
            Sketch.Flower(p, new Vector2(x, Height - 140 + (i % 2) * 30), 26, petals, Widgets.Sun);
        }
        OmbiFigure.Draw(p, new Vector2(Width * 0.72f, Height - 60), 300, leftArm: 40, rightArm: 150);

        var badge = new Vector2(Width * 0.33f, Height * 0.42f);
        p.FillCircle(badge + new Vector2(6, 8), 150, Widgets.Ink.WithAlpha(0.2f));
        p.FillCircle(badge, 150, Widgets.Sun);
        p.Ring(badge, 136, 150, Widgets.Orange);
        p.TextCentered(level.ToString(CultureInfo.InvariantCulture), badge, 210, Widgets.Ink);
    }
}
