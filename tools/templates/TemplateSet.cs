using System.Numerics;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;

namespace Ombi.TemplateMaker;

/// <summary>Makes the templates of one level's answers and checks them against each other.</summary>
public sealed class TemplateSet(Handwriting? handwriting, IReadOnlyList<string> trainWriters)
{
    public static float Threshold(string answer) => answer is "r" or "i" or "s" ? 0.85f : 0.88f;

    public static int StableSeed(string text)
    {
        var h = 2166136261u;
        foreach (var c in text) h = (h ^ c) * 16777619u;
        return (int)(h & 0x7fffffff);
    }

    /// <summary>Pixels between the points written for a stroke, at an x-height of 100 pixels.</summary>
    public const float Spacing = 10f;

    /// <summary>
    /// The strokes as template points: each stroke evenly spaced (the tablets' and the models'
    /// own spacing means nothing), whole pixels, so a file stays small.
    /// </summary>
    public static List<Point> ToPoints(List<List<Vector2>> strokes) => ToPoints(strokes, Spacing);

    /// <summary>The strokes as points <paramref name="spacing"/> apart: a template file needs fewer than the slate records.</summary>
    public static List<Point> ToPoints(List<List<Vector2>> strokes, float spacing)
    {
        var points = new List<Point>();
        for (var s = 0; s < strokes.Count; s++)
        {
            foreach (var p in WordDrawer.EvenlySpaced(strokes[s], spacing)) points.Add(new Point(MathF.Round(p.X), MathF.Round(p.Y), s));
        }
        return points;
    }

    public List<TemplateCandidate> Make(string answer, int print, int joined, int writers) =>
        Make(answer, new Mix(print, joined, writers, 0, WordShape.Plain));

    public List<TemplateCandidate> Make(string answer, Mix mix)
    {
        var (print, joined, writers) = (mix.Print, mix.Joined, mix.Writers);
        var random = new Random(StableSeed(answer));
        var result = new List<TemplateCandidate>();
        void Add(string kind, List<List<Vector2>> strokes)
        {
            var points = ToPoints(strokes, mix.Spacing);
            try
            {
                result.Add(new TemplateCandidate(answer, kind, result.Count(r => r.Kind == kind) + 1, points, new Gesture(points, answer)));
            }
            catch (InvalidGestureException)
            {
                // A degenerate drawing (cannot happen for sane models) is simply not a template.
            }
        }
        for (var i = 0; i < print; i++)
        {
            // Drawn either way, so that every later drawing of the answer stays the same.
            var drawing = WordDrawer.Draw(answer, false, i == 0 ? Variation.Plain : Variation.Random(random), random);
            if (i > 0 || mix.PlainPrint) Add("p", drawing);
        }
        if (mix.PrintForms) Add("m", WordDrawer.Draw(answer, false, Variation.Model, random));
        foreach (var (forms, hand) in mix.Forms > 0 ? OtherForms(answer, random).Take(mix.Forms) : [])
        {
            Add("f", WordDrawer.Draw(answer, false, hand, random, forms));
        }
        if (WordDrawer.CanDraw(answer, true) && !answer.All(char.IsDigit))
        {
            for (var i = 0; i < joined; i++) Add("j", WordDrawer.Draw(answer, true, i == 0 ? Variation.Plain : Variation.Random(random), random));
        }
        else
        {
            // Numbers have no joined form: more print variants instead.
            for (var i = 0; i < joined; i++) Add("p", WordDrawer.Draw(answer, false, Variation.Random(random), random));
        }
        if (mix.Children > 0 || mix.JoinedCopies > 0)
        {
            var joinable = WordDrawer.CanDraw(answer, true) && !answer.All(char.IsDigit);
            for (var i = 0; i < mix.Children; i++) Add("c", WordDrawer.Draw(answer, false, Variation.Child(random, mix.PrintForms), random));
            for (var i = 0; i < mix.JoinedCopies; i++) Add(joinable ? "k" : "c", WordDrawer.Draw(answer, joinable, Variation.Child(random, mix.PrintForms), random));
        }
        if (handwriting is not null && writers > 0)
        {
            var able = trainWriters.Where(w => handwriting.CanWrite(w, answer)).OrderBy(_ => random.Next()).ToList();
            for (var i = 0; i < writers && able.Count > 0; i++) Add("w", handwriting.Write(able[i % able.Count], answer, random));
            // Each letter from its own writer: shapes of letters that no one writer put together.
            var byLetter = answer.Select(c => handwriting.WritersOf(c, trainWriters).ToList()).ToList();
            if (answer.Length > 1 && byLetter.All(l => l.Count > 0))
            {
                for (var i = 0; i < mix.Mixed; i++)
                {
                    var chosen = byLetter.Select(l => l[random.Next(l.Count)]).ToList();
                    var s = mix.Shape;
                    Add("x", handwriting.Compose(chosen, answer, random, WordShape.Random(random, s.SizeJitter, s.RiseJitter, s.GapMin, s.GapMax, s.SlantDegrees, s.Aspect - 1f)));
                }
            }
        }
        return result;
    }

    /// <summary>
    /// The ways of printing the answer other than the plain drawing: every choice of its letters'
    /// forms, in a shuffled order (the first ones taken are as likely any of them), each drawn
    /// upright and steady in the model's proportions and in the stroke models' own, taken by turns.
    /// </summary>
    private static IEnumerable<(int[] Forms, Variation Hand)> OtherForms(string answer, Random random)
    {
        IEnumerable<int[]> combinations = [[]];
        foreach (var c in answer) combinations = combinations.SelectMany(f => Enumerable.Range(0, LetterModels.Forms(c, false)).Select(k => (int[])[.. f, k]));
        var all = combinations.Where(f => f.Any(k => k > 0)).OrderBy(_ => random.Next()).ToList();
        Variation[] hands = [Variation.Model, Variation.Plain];
        return Enumerable.Range(0, hands.Length).SelectMany(turn => all.Select((f, i) => (f, hands[(i + turn) % hands.Length])));
    }

    /// <summary>
    /// Drops the real writers' templates that win over a model drawing of another answer (a
    /// young hand's copy in print or joined writing): a copy of the model must never be read as
    /// another answer because one writer's letter happens to look like it.
    /// </summary>
    public static List<TemplateCandidate> Guard(List<TemplateCandidate> set, IReadOnlyList<string> answers, int copiesPerAnswer, int seed, bool printForms = false)
    {
        var random = new Random(seed);
        var copies = new List<(string Answer, Gesture Gesture)>();
        foreach (var answer in answers)
        {
            var joinable = WordDrawer.CanDraw(answer, true) && !answer.All(char.IsDigit);
            for (var k = 0; k < copiesPerAnswer; k++)
            {
                try
                {
                    copies.Add((answer, new Gesture(ToPoints(WordDrawer.Draw(answer, joinable && k % 2 == 1, Variation.Child(random, printForms), random)))));
                }
                catch (InvalidGestureException)
                {
                }
            }
        }
        for (var round = 0; round < 4; round++)
        {
            var numbered = set.Select((t, i) => new NumberedTemplate(i.ToString(System.Globalization.CultureInfo.InvariantCulture), t.Gesture.Cloud)).ToList();
            var drop = new bool[set.Count];
            Parallel.For(0, copies.Count, c =>
            {
                var r = PointCloudRecognizer.Classify(copies[c].Gesture.Cloud, numbered);
                var winner = set[int.Parse(r.Class, System.Globalization.CultureInfo.InvariantCulture)];
                if (winner.Answer != copies[c].Answer && winner.FromWriter) drop[int.Parse(r.Class, System.Globalization.CultureInfo.InvariantCulture)] = true;
            });
            if (!drop.Any(d => d)) break;
            set = set.Where((_, i) => !drop[i]).ToList();
        }
        return set;
    }

    /// <summary>Whether a template taken out of the set is still recognised as its class at its threshold by the rest.</summary>
    public static bool[] LeaveOneOut(IReadOnlyList<TemplateCandidate> set)
    {
        var gestures = set.Select(c => c.Gesture).ToList();
        var ok = new bool[set.Count];
        Parallel.For(0, set.Count, i =>
        {
            var r = PointCloudRecognizer.Classify(gestures[i].Cloud, new ListWithout<Gesture>(gestures, i));
            ok[i] = r.Class == set[i].Answer && r.Score >= Threshold(set[i].Answer);
        });
        return ok;
    }

    /// <summary>
    /// Drops the templates that the rest would not recognise (outliers, and drawings too close to
    /// another answer), until the set is stable; the plain model drawings of each answer (and the
    /// first drawing of every other kind) always stay.
    /// When a drawing is taken for another answer, the drawing of that answer that took it goes
    /// too: the two are as ambiguous as each other, and keeping one would only tilt the set.
    /// </summary>
    public static List<TemplateCandidate> Weed(List<TemplateCandidate> set, bool pairs = true)
    {
        for (var round = 0; round < 6; round++)
        {
            var ok = LeaveOneOut(set);
            var drop = new bool[set.Count];
            var clouds = set.Select(c => c.Gesture.Cloud).ToList();
            Parallel.For(0, set.Count, i =>
            {
                if (ok[i]) return;
                drop[i] = true;
                if (!pairs) return;
                var nearest = -1;
                var best = float.MaxValue;
                for (var j = 0; j < set.Count; j++)
                {
                    if (j == i) continue;
                    var d = PointCloudRecognizer.MatchDistance(clouds[i], clouds[j]);
                    if (d < best)
                    {
                        best = d;
                        nearest = j;
                    }
                }
                if (nearest >= 0 && set[nearest].Answer != set[i].Answer) drop[nearest] = true;
            });
            var kept = set.Where((c, i) => !drop[i] || (!c.FromWriter && c.Number == 1)).ToList();
            if (kept.Count == set.Count) break;
            set = kept;
        }
        return set;
    }
}
