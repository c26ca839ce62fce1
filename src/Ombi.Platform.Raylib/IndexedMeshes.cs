using System.Numerics;
using System.Runtime.CompilerServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// Meshes whose corners are shared between triangles. raylib builds its round shapes with three
/// corners of their own per triangle, so a software renderer shades every corner about six times;
/// shared corners are shaded once.
/// </summary>
internal static unsafe class IndexedMeshes
{
    /// <summary>The most corners one mesh can have: raylib's indices are 16 bits.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    /// <summary>The same mesh with each distinct corner (position, normal, texture point) once; the given mesh is unloaded.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Mesh Weld(Mesh source)
    {
        if (source.Indices != null || source.VertexCount == 0) return source;
        var count = source.VertexCount;
        var positions = new Span<Vector3>(source.Vertices, count);
        var normals = new Span<Vector3>(source.Normals, count);
        var uvs = new Span<Vector2>(source.TexCoords, count);
        var seen = new Dictionary<(Vector3, Vector3, Vector2), int>(count / 3);
        var corners = new List<int>(count / 3);
        var indices = new int[count];
        for (var i = 0; i < count; i++)
        {
            var key = (positions[i], normals[i], uvs[i]);
            if (!seen.TryGetValue(key, out var index))
            {
                index = corners.Count;
                seen[key] = index;
                corners.Add(i);
            }
            indices[i] = index;
        }
        var mesh = new Mesh(corners.Count, count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        var outPositions = mesh.VerticesAs<Vector3>();
        var outNormals = mesh.NormalsAs<Vector3>();
        var outUvs = mesh.TexCoordsAs<Vector2>();
        for (var i = 0; i < corners.Count; i++)
        {
            outPositions[i] = positions[corners[i]];
            outNormals[i] = normals[corners[i]];
            outUvs[i] = uvs[corners[i]];
        }
        var outIndices = mesh.IndicesAs<ushort>();
        for (var i = 0; i < count; i++) outIndices[i] = (ushort)indices[i];
        Rl.UnloadMesh(source);
        Rl.UploadMesh(ref mesh, false);
        return mesh;
    }
}
