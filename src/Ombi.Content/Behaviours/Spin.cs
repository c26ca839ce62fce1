using Ombi.Platform.Maths;

namespace Ombi.Content.Behaviours;

/// <summary>Turns its object steadily about its own axes (the gate's vortex, the magic circles).</summary>
internal sealed class Spin : Component
{
    /// <summary>Degrees per second about the object's own X, Y and Z axes.</summary>
    public Vector3 DegreesPerSecond;

    protected override void OnFrame()
    {
        var step = DegreesPerSecond * Time.DeltaTime;
        Transform.LocalRotation = Transform.LocalRotation * Rotations.FromEuler(step.X, step.Y, step.Z);
    }
}
