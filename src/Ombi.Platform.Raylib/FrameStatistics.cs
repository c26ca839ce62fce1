using System.Globalization;

namespace Ombi.Platform.Raylib;

/// <summary>
/// Frame times of the whole run and what the last scene drew, kept in arrays made once so that
/// recording a frame allocates nothing; read out once, at exit, for the log.
/// </summary>
public sealed class FrameStatistics
{
    /// <summary>The most recent frames kept for the times: about 18 minutes at 60 frames per second.</summary>
    public const int Capacity = 1 << 16;

    private readonly float[] frameMs = new float[Capacity];
    private readonly float[] drawMs = new float[Capacity];
    private long sceneFrames;
    private long sceneMeshes;
    private long sceneVertices;

    /// <summary>Time from the start of the process to the end of its first frame.</summary>
    public double FirstFrameMs { get; set; }

    /// <summary>Frames recorded since the start.</summary>
    public long Frames { get; private set; }

    /// <summary>Counts what one frame took: all of it, the drawing alone, and the meshes and vertices drawn.</summary>
    public void Record(double frameMilliseconds, double drawMilliseconds, int meshes, int vertices)
    {
        var slot = (int)(Frames % Capacity);
        frameMs[slot] = (float)frameMilliseconds;
        drawMs[slot] = (float)drawMilliseconds;
        Frames++;
        sceneFrames++;
        sceneMeshes += meshes;
        sceneVertices += vertices;
    }

    /// <summary>The per-scene counts start again: the summary speaks of the last scene alone.</summary>
    public void NewScene()
    {
        sceneFrames = 0;
        sceneMeshes = 0;
        sceneVertices = 0;
    }

    public double MedianFrameMs => Percentile(frameMs, 0.5);

    public double Percentile95FrameMs => Percentile(frameMs, 0.95);

    public double MedianDrawMs => Percentile(drawMs, 0.5);

    public double MeshesPerFrame => sceneFrames == 0 ? 0 : (double)sceneMeshes / sceneFrames;

    public double VerticesPerFrame => sceneFrames == 0 ? 0 : (double)sceneVertices / sceneFrames;

    /// <summary>One line for the log.</summary>
    public string Summary(string? sceneName) => string.Create(CultureInfo.InvariantCulture,
        $"Frame statistics: {Frames} frames, the first done {FirstFrameMs:0} ms after the process started, frame time median {MedianFrameMs:0.00} ms, 95th percentile {Percentile95FrameMs:0.00} ms, drawing alone median {MedianDrawMs:0.00} ms; last scene '{sceneName}': {MeshesPerFrame:0} meshes and {VerticesPerFrame:0} vertices drawn per frame.");

    private double Percentile(float[] values, double share)
    {
        var count = (int)Math.Min(Frames, Capacity);
        if (count == 0) return 0;
        var sorted = values.AsSpan(0, count).ToArray();
        Array.Sort(sorted);
        return sorted[Math.Min(count - 1, (int)(share * count))];
    }
}
