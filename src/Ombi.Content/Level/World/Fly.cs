using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Content.Level.World;

/// <summary>A spark thrown up and falling back, shrinking as it goes.</summary>
public sealed class Fly : Component
{
    public Vector3 Velocity;

    protected override void OnFrame()
    {
        var dt = Time.DeltaTime;
        Velocity += new Vector3(0f, -9f, 0f) * dt;
        Transform.LocalPosition += Velocity * dt;
        Transform.LocalScale *= MathF.Max(0f, 1f - dt * 0.8f);
    }
}
