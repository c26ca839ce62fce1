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

    public static bool Has(char c, bool joined) => joined ? Joined.ContainsKey(Base(c)) : Print.ContainsKey(Base(c));

    /// <summary>The letter without its accent.</summary>
    public static char Base(char c) => c is 'é' or 'è' or 'ê' ? 'e' : c;

    /// <summary>How many forms the letter has in the style; the first is the one a plain drawing shows.</summary>
    public static int Forms(char c, bool joined) => joined ? Joined[Base(c)].Length : 1 + (PrintVariants.TryGetValue(Base(c), out var more) ? more.Length : 0);

    /// <summary>The print form nearest the model's typeface: its feet, its open rounds, its 2 and 4.</summary>
    public static int TypefaceForm(char c) => "abdeglpqtu24".Contains(Base(c)) ? 1 : 0;

    /// <summary>The letter in its first form.</summary>
    public static Glyph Get(char c, bool joined) => Get(c, joined, 0);

    /// <summary>The letter in its <paramref name="form"/>-th form (see <see cref="Forms"/>).</summary>
    public static Glyph Get(char c, bool joined, int form)
    {
        var glyph = joined ? Joined[Base(c)][form % Joined[Base(c)].Length] : form > 0 ? PrintVariants[Base(c)][form - 1] : Print[Base(c)];
        return c is 'é' or 'è' or 'ê' ? WithExtras(glyph, Accent(c, glyph.Width)) : glyph;
    }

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

    // A stem that turns out to the right at its foot, as the model's typeface ends a, d, l, t, u.
    private static Vector2[] Footed(float x, float top) => L(P(x, top), P(x, 0.16f), P(x + 0.04f, 0.03f), P(x + 0.15f, 0.01f));

    // The round of a, d, g, q as the typeface draws it: an oval a little narrower than the round
    // of b, o or p, from where it meets the stem at the top, anticlockwise, back to the stem low
    // down, the stem standing to its right.
    private static Vector2[] OpenBowl() => Arc(0.37f, 0.5f, 0.36f, 0.48f, 30f, 330f, 15);

    // The same oval drawn all the way round, with a plain stick: the model copied without its feet.
    private static Vector2[] NarrowBowl() => Arc(0.37f, 0.5f, 0.36f, 0.5f, 40f, 400f, 16);

    // The other ways children form the model's print letters: where a round starts, the stick
    // drawn with the round or after it, a foot at the bottom of a stem as the model shows it, a
    // tail hooked or straight, and the usual ways of writing the digits.
    private static readonly Dictionary<char, Glyph[]> PrintVariants = new()
    {
        ['a'] =
        [
            G(0.92f, OpenBowl(), Footed(0.76f, 1f)),
            G(0.85f, Arc(0.42f, 0.5f, 0.42f, 0.5f, 90f, 450f, 16), L(P(0.84f, 1f), P(0.84f, 0f))),
            G(0.95f, Cat(Arc(0.42f, 0.5f, 0.42f, 0.5f, 40f, 360f, 15), Footed(0.84f, 1f))),
            G(0.8f, NarrowBowl(), L(P(0.76f, 1f), P(0.76f, 0f))),
        ],
        ['b'] =
        [
            G(0.9f, L(P(0f, 1.8f), P(0f, 0f)), Arc(0.45f, 0.5f, 0.44f, 0.5f, 160f, -170f, 16)),
            G(0.85f, Cat(L(P(0f, 1.8f), P(0f, 0f), P(0f, 0.7f)), Arc(0.42f, 0.5f, 0.42f, 0.5f, 150f, -180f, 15))),
        ],
        ['d'] =
        [
            G(0.92f, OpenBowl(), Footed(0.76f, 1.8f)),
            G(0.85f, Arc(0.42f, 0.5f, 0.42f, 0.5f, 90f, 450f, 16), L(P(0.84f, 1.8f), P(0.84f, 0f))),
            G(0.8f, NarrowBowl(), L(P(0.76f, 1.8f), P(0.76f, 0f))),
        ],
        ['e'] = [G(0.86f, Cat(L(P(0.02f, 0.5f), P(0.86f, 0.5f)), Arc(0.44f, 0.5f, 0.43f, 0.5f, 0f, 300f, 14)))],
        ['g'] =
        [
            G(0.8f, OpenBowl(), Cat(L(P(0.76f, 1f), P(0.76f, -0.35f)), Arc(0.4f, -0.35f, 0.36f, 0.45f, 0f, -165f, 8))),
            G(0.85f, Bowl(), Cat(L(P(0.84f, 1f), P(0.84f, -0.6f)), Arc(0.64f, -0.6f, 0.2f, 0.2f, 0f, -170f, 5))),
            G(0.8f, NarrowBowl(), Cat(L(P(0.76f, 1f), P(0.76f, -0.4f)), Arc(0.4f, -0.45f, 0.36f, 0.35f, 0f, -160f, 8))),
        ],
        ['l'] = [G(0.35f, Footed(0.1f, 1.8f))],
        ['o'] = [G(0.9f, Arc(0.45f, 0.5f, 0.45f, 0.5f, 60f, 440f, 17))],
        ['p'] =
        [
            G(0.9f, L(P(-0.08f, 0.92f), P(0f, 1f), P(0f, -0.8f)), Arc(0.45f, 0.5f, 0.42f, 0.5f, 165f, -165f, 16)),
            G(0.85f, Cat(L(P(0f, 1f), P(0f, -0.8f), P(0f, 0.75f)), Arc(0.42f, 0.5f, 0.42f, 0.5f, 150f, -180f, 15))),
        ],
        ['q'] = [G(0.9f, OpenBowl(), L(P(0.76f, 1f), P(0.76f, -0.65f), P(0.82f, -0.78f), P(0.92f, -0.8f)))],
        ['t'] =
        [
            G(0.65f, Footed(0.25f, 1.3f), L(P(0.02f, 0.95f), P(0.62f, 0.95f))),
            G(0.6f, L(P(0.3f, 1.5f), P(0.3f, 0f)), L(P(0f, 1f), P(0.6f, 1f))),
        ],
        ['u'] =
        [
            G(0.9f, Cat(L(P(0f, 1f), P(0f, 0.4f)), Arc(0.37f, 0.4f, 0.37f, 0.38f, 180f, 360f, 8), L(P(0.74f, 1f))), Footed(0.76f, 1f)),
            G(0.8f, Cat(L(P(0f, 1f), P(0f, 0.45f)), Arc(0.4f, 0.45f, 0.4f, 0.45f, 180f, 360f, 8), L(P(0.8f, 1f), P(0.8f, 0f)))),
        ],
        ['1'] =
        [
            G(0.3f, L(P(0.15f, 1.8f), P(0.15f, 0f))),
            G(0.75f, L(P(0.05f, 1.35f), P(0.4f, 1.8f), P(0.4f, 0f)), L(P(0.05f, 0f), P(0.75f, 0f))),
        ],
        ['2'] =
        [
            G(0.9f, Cat(Arc(0.45f, 1.35f, 0.42f, 0.45f, 160f, -40f, 8), L(P(0.5f, 0.6f), P(0.15f, 0.2f), P(0.02f, 0f), P(0.9f, 0f)))),
            G(0.9f, Cat(Arc(0.45f, 1.35f, 0.42f, 0.45f, 160f, -30f, 8), L(P(0.08f, 0.08f), P(0.02f, 0.16f), P(0.1f, 0.22f), P(0.17f, 0.1f), P(0.1f, 0f), P(0.9f, 0f)))),
        ],
        ['3'] = [G(0.85f, Cat(L(P(0.05f, 1.8f), P(0.8f, 1.8f), P(0.35f, 1.05f)), Arc(0.4f, 0.5f, 0.45f, 0.5f, 90f, -150f, 9)))],
        ['4'] = [G(0.9f, L(P(0.65f, 1.8f), P(0f, 0.55f), P(0.9f, 0.55f)), L(P(0.65f, 1.8f), P(0.65f, 0f)))],
        ['6'] =
        [
            G(0.85f, Cat(L(P(0.75f, 1.8f), P(0.05f, 0.5f)), Arc(0.43f, 0.45f, 0.4f, 0.45f, 180f, 540f, 14))),
            G(0.85f, Cat(Arc(0.8f, 0.8f, 0.75f, 1f, 90f, 180f, 6), Arc(0.43f, 0.5f, 0.42f, 0.5f, 180f, 520f, 14))),
        ],
        ['8'] =
        [
            G(0.85f, Arc(0.42f, 1.38f, 0.33f, 0.42f, 270f, 630f, 12), Arc(0.42f, 0.48f, 0.42f, 0.48f, 90f, 450f, 14)),
            G(0.85f, Cat(Arc(0.42f, 1.38f, 0.33f, 0.42f, 90f, 270f, 7), Arc(0.42f, 0.48f, 0.42f, 0.48f, 90f, -270f, 14), Arc(0.42f, 1.38f, 0.33f, 0.42f, 270f, 450f, 7))),
        ],
    };

    // Joined style: every main path starts on the baseline at x = 0 with its entry stroke (the
    // points before Body), and ends on its exit stroke, so a word is the letters' paths laid end
    // to end. The forms of a letter are those that French children are taught and write; the
    // first is the one a plain drawing shows.
    private static Glyph J(float width, int body, params Vector2[] path) => new(width, [path], [], body);

    private static Glyph J(float width, int body, Vector2[] path, params Vector2[][] extras) => new(width, [path], extras, body);

    // A round entered at its top right, where the pen turns back anticlockwise (a cusp), or
    // entered at its left side, closed there and left along its top: both end at the top right,
    // where a stick or the next stroke starts.
    private static Vector2[] RoundFromTheRight() => L(P(0f, 0.1f), P(0.4f, 0.6f), P(0.75f, 0.95f), P(0.4f, 1f), P(0.12f, 0.7f), P(0.12f, 0.3f), P(0.35f, 0.03f), P(0.62f, 0.3f), P(0.8f, 0.95f));

    private static Vector2[] RoundFromTheLeft() => L(P(0f, 0.1f), P(0.08f, 0.45f), P(0.15f, 0.75f), P(0.12f, 0.35f), P(0.35f, 0.03f), P(0.65f, 0.25f), P(0.78f, 0.7f), P(0.6f, 0.98f), P(0.3f, 0.95f), P(0.17f, 0.8f), P(0.5f, 1f), P(0.8f, 0.95f));

    /// <summary>A round letter in its three entries: from the right, along the top, from the left side.</summary>
    private static Glyph[] Rounds(float width, params Vector2[] stick)
    {
        var right = J(width, 2, [.. RoundFromTheRight(), .. stick]);
        return [right, AlongTheTop(right), J(width, 2, [.. RoundFromTheLeft(), .. stick])];
    }

    /// <summary>
    /// The link climbs to the x-height at the left of the round and runs along its top before
    /// the pen turns back round it, as many children are taught.
    /// </summary>
    private static Glyph AlongTheTop(Glyph g)
    {
        var path = g.Main[0];
        return g with { Main = [[path[0], P(0.12f, 0.75f), P(0.3f, 0.97f), .. path[g.Body..]], .. g.Main.Skip(1)], Body = 3 };
    }

    private static readonly Dictionary<char, Glyph[]> Joined = new()
    {
        ['a'] = Rounds(1.1f, P(0.78f, 0.4f), P(0.88f, 0.05f), P(1.1f, 0.2f)),
        ['b'] =
        [
            J(1f, 1, P(0f, 0.1f), P(0.45f, 0.9f), P(0.55f, 1.6f), P(0.4f, 1.85f), P(0.25f, 1.5f), P(0.25f, 0.3f), P(0.35f, 0.03f), P(0.65f, 0.2f), P(0.7f, 0.7f), P(0.5f, 0.9f), P(0.7f, 0.85f), P(1f, 0.9f)),
            J(1f, 1, P(0f, 0.1f), P(0.25f, 0.9f), P(0.32f, 1.8f), P(0.3f, 0.3f), P(0.4f, 0.03f), P(0.68f, 0.25f), P(0.7f, 0.75f), P(0.5f, 0.9f), P(0.7f, 0.85f), P(1f, 0.9f)),
            J(1f, 1, P(0f, 0.1f), P(0.45f, 0.9f), P(0.55f, 1.6f), P(0.4f, 1.85f), P(0.25f, 1.5f), P(0.25f, 0.3f), P(0.4f, 0.02f), P(0.68f, 0.25f), P(0.72f, 0.8f), P(0.55f, 0.95f), P(0.48f, 0.82f), P(0.62f, 0.8f), P(1f, 0.9f)),
        ],
        ['c'] =
        [
            J(0.9f, 2, P(0f, 0.1f), P(0.5f, 0.7f), P(0.7f, 0.95f), P(0.55f, 1f), P(0.3f, 0.9f), P(0.1f, 0.4f), P(0.35f, 0.03f), P(0.65f, 0.05f), P(0.9f, 0.25f)),
            AlongTheTop(J(0.9f, 2, P(0f, 0.1f), P(0.5f, 0.7f), P(0.7f, 0.95f), P(0.55f, 1f), P(0.3f, 0.9f), P(0.1f, 0.4f), P(0.35f, 0.03f), P(0.65f, 0.05f), P(0.9f, 0.25f))),
        ],
        ['d'] = Rounds(1.1f, P(0.78f, 1f), P(0.8f, 1.8f), P(0.78f, 0.5f), P(0.85f, 0.05f), P(1.1f, 0.25f)),
        ['e'] =
        [
            J(0.85f, 1, P(0f, 0.1f), P(0.5f, 0.45f), P(0.6f, 0.8f), P(0.4f, 0.95f), P(0.2f, 0.6f), P(0.3f, 0.1f), P(0.6f, 0.02f), P(0.85f, 0.25f)),
            J(0.85f, 1, P(0f, 0.1f), P(0.45f, 0.4f), P(0.68f, 0.7f), P(0.5f, 1f), P(0.22f, 0.75f), P(0.2f, 0.3f), P(0.45f, 0f), P(0.85f, 0.2f)),
            J(0.8f, 1, P(0f, 0.1f), P(0.45f, 0.35f), P(0.55f, 0.6f), P(0.4f, 0.72f), P(0.28f, 0.45f), P(0.35f, 0.08f), P(0.6f, 0f), P(0.8f, 0.2f)),
        ],
        ['f'] =
        [
            J(0.9f, 1, P(0f, 0.1f), P(0.45f, 0.9f), P(0.6f, 1.6f), P(0.45f, 1.85f), P(0.3f, 1.5f), P(0.3f, 0f), P(0.3f, -0.8f), P(0.4f, -0.5f), P(0.45f, 0f), P(0.6f, 0.1f), P(0.9f, 0.25f)),
            J(0.9f, 1, P(0f, 0.1f), P(0.5f, 0.85f), P(0.62f, 1.55f), P(0.45f, 1.85f), P(0.3f, 1.5f), P(0.3f, 0f), P(0.28f, -0.75f), P(0.2f, -0.5f), P(0.35f, -0.1f), P(0.6f, 0.1f), P(0.9f, 0.25f)),
        ],
        ['g'] = Rounds(1f, P(0.78f, 0f), P(0.72f, -0.7f), P(0.52f, -0.85f), P(0.45f, -0.6f), P(0.7f, -0.1f), P(1f, 0.2f)),
        ['h'] =
        [
            J(1f, 1, P(0f, 0.1f), P(0.4f, 0.9f), P(0.5f, 1.6f), P(0.4f, 1.85f), P(0.25f, 1.5f), P(0.25f, 0f), P(0.3f, 0.7f), P(0.55f, 1f), P(0.7f, 0.7f), P(0.7f, 0.1f), P(1f, 0.25f)),
            J(1f, 1, P(0f, 0.1f), P(0.22f, 0.9f), P(0.3f, 1.8f), P(0.28f, 0f), P(0.32f, 0.7f), P(0.55f, 1f), P(0.72f, 0.7f), P(0.72f, 0.1f), P(1f, 0.25f)),
        ],
        ['i'] =
        [
            J(0.8f, 2, L(P(0f, 0.1f), P(0.3f, 0.5f), P(0.45f, 1f), P(0.4f, 0.4f), P(0.5f, 0.05f), P(0.8f, 0.25f)), Dot(0.43f, 1.4f)),
            J(0.8f, 2, L(P(0f, 0.1f), P(0.35f, 0.65f), P(0.5f, 1f), P(0.48f, 0.15f), P(0.58f, 0f), P(0.8f, 0.22f)), Dot(0.48f, 1.4f)),
        ],
        ['j'] = [J(0.8f, 2, L(P(0f, 0.1f), P(0.3f, 0.6f), P(0.45f, 1f), P(0.42f, 0f), P(0.4f, -0.7f), P(0.2f, -0.85f), P(0.15f, -0.6f), P(0.45f, -0.1f), P(0.8f, 0.2f)), Dot(0.43f, 1.4f))],
        ['l'] =
        [
            J(0.75f, 1, P(0f, 0.1f), P(0.5f, 0.9f), P(0.6f, 1.6f), P(0.45f, 1.85f), P(0.3f, 1.5f), P(0.3f, 0.5f), P(0.4f, 0.05f), P(0.75f, 0.25f)),
            J(0.75f, 1, P(0f, 0.1f), P(0.3f, 0.9f), P(0.42f, 1.8f), P(0.4f, 0.5f), P(0.47f, 0.05f), P(0.75f, 0.25f)),
            J(0.75f, 1, P(0f, 0.1f), P(0.55f, 0.8f), P(0.7f, 1.45f), P(0.5f, 1.85f), P(0.28f, 1.55f), P(0.3f, 0.5f), P(0.42f, 0.03f), P(0.75f, 0.25f)),
        ],
        ['m'] =
        [
            J(1.15f, 2, P(0f, 0.1f), P(0.15f, 0.8f), P(0.2f, 1f), P(0.2f, 0f), P(0.25f, 0.8f), P(0.45f, 1f), P(0.55f, 0.7f), P(0.55f, 0f), P(0.6f, 0.8f), P(0.8f, 1f), P(0.9f, 0.7f), P(0.9f, 0.1f), P(1.15f, 0.25f)),
        ],
        ['n'] =
        [
            J(0.9f, 2, P(0f, 0.1f), P(0.15f, 0.8f), P(0.2f, 1f), P(0.2f, 0f), P(0.25f, 0.8f), P(0.45f, 1f), P(0.6f, 0.7f), P(0.6f, 0.1f), P(0.9f, 0.25f)),
        ],
        ['o'] =
        [
            J(1f, 2, P(0f, 0.1f), P(0.3f, 0.6f), P(0.55f, 1f), P(0.25f, 0.85f), P(0.15f, 0.4f), P(0.4f, 0.02f), P(0.68f, 0.35f), P(0.62f, 0.9f), P(0.55f, 1f), P(0.8f, 0.95f), P(1f, 0.9f)),
            AlongTheTop(J(1f, 2, P(0f, 0.1f), P(0.3f, 0.6f), P(0.55f, 1f), P(0.25f, 0.85f), P(0.15f, 0.4f), P(0.4f, 0.02f), P(0.68f, 0.35f), P(0.62f, 0.9f), P(0.55f, 1f), P(0.8f, 0.95f), P(1f, 0.9f))),
            // Closed with the small loop at its top that leads to the next letter.
            J(1f, 2, P(0f, 0.1f), P(0.3f, 0.6f), P(0.6f, 0.98f), P(0.3f, 0.9f), P(0.14f, 0.45f), P(0.4f, 0.02f), P(0.7f, 0.35f), P(0.66f, 0.85f), P(0.5f, 1f), P(0.42f, 0.9f), P(0.55f, 0.85f), P(0.8f, 0.92f), P(1f, 0.9f)),
            J(1f, 2, P(0f, 0.1f), P(0.08f, 0.45f), P(0.15f, 0.75f), P(0.12f, 0.35f), P(0.38f, 0.02f), P(0.66f, 0.3f), P(0.7f, 0.75f), P(0.5f, 1f), P(0.25f, 0.9f), P(0.2f, 0.75f), P(0.45f, 0.98f), P(0.75f, 0.95f), P(1f, 0.9f)),
        ],
        ['p'] =
        [
            J(1f, 2, P(0f, 0.1f), P(0.25f, 0.6f), P(0.35f, 1f), P(0.35f, 0f), P(0.33f, -0.8f), P(0.35f, 0.3f), P(0.5f, 0.9f), P(0.8f, 0.85f), P(0.85f, 0.4f), P(0.6f, 0.05f), P(0.35f, 0.2f), P(0.7f, 0.15f), P(1f, 0.25f)),
            J(1f, 2, P(0f, 0.1f), P(0.25f, 0.7f), P(0.35f, 1.2f), P(0.35f, -0.8f), P(0.36f, 0.6f), P(0.55f, 0.98f), P(0.82f, 0.7f), P(0.7f, 0.1f), P(0.4f, 0.05f), P(0.7f, 0.12f), P(1f, 0.25f)),
        ],
        ['q'] = Rounds(1.05f, P(0.78f, -0.8f), P(0.85f, -0.4f), P(1.05f, 0.1f)),
        // r: a shoulder at its top, then straight down; s: a point at its top and a loop at its
        // foot. The two must stay apart.
        ['r'] =
        [
            J(1f, 2, P(0f, 0.1f), P(0.3f, 0.7f), P(0.4f, 1.05f), P(0.55f, 0.95f), P(0.65f, 1f), P(0.62f, 0.5f), P(0.7f, 0.05f), P(1f, 0.25f)),
            J(1f, 2, P(0f, 0.1f), P(0.3f, 0.75f), P(0.38f, 1.12f), P(0.4f, 0.95f), P(0.48f, 0.9f), P(0.52f, 0.98f), P(0.7f, 1.02f), P(0.7f, 0.5f), P(0.73f, 0.05f), P(1f, 0.25f)),
            J(1f, 2, P(0f, 0.1f), P(0.28f, 0.75f), P(0.35f, 1.1f), P(0.42f, 0.95f), P(0.7f, 1f), P(0.68f, 0.5f), P(0.72f, 0.05f), P(1f, 0.25f)),
            J(0.95f, 2, P(0f, 0.1f), P(0.3f, 0.8f), P(0.4f, 1.25f), P(0.36f, 1.05f), P(0.45f, 1f), P(0.62f, 1.05f), P(0.62f, 0.5f), P(0.66f, 0.05f), P(0.95f, 0.25f)),
            J(0.9f, 2, P(0f, 0.1f), P(0.3f, 0.75f), P(0.38f, 1.1f), P(0.42f, 0.95f), P(0.55f, 1f), P(0.55f, 0.5f), P(0.6f, 0.05f), P(0.9f, 0.25f)),
        ],
        ['s'] =
        [
            J(0.85f, 2, P(0f, 0.1f), P(0.35f, 0.7f), P(0.45f, 1.05f), P(0.6f, 0.5f), P(0.55f, 0.1f), P(0.3f, 0.05f), P(0.25f, 0.2f), P(0.5f, 0.1f), P(0.85f, 0.2f)),
            // The loop at its foot closed on the upstroke, as it is taught.
            J(0.9f, 2, P(0f, 0.1f), P(0.25f, 0.6f), P(0.4f, 1.12f), P(0.6f, 0.72f), P(0.68f, 0.35f), P(0.55f, 0.06f), P(0.3f, 0.03f), P(0.12f, 0.2f), P(0.3f, 0.12f), P(0.6f, 0.08f), P(0.9f, 0.22f)),
        ],
        ['t'] =
        [
            J(0.8f, 2, L(P(0f, 0.1f), P(0.35f, 0.8f), P(0.45f, 1.6f), P(0.4f, 0.5f), P(0.5f, 0.05f), P(0.8f, 0.25f)), L(P(0.15f, 1f), P(0.75f, 1f))),
            J(0.8f, 2, L(P(0f, 0.1f), P(0.3f, 0.75f), P(0.4f, 1.55f), P(0.4f, 0.2f), P(0.52f, 0f), P(0.8f, 0.22f)), L(P(0.1f, 1.05f), P(0.7f, 1.05f))),
        ],
        ['u'] =
        [
            J(1.2f, 2, P(0f, 0.1f), P(0.25f, 0.6f), P(0.35f, 1f), P(0.3f, 0.3f), P(0.5f, 0.03f), P(0.75f, 0.4f), P(0.85f, 1f), P(0.83f, 0.3f), P(0.95f, 0.03f), P(1.2f, 0.25f)),
            J(1.2f, 2, P(0f, 0.1f), P(0.3f, 0.7f), P(0.38f, 1f), P(0.33f, 0.2f), P(0.48f, 0f), P(0.7f, 0.2f), P(0.86f, 1f), P(0.84f, 0.2f), P(0.95f, 0f), P(1.2f, 0.22f)),
            J(1.2f, 2, P(0f, 0.1f), P(0.2f, 0.55f), P(0.3f, 1f), P(0.25f, 0.35f), P(0.45f, 0.02f), P(0.72f, 0.3f), P(0.82f, 1f), P(0.8f, 0.25f), P(0.92f, 0.02f), P(1.2f, 0.25f)),
        ],
        // v ends on the bridge at its top right that leads to the next letter.
        ['v'] =
        [
            J(1f, 2, P(0f, 0.1f), P(0.2f, 0.8f), P(0.3f, 1f), P(0.45f, 0.05f), P(0.7f, 0.9f), P(0.75f, 1f), P(1f, 0.95f)),
            J(1f, 2, P(0f, 0.1f), P(0.2f, 0.8f), P(0.3f, 1f), P(0.32f, 0.5f), P(0.45f, 0.02f), P(0.62f, 0.45f), P(0.72f, 0.98f), P(0.62f, 0.85f), P(0.75f, 0.82f), P(1f, 0.92f)),
            J(1f, 2, P(0f, 0.1f), P(0.15f, 0.85f), P(0.3f, 1f), P(0.38f, 0.6f), P(0.48f, 0.03f), P(0.65f, 0.6f), P(0.72f, 1f), P(0.85f, 0.92f), P(1f, 0.92f)),
        ],
        // z with its loop below the line, as schools teach it, or without.
        ['z'] =
        [
            J(1f, 2, P(0f, 0.1f), P(0.2f, 0.85f), P(0.4f, 1f), P(0.7f, 0.95f), P(0.3f, 0.05f), P(0.55f, 0.1f), P(0.7f, -0.2f), P(0.6f, -0.6f), P(0.5f, -0.3f), P(0.8f, 0.1f), P(1f, 0.2f)),
            J(1f, 2, P(0f, 0.1f), P(0.2f, 0.85f), P(0.4f, 1f), P(0.7f, 0.95f), P(0.25f, 0.02f), P(0.5f, 0.08f), P(0.75f, 0f), P(1f, 0.15f)),
            J(1f, 2, P(0f, 0.1f), P(0.2f, 0.85f), P(0.4f, 1f), P(0.62f, 0.88f), P(0.4f, 0.45f), P(0.62f, 0.35f), P(0.68f, -0.1f), P(0.58f, -0.6f), P(0.45f, -0.4f), P(0.75f, 0.05f), P(1f, 0.2f)),
        ],
    };
}
