using System.Numerics;

namespace Ombi.Handwriting;

/// <summary>
/// A letter as a hand draws it, in letter units: baseline at y = 0, the x-height at 1, ascenders
/// near 1.8, descenders near −0.8, y upward. <see cref="Main"/> is the pen's path through the body
/// of the letter (in the joined style it runs from the entry stroke on the baseline to the exit
/// stroke); <see cref="Extras"/> are the strokes written after it: dots, bars, accents. In the
/// joined style, the points of the main path before <see cref="Body"/> are its entry stroke, which
/// a letter that follows a high exit (the bridge of o, b, v) may go without.
/// </summary>
public sealed record Glyph(float Width, IReadOnlyList<Vector2[]> Main, IReadOnlyList<Vector2[]> Extras, int Body = 0)
{
    /// <summary>Whether the joined letter leaves by a bridge at the x-height, so the next one is entered from there.</summary>
    public bool ExitsHigh => Main[0][^1].Y > 0.6f;
}
