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
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Raylib_cs.Color> colours = [];
    private readonly List<ushort> indices = [];
    private readonly List<Mesh> done = [];
    private Vector3 min = new(float.PositiveInfinity);
    private Vector3 max = new(float.NegativeInfinity);

    /// <summary>Adds a copy of an indexed unit mesh moved by <paramref name="placed"/> (row convention, raylib space).</summary>
    // Run once per level start over every corner of the decor: compiled optimised from the first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Add(Mesh unit, Matrix4x4 placed, Raylib_cs.Color colour)
    {
        var count = unit.VertexCount;
        if (positions.Count + count > IndexedMeshes.MaxVertices) Flush();
        Matrix4x4.Invert(placed, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var first = positions.Count;
        var unitPositions = new ReadOnlySpan<Vector3>(unit.Vertices, count);
        var unitNormals = new ReadOnlySpan<Vector3>(unit.Normals, count);
        for (var i = 0; i < count; i++)
        {
            var p = Vector3.Transform(unitPositions[i], placed);
            positions.Add(p);
            min = Vector3.Min(min, p);
            max = Vector3.Max(max, p);
            var n = Vector3.TransformNormal(unitNormals[i], normalMatrix);
            normals.Add(n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY);
            colours.Add(colour);
        }
        var unitIndices = new ReadOnlySpan<ushort>(unit.Indices, unit.TriangleCount * 3);
        foreach (var index in unitIndices) indices.Add((ushort)(first + index));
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
        if (positions.Count == 0) return;
        var mesh = new Mesh(positions.Count, indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        positions.ToArray().CopyTo(mesh.VerticesAs<Vector3>());
        normals.ToArray().CopyTo(mesh.NormalsAs<Vector3>());
        colours.ToArray().CopyTo(mesh.ColorsAs<Raylib_cs.Color>());
        indices.ToArray().CopyTo(mesh.IndicesAs<ushort>());
        Rl.UploadMesh(ref mesh, false);
        done.Add(mesh);
        positions.Clear();
        normals.Clear();
        colours.Clear();
        indices.Clear();
    }
}
