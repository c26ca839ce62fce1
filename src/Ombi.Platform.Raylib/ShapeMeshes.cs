using System.Numerics;
using Raylib_cs;
using Ombi.Platform.Rendering;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// The meshes of the primitive shapes, built once and uploaded: building meshes once and drawing
/// them costs half the CPU of raylib's immediate shape calls. Most shapes are one unit mesh scaled
/// to the size; a capsule keeps round ends whatever its height, so it is put together from parts.
/// Round shapes come in three cuts (<see cref="ShapeDetail"/>), for near, middling and small sizes on screen.
/// </summary>
internal sealed class ShapeMeshes : IDisposable
{
    private readonly Dictionary<(string, ShapeDetail), Mesh> unit = [];
    private readonly Dictionary<(Shape, Vector3, ShapeDetail), MeshPart[]> shapes = [];

    public MeshPart[] For(Shape shape, Vector3 size, ShapeDetail detail = ShapeDetail.Full)
    {
        if (shape is Shape.Cube or Shape.Plane) detail = ShapeDetail.Full;
        if (shapes.TryGetValue((shape, size, detail), out var parts)) return parts;
        parts = Build(shape, size, detail);
        shapes[(shape, size, detail)] = parts;
        return parts;
    }

    /// <summary>Rings and slices of a sphere, slices of a cylinder or cone, for each cut.</summary>
    private static (int Rings, int Slices) Cut(ShapeDetail detail, int fullRings, int fullSlices) => detail switch
    {
        ShapeDetail.Full => (fullRings, fullSlices),
        ShapeDetail.Medium => (Math.Max(4, fullRings * 5 / 9), Math.Max(8, fullSlices / 2)),
        _ => (Math.Max(3, fullRings / 3), Math.Max(8, fullSlices * 5 / 14)),
    };

    private MeshPart[] Build(Shape shape, Vector3 size, ShapeDetail detail)
    {
        var scale = Matrix4x4.CreateScale(size);
        var centreUnitHeight = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
        switch (shape)
        {
            case Shape.Sphere:
                var sphere = Cut(detail, 18, 24);
                return [new(Unit("sphere", detail, () => Rl.GenMeshSphere(0.5f, sphere.Rings, sphere.Slices)), scale)];
            case Shape.Cylinder:
                return [MeshPart.HeightAlongU(Cylinder(detail), centreUnitHeight * scale)];
            case Shape.Cone:
                var cone = Cut(detail, 1, 28);
                return [MeshPart.HeightAlongU(Unit("cone", detail, () => Rl.GenMeshCone(0.5f, 1f, cone.Slices)), centreUnitHeight * scale)];
            case Shape.Plane:
                return [new(Unit("plane", detail, () => Rl.GenMeshPlane(1f, 1f, 1, 1)), Matrix4x4.CreateScale(size.X, 1f, size.Z))];
            case Shape.Torus:
                // raylib's torus lies in the XY plane; turned flat like a ring on the ground.
                var torus = Cut(detail, 16, 28);
                return [new(Unit("torus", detail, () => Rl.GenMeshTorus(0.35f, 1f, torus.Slices, torus.Rings)), Matrix4x4.CreateRotationX(MathF.PI / 2f) * scale)];
            case Shape.Capsule:
                return Capsule(size, detail);
            default:
                return [new(Unit("cube", detail, UprightCube), scale)];
        }
    }

    private Mesh Cylinder(ShapeDetail detail)
    {
        var cut = Cut(detail, 1, 28);
        return Unit("cylinder", detail, () => Rl.GenMeshCylinder(0.5f, 1f, cut.Slices));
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

    private MeshPart[] Capsule(Vector3 size, ShapeDetail detail)
    {
        var diameter = MathF.Min(size.X, size.Z);
        var body = MathF.Max(0f, size.Y - diameter);
        var cut = Cut(detail, 10, 24);
        var hemisphere = Unit("hemisphere", detail, () => Rl.GenMeshHemiSphere(0.5f, cut.Rings, cut.Slices));
        var tube = Cylinder(detail);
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

    private Mesh Unit(string name, ShapeDetail detail, Func<Mesh> build)
    {
        if (!unit.TryGetValue((name, detail), out var mesh))
        {
            mesh = IndexedMeshes.Weld(build());
            unit[(name, detail)] = mesh;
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
