using System.Numerics;

namespace Ombi.Content.Testing.Copies;

/// <summary>
/// Builds one pen path out of straight lines, arcs and bends, in letter units (baseline at 0,
/// x-height at 1, y upward), sampled finely enough that a later resampling sees the curve.
/// <see cref="Opening"/> shortens every closed round by that share of a turn, as a young hand
/// leaves a loop open.
/// </summary>
public sealed class PathBuilder(float opening = 0f)
{
    private const float Step = 0.02f;

    private readonly List<Vector2> points = [];

    public float Opening { get; } = opening;

    public Vector2 End => points[^1];

    public List<Vector2> Points => points;

    public PathBuilder To(float x, float y)
    {
        if (points.Count > 0) return Line(End, new Vector2(x, y));
        points.Add(new Vector2(x, y));
        return this;
    }

    public PathBuilder Line(Vector2 from, Vector2 to)
    {
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector2.Distance(from, to) / Step));
        for (var i = points.Count == 0 ? 0 : 1; i <= steps; i++) points.Add(Vector2.Lerp(from, to, i / (float)steps));
        return this;
    }

    /// <summary>From the pen's place (or the start) through a bend toward <paramref name="control"/> to the end point.</summary>
    public PathBuilder Bend(float cx, float cy, float x, float y)
    {
        var from = End;
        var control = new Vector2(cx, cy);
        var to = new Vector2(x, y);
        var length = Vector2.Distance(from, control) + Vector2.Distance(control, to);
        var steps = Math.Max(2, (int)MathF.Ceiling(length / Step));
        for (var i = 1; i <= steps; i++)
        {
            var t = i / (float)steps;
            points.Add((1 - t) * (1 - t) * from + 2 * (1 - t) * t * control + t * t * to);
        }
        return this;
    }

    /// <summary>An arc of an ellipse, angles in degrees, counter-clockwise when the end is the larger.</summary>
    public PathBuilder Arc(float cx, float cy, float rx, float ry, float from, float to)
    {
        var span = to - from;
        if (MathF.Abs(span) >= 330f) to -= MathF.Sign(span) * Opening * 360f;
        var length = MathF.Abs(to - from) * MathF.PI / 180f * (rx + ry) / 2f;
        var steps = Math.Max(2, (int)MathF.Ceiling(length / Step));
        for (var i = points.Count == 0 ? 0 : 1; i <= steps; i++)
        {
            var a = (from + (to - from) * i / steps) * MathF.PI / 180f;
            points.Add(new Vector2(cx + rx * MathF.Cos(a), cy + ry * MathF.Sin(a)));
        }
        return this;
    }
}
