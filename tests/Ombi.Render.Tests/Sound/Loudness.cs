namespace Ombi.Render.Tests.Sound;

/// <summary>Loudness over time: the root mean square of each <see cref="WindowSeconds"/> of samples.</summary>
public static class Loudness
{
    public const double WindowSeconds = 0.02;

    public static float[] Of(ReadOnlySpan<float> samples, int rate)
    {
        var window = (int)Math.Round(rate * WindowSeconds);
        var envelope = new float[samples.Length / window];
        for (var w = 0; w < envelope.Length; w++)
        {
            double sum = 0;
            foreach (var s in samples.Slice(w * window, window)) sum += s * s;
            envelope[w] = (float)Math.Sqrt(sum / window);
        }
        return envelope;
    }

    /// <summary>
    /// The stretches of sound, in seconds: windows louder than <paramref name="share"/> of the
    /// loudest, joined across pauses shorter than <paramref name="pauseSeconds"/>.
    /// </summary>
    public static List<(double Start, double End)> Bursts(float[] envelope, float share = 0.05f, double pauseSeconds = 0.8)
    {
        var bursts = new List<(double Start, double End)>();
        if (envelope.Length == 0) return bursts;
        var threshold = envelope.Max() * share;
        double? start = null;
        var last = 0.0;
        for (var w = 0; w < envelope.Length; w++)
        {
            if (envelope[w] < threshold || threshold <= 0) continue;
            var t = w * WindowSeconds;
            if (start is { } s && t - last > pauseSeconds)
            {
                bursts.Add((s, last + WindowSeconds));
                start = null;
            }
            start ??= t;
            last = t;
        }
        if (start is { } open) bursts.Add((open, last + WindowSeconds));
        return bursts;
    }
}
