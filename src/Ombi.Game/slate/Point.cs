namespace Ombi.Game.slate;

/// <summary>One sampled position of a drawing: screen pixels with Y negated, and its stroke.</summary>
public readonly record struct Point(float X, float Y, int StrokeID)
{
    /// <summary>(a.X − b.X)² + (a.Y − b.Y)² in float; the stroke plays no part.</summary>
    public static float SqrEuclideanDistance(Point a, Point b)
    {
        var dx = a.X - b.X;
        var dy = a.Y - b.Y;
        return dx * dx + dy * dy;
    }

    public static float EuclideanDistance(Point a, Point b) => MathF.Sqrt(SqrEuclideanDistance(a, b));
}
