/*
 * Decides whether a ColliderShape is measured and grown by half sizes (Box) or radius.
 */
namespace Ombi.Platform.Physics;

public enum ColliderKind
{
    Box,
    Sphere,
    Capsule,
}
