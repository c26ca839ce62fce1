using System.Globalization;
using System.Numerics;
using Ombi.Content.Interface;
using Ombi.Content.Story;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Scenes;

/// <summary>
/// The picture of each level on the loading screen: a bright little landscape in the level's own
/// colours, with its number in a big sun-coloured badge, so a child recognises where they go.
/// </summary>
public static class LevelPictures
{
    public const int Width = 1200;
    public const int Height = 675;
    public const int Count = 10;

    /// <summary>Sky top, sky bottom, far hills, near hills, per level.</summary>
    private static readonly string[][] Palettes =
    [
        ["#74C0FC", "#D0EBFF", "#8CE99A", "#51CF66"],
        ["#4DABF7", "#E7F5FF", "#A9E34B", "#74B816"],
        ["#FFA8A8", "#FFF0F6", "#8CE99A", "#37B24D"],
        ["#91A7FF", "#EDF2FF", "#B2F2BB", "#40C057"],
        ["#FFC078", "#FFF4E6", "#C0EB75", "#82C91E"],
        ["#63E6BE", "#E6FCF5", "#96F2D7", "#12B886"],
        ["#B197FC", "#F3F0FF", "#A5D8FF", "#4DABF7"],
        ["#FFD43B", "#FFF9DB", "#8CE99A", "#2F9E44"],
        ["#F783AC", "#FFF0F6", "#D8F5A2", "#66A80F"],
        ["#66D9E8", "#E3FAFC", "#99E9F2", "#1098AD"],
    ];

    public static Picture[] All() => Enumerable.Range(0, Count).Select(For).ToArray();

    public static Picture For(int level) => Picture.Drawn("niveau-" + level, Width, Height, p => Draw(p, level));

    private static void Draw(IPainter p, int level)
    {
        var colours = Palettes[level % Palettes.Length].Select(Color.Hex).ToArray();
        p.VerticalGradient(0, 0, Width, Height, colours[0], colours[1]);
        Sketch.Sun(p, new Vector2(Width - 170, 140), 80);
        Sketch.Cloud(p, new Vector2(260, 120), 70, Color.White);
        Sketch.Cloud(p, new Vector2(620, 190), 50, Color.White.WithAlpha(0.9f));
        Sketch.Hills(p, Height * 0.62f, colours[2], colours[3]);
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
