using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// Puts many placed, coloured copies of unit meshes into as few meshes as raylib's 16-bit indices
/// allow, each corner carrying its colour, so that one draw call shows them all.
/// </summary>
internal sealed unsafe class MergedMeshBuilder
{
    // Filled in place and kept from one mesh to the next: a level's decor has hundreds of thousands of corners.
    private readonly Vector3[] positions = new Vector3[IndexedMeshes.MaxVertices];
    private readonly Vector3[] normals = new Vector3[IndexedMeshes.MaxVertices];
    private readonly Raylib_cs.Color[] colours = new Raylib_cs.Color[IndexedMeshes.MaxVertices];
    private ushort[] indices = new ushort[IndexedMeshes.MaxVertices * 2];
    private int corners;
    private int indexCount;
    private readonly List<Mesh> done = [];
    private Vector3 min = new(float.PositiveInfinity);
    private Vector3 max = new(float.NegativeInfinity);

    /// <summary>Adds a copy of an indexed unit mesh moved by <paramref name="placed"/> (row convention, raylib space).</summary>
    // Run once per level start over every corner of the decor: compiled optimised from the first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh unit, Matrix4x4 placed, Raylib_cs.Color colour)
    {
        var count = unit.VertexCount;
        if (corners + count > IndexedMeshes.MaxVertices) Flush();
        Matrix4x4.Invert(placed, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = corners;
        var unitPositions = new ReadOnlySpan<Vector3>(unit.Vertices, count);
        var unitNormals = new ReadOnlySpan<Vector3>(unit.Normals, count);
        for (var i = 0; i < count; i++)
        {
            var p = Vector3.Transform(unitPositions[i], placed);
            positions[first + i] = p;
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
            var n = Vector3.TransformNormal(unitNormals[i], normalMatrix);
            normals[first + i] = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
        }
        colours.AsSpan(first, count).Fill(colour);
        corners += count;
        var unitIndices = new ReadOnlySpan<ushort>(unit.Indices, unit.TriangleCount * 3);
        if (indexCount + unitIndices.Length > indices.Length) Array.Resize(ref indices, Math.Max(indices.Length * 2, indexCount + unitIndices.Length));
        var placedIndices = indices.AsSpan(indexCount, unitIndices.Length);
        for (var i = 0; i < unitIndices.Length; i++) placedIndices[i] = (ushort)(first + unitIndices[i]);
        indexCount += unitIndices.Length;
    }

    /// <summary>The corners of everything added, in raylib space.</summary>
    public (Vector3 Min, Vector3 Max) Bounds => (min, max);

    /// <summary>The uploaded meshes; the builder starts empty again.</summary>
    public List<Mesh> Finish()
    {
        Flush();
        var result = new List<Mesh>(done);
        done.Clear();
        min = new Vector3(float.PositiveInfinity);
        max = new Vector3(float.NegativeInfinity);
        return result;
    }

    private void Flush()
    {
        if (corners == 0) return;
        var mesh = new Mesh(corners, indexCount / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        positions.AsSpan(0, corners).CopyTo(mesh.VerticesAs<Vector3>());
        normals.AsSpan(0, corners).CopyTo(mesh.NormalsAs<Vector3>());
        colours.AsSpan(0, corners).CopyTo(mesh.ColorsAs<Raylib_cs.Color>());
        indices.AsSpan(0, indexCount).CopyTo(mesh.IndicesAs<ushort>());
        Rl.UploadMesh(ref mesh, false);
        done.Add(mesh);
        corners = 0;
        indexCount = 0;
    }
}
