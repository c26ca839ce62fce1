/*
 * Pins down what the Gesture constructor makes of raw points: 32 samples spread evenly along the
 * ink, scaled so the longer side is 1 and shifted so the mean of the given points lies at zero.
 * The tests build input, often with Line, construct a Gesture and inspect its Points. Others check
 * that input without length is refused and that the caller's array is left alone.
 */
using Ombi.Game.slate;

namespace Ombi.Game.Tests.slate;

public class GestureTests
{
    private static Point[] Line(float x0, float y0, float x1, float y1, int steps, int stroke = 0) =>
        Enumerable.Range(0, steps + 1).Select(i => new Point(x0 + (x1 - x0) * i / steps, y0 + (y1 - y0) * i / steps, stroke)).ToArray();

    [Fact]
    public void A_straight_stroke_becomes_32_evenly_spaced_points_from_end_to_end()
    {
        // 32 samples leave 31 gaps, so the 310 long line is sampled every 10 units; divided by the
        // longer side, a gap becomes 10 / 310 = 1/31.
        var g = new Gesture(Line(0, 0, 310, 0, 7));
        Assert.Equal(Gesture.SamplingResolution, g.Points.Count);
        // Centred on the mean of the 8 given points, which is the middle of the line.
        Assert.Equal(-0.5f, g.Points[0].X, 5);
        Assert.Equal(0.5f, g.Points[31].X, 5);
        for (var i = 1; i < 32; i++)
        {
            Assert.Equal(1f / 31, g.Points[i].X - g.Points[i - 1].X, 4);
            Assert.Equal(0f, g.Points[i].Y);
        }
    }

    [Theory]
    [InlineData(200f, 50f, 1f, 0.25f)]
    [InlineData(0f, 100f, 0f, 1f)]
    [InlineData(30f, 60f, 0.5f, 1f)]
    public void The_longer_side_becomes_one_and_the_proportions_stay(float width, float height, float scaledWidth, float scaledHeight)
    {
        // Skip(1) drops the corner, which the first leg already ended on. For 200 by 50 both sides
        // are divided by 200, giving 1 and 0.25.
        var g = new Gesture([.. Line(0, 0, width, 0, 10), .. Line(width, 0, width, height, 10).Skip(1)]);
        Assert.Equal(scaledWidth, g.Points.Max(p => p.X) - g.Points.Min(p => p.X), 5);
        Assert.Equal(scaledHeight, g.Points.Max(p => p.Y) - g.Points.Min(p => p.Y), 5);
    }

    [Fact]
    public void Repeated_positions_pull_the_centre_but_not_the_spacing()
    {
        // With the line's 11 points the mean falls at 550 / 41, about 13.4 instead of 50, so the
        // first sample moves from -0.5 to about -0.13.
        var still = Enumerable.Repeat(new Point(0, 0, 0), 30);
        var line = Line(0, 0, 100, 0, 10);
        var plain = new Gesture(line);
        var held = new Gesture([.. still, .. line]);
        // Same spacing...
        for (var i = 1; i < 32; i++) Assert.Equal(plain.Points[i].X - plain.Points[i - 1].X, held.Points[i].X - held.Points[i - 1].X, 5);
        // ...but the held points drag the centre toward x = 0, so the line sits further right of it.
        Assert.True(held.Points[0].X > plain.Points[0].X + 0.2f);
    }

    [Fact]
    public void The_jump_between_strokes_adds_no_length_and_the_leftover_counts_toward_the_next_stroke()
    {
        // Two parallel strokes 100 long, 1000 apart: only 200 of ink.
        var g = new Gesture([.. Line(0, 0, 100, 0, 10, 0), .. Line(0, 1000, 100, 1000, 10, 1)]);
        Assert.All(g.Points, p => Assert.True(p.Y == g.Points[0].Y || p.Y == g.Points[31].Y, "no point on the jump"));
        // The interval is 200 / 31, about 6.45. Fifteen of them (96.8) fit in the first stroke,
        // which with its start makes 16 samples; the leftover 3.2 puts the next sample about 3.2
        // into the second stroke.
        Assert.Equal(16, g.Points.Count(p => p.StrokeID == 0));
        var firstOfSecond = g.Points.First(p => p.StrokeID == 1);
        var interval = 200f / 31 / 1000;
        // The first sample of stroke 1 lies less than one interval from that stroke's start.
        Assert.InRange(firstOfSecond.X - g.Points[31].X + 0.1f, 0f, interval);
    }

    /// <summary>
    /// The ink length is zero in these cases: jumps between strokes do not count, so three
    /// one-point strokes are refused like a tap.
    /// </summary>
    public static TheoryData<Point[]> BelowTheLimits => new()
    {
        { Array.Empty<Point>() },
        { new[] { new Point(5, 5, 0) } },
        { Enumerable.Repeat(new Point(5, 5, 0), 40).ToArray() },
        { new[] { new Point(0, 0, 0), new Point(50, 0, 1), new Point(50, 50, 2) } },
        { new[] { new Point(0, 0, 0), new Point(0, 0, 0), new Point(50, 0, 1), new Point(50, 0, 1) } },
    };

    [Theory]
    [MemberData(nameof(BelowTheLimits))]
    public void Taps_a_still_finger_and_nothing_make_no_record(Point[] points)
    {
        Assert.Throws<InvalidGestureException>(() => new Gesture(points));
    }

    [Fact]
    public void The_given_points_stay_as_they_were()
    {
        var points = Line(3, 4, 60, 90, 5);
        var copy = points.ToArray();
        _ = new Gesture(points, "ra");
        Assert.Equal(copy, points);
    }
}
