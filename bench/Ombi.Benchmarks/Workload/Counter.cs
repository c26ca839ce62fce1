using Ombi.Platform.Core;

namespace Ombi.Benchmarks.Workload;

/// <summary>Counts its frames and keeps a float taken from where its object is in the world.</summary>
public sealed class Counter : Component
{
    public int Frames { get; private set; }

    public float Height { get; private set; }

    protected override void OnFrame()
    {
        Frames++;
        Height = Transform.Position.Y + Frames * 0.001f;
    }
}
