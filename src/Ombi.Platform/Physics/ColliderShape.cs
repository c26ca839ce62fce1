using System.Numerics;

namespace Ombi.Platform.Physics;

/// <summary>
/// A collider's shape in world space. A box has its centre, orientation and half sizes; a sphere
/// its centre and radius; a capsule the two end points of its core segment and its radius.
/// </summary>
public readonly record struct ColliderShape(ColliderKind Kind, Vector3 Center, Quaternion Rotation, Vector3 HalfSize, Vector3 Bottom, Vector3 Top, float Radius)
{
    public static ColliderShape Box(Vector3 center, Quaternion rotation, Vector3 halfSize) =>
        new(ColliderKind.Box, center, rotation, halfSize, center, center, 0f);

    public static ColliderShape Sphere(Vector3 center, float radius) =>
        new(ColliderKind.Sphere, center, Quaternion.Identity, Vector3.Zero, center, center, radius);

    public static ColliderShape Capsule(Vector3 bottom, Vector3 top, float radius) =>
        new(ColliderKind.Capsule, (bottom + top) / 2f, Quaternion.Identity, Vector3.Zero, bottom, top, radius);

    /// <summary>The same shape grown by a margin on every side.</summary>
    public ColliderShape Grown(float margin) => Kind == ColliderKind.Box
        ? this with { HalfSize = HalfSize + new Vector3(margin) }
        : this with { Radius = Radius + margin };
}
