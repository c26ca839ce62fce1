using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Benchmarks.Workload;

/// <summary>Moves and turns its object a little every frame.</summary>
public sealed class Mover : Component
{
    public Vector3 Velocity { get; set; }

    protected override void OnFrame()
    {
        var t = Transform;
        var dt = Time.DeltaTime;
        t.LocalPosition += Velocity * dt;
        t.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, dt);
    }
}
