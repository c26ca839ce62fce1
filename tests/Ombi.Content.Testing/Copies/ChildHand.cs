using System.Numerics;
using Ombi.Game.slate;

namespace Ombi.Content.Testing.Copies;

/// <summary>
/// How one young hand copies a word: its size on the board, lean and width, a slow wobble and a
/// little tremor, loops left open, letters of uneven height, a line that climbs or sinks, letters
/// close or apart, marks at once or at the end, and how often the slate samples the finger
/// (one point a frame: few when it moves fast, many where it slows down or rests).
/// </summary>
public sealed record ChildHand(
    float XHeight, float SlantDegrees, float Aspect, float Wobble, float Tremor, float Opening,
    float LetterHeightJitter, float Climb, float Gap, bool MarksAtEnd, bool OneStroke, float PixelsPerFrame, int RestFrames)
{
    public static ChildHand Random(Random r) => new(
        XHeight: 50f + r.NextSingle() * 150f,
        SlantDegrees: 4f + (r.NextSingle() * 2f - 1f) * 14f,
        Aspect: 1.02f + (r.NextSingle() * 2f - 1f) * 0.22f,
        Wobble: r.NextSingle() * 0.06f,
        Tremor: r.NextSingle() * 0.015f,
        Opening: r.Next(3) == 0 ? r.NextSingle() * 0.12f : 0f,
        LetterHeightJitter: r.NextSingle() * 0.2f,
        Climb: (r.NextSingle() * 2f - 1f) * 0.35f,
        Gap: 0.3f + (r.NextSingle() * 2f - 1f) * 0.22f,
        MarksAtEnd: r.Next(2) == 0,
        OneStroke: r.Next(3) == 0,
        PixelsPerFrame: 3f + r.NextSingle() * 22f,
        RestFrames: r.Next(4));

    /// <summary>
    /// The word as the slate records it: screen pixels with Y negated, one point a frame, each
    /// stroke its own number.
    /// </summary>
    public List<Point> Write(string word, bool joined, Random r)
    {
        var strokes = joined && !word.All(char.IsDigit) ? Joined(word, r) : Print(word, r);
        var points = new List<Point>();
        var phase = r.NextSingle() * 10f;
        var slant = MathF.Tan(SlantDegrees * MathF.PI / 180f);
        var width = strokes.SelectMany(s => s).Max(p => p.X);
        for (var s = 0; s < strokes.Count; s++)
        {
            var walked = 0f;
            var ink = new List<Vector2>();
            for (var i = 0; i < strokes[s].Count; i++)
            {
                var p = strokes[s][i];
                if (i > 0) walked += Vector2.Distance(strokes[s][i - 1], p);
                // A slow wander of the whole hand, then the word's lean, width and climb.
                var wander = new Vector2(MathF.Sin(walked * 2.1f + phase), MathF.Cos(walked * 1.7f + phase * 0.7f)) * Wobble;
                p += wander;
                p = new Vector2((p.X + p.Y * slant) * Aspect, p.Y + Climb * p.X / Math.Max(width, 1f));
                ink.Add(p * XHeight);
            }
            foreach (var q in Frames(ink, r)) points.Add(new Point(q.X, -q.Y, s));
        }
        return points;
    }

    // One point a frame along the ink: the finger starts and ends slowly, may rest a few frames
    // where it lands, and trembles a little.
    private IEnumerable<Vector2> Frames(List<Vector2> ink, Random r)
    {
        var length = 0f;
        for (var i = 1; i < ink.Count; i++) length += Vector2.Distance(ink[i - 1], ink[i]);
        for (var k = 0; k < RestFrames; k++) yield return ink[0];
        var at = 0f;
        var index = 1;
        var passed = 0f;
        var tremor = Tremor * XHeight;
        yield return ink[0];
        while (at < length)
        {
            var progress = length > 0f ? at / length : 1f;
            var speed = PixelsPerFrame * (0.35f + 0.65f * MathF.Sin(MathF.PI * Math.Clamp(progress, 0.05f, 0.95f)));
            at += speed;
            while (index < ink.Count - 1 && passed + Vector2.Distance(ink[index - 1], ink[index]) < at)
            {
                passed += Vector2.Distance(ink[index - 1], ink[index]);
                index++;
            }
            var segment = Vector2.Distance(ink[index - 1], ink[index]);
            var t = segment > 0f ? Math.Clamp((at - passed) / segment, 0f, 1f) : 1f;
            var p = Vector2.Lerp(ink[index - 1], ink[index], t);
            yield return p + new Vector2(r.NextSingle() * 2f - 1f, r.NextSingle() * 2f - 1f) * tremor;
        }
    }

    private float LetterSize(Random r) => 1f + (r.NextSingle() * 2f - 1f) * LetterHeightJitter;

    private List<List<Vector2>> Print(string word, Random r)
    {
        var body = new List<List<Vector2>>();
        var marks = new List<List<Vector2>>();
        var cursor = 0f;
        foreach (var c in word)
        {
            var letter = PrintLetters.Get(c, Opening, OneStroke);
            var size = LetterSize(r);
            var rise = (r.NextSingle() * 2f - 1f) * LetterHeightJitter * 0.3f;
            var x0 = cursor;
            List<Vector2> Place(List<Vector2> s) => [.. s.Select(p => new Vector2(x0 + p.X * size, p.Y * size + rise))];
            body.AddRange(letter.Body.Select(Place));
            (MarksAtEnd ? marks : body).AddRange(letter.Marks.Select(Place));
            cursor += letter.Width * size + Gap * (char.IsDigit(c) ? 1.2f : 1f);
        }
        body.AddRange(marks);
        return body;
    }

    private List<List<Vector2>> Joined(string word, Random r)
    {
        var path = new List<Vector2> { new(-0.25f, 0f) };
        var marks = new List<List<Vector2>>();
        var cursor = 0f;
        foreach (var c in word)
        {
            var letter = JoinedLetters.Get(c, Opening);
            var size = LetterSize(r);
            var rise = (r.NextSingle() * 2f - 1f) * LetterHeightJitter * 0.3f;
            var x0 = cursor;
            Vector2 Place(Vector2 p) => new(x0 + p.X * size, p.Y * size + rise);
            var body = letter.Body[0].Select(Place).ToList();
            // The link from where the pen is to where this letter starts: along, then up or down into it.
            var from = path[^1];
            var to = body[0];
            // Up to a high start it climbs first; otherwise it runs along, then drops or rises into the letter.
            var control = to.Y - from.Y > 0.4f
                ? new System.Numerics.Vector2(from.X + (to.X - from.X) * 0.3f, from.Y + (to.Y - from.Y) * 0.8f)
                : new System.Numerics.Vector2(from.X + (to.X - from.X) * 0.7f, from.Y);
            var link = new PathBuilder().To(from.X, from.Y).Bend(control.X, control.Y, to.X, to.Y).Points;
            path.AddRange(link.Skip(1));
            path.AddRange(body.Skip(1));
            marks.AddRange(letter.Marks.Select(m => m.Select(Place).ToList()));
            cursor += letter.Width * size - 0.02f;
        }
        return [path, .. marks];
    }
}
