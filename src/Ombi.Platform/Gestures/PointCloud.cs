namespace Ombi.Platform.Gestures;

/// <summary>
/// A cloud of points held as two coordinate arrays, the form the recogniser scans. The arrays are
/// copied in, so a cloud never changes after it is made.
/// </summary>
public sealed class PointCloud
{
    /// <summary>Beyond this a squared distance between two points could overflow a float.</summary>
    private const float SafeMagnitude = 1e15f;

    private readonly float[] xs;
    private readonly float[] ys;

    public PointCloud(ReadOnlySpan<float> xs, ReadOnlySpan<float> ys)
    {
        if (xs.Length != ys.Length) throw new ArgumentException("A cloud needs as many Y as X coordinates.", nameof(ys));
        this.xs = xs.ToArray();
        this.ys = ys.ToArray();
        var safe = true;
        for (var i = 0; i < this.xs.Length; i++)
        {
            if (!(MathF.Abs(this.xs[i]) <= SafeMagnitude && MathF.Abs(this.ys[i]) <= SafeMagnitude)) safe = false;
        }
        AllFinite = safe;
    }

    public int Count => xs.Length;

    public ReadOnlySpan<float> X => xs;

    public ReadOnlySpan<float> Y => ys;

    internal float[] XArray => xs;

    internal float[] YArray => ys;

    /// <summary>
    /// Every coordinate is finite and small enough that no squared distance overflows, so that
    /// nearest-point searches never meet an infinity or a NaN.
    /// </summary>
    internal bool AllFinite { get; }
}
