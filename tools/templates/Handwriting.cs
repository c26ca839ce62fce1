using System.Numerics;
using System.Text.Json;

namespace Ombi.TemplateMaker;

/// <summary>
/// Real writers' letters and digits, and words made of them: one writer's letters set side by
/// side on a common baseline, accents added as a stroke, as that writer would write the word.
/// </summary>
public sealed class Handwriting
{
    private const string XHeightLetters = "acemnorsuvwxz";
    private const string Descenders = "gpqy";

    private readonly Dictionary<string, Dictionary<char, List<HandwritingSample>>> byWriter = [];
    private readonly Dictionary<string, float> xHeight = [];

    private Handwriting()
    {
    }

    public IEnumerable<string> Writers => byWriter.Keys.Order(StringComparer.Ordinal);

    public static Handwriting Load(string path)
    {
        var h = new Handwriting();
        foreach (var line in File.ReadLines(path))
        {
            using var doc = JsonDocument.Parse(line);
            var root = doc.RootElement;
            var writer = root.GetProperty("writer").GetString()!;
            var c = root.GetProperty("char").GetString()![0];
            var strokes = root.GetProperty("strokes").EnumerateArray()
                .Select(s => s.EnumerateArray().Select(p => new Vector2(p[0].GetSingle(), p[1].GetSingle())).ToArray())
                .ToList();
            if (!h.byWriter.TryGetValue(writer, out var chars)) h.byWriter[writer] = chars = [];
            if (!chars.TryGetValue(c, out var list)) chars[c] = list = [];
            list.Add(new HandwritingSample(writer, c, strokes));
        }
        foreach (var (writer, chars) in h.byWriter)
        {
            var heights = chars.Where(kv => XHeightLetters.Contains(kv.Key)).SelectMany(kv => kv.Value).Select(s => s.Height).Order().ToList();
            var all = chars.SelectMany(kv => kv.Value).Select(s => s.Height).Order().ToList();
            h.xHeight[writer] = heights.Count > 0 ? heights[heights.Count / 2] : all[all.Count / 2] / 1.6f;
        }
        return h;
    }

    /// <summary>Whether the writer has every letter of the word (accents are added, so é needs an e).</summary>
    public bool CanWrite(string writer, string word) =>
        word.All(c => byWriter[writer].ContainsKey(LetterModels.Base(c)));

    /// <summary>The word in the writer's hand, scaled so that the writer's x-height is 100 pixels; Y downward.</summary>
    public List<List<Vector2>> Write(string writer, string word, Random random) =>
        Compose(word.Select(_ => writer).ToList(), word, random, WordShape.Plain);

    /// <summary>The writers that have the letter (the base letter for an accented one).</summary>
    public IEnumerable<string> WritersOf(char c, IEnumerable<string> among) => among.Where(w => byWriter[w].ContainsKey(LetterModels.Base(c)));

    /// <summary>
    /// The word with each letter taken from its own writer, every letter scaled so that its
    /// writer's x-height is 100 pixels, set on a common baseline; the shape gives how much the
    /// letters' sizes, heights and gaps stray and how the whole leans. Y downward.
    /// </summary>
    public List<List<Vector2>> Compose(IReadOnlyList<string> writerOfLetter, string word, Random random, WordShape shape)
    {
        var strokes = new List<List<Vector2>>();
        var accents = new List<List<Vector2>>();
        var cursor = 0f;
        for (var n = 0; n < word.Length; n++)
        {
            var c = word[n];
            var chars = byWriter[writerOfLetter[n]];
            var xh = xHeight[writerOfLetter[n]];
            var choices = chars[LetterModels.Base(c)];
            var sample = choices[random.Next(choices.Count)];
            // Letters of one word seldom come out the same size or on quite the same line.
            var size = shape.SizeJitter > 0f ? 1f + Noise(random, shape.SizeJitter) : 1f;
            var rise = shape.RiseJitter > 0f ? Noise(random, shape.RiseJitter) * 100f : 0f;
            var scale = 100f / xh * size;
            var height = sample.Height;
            // Where the glyph's top goes, y downward from the baseline at 0, in the writer's units.
            float top = char.IsDigit(c) ? -height
                : Descenders.Contains(sample.Char) ? -xh
                : sample.Char == 'j' ? -Math.Max(height - 0.6f * xh, xh)
                : -height;
            var width = sample.Width;
            Vector2 Place(Vector2 p) => new(cursor + p.X * scale, p.Y * scale + rise);
            foreach (var s in sample.Strokes) strokes.Add(s.Select(p => Place(new Vector2(p.X, top + p.Y))).ToList());
            if (c is 'é' or 'è' or 'ê')
            {
                var accent = LetterModels.Accent(c, width / xh)
                    .Select(p => Place(new Vector2(p.X * xh + Noise(random, 0.08f * xh), -height - (p.Y - 1f) * xh - 0.1f * xh + Noise(random, 0.08f * xh))))
                    .ToList();
                accents.Add(Densify(accent));
            }
            var gap = shape.GapMin + random.NextSingle() * (shape.GapMax - shape.GapMin);
            cursor += width * scale + 100f * gap;
        }
        strokes.AddRange(accents);
        if (shape.SlantDegrees == 0f && shape.Aspect == 1f) return strokes;
        var slant = MathF.Tan(shape.SlantDegrees * MathF.PI / 180f);
        return strokes.Select(s => s.Select(p => new Vector2((p.X - p.Y * slant) * shape.Aspect, p.Y)).ToList()).ToList();
    }

    private static float Noise(Random random, float amount) => (random.NextSingle() * 2f - 1f) * amount;

    private static List<Vector2> Densify(List<Vector2> points)
    {
        var result = new List<Vector2>();
        for (var i = 0; i < points.Count - 1; i++)
        {
            for (var k = 0; k < 5; k++) result.Add(Vector2.Lerp(points[i], points[i + 1], k / 5f));
        }
        result.Add(points[^1]);
        return result;
    }
}
