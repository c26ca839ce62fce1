using System.Numerics;
using Raylib_cs;

namespace Ombi.Platform.Raylib;

/// <summary>
/// One mesh of a shape, where it sits in the shape's own (raylib) space, and how its texture
/// coordinates are turned so that a picture stands upright on it: the picture is sampled at
/// (UvRow0 · (u, v, 1), UvRow1 · (u, v, 1)).
/// </summary>
internal readonly record struct MeshPart(Mesh Mesh, Matrix4x4 Placement, Vector3 UvRow0, Vector3 UvRow1)
{
    public MeshPart(Mesh mesh, Matrix4x4 placement)
        : this(mesh, placement, Vector3.UnitX, Vector3.UnitY)
    {
    }

    /// <summary>
    /// For the round meshes whose u runs up the height from the bottom and v around: the picture
    /// goes around, and its rows from <paramref name="top"/> at the top to <paramref name="bottom"/> at the bottom.
    /// </summary>
    public static MeshPart HeightAlongU(Mesh mesh, Matrix4x4 placement, float top = 0f, float bottom = 1f) =>
        new(mesh, placement, Vector3.UnitY, new Vector3(top - bottom, 0f, bottom));
}
