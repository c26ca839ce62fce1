/*
 * Builds the world sphere anew on each read, from the current centre, radius and scale.
 */
using System.Numerics;

namespace Ombi.Platform.Physics;

public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    public override ColliderShape WorldShape
    {
        get
        {
            var s = WorldScale;
            // The largest axis wins: scale (1, 3, 2) turns radius 0.5 into 1.5.
            return ColliderShape.Sphere(WorldCenter, Radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
        }
    }
}
