using System.Numerics;
using Ombi.Game.slate;

namespace Ombi.Game.Tests.slate;

/// <summary>Simple strokes in screen pixels (origin bottom-left), and templates made from them.</summary>
public static class Shapes
{
    public static IEnumerable<Vector2> Line(Vector2 from, Vector2 to, int steps = 20) =>
        Enumerable.Range(0, steps + 1).Select(i => Vector2.Lerp(from, to, i / (float)steps));

    public static IEnumerable<Vector2> Circle(Vector2 centre, float radius, int steps = 40) =>
        Enumerable.Range(0, steps + 1).Select(i => centre + radius * new Vector2(MathF.Cos(i * MathF.Tau / steps), MathF.Sin(i * MathF.Tau / steps)));

    public static readonly Vector2[] Slash = [.. Line(new(500, 300), new(800, 700))];

    public static readonly Vector2[] Ring = [.. Circle(new(700, 500), 200)];

    /// <summary>The template the slate would record from these screen points (Y negated).</summary>
    public static Gesture Template(string name, IEnumerable<Vector2> screen) =>
        new(screen.Select(p => new Point(p.X, -p.Y, 0)), name);
}
