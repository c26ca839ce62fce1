using System.Numerics;

namespace Ombi.Content.Testing.Copies;

/// <summary>
/// A word copied exactly as the slate's model shows it, placed on the screen for a pointer to
/// draw: upright and steady, letters of one size on a level line, one point a frame.
/// </summary>
public static class ModelCopy
{
    public static readonly ChildHand Hand = new(
        XHeight: 120f, SlantDegrees: 0f, Aspect: 1f, Wobble: 0f, Tremor: 0f, Opening: 0f,
        LetterHeightJitter: 0f, Climb: 0f, Gap: 0.3f, MarksAtEnd: false, OneStroke: false, PixelsPerFrame: 9f, RestFrames: 0);

    /// <summary>The word's strokes in screen pixels, its baseline at <paramref name="baseline"/>, one point a frame.</summary>
    public static List<List<Vector2>> Strokes(string word, Vector2 baseline) =>
        // The hand gives the height negated, as the slate keeps it; the screen's Y grows downward.
        [.. Hand.Write(word, joined: false, new Random(3)).GroupBy(p => p.StrokeID).Select(s => s.Select(p => baseline + new Vector2(p.X, -p.Y)).ToList())];
}
