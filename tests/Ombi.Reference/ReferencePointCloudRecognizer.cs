/*
 * Classifies a point cloud by greedy matching against each template and turns the smallest
 * distance into a score. Classify calls MatchDistance per template, which tries several starting
 * points in both directions through CloudDistance. Results are compared bit for bit, so the order
 * of the float operations is part of the contract.
 */
using Ombi.Platform.Gestures;

namespace Ombi.Reference;

/// <summary>
/// The classification written as plainly as it is defined, with no shortcut at all: the yardstick
/// the shipped recogniser must match bit for bit, and the baseline its speed is measured against.
/// </summary>
public static class ReferencePointCloudRecognizer
{
    public static RecognitionResult Classify<T>(PointCloud candidate, IReadOnlyList<T> templates) where T : IPointCloudTemplate
    {
        var d = float.MaxValue;
        var name = "";
        foreach (var template in templates)
        {
            var distance = MatchDistance(candidate, template.Cloud);
            // Strictly less, so the first of several equally near templates wins.
            if (distance < d)
            {
                d = distance;
                name = template.Name;
            }
        }
        if (name == "") return new RecognitionResult("No match", 0f);
        // Distance 0 scores 1, distance 1 scores 0.5, and 2 or more scores 0. At exactly 2 the
        // product is negative zero, which the next line turns into plain 0.
        var score = (d - 2f) * -0.5f;
        if (!(score > 0f)) score = 0f;
        return new RecognitionResult(name, score);
    }

    public static float MatchDistance(PointCloud a, PointCloud b)
    {
        var n = a.Count;
        // With 32 points the step is 5, giving the starts 0, 5, up to 30. An empty cloud skips the
        // loop and yields float.MaxValue.
        var step = (int)Math.Floor(Math.Pow(n, 0.5));
        var min = float.MaxValue;
        for (var s = 0; s < n; s += step)
        {
            var d1 = CloudDistance(a, b, s);
            // Greedy matching is not symmetric, so both directions are tried.
            var d2 = CloudDistance(b, a, s);
            var smaller = d1 < d2 ? d1 : d2;
            if (smaller < min) min = smaller;
        }
        return min;
    }

    /// <summary>
    /// Needs at least one point in x and as many in y.
    /// </summary>
    public static float CloudDistance(PointCloud x, PointCloud y, int s)
    {
        var n = x.Count;
        var matched = new bool[n];
        var sum = 0f;
        var i = s;
        do
        {
            var index = -1;
            var nearest = 0f;
            for (var j = 0; j < n; j++)
            {
                if (matched[j]) continue;
                var dx = x.X[i] - y.X[j];
                var dy = x.Y[i] - y.Y[j];
                var d = dx * dx + dy * dy;
                if (index < 0 || d < nearest)
                {
                    index = j;
                    nearest = d;
                }
            }
            matched[index] = true;
            // Earlier matches weigh more: for n = 4 and s = 2, points 2, 3, 0, 1 weigh 1, 0.75,
            // 0.5, 0.25.
            var weight = 1f - ((i - s + n) % n) / (float)n;
            sum += weight * nearest;
            i = (i + 1) % n;
        }
        while (i != s);
        return sum;
    }
}
