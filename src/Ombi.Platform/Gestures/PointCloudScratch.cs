namespace Ombi.Platform.Gestures;

/// <summary>Work buffers of one thread, made once so that a recognition allocates nothing per template.</summary>
internal sealed class PointCloudScratch
{
    public const int N = 32;
    public const int Starts = 7;

    [ThreadStatic]
    private static PointCloudScratch? current;

    public static PointCloudScratch ForThisThread => current ??= new PointCloudScratch();

    public float[] Ab { get; } = new float[N * N];

    public float[] Ba { get; } = new float[N * N];

    public float[] NearestA { get; } = new float[N];

    public float[] NearestB { get; } = new float[N];

    public float[] NearestA2 { get; } = new float[2 * N];

    public float[] NearestB2 { get; } = new float[2 * N];

    public float[] Lower { get; } = new float[2 * Starts];

    public float[] QuickA { get; } = new float[N / 8];

    public float[] QuickB { get; } = new float[N / 8];

    private float[] keys = new float[256];
    private int[] order = new int[256];

    /// <summary>Sort keys and template indices for a set of this many templates.</summary>
    public (float[] Keys, int[] Order) Ordering(int count)
    {
        if (keys.Length < count)
        {
            keys = new float[Math.Max(count, keys.Length * 2)];
            order = new int[keys.Length];
        }
        return (keys, order);
    }
}
