using System.Numerics;

namespace Ombi.Content.Testing.Copies;

/// <summary>
/// A letter as a child writes it, in letter units: its width, the strokes of its body in the
/// order they are taught (in joined writing, one path whose first point is where the pen
/// arrives) and its marks (dots, bars, accents), which may wait until the word is written.
/// </summary>
public sealed record Letter(float Width, List<List<Vector2>> Body, List<List<Vector2>> Marks);
