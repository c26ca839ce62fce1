using System.Numerics;
using Raylib_cs;
using Ombi.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// The meshes of the primitive shapes, built once and uploaded: building meshes once and drawing
/// them costs half the CPU of raylib's immediate shape calls. Most shapes are one unit mesh scaled
/// to the size; a capsule keeps round ends whatever its height, so it is put together from parts.
/// </summary>
internal sealed class ShapeMeshes : IDisposable
{
    private readonly Dictionary<string, Mesh> unit = new(StringComparer.Ordinal);
    private readonly Dictionary<(Shape, Vector3), MeshPart[]> shapes = [];

    public MeshPart[] For(Shape shape, Vector3 size)
    {
        if (shapes.TryGetValue((shape, size), out var parts)) return parts;
        parts = Build(shape, size);
        shapes[(shape, size)] = parts;
        return parts;
    }

    private MeshPart[] Build(Shape shape, Vector3 size)
    {
        var scale = Matrix4x4.CreateScale(size);
        var centreUnitHeight = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
        switch (shape)
        {
            case Shape.Sphere:
                return [new(Unit("sphere", () => Rl.GenMeshSphere(0.5f, 18, 24)), scale)];
            case Shape.Cylinder:
                return [MeshPart.HeightAlongU(Unit("cylinder", () => Rl.GenMeshCylinder(0.5f, 1f, 28)), centreUnitHeight * scale)];
            case Shape.Cone:
                return [MeshPart.HeightAlongU(Unit("cone", () => Rl.GenMeshCone(0.5f, 1f, 28)), centreUnitHeight * scale)];
            case Shape.Plane:
                return [new(Unit("plane", () => Rl.GenMeshPlane(1f, 1f, 1, 1)), Matrix4x4.CreateScale(size.X, 1f, size.Z))];
            case Shape.Torus:
                // raylib's torus lies in the XY plane; turned flat like a ring on the ground.
                return [new(Unit("torus", () => Rl.GenMeshTorus(0.35f, 1f, 28, 16)), Matrix4x4.CreateRotationX(MathF.PI / 2f) * scale)];
            case Shape.Capsule:
                return Capsule(size);
            default:
                return [new(Unit("cube", UprightCube), scale)];
        }
    }

    /// <summary>
    /// raylib's cube puts a picture's first row at the bottom of every side, so letters and faces
    /// on boxes came out upside down; its texture rows are turned over once, here.
    /// </summary>
    private static unsafe Mesh UprightCube()
    {
        var mesh = Rl.GenMeshCube(1f, 1f, 1f);
        for (var i = 0; i < mesh.VertexCount; i++) mesh.TexCoords[i * 2 + 1] = 1f - mesh.TexCoords[i * 2 + 1];
        Rl.UpdateMeshBuffer(mesh, 1, mesh.TexCoords, mesh.VertexCount * 2 * sizeof(float), 0);
        return mesh;
    }

    private MeshPart[] Capsule(Vector3 size)
    {
        var diameter = MathF.Min(size.X, size.Z);
        var body = MathF.Max(0f, size.Y - diameter);
        var hemisphere = Unit("hemisphere", () => Rl.GenMeshHemiSphere(0.5f, 10, 24));
        var tube = Unit("cylinder", () => Rl.GenMeshCylinder(0.5f, 1f, 28));
        var capScale = Matrix4x4.CreateScale(size.X, diameter, size.Z);
        // One picture over the whole capsule: the top cap takes its first rows, the body the
        // middle ones and the bottom cap the last. A cap's v runs from its rim (0) to its pole (1).
        var cap = size.Y > 0f ? MathF.Min(0.5f, diameter / 2f / size.Y) : 0.5f;
        return
        [
            MeshPart.HeightAlongU(tube, Matrix4x4.CreateTranslation(0f, -0.5f, 0f) * Matrix4x4.CreateScale(size.X, body, size.Z), cap, 1f - cap),
            new(hemisphere, capScale * Matrix4x4.CreateTranslation(0f, body / 2f, 0f), Vector3.UnitX, new Vector3(0f, -cap, cap)),
            new(hemisphere, capScale * Matrix4x4.CreateRotationX(MathF.PI) * Matrix4x4.CreateTranslation(0f, -body / 2f, 0f), Vector3.UnitX, new Vector3(0f, cap, 1f - cap)),
        ];
    }

    private Mesh Unit(string name, Func<Mesh> build)
    {
        if (!unit.TryGetValue(name, out var mesh))
        {
            mesh = build();
            unit[name] = mesh;
        }
        return mesh;
    }

    public void Dispose()
    {
        foreach (var mesh in unit.Values) Rl.UnloadMesh(mesh);
        unit.Clear();
        shapes.Clear();
    }
}
