using Ombi.Platform.Gestures;

namespace Ombi.Game.slate;

/// <summary>
/// A named cloud of points, normalised when it is made so that a child's drawing and a template
/// of the same letter are comparable whatever their size, place and drawing speed. Made once,
/// never changed. All arithmetic is in float: the recogniser's score, and so the slate's
/// thresholds, depend on these exact values.
/// </summary>
public sealed class Gesture : IPointCloudTemplate
{
    /// <summary>The sampling resolution: every record has exactly this many points.</summary>
    public const int SamplingResolution = 32;

    private readonly Point[] points;

    /// <exception cref="InvalidGestureException">The points cannot be resampled to 32.</exception>
    public Gesture(IEnumerable<Point> points, string name = "")
    {
        ArgumentNullException.ThrowIfNull(points);
        ArgumentNullException.ThrowIfNull(name);
        var given = points.ToArray();
        Name = name;
        this.points = Resample(TranslateToOrigin(Scale(given)), SamplingResolution);
        var xs = new float[SamplingResolution];
        var ys = new float[SamplingResolution];
        for (var i = 0; i < SamplingResolution; i++)
        {
            xs[i] = this.points[i].X;
            ys[i] = this.points[i].Y;
        }
        Cloud = new PointCloud(xs, ys);
    }

    public IReadOnlyList<Point> Points => points;

    public string Name { get; }

    /// <summary>The same points as the recogniser reads them.</summary>
    public PointCloud Cloud { get; }

    // The bounding box moves to (0, 0) and its longer side becomes 1; the proportions stay.
    private static Point[] Scale(Point[] p)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = -float.MaxValue, maxY = -float.MaxValue;
        foreach (var q in p)
        {
            if (q.X < minX) minX = q.X;
            if (q.Y < minY) minY = q.Y;
            if (q.X > maxX) maxX = q.X;
            if (q.Y > maxY) maxY = q.Y;
        }
        var size = Math.Max(maxX - minX, maxY - minY);
        var result = new Point[p.Length];
        for (var i = 0; i < p.Length; i++)
        {
            result[i] = new Point((p[i].X - minX) / size, (p[i].Y - minY) / size, p[i].StrokeID);
        }
        return result;
    }

    // The centroid of the given points, every captured point counting: a finger held still pulls
    // it toward where it rested.
    private static Point[] TranslateToOrigin(Point[] p)
    {
        float sumX = 0f, sumY = 0f;
        foreach (var q in p)
        {
            sumX += q.X;
            sumY += q.Y;
        }
        var cx = sumX / p.Length;
        var cy = sumY / p.Length;
        var result = new Point[p.Length];
        for (var i = 0; i < p.Length; i++) result[i] = new Point(p[i].X - cx, p[i].Y - cy, p[i].StrokeID);
        return result;
    }

    // Evenly spaced along the ink. The jump between strokes adds no length, but the distance
    // walked at the end of one stroke counts toward the next sample, which then falls inside a
    // later stroke.
    private static Point[] Resample(Point[] p, int n)
    {
        if (p.Length == 0) throw new InvalidGestureException("A gesture needs at least one point.");
        var output = new Point[n];
        output[0] = p[0];
        var count = 1;
        var length = PathLength(p);
        var interval = length / (n - 1);
        var walked = 0f;
        for (var i = 1; i < p.Length; i++)
        {
            if (p[i].StrokeID != p[i - 1].StrokeID) continue;
            var d = Point.EuclideanDistance(p[i - 1], p[i]);
            if (walked + d >= interval)
            {
                var first = p[i - 1];
                while (walked + d >= interval)
                {
                    var t = (interval - walked) / d;
                    if (t < 0f) t = 0f;
                    if (t > 1f) t = 1f;
                    if (float.IsNaN(t)) t = 0.5f;
                    var q = new Point((1f - t) * first.X + t * p[i].X, (1f - t) * first.Y + t * p[i].Y, p[i].StrokeID);
                    if (count == n) throw new InvalidGestureException($"The drawing does not resample to {n} points (it has no length).");
                    output[count++] = q;
                    d = walked + d - interval;
                    walked = 0f;
                    first = q;
                }
                walked = d;
            }
            else
            {
                walked += d;
            }
        }
        if (count == n - 1) output[count++] = p[^1];
        if (count != n) throw new InvalidGestureException($"The drawing resamples to {count} points instead of {n} (a tap, or a finger held still).");
        return output;
    }

    private static float PathLength(Point[] p)
    {
        var length = 0f;
        for (var i = 1; i < p.Length; i++)
        {
            if (p[i].StrokeID == p[i - 1].StrokeID) length += Point.EuclideanDistance(p[i - 1], p[i]);
        }
        return length;
    }
}
