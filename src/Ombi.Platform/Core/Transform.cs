/*
 * Stores only local values and parent links; world values are recomputed up the parent chain on
 * each read, so moving a parent moves everything below it with no cache to refresh. World setters
 * convert back into the parent's space. SetParent and DetachFromParent keep Parent and the
 * parent's child list in step.
 */
using System.Numerics;

namespace Ombi.Platform.Core;

/// <summary>Position, orientation and scale of a scene object, relative to its parent.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public Vector3 LocalPosition
    {
        get { Object.ThrowIfDestroyed(); return localPosition; }
        set { Object.ThrowIfDestroyed(); localPosition = value; }
    }

    public Quaternion LocalRotation
    {
        get { Object.ThrowIfDestroyed(); return localRotation; }
        set { Object.ThrowIfDestroyed(); localRotation = Quaternion.Normalize(value); }
    }

    public Vector3 LocalScale
    {
        get { Object.ThrowIfDestroyed(); return localScale; }
        set { Object.ThrowIfDestroyed(); localScale = value; }
    }

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.LocalToWorld);
        set
        {
            if (Parent is null) { LocalPosition = value; return; }
            Matrix4x4.Invert(Parent.LocalToWorld, out var inverse);
            LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion Rotation
    {
        // Concatenate applies its first rotation first: the getter turns locally, then by the
        // parent, and the setter cancels the parent's turn.
        get => Parent is null ? LocalRotation : Quaternion.Normalize(Quaternion.Concatenate(LocalRotation, Parent.Rotation));
        set => LocalRotation = Parent is null ? value : Quaternion.Concatenate(value, Quaternion.Inverse(Parent.Rotation));
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>Scale, then rotation, then translation, then the parent's matrix.</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale)
                        * Matrix4x4.CreateFromQuaternion(LocalRotation)
                        * Matrix4x4.CreateTranslation(LocalPosition);
            // The left matrix applies first: local point (1,0,0) under an unrotated root parent at
            // (10,0,0) with scale 2 lands at (12,0,0).
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        Object.ThrowIfDestroyed();
        // Read under the old parent, before the links change.
        var world = Position;
        var worldRotation = Rotation;
        parent?.Object.ThrowIfDestroyed();
        // Starts at the new parent itself, so self-parenting is refused too, and runs before any
        // link changes, so a throw leaves the tree intact.
        for (var p = parent; p is not null; p = p.Parent)
        {
            if (p == this) throw new InvalidOperationException($"'{Object.Name}' cannot become a child of its own child.");
        }
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        // Otherwise the local values stay and the object can jump in the world; scale is not
        // compensated either way.
        if (keepWorldPosition)
        {
            Position = world;
            Rotation = worldRotation;
        }
    }

    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    /// <summary>
    /// Has no destroyed check because SceneObject.MarkDestroyed calls it after setting IsDestroyed,
    /// when SetParent would throw.
    /// </summary>
    internal void DetachFromParent()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }
}
