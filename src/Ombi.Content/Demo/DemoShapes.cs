using System.Globalization;
using Ombi.Game.slate;

namespace Ombi.Content.Demo;

/// <summary>
/// The sixteen simple shapes of the demo slate, drawn the way a hand would (where a stroke starts,
/// which way it turns), as raw template points: screen pixels in a 200 by 200 box, Y negated.
/// </summary>
public static class DemoShapes
{
    private const float Spacing = 6f;

    /// <summary>Class name and file name of each shape, in the order of the files.</summary>
    public static readonly (string Name, string File)[] Names =
    [
        ("cercle", "01-cercle"), ("carré", "02-carre"), ("triangle", "03-triangle"), ("trait", "04-trait"),
        ("barre", "05-barre"), ("plus", "06-plus"), ("croix", "07-croix"), ("coche", "08-coche"),
        ("zigzag", "09-zigzag"), ("spirale", "10-spirale"), ("étoile", "11-etoile"), ("cœur", "12-coeur"),
        ("flèche", "13-fleche"), ("vague", "14-vague"), ("maison", "15-maison"), ("lune", "16-lune"),
    ];

    /// <summary>The strokes of a shape, each a list of points in a 200 by 200 box, y downward.</summary>
    public static IReadOnlyList<IReadOnlyList<Vector2>> Strokes(string name) => name switch
    {
        "cercle" => [Arc(new Vector2(100, 100), 90, 90, -90, 270)],
        "carré" => [Lines((20, 20), (180, 20), (180, 180), (20, 180), (20, 20))],
        "triangle" => [Lines((100, 15), (185, 180), (15, 180), (100, 15))],
        "trait" => [Lines((10, 100), (190, 100))],
        "barre" => [Lines((100, 10), (100, 190))],
        "plus" => [Lines((15, 100), (185, 100)), Lines((100, 15), (100, 185))],
        "croix" => [Lines((20, 20), (180, 180)), Lines((180, 20), (20, 180))],
        "coche" => [Lines((20, 110), (75, 170), (185, 25))],
        "zigzag" => [Lines((10, 40), (55, 160), (100, 40), (145, 160), (190, 40))],
        "spirale" => [Spiral()],
        "étoile" => [Star()],
        "cœur" => [Heart()],
        "flèche" => [Lines((15, 100), (185, 100)), Lines((120, 40), (185, 100), (120, 160))],
        "vague" => [Wave()],
        "maison" => [Lines((30, 190), (30, 90), (170, 90), (170, 190), (30, 190)), Lines((15, 100), (100, 15), (185, 100))],
        "lune" => [Concat(Arc(new Vector2(100, 100), 90, 90, -60, -300), Arc(new Vector2(150, 100), 70, 78, 120, 240))],
        _ => throw new ArgumentException($"No demo shape is named '{name}'.", nameof(name)),
    };

    /// <summary>A shape as template points: stroke numbers from 0, Y negated as the slates record it.</summary>
    public static List<Point> Points(string name, Vector2 offset = default, float scale = 1f)
    {
        var points = new List<Point>();
        var strokes = Strokes(name);
        for (var s = 0; s < strokes.Count; s++)
        {
            foreach (var v in strokes[s])
            {
                var p = v * scale + offset;
                points.Add(new Point(p.X, -p.Y, s));
            }
        }
        return points;
    }

    /// <summary>Writes every shape into a folder, numbers in the invariant form so the files never depend on who made them.</summary>
    public static void WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            foreach (var (name, file) in Names)
            {
                TemplateWriter.Write(Points(name), name, Path.Combine(folder, file + ".xml"));
            }
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    private static List<Vector2> Lines(params (float X, float Y)[] corners)
    {
        var list = new List<Vector2> { new(corners[0].X, corners[0].Y) };
        for (var i = 1; i < corners.Length; i++)
        {
            var a = new Vector2(corners[i - 1].X, corners[i - 1].Y);
            var b = new Vector2(corners[i].X, corners[i].Y);
            var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(a, b) / Spacing));
            for (var k = 1; k <= steps; k++) list.Add(Round(Vector2.Lerp(a, b, k / (float)steps)));
        }
        return list;
    }

    private static List<Vector2> Arc(Vector2 centre, float rx, float ry, float fromDegrees, float toDegrees)
    {
        var list = new List<Vector2>();
        var sweep = toDegrees - fromDegrees;
        var steps = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(sweep) * MathF.PI / 180f * MathF.Max(rx, ry) / Spacing));
        for (var k = 0; k <= steps; k++)
        {
            var a = (fromDegrees + sweep * k / steps) * MathF.PI / 180f;
            list.Add(Round(centre + new Vector2(rx * MathF.Cos(a), ry * MathF.Sin(a))));
        }
        return list;
    }

    private static List<Vector2> Spiral()
    {
        var list = new List<Vector2>();
        for (var t = 0f; t <= 3f * 2f * MathF.PI; t += 0.12f)
        {
            var r = 6f + 84f * t / (6f * MathF.PI);
            list.Add(Round(new Vector2(100 + r * MathF.Cos(t), 100 + r * MathF.Sin(t))));
        }
        return list;
    }

    private static List<Vector2> Star()
    {
        var corners = new (float, float)[6];
        for (var i = 0; i <= 5; i++)
        {
            // Every second point of five around the circle: the star drawn without lifting.
            var a = (-90f + i * 144f) * MathF.PI / 180f;
            corners[i] = (100 + 90 * MathF.Cos(a), 105 + 90 * MathF.Sin(a));
        }
        return Lines(corners);
    }

    private static List<Vector2> Heart()
    {
        var list = new List<Vector2>();
        for (var t = 0f; t <= 2f * MathF.PI + 0.001f; t += 0.08f)
        {
            var x = 16f * MathF.Pow(MathF.Sin(t), 3);
            var y = 13f * MathF.Cos(t) - 5f * MathF.Cos(2 * t) - 2f * MathF.Cos(3 * t) - MathF.Cos(4 * t);
            list.Add(Round(new Vector2(100 + x * 5.5f, 95 - y * 5.5f)));
        }
        return list;
    }

    private static List<Vector2> Wave()
    {
        var list = new List<Vector2>();
        for (var x = 10f; x <= 190f; x += 4f) list.Add(Round(new Vector2(x, 100 - 50 * MathF.Sin((x - 10f) / 180f * 4f * MathF.PI))));
        return list;
    }

    private static List<Vector2> Concat(List<Vector2> a, List<Vector2> b)
    {
        a.AddRange(b.Skip(1));
        return a;
    }

    // Whole pixels, as a pointer gives them.
    private static Vector2 Round(Vector2 v) => new(MathF.Round(v.X), MathF.Round(v.Y));
}
