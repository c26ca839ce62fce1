using System.Numerics;

namespace Ombi.Platform.Physics;

/// <summary>A capsule standing along its object's up axis.</summary>
public class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>Full height, end caps included, before the object's scale.</summary>
    public float Height { get; set; } = 2f;

    public override ColliderShape WorldShape
    {
        get
        {
            var s = WorldScale;
            var radius = Radius * MathF.Max(s.X, s.Z);
            var half = MathF.Max(0f, Height * s.Y / 2f - radius);
            var up = Transform.Up;
            var centre = WorldCenter;
            return ColliderShape.Capsule(centre - up * half, centre + up * half, radius);
        }
    }
}
