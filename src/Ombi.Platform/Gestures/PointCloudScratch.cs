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
}
