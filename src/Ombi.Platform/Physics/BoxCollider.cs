using System.Numerics;

namespace Ombi.Platform.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>Width, height and depth before the object's scale.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    public override ColliderShape WorldShape => ColliderShape.Box(WorldCenter, Transform.Rotation, Size * WorldScale / 2f);
}
