using System.Numerics;
using Ombi.Platform.Core;

namespace Ombi.Platform.Physics;

/// <summary>
/// A shape of an object for contacts and for blocking the character controller. A trigger only
/// reports contacts; a solid collider also stops a character that walks into it.
/// </summary>
public abstract class Collider : Component
{
    private static long nextSerial;
    private bool moving;

    /// <summary>Reports contacts but lets characters walk through.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>
    /// Contacts are looked for between every moving collider and every other one; fixed scenery
    /// against fixed scenery never is. Character controllers and colliders of an object with a
    /// rigid body always count as moving.
    /// </summary>
    public virtual bool Moving
    {
        get => moving || (!IsDestroyed && Object.GetComponent<Rigidbody>() is not null);
        set => moving = value;
    }

    internal long Serial { get; } = Interlocked.Increment(ref nextSerial);

    /// <summary>Shown, alive and enabled: only such colliders touch or block anything.</summary>
    public bool Takes => IsActiveAndEnabled;

    /// <summary>The shape in world space, from the object's current transform.</summary>
    public abstract ColliderShape WorldShape { get; }

    protected Vector3 WorldCenter => Vector3.Transform(Center, Transform.LocalToWorld);

    protected Vector3 WorldScale
    {
        get
        {
            var m = Transform.LocalToWorld;
            return new Vector3(
                new Vector3(m.M11, m.M12, m.M13).Length(),
                new Vector3(m.M21, m.M22, m.M23).Length(),
                new Vector3(m.M31, m.M32, m.M33).Length());
        }
    }

    protected internal override void OnCreate() => Engine.Physics.Add(this);

    protected internal override void OnDestroyed() => Engine.Physics.Remove(this);
}
