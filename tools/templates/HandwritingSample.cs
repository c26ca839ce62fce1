using System.Numerics;

namespace Ombi.TemplateMaker;

/// <summary>One real writer's letter or digit: its strokes in the tablet's units, y downward, box starting at (0, 0).</summary>
public sealed record HandwritingSample(string Writer, char Char, IReadOnlyList<Vector2[]> Strokes)
{
    public float Width => Strokes.SelectMany(s => s).Max(p => p.X);

    public float Height => Strokes.SelectMany(s => s).Max(p => p.Y);
}
