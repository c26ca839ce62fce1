using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Physics;

namespace Ombi.Game.world;

/// <summary>
/// Swings a prop by pushing it with a torque about one of its own axes, and pushing back once it
/// has turned as far as the maximum angle from where it started.
/// </summary>
public sealed class SwingObject : Component
{
    private const float RadiansToDegrees = 57.29578f;

    public bool swingOnX;
    public bool swingOnY = true;
    public bool swingOnZ;
    public float swingForce = 10f;
    public float maxAngle = 45f;
    private Rigidbody? rb;
    private Quaternion startRotation;

    protected override void OnStart()
    {
        rb = GetComponent<Rigidbody>();
        startRotation = Transform.Rotation;
    }

    protected override void OnPhysicsStep()
    {
        var rotation = Transform.Rotation;
        var angle = AngleBetween(startRotation, rotation);
        Vector3 axis;
        if (swingOnX) axis = Transform.Right;
        else if (swingOnY) axis = Transform.Up;
        else if (swingOnZ) axis = Transform.Forward;
        else
        {
            Log.Warning("No swing axis selected. Please select one boolean to be true.");
            axis = Vector3.Zero;
        }
        if (axis.LengthSquared() < 9.99999944e-11f) return;
        var torque = angle < maxAngle ? axis * swingForce : -(axis * swingForce);
        Need.Set(rb, nameof(rb)).AddTorque(torque, ForceMode.Force);
    }

    /// <summary>The unsigned angle in degrees between two orientations.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        var d = MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f);
        return d > 1f - 0.000001f ? 0f : 2f * MathF.Acos(d) * RadiansToDegrees;
    }
}
