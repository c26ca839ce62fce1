using Ombi.Game.slate;
using Ombi.Handwriting;
using Ombi.Platform.Gestures;

namespace Ombi.TemplateMaker;

/// <summary>
/// Adds to a level's templates the young-hand copies that serve most: a large pool of candidate
/// copies and a separate pool of trial copies (other seeds) are drawn from the stroke models, and
/// the candidate that turns most trial copies from refused or misread to accepted, less those it
/// turns the other way, joins the set, again and again until the count is reached or no candidate
/// helps. A nearest-neighbour classifier gains more from templates placed where its errors are
/// than from as many drawn at random.
/// </summary>
public static class TemplateSelection
{
    private const float MisreadCost = 1.5f;

    public static List<TemplateCandidate> Add(List<TemplateCandidate> set, IReadOnlyList<string> answers, int count, int poolPerAnswer, int trialsPerAnswer, float spacing, int seed, Action<string>? report = null, bool printForms = false)
    {
        var gestures = set.Select(t => t.Gesture).ToList();
        // Only copies that the set already reads as their answer: the others are outliers that
        // the rest of the level would not recognise, as the weeding leaves out.
        var drawn = Draw(answers, poolPerAnswer, seed, spacing, named: true, printForms);
        var fits = new bool[drawn.Count];
        Parallel.For(0, drawn.Count, c =>
        {
            var r = PointCloudRecognizer.Classify(drawn[c].Gesture.Cloud, gestures);
            fits[c] = r.Class == drawn[c].Answer && r.Score >= TemplateSet.Threshold(r.Class);
        });
        var pool = drawn.Where((_, c) => fits[c]).ToList();
        // The set's own templates are trials too (each judged by the rest), so that a pick never
        // makes the level stop recognising its own templates.
        var fresh = Draw(answers, trialsPerAnswer, seed ^ 0x5bd1e995, TemplateSet.Spacing, named: false, printForms);
        var trials = fresh.Concat(set).ToList();
        // Each trial's nearest template so far: its distance, and whether that makes it accepted or misread.
        var best = new float[trials.Count];
        var bestClass = new string[trials.Count];
        Parallel.For(0, trials.Count, v =>
        {
            var r = v < fresh.Count
                ? PointCloudRecognizer.Classify(trials[v].Gesture.Cloud, gestures)
                : PointCloudRecognizer.Classify(trials[v].Gesture.Cloud, new ListWithout<Gesture>(gestures, v - fresh.Count));
            best[v] = 2f - 2f * r.Score;
            bestClass[v] = r.Class;
        });
        var distance = new float[pool.Count][];
        Parallel.For(0, pool.Count, c =>
        {
            var row = new float[trials.Count];
            for (var v = 0; v < trials.Count; v++) row[v] = PointCloudRecognizer.MatchDistance(pool[c].Gesture.Cloud, trials[v].Gesture.Cloud);
            distance[c] = row;
        });
        float Value(int v, string cls, float d)
        {
            var score = 1f - d / 2f;
            if (cls == trials[v].Answer) return score >= TemplateSet.Threshold(cls) ? 1f : 0f;
            return score >= TemplateSet.Threshold(cls) ? -MisreadCost : 0f;
        }
        report?.Invoke($"{pool.Count} of {drawn.Count} copies fit; trials accepted before {Accepted()} of {trials.Count}");
        var taken = new bool[pool.Count];
        var result = new List<TemplateCandidate>(set);
        var added = 0;
        var gains = new float[pool.Count];
        for (; added < count; added++)
        {
            Parallel.For(0, pool.Count, c =>
            {
                if (taken[c])
                {
                    gains[c] = float.MinValue;
                    return;
                }
                var gain = 0f;
                var row = distance[c];
                var cls = pool[c].Answer;
                for (var v = 0; v < row.Length; v++)
                {
                    if (row[v] < best[v]) gain += Value(v, cls, row[v]) - Value(v, bestClass[v], best[v]);
                }
                gains[c] = gain;
            });
            var pick = 0;
            for (var c = 1; c < pool.Count; c++)
            {
                if (gains[c] > gains[pick]) pick = c;
            }
            if (gains[pick] <= 0f) break;
            taken[pick] = true;
            var chosen = pool[pick];
            result.Add(chosen with { Kind = "s", Number = added + 1 });
            for (var v = 0; v < trials.Count; v++)
            {
                if (distance[pick][v] < best[v])
                {
                    best[v] = distance[pick][v];
                    bestClass[v] = chosen.Answer;
                }
            }
        }
        report?.Invoke($"{added} added; trials accepted after {Accepted()} of {trials.Count}");
        return result;

        int Accepted() => Enumerable.Range(0, trials.Count).Count(v => Value(v, bestClass[v], best[v]) > 0f);
    }

    private static List<TemplateCandidate> Draw(IReadOnlyList<string> answers, int perAnswer, int seed, float spacing, bool named, bool printForms)
    {
        var drawn = new List<TemplateCandidate>();
        foreach (var answer in answers)
        {
            var random = new Random(seed ^ TemplateSet.StableSeed(answer));
            var joinable = WordDrawer.CanDraw(answer, true) && !answer.All(char.IsDigit);
            for (var k = 0; k < perAnswer; k++)
            {
                var points = TemplateSet.ToPoints(WordDrawer.Draw(answer, joinable && k % 2 == 1, Variation.Child(random, printForms), random), spacing);
                try
                {
                    drawn.Add(new TemplateCandidate(answer, "s", k + 1, points, named ? new Gesture(points, answer) : new Gesture(points)));
                }
                catch (InvalidGestureException)
                {
                }
            }
        }
        return drawn;
    }
}
