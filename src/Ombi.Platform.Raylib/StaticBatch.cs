using System.Numerics;
using System.Runtime.InteropServices;
using Ombi.Platform.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// The static decor of a scene merged into a few meshes per square of ground, each round shape cut
/// as finely as its size needs seen from near. Rebuilt whenever the set of static meshes changes
/// (a new scene, a part switched off or recoloured).
/// </summary>
internal sealed class StaticBatch(ShapeMeshes meshes) : IDisposable
{
    /// <summary>The side of a square of ground whose decor is merged together, in world units.</summary>
    private const float CellSize = 16f;

    /// <summary>
    /// The distance at which a merged part's cut is chosen: about the nearest the level's camera
    /// comes to the decor. Farther away the same cut is finer than needed, and cheap all the same.
    /// </summary>
    private const float ReferenceDistance = 9f;

    private readonly List<MeshRenderer> members = [];
    private readonly List<Ombi.Platform.Rendering.Color> memberColours = [];
    private readonly List<Cell> cells = [];
    private readonly List<(float Distance, Cell Cell)> order = [];
    private readonly MergedMeshBuilder builder = new();

    /// <summary>Whether the drawer may merge this renderer: static, opaque and without a picture.</summary>
    public static bool Accepts(MeshRenderer r)
    {
        var m = r.SharedMaterial;
        return m.Color.A == 255 && m.BaseMap is null && r.Object.IsStatic;
    }

    /// <summary>Whether the merged meshes are of exactly these renderers, in this order, with these colours.</summary>
    public bool IsOf(List<MeshRenderer> candidates)
    {
        if (candidates.Count != members.Count) return false;
        for (var i = 0; i < candidates.Count; i++)
        {
            if (candidates[i] != members[i] || candidates[i].SharedMaterial.Color != memberColours[i]) return false;
        }
        return true;
    }

    public void Rebuild(List<MeshRenderer> candidates)
    {
        Release();
        members.AddRange(candidates);
        foreach (var r in candidates) memberColours.Add(r.SharedMaterial.Color);
        var groups = new Dictionary<(int, int, bool), List<(MeshRenderer Renderer, Matrix4x4 World)>>();
        foreach (var r in candidates)
        {
            var world = Matrix4x4.CreateTranslation(r.Offset) * r.Transform.LocalToWorld;
            var centre = world.Translation;
            // The ground and other wide parts make a square of their own, drawn after the rest (see Draw).
            var wide = r.Size.Length() * Scale(world) > CellSize / 2f;
            var key = wide ? (int.MaxValue, int.MaxValue, !r.SharedMaterial.Unlit) : ((int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize), !r.SharedMaterial.Unlit);
            if (!groups.TryGetValue(key, out var group)) groups[key] = group = [];
            group.Add((r, world));
        }
        foreach (var ((x, _, lit), group) in groups)
        {
            var (merged, min, max) = Merge(group);
            cells.Add(new Cell(WorldSpace.ToRaylib((min + max) / 2f), Vector3.Distance(min, max) / 2f, lit, x == int.MaxValue, merged));
        }
    }

    private (List<Mesh> Meshes, Vector3 Min, Vector3 Max) Merge(List<(MeshRenderer Renderer, Matrix4x4 World)> group)
    {
        foreach (var (r, world) in group)
        {
            var detail = DetailFor(RoundRadius(r.Shape, r.Size, world) * ReferencePixelsPerUnit / ReferenceDistance);
            foreach (var part in meshes.For(r.Shape, r.Size, detail))
            {
                builder.Add(part.Mesh, WorldSpace.Placed(part.Placement, world), r.SharedMaterial.Color.ToRaylib());
            }
        }
        var (min, max) = builder.Bounds;
        return (builder.Finish(), min, max);
    }

    /// <summary>Pixels per world unit at one unit's distance on a 720-pixel-high picture with a 55° field of view.</summary>
    private const float ReferencePixelsPerUnit = 690f;

    /// <summary>The cut that a round shape with this radius on screen needs to look round.</summary>
    public static ShapeDetail DetailFor(float pixelRadius) => pixelRadius switch
    {
        >= 28f => ShapeDetail.Full,
        >= 8f => ShapeDetail.Medium,
        _ => ShapeDetail.Low,
    };

    /// <summary>The scale of an object matrix along each of its axes.</summary>
    public static Vector3 AxisScale(Matrix4x4 world) =>
        new(new Vector3(world.M11, world.M12, world.M13).Length(), new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length());

    /// <summary>The largest scale of an object matrix along its axes.</summary>
    public static float Scale(Matrix4x4 world)
    {
        var scale = AxisScale(world);
        return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }

    /// <summary>The radius of the round outline of a shape, after the object's scale: what the cut must keep round.</summary>
    public static float RoundRadius(Shape shape, Vector3 size, Matrix4x4 world)
    {
        var s = size * AxisScale(world);
        return shape is Shape.Cylinder or Shape.Cone or Shape.Capsule ? MathF.Max(s.X, s.Z) / 2f : MathF.Max(s.X, MathF.Max(s.Y, s.Z)) / 2f;
    }

    /// <summary>
    /// Draws the squares in the view, nearest first and the wide ground last:
    /// a software renderer then skips shading the ground wherever something already stands in front.
    /// Counts what it drew.
    /// </summary>
    public void Draw(in ViewVolume view, LitMaterial material, ref int meshesDrawn, ref int verticesDrawn)
    {
        order.Clear();
        foreach (var cell in cells)
        {
            if (!view.Sees(cell.Centre, cell.Radius)) continue;
            var distance = Vector3.Distance(cell.Centre, view.Eye) - cell.Radius;
            order.Add((cell.Wide ? float.MaxValue : distance, cell));
        }
        CollectionsMarshal.AsSpan(order).Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        foreach (var (_, cell) in order)
        {
            ref var m = ref material.For(Raylib_cs.Color.White, null, cell.Lit, Vector3.UnitX, Vector3.UnitY);
            foreach (var mesh in cell.Meshes)
            {
                Rl.DrawMesh(mesh, m, Matrix4x4.Identity);
                meshesDrawn++;
                verticesDrawn += mesh.VertexCount;
            }
        }
    }

    private void Release()
    {
        foreach (var cell in cells)
        {
            foreach (var mesh in cell.Meshes) Rl.UnloadMesh(mesh);
        }
        cells.Clear();
        members.Clear();
        memberColours.Clear();
    }

    public void Dispose() => Release();

    /// <summary>A square's merged meshes; the centre is in the game's space (raylib's mirrored back), the radius holds them all.</summary>
    private sealed record Cell(Vector3 Centre, float Radius, bool Lit, bool Wide, List<Mesh> Meshes);
}
