using System.Numerics;

namespace Ombi.Platform.Raylib;

/// <summary>
/// The game's world is left-handed (X right, Y up, Z forward) and raylib's is right-handed, so
/// everything handed to raylib is mirrored in Z. Matrices are mirrored on both sides (S·M·S), which
/// keeps their handedness and so the winding of every triangle.
/// </summary>
internal static class WorldSpace
{
    private static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 ToRaylib(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>
    /// The matrix raylib wants for a mesh built in raylib's own space: the mesh's own placement
    /// (<paramref name="meshBase"/>, in raylib space), then the game's object matrix (row vectors, as
    /// System.Numerics composes them) mirrored, all transposed to raylib's column convention.
    /// </summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 meshBase, Matrix4x4 world) =>
        Matrix4x4.Transpose(Placed(meshBase, world));

    /// <summary>The same matrix in System.Numerics' row convention, to move a mesh's own points into raylib's world.</summary>
    public static Matrix4x4 Placed(Matrix4x4 meshBase, Matrix4x4 world) => meshBase * Mirror * world * Mirror;
}
