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

    public static List<Point> ToPoints(List<List<Vector2>> strokes)
    {
        var points = new List<Point>();
        for (var s = 0; s < strokes.Count; s++)
        {
            foreach (var p in strokes[s]) points.Add(new Point(MathF.Round(p.X, 1), MathF.Round(p.Y, 1), s));
        }
        return points;
    }

    public List<TemplateCandidate> Make(string answer, int print, int joined, int writers)
    {
        var random = new Random(StableSeed(answer));
        var result = new List<TemplateCandidate>();
        void Add(string kind, List<List<Vector2>> strokes)
        {
            var points = ToPoints(strokes);
            try
            {
                result.Add(new TemplateCandidate(answer, kind, result.Count(r => r.Kind == kind) + 1, points, new Gesture(points, answer)));
            }
            catch (InvalidGestureException)
            {
                // A degenerate drawing (cannot happen for sane models) is simply not a template.
            }
        }
        for (var i = 0; i < print; i++) Add("p", WordDrawer.Draw(answer, false, i == 0 ? Variation.Plain : Variation.Random(random), random));
        if (WordDrawer.CanDraw(answer, true) && !answer.All(char.IsDigit))
        {
            for (var i = 0; i < joined; i++) Add("j", WordDrawer.Draw(answer, true, i == 0 ? Variation.Plain : Variation.Random(random), random));
        }
        else
        {
            // Numbers have no joined form: more print variants instead.
            for (var i = 0; i < joined; i++) Add("p", WordDrawer.Draw(answer, false, Variation.Random(random), random));
        }
        if (handwriting is not null && writers > 0)
        {
            var able = trainWriters.Where(w => handwriting.CanWrite(w, answer)).OrderBy(_ => random.Next()).ToList();
            for (var i = 0; i < writers && able.Count > 0; i++) Add("w", handwriting.Write(able[i % able.Count], answer, random));
        }
        return result;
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

    /// <summary>Drops writer templates that the rest would not recognise, until the set is stable.</summary>
    public static List<TemplateCandidate> Weed(List<TemplateCandidate> set)
    {
        for (var round = 0; round < 6; round++)
        {
            var ok = LeaveOneOut(set);
            var kept = set.Where((c, i) => ok[i] || !c.FromWriter).ToList();
            if (kept.Count == set.Count) break;
            set = kept;
        }
        return set;
    }
}
