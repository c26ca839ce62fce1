using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Platform.Physics;

/// <summary>
/// A body turned by torques: the swinging props of the decor. Torques given during a physics
/// step are summed and applied when the world moves its bodies at the end of that step; the body
/// turns its object about its centre.
/// </summary>
public sealed class Rigidbody : Component
{
    private Vector3 torque;
    private Vector3 kick;

    /// <summary>Moment of inertia about each of the object's own axes.</summary>
    public Vector3 Inertia { get; set; } = Vector3.One;

    /// <summary>Fraction of the spin lost per second, so a pushed prop comes to rest.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>Spin in world axes, radians per second.</summary>
    public Vector3 AngularVelocity { get; set; }

    /// <summary>A kinematic body is moved by its components only; torques do nothing.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>The torques given since the last step, in world axes (what the next step applies).</summary>
    public Vector3 PendingTorque => torque;

    public void AddTorque(Vector3 worldTorque, ForceMode mode = ForceMode.Force)
    {
        ThrowIfDestroyed();
        if (mode == ForceMode.Force) torque += worldTorque;
        else kick += worldTorque;
    }

    protected internal override void OnCreate() => Engine.Physics.Add(this);

    protected internal override void OnDestroyed() => Engine.Physics.Remove(this);

    internal void Integrate(float seconds)
    {
        if (IsDestroyed) return;
        var given = torque * seconds + kick;
        torque = Vector3.Zero;
        kick = Vector3.Zero;
        if (IsKinematic || !Object.ActiveInHierarchy) return;
        var t = Transform;
        var rotation = t.Rotation;
        // Inertia is about the object's own axes: divide in local space, come back to world.
        var local = Vector3.Transform(given, Quaternion.Inverse(rotation));
        var inertia = Vector3.Max(Inertia, new Vector3(1e-6f));
        var spin = AngularVelocity + Vector3.Transform(local / inertia, rotation);
        spin *= 1f / (1f + AngularDrag * seconds);
        AngularVelocity = spin;
        var rate = spin.Length();
        if (rate < 1e-7f) return;
        var turn = Quaternion.CreateFromAxisAngle(spin / rate, rate * seconds);
        t.Rotation = Quaternion.Normalize(Quaternion.Concatenate(rotation, turn));
    }
}
