namespace Ombi.Platform.Physics;

/// <summary>How a force or torque given to a rigid body acts.</summary>
public enum ForceMode
{
    /// <summary>Acts over the physics step, against the body's mass (or inertia for a torque).</summary>
    Force,

    /// <summary>An instant kick, against the body's mass (or inertia).</summary>
    Impulse,
}
