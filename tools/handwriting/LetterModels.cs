using System.Numerics;

namespace Ombi.Handwriting;

/// <summary>
/// Stroke models of the lower-case letters and digits of the answers, in the two styles taught
/// in French schools: the print style (separate strokes: a round then a stick) and the joined
/// style (one pen path per word, letters tied on the baseline). Control points, smoothed later.
/// </summary>
public static class LetterModels
{
    private static Vector2 P(float x, float y) => new(x, y);

    /// <summary>Points on an ellipse arc, angles in degrees, counter-clockwise when end > start.</summary>
    public static Vector2[] Arc(float cx, float cy, float rx, float ry, float start, float end, int count = 12)
    {
        var result = new Vector2[count];
        for (var i = 0; i < count; i++)
        {
            var a = (start + (end - start) * i / (count - 1)) * MathF.PI / 180f;
            result[i] = new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a));
        }
        return result;
    }

    private static Vector2[] L(params Vector2[] points) => points;

    private static Vector2[] Cat(params Vector2[][] parts) => parts.SelectMany(p => p).ToArray();

    private static Glyph G(float width, params Vector2[][] main) => new(width, main, []);

    private static Glyph WithExtras(Glyph g, params Vector2[][] extras) => g with { Extras = [.. g.Extras, .. extras] };

    // The round of a, d, g, q in print: from the top right, counter-clockwise, all the way round.
    private static Vector2[] Bowl() => Arc(0.42f, 0.5f, 0.42f, 0.5f, 40f, 400f, 16);

    private static Vector2[] Dot(float x, float y) => L(P(x, y), P(x + 0.03f, y + 0.04f), P(x + 0.05f, y));

    /// <summary>
    /// The accent stroke of é, è or ê, above a letter body that spans 0 to width: long and steep,
    /// as the slate's model draws it, so that the three differ by more than a point or two.
    /// </summary>
    public static Vector2[] Accent(char accent, float width)
    {
        var c = width / 2f;
        return accent switch
        {
            'é' => L(P(c - 0.2f, 1.22f), P(c + 0.25f, 1.95f)),
            'è' => L(P(c - 0.25f, 1.95f), P(c + 0.2f, 1.22f)),
            'ê' => L(P(c - 0.42f, 1.25f), P(c, 1.9f), P(c + 0.42f, 1.25f)),
            _ => throw new ArgumentException($"No accent for {accent}."),
        };
    }

    public static bool Has(char c, bool joined) => Models(joined).ContainsKey(Base(c));

    /// <summary>The letter without its accent.</summary>
    public static char Base(char c) => c is 'é' or 'è' or 'ê' ? 'e' : c;

    public static Glyph Get(char c, bool joined) => Get(c, joined, alongTheTop: false);

    /// <summary>
    /// The letter; in joined writing with <paramref name="alongTheTop"/>, a round letter (a, c, d,
    /// g, o, q) is entered as many children are taught: the link climbs to the x-height at the
    /// left of the round and runs along its top before the pen turns back round it.
    /// </summary>
    public static Glyph Get(char c, bool joined, bool alongTheTop)
    {
        var glyph = Models(joined)[Base(c)];
        if (joined && alongTheTop && "acdgoq".Contains(Base(c)))
        {
            var path = glyph.Main[0];
            glyph = glyph with { Main = [[path[0], P(0.12f, 0.75f), P(0.3f, 0.97f), .. path[2..]], .. glyph.Main.Skip(1)] };
        }
        return c is 'é' or 'è' or 'ê' ? WithExtras(glyph, Accent(c, glyph.Width)) : glyph;
    }

    private static Dictionary<char, Glyph> Models(bool joined) => joined ? Joined : Print;

    private static readonly Dictionary<char, Glyph> Print = new()
    {
        ['a'] = G(0.85f, Bowl(), L(P(0.84f, 1f), P(0.84f, 0f))),
        ['b'] = G(0.85f, L(P(0f, 1.8f), P(0f, 0f)), Arc(0.42f, 0.5f, 0.42f, 0.5f, 180f, -180f, 16)),
        ['c'] = G(0.8f, Arc(0.45f, 0.5f, 0.45f, 0.5f, 45f, 315f, 14)),
        ['d'] = G(0.85f, Bowl(), L(P(0.84f, 1.8f), P(0.84f, 0f))),
        ['e'] = G(0.85f, Cat(L(P(0.02f, 0.5f), P(0.84f, 0.5f)), Arc(0.43f, 0.5f, 0.42f, 0.5f, 0f, 315f, 14))),
        ['f'] = G(0.7f, Cat(Arc(0.55f, 1.5f, 0.25f, 0.3f, 30f, 180f, 6), L(P(0.3f, 1.2f), P(0.3f, 0f))), L(P(0.02f, 1f), P(0.65f, 1f))),
        ['g'] = G(0.85f, Bowl(), Cat(L(P(0.84f, 1f), P(0.84f, -0.4f)), Arc(0.45f, -0.45f, 0.39f, 0.35f, 0f, -160f, 8))),
        ['h'] = G(0.8f, L(P(0f, 1.8f), P(0f, 0f)), Cat(Arc(0.4f, 0.6f, 0.4f, 0.4f, 180f, 0f, 8), L(P(0.8f, 0.5f), P(0.8f, 0f)))),
        ['i'] = new(0.2f, [L(P(0.1f, 1f), P(0.1f, 0f))], [Dot(0.08f, 1.4f)]),
        ['j'] = new(0.5f, [Cat(L(P(0.4f, 1f), P(0.4f, -0.5f)), Arc(0.2f, -0.5f, 0.2f, 0.3f, 0f, -170f, 6))], [Dot(0.38f, 1.4f)]),
        ['l'] = G(0.2f, L(P(0.1f, 1.8f), P(0.1f, 0f))),
        ['m'] = G(1.1f, L(P(0f, 1f), P(0f, 0f)), Cat(Arc(0.27f, 0.7f, 0.27f, 0.3f, 180f, 0f, 6), L(P(0.54f, 0f))), Cat(Arc(0.81f, 0.7f, 0.27f, 0.3f, 180f, 0f, 6), L(P(1.08f, 0f)))),
        ['n'] = G(0.8f, L(P(0f, 1f), P(0f, 0f)), Cat(Arc(0.4f, 0.6f, 0.4f, 0.4f, 180f, 0f, 8), L(P(0.8f, 0f)))),
        ['o'] = G(0.9f, Arc(0.45f, 0.5f, 0.45f, 0.5f, 90f, 450f, 16)),
        ['p'] = G(0.85f, L(P(0f, 1f), P(0f, -0.8f)), Arc(0.42f, 0.5f, 0.42f, 0.5f, 180f, -180f, 16)),
        ['q'] = G(0.85f, Bowl(), L(P(0.84f, 1f), P(0.84f, -0.8f))),
        ['r'] = G(0.55f, L(P(0f, 1f), P(0f, 0f)), Arc(0.35f, 0.55f, 0.35f, 0.45f, 180f, 60f, 6)),
        ['s'] = G(0.7f, Cat(Arc(0.35f, 0.75f, 0.33f, 0.25f, 20f, 270f, 8), Arc(0.35f, 0.25f, 0.33f, 0.25f, 90f, -160f, 8))),
        ['t'] = G(0.6f, Cat(L(P(0.25f, 1.5f), P(0.25f, 0.2f)), Arc(0.45f, 0.2f, 0.2f, 0.2f, 180f, 300f, 4)), L(P(0f, 1f), P(0.6f, 1f))),
        ['u'] = G(0.8f, Cat(L(P(0f, 1f), P(0f, 0.4f)), Arc(0.4f, 0.4f, 0.4f, 0.4f, 180f, 360f, 8), L(P(0.8f, 1f))), L(P(0.8f, 1f), P(0.8f, 0f))),
        ['v'] = G(0.8f, L(P(0f, 1f), P(0.4f, 0f), P(0.8f, 1f))),
        ['z'] = G(0.75f, L(P(0f, 1f), P(0.75f, 1f), P(0f, 0f), P(0.75f, 0f))),
        ['0'] = G(0.9f, Arc(0.45f, 0.9f, 0.45f, 0.9f, 90f, 450f, 18)),
        ['1'] = G(0.6f, L(P(0.05f, 1.35f), P(0.45f, 1.8f), P(0.45f, 0f))),
        ['2'] = G(0.9f, Cat(Arc(0.45f, 1.35f, 0.42f, 0.45f, 160f, -30f, 8), L(P(0.02f, 0f), P(0.9f, 0f)))),
        ['3'] = G(0.85f, Cat(Arc(0.4f, 1.35f, 0.4f, 0.45f, 150f, -90f, 8), Arc(0.4f, 0.45f, 0.45f, 0.45f, 90f, -150f, 9))),
        ['4'] = G(0.9f, L(P(0.6f, 1.8f), P(0f, 0.55f), P(0.9f, 0.55f)), L(P(0.65f, 1.2f), P(0.65f, 0f))),
        ['6'] = G(0.85f, Cat(Arc(0.75f, 0.9f, 0.75f, 0.9f, 80f, 180f, 6), Arc(0.43f, 0.45f, 0.42f, 0.45f, 180f, 540f, 14))),
        ['8'] = G(0.85f, Cat(Arc(0.42f, 1.38f, 0.33f, 0.42f, 0f, 270f, 9), Arc(0.42f, 0.48f, 0.42f, 0.48f, 90f, -270f, 14), Arc(0.42f, 1.38f, 0.33f, 0.42f, 270f, 360f, 4))),
    };

    // Joined style: every main path starts on the baseline at x = 0 and ends on its exit stroke,
    // so a word is the letters' paths laid end to end.
    private static readonly Dictionary<char, Glyph> Joined = new()
    {
        ['a'] = G(1.1f, L(P(0f, 0.1f), P(0.4f, 0.6f), P(0.75f, 0.95f), P(0.4f, 1f), P(0.12f, 0.7f), P(0.12f, 0.3f), P(0.35f, 0.03f), P(0.62f, 0.3f), P(0.8f, 0.95f), P(0.78f, 0.4f), P(0.88f, 0.05f), P(1.1f, 0.2f))),
        ['b'] = G(1f, L(P(0f, 0.1f), P(0.45f, 0.9f), P(0.55f, 1.6f), P(0.4f, 1.85f), P(0.25f, 1.5f), P(0.25f, 0.3f), P(0.35f, 0.03f), P(0.65f, 0.2f), P(0.7f, 0.7f), P(0.5f, 0.9f), P(0.7f, 0.85f), P(1f, 0.9f))),
        ['c'] = G(0.9f, L(P(0f, 0.1f), P(0.5f, 0.7f), P(0.7f, 0.95f), P(0.55f, 1f), P(0.3f, 0.9f), P(0.1f, 0.4f), P(0.35f, 0.03f), P(0.65f, 0.05f), P(0.9f, 0.25f))),
        ['d'] = G(1.1f, L(P(0f, 0.1f), P(0.4f, 0.6f), P(0.7f, 0.95f), P(0.4f, 1f), P(0.1f, 0.7f), P(0.12f, 0.3f), P(0.35f, 0.03f), P(0.62f, 0.3f), P(0.78f, 1f), P(0.8f, 1.8f), P(0.78f, 0.5f), P(0.85f, 0.05f), P(1.1f, 0.25f))),
        ['e'] = G(0.85f, L(P(0f, 0.1f), P(0.5f, 0.45f), P(0.6f, 0.8f), P(0.4f, 0.95f), P(0.2f, 0.6f), P(0.3f, 0.1f), P(0.6f, 0.02f), P(0.85f, 0.25f))),
        ['f'] = G(0.9f, L(P(0f, 0.1f), P(0.45f, 0.9f), P(0.6f, 1.6f), P(0.45f, 1.85f), P(0.3f, 1.5f), P(0.3f, 0f), P(0.3f, -0.8f), P(0.4f, -0.5f), P(0.45f, 0f), P(0.6f, 0.1f), P(0.9f, 0.25f))),
        ['g'] = G(1f, L(P(0f, 0.1f), P(0.4f, 0.6f), P(0.75f, 0.95f), P(0.4f, 1f), P(0.12f, 0.7f), P(0.12f, 0.3f), P(0.35f, 0.03f), P(0.62f, 0.3f), P(0.8f, 0.95f), P(0.78f, 0f), P(0.72f, -0.7f), P(0.52f, -0.85f), P(0.45f, -0.6f), P(0.7f, -0.1f), P(1f, 0.2f))),
        ['h'] = G(1f, L(P(0f, 0.1f), P(0.4f, 0.9f), P(0.5f, 1.6f), P(0.4f, 1.85f), P(0.25f, 1.5f), P(0.25f, 0f), P(0.3f, 0.7f), P(0.55f, 1f), P(0.7f, 0.7f), P(0.7f, 0.1f), P(1f, 0.25f))),
        ['i'] = new(0.8f, [L(P(0f, 0.1f), P(0.3f, 0.5f), P(0.45f, 1f), P(0.4f, 0.4f), P(0.5f, 0.05f), P(0.8f, 0.25f))], [Dot(0.43f, 1.4f)]),
        ['j'] = new(0.8f, [L(P(0f, 0.1f), P(0.3f, 0.6f), P(0.45f, 1f), P(0.42f, 0f), P(0.4f, -0.7f), P(0.2f, -0.85f), P(0.15f, -0.6f), P(0.45f, -0.1f), P(0.8f, 0.2f))], [Dot(0.43f, 1.4f)]),
        ['l'] = G(0.75f, L(P(0f, 0.1f), P(0.5f, 0.9f), P(0.6f, 1.6f), P(0.45f, 1.85f), P(0.3f, 1.5f), P(0.3f, 0.5f), P(0.4f, 0.05f), P(0.75f, 0.25f))),
        ['m'] = G(1.15f, L(P(0f, 0.1f), P(0.15f, 0.8f), P(0.2f, 1f), P(0.2f, 0f), P(0.25f, 0.8f), P(0.45f, 1f), P(0.55f, 0.7f), P(0.55f, 0f), P(0.6f, 0.8f), P(0.8f, 1f), P(0.9f, 0.7f), P(0.9f, 0.1f), P(1.15f, 0.25f))),
        ['n'] = G(0.9f, L(P(0f, 0.1f), P(0.15f, 0.8f), P(0.2f, 1f), P(0.2f, 0f), P(0.25f, 0.8f), P(0.45f, 1f), P(0.6f, 0.7f), P(0.6f, 0.1f), P(0.9f, 0.25f))),
        ['o'] = G(1f, L(P(0f, 0.1f), P(0.3f, 0.6f), P(0.55f, 1f), P(0.25f, 0.85f), P(0.15f, 0.4f), P(0.4f, 0.02f), P(0.68f, 0.35f), P(0.62f, 0.9f), P(0.55f, 1f), P(0.8f, 0.95f), P(1f, 0.9f))),
        ['p'] = G(1f, L(P(0f, 0.1f), P(0.25f, 0.6f), P(0.35f, 1f), P(0.35f, 0f), P(0.33f, -0.8f), P(0.35f, 0.3f), P(0.5f, 0.9f), P(0.8f, 0.85f), P(0.85f, 0.4f), P(0.6f, 0.05f), P(0.35f, 0.2f), P(0.7f, 0.15f), P(1f, 0.25f))),
        ['q'] = G(1.05f, L(P(0f, 0.1f), P(0.4f, 0.6f), P(0.75f, 0.95f), P(0.4f, 1f), P(0.12f, 0.7f), P(0.12f, 0.3f), P(0.35f, 0.03f), P(0.62f, 0.3f), P(0.8f, 0.95f), P(0.78f, -0.8f), P(0.85f, -0.4f), P(1.05f, 0.1f))),
        ['r'] = G(1f, L(P(0f, 0.1f), P(0.3f, 0.7f), P(0.4f, 1.05f), P(0.55f, 0.95f), P(0.65f, 1f), P(0.62f, 0.5f), P(0.7f, 0.05f), P(1f, 0.25f))),
        ['s'] = G(0.85f, L(P(0f, 0.1f), P(0.35f, 0.7f), P(0.45f, 1.05f), P(0.6f, 0.5f), P(0.55f, 0.1f), P(0.3f, 0.05f), P(0.25f, 0.2f), P(0.5f, 0.1f), P(0.85f, 0.2f))),
        ['t'] = new(0.8f, [L(P(0f, 0.1f), P(0.35f, 0.8f), P(0.45f, 1.6f), P(0.4f, 0.5f), P(0.5f, 0.05f), P(0.8f, 0.25f))], [L(P(0.15f, 1f), P(0.75f, 1f))]),
        ['u'] = G(1.2f, L(P(0f, 0.1f), P(0.25f, 0.6f), P(0.35f, 1f), P(0.3f, 0.3f), P(0.5f, 0.03f), P(0.75f, 0.4f), P(0.85f, 1f), P(0.83f, 0.3f), P(0.95f, 0.03f), P(1.2f, 0.25f))),
        ['v'] = G(1f, L(P(0f, 0.1f), P(0.2f, 0.8f), P(0.3f, 1f), P(0.45f, 0.05f), P(0.7f, 0.9f), P(0.75f, 1f), P(1f, 0.95f))),
        ['z'] = G(1f, L(P(0f, 0.1f), P(0.2f, 0.85f), P(0.4f, 1f), P(0.7f, 0.95f), P(0.3f, 0.05f), P(0.55f, 0.1f), P(0.7f, -0.2f), P(0.6f, -0.6f), P(0.5f, -0.3f), P(0.8f, 0.1f), P(1f, 0.2f))),
    };
}
