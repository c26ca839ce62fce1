using System.Numerics;
using Ombi.Platform.Testing;
using Ombi.Handwriting;

namespace Ombi.Content.Testing;

/// <summary>Writes a word on the slate through the pointer, as a child's finger would.</summary>
public static class Pen
{
    /// <summary>A slightly slanted, steady hand: not one of the template drawings.</summary>
    public static readonly Variation Hand = new(SlantDegrees: 4f, Aspect: 1f, Spacing: 0.3f, Wobble: 0.02f, LetterSizeJitter: 0.05f, ExtrasAtEnd: true, ReverseChance: 0f);

    /// <summary>
    /// The word's strokes in screen pixels (origin bottom-left), its baseline at y = 500 from
    /// x = 400, one point per frame from a finger that moves at a steady 12 pixels a frame.
    /// </summary>
    public static List<List<Vector2>> Strokes(string word, bool joined = false, int seed = 5, float scale = 2f) =>
        WordDrawer.Draw(word, joined, Hand, new Random(seed))
            .Select(s => WordDrawer.EvenlySpaced(s, 12f / scale).Select(p => new Vector2(400f + p.X * scale, 500f - p.Y * scale)).ToList())
            .ToList();

    public static void Write(HeadlessGame game, string word, bool joined = false)
    {
        foreach (var stroke in Strokes(word, joined)) game.DrawStroke(stroke);
    }
}
