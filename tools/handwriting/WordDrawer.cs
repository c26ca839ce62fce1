using System.Numerics;

namespace Ombi.Handwriting;

/// <summary>
/// Draws a word from the letter models as a pen would: control points wobbled, smoothed into a
/// dense path, slanted, and laid out letter after letter. The result is in screen pixels as the
/// slate records them (Y grows downward), one list of points per stroke.
/// </summary>
public static class WordDrawer
{
    /// <summary>Pixels per letter unit (the x-height).</summary>
    public const float Unit = 100f;

    public static bool CanDraw(string word, bool joined) => word.All(c => LetterModels.Has(c, joined && !char.IsDigit(c)));

    public static List<List<Vector2>> Draw(string word, bool joined, Variation v, Random random) => Draw(word, joined, v, random, null);

    /// <summary>The word with each print letter in the given form (see <see cref="LetterModels.Forms"/>), or as the variation picks.</summary>
    public static List<List<Vector2>> Draw(string word, bool joined, Variation v, Random random, IReadOnlyList<int>? forms)
    {
        var main = new List<List<Vector2>>();
        var extras = new List<List<Vector2>>();
        var joinedPath = new List<Vector2>();
        var cursor = 0f;
        var exitsHigh = false;
        for (var n = 0; n < word.Length; n++)
        {
            var c = word[n];
            var form = joined ? (v.VariedForms ? random.Next(LetterModels.Forms(c, joined)) : 0)
                : forms is not null ? forms[n] : v.VariedPrint ? random.Next(LetterModels.Forms(c, joined)) : v.Typeface ? LetterModels.TypefaceForm(c) : 0;
            var glyph = LetterModels.Get(c, joined, form);
            // After a bridge, some go straight on into the next letter, others first down to its entry.
            if (exitsHigh && v.VariedForms && random.Next(3) == 0) glyph = FromTheBridge(glyph);
            exitsHigh = joined && glyph.ExitsHigh;
            var size = 1f + (random.NextSingle() * 2f - 1f) * v.LetterSizeJitter;
            var rise = (random.NextSingle() * 2f - 1f) * v.LetterSizeJitter * 0.3f;
            Vector2 Place(Vector2 p) => new(cursor + p.X * size, p.Y * size + rise);
            var letterExtras = glyph.Extras.Select(s => s.Select(Place).ToList()).ToList();
            var body = glyph.Main.Select(s => Open(joined ? s : Proportioned(s, c, v), v.Opening)).ToList();
            if (v.OneStroke && !joined && body.Count > 1) body = [[.. body.SelectMany(s => s)]];
            if (joined)
            {
                foreach (var s in body) joinedPath.AddRange(s.Select(Place));
                extras.AddRange(letterExtras);
                cursor += glyph.Width * size - 0.05f;
            }
            else
            {
                main.AddRange(body.Select(s => s.Select(Place).ToList()));
                if (v.ExtrasAtEnd) extras.AddRange(letterExtras);
                else main.AddRange(letterExtras);
                cursor += glyph.Width * size + v.Spacing;
            }
        }
        var strokes = new List<List<Vector2>>();
        if (joined) strokes.Add(joinedPath);
        strokes.AddRange(main);
        strokes.AddRange(extras);

        var slant = MathF.Tan(v.SlantDegrees * MathF.PI / 180f);
        var width = Math.Max(cursor, 1f);
        var result = new List<List<Vector2>>();
        foreach (var stroke in strokes)
        {
            var wobbled = stroke.Select(p => p + new Vector2(Noise(random, v.Wobble), Noise(random, v.Wobble))).ToList();
            var smooth = Smooth(wobbled);
            if (random.NextSingle() < v.ReverseChance) smooth.Reverse();
            result.Add(smooth.Select(p => new Vector2((p.X + p.Y * slant) * v.Aspect * Unit, -(p.Y + v.Climb * p.X / width) * Unit)).ToList());
        }
        return result;
    }

    /// <summary>The joined letter without its entry stroke: the pen goes from the bridge straight to its body.</summary>
    private static Glyph FromTheBridge(Glyph glyph) =>
        glyph.Body == 0 ? glyph : glyph with { Main = [glyph.Main[0][glyph.Body..], .. glyph.Main.Skip(1)], Body = 0 };

    /// <summary>
    /// A print stroke with its parts above the x-height and below the baseline scaled by the
    /// variation's shares; a digit, all of whose height is above the baseline, scaled as a whole.
    /// </summary>
    private static Vector2[] Proportioned(Vector2[] stroke, char c, Variation v)
    {
        if (v.Ascent == 1f && v.Descent == 1f) return stroke;
        if (char.IsDigit(c)) return [.. stroke.Select(p => p with { Y = p.Y * (1f + 0.8f * v.Ascent) / 1.8f })];
        return [.. stroke.Select(p => p with { Y = p.Y > 1f ? 1f + (p.Y - 1f) * v.Ascent : p.Y < 0f ? p.Y * v.Descent : p.Y })];
    }

    /// <summary>A closed round (it ends where it began) stopped short by a share of its points, as a loop left open.</summary>
    private static IReadOnlyList<Vector2> Open(IReadOnlyList<Vector2> stroke, float share)
    {
        if (share <= 0f || stroke.Count < 8 || Vector2.Distance(stroke[0], stroke[^1]) > 0.15f) return stroke;
        return [.. stroke.Take(stroke.Count - (int)MathF.Round(stroke.Count * share))];
    }

    private static float Noise(Random random, float amount) => (random.NextSingle() * 2f - 1f) * amount;

    /// <summary>A Catmull-Rom curve through the control points, a few samples per span.</summary>
    public static List<Vector2> Smooth(IReadOnlyList<Vector2> control, int perSpan = 6)
    {
        if (control.Count < 3) return Dense(control, perSpan);
        var result = new List<Vector2>();
        for (var i = 0; i < control.Count - 1; i++)
        {
            var p0 = control[Math.Max(i - 1, 0)];
            var p1 = control[i];
            var p2 = control[i + 1];
            var p3 = control[Math.Min(i + 2, control.Count - 1)];
            for (var k = 0; k < perSpan; k++)
            {
                var t = k / (float)perSpan;
                var t2 = t * t;
                var t3 = t2 * t;
                result.Add(0.5f * (2f * p1 + (p2 - p0) * t + (2f * p0 - 5f * p1 + 4f * p2 - p3) * t2 + (3f * p1 - p0 - 3f * p2 + p3) * t3));
            }
        }
        result.Add(control[^1]);
        return result;
    }

    private static List<Vector2> Dense(IReadOnlyList<Vector2> control, int perSpan)
    {
        var result = new List<Vector2>();
        for (var i = 0; i < control.Count - 1; i++)
        {
            for (var k = 0; k < perSpan; k++) result.Add(Vector2.Lerp(control[i], control[i + 1], k / (float)perSpan));
        }
        result.Add(control[^1]);
        return result;
    }

    /// <summary>The stroke walked at an even pace: a point every <paramref name="spacing"/> along it, and its end.</summary>
    public static List<Vector2> EvenlySpaced(IReadOnlyList<Vector2> stroke, float spacing)
    {
        var result = new List<Vector2> { stroke[0] };
        var left = spacing;
        for (var i = 1; i < stroke.Count; i++)
        {
            var a = stroke[i - 1];
            var b = stroke[i];
            var d = Vector2.Distance(a, b);
            var at = 0f;
            while (d - at >= left)
            {
                at += left;
                result.Add(Vector2.Lerp(a, b, at / d));
                left = spacing;
            }
            left -= d - at;
        }
        if (Vector2.Distance(result[^1], stroke[^1]) > 0.5f || result.Count == 1) result.Add(stroke[^1]);
        return result;
    }
}
