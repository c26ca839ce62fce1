using System.Numerics;
using System.Runtime.InteropServices;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using GameCamera = Ombi.Platform.Rendering.Camera;

namespace Ombi.Platform.Raylib;

/// <summary>
/// Draws the world as each enabled camera sees it, lowest depth first. Only what falls in a
/// camera's view is drawn, round shapes are cut as finely as their size on screen needs, and the
/// static decor is drawn from a few merged meshes.
/// </summary>
internal sealed class SceneDrawer(ShapeMeshes meshes, LitMaterial material, PictureTextures pictures, GameFont font) : IDisposable
{
    private readonly List<GameCamera> cameras = [];
    private readonly List<MeshRenderer> singles = [];
    private readonly List<MeshRenderer> staticCandidates = [];
    private readonly List<(float Distance, MeshRenderer Renderer)> seeThrough = [];
    private readonly List<LineMesh> lines = [];
    private readonly StaticBatch staticBatch = new(meshes);

    /// <summary>Meshes drawn since <see cref="ResetCounts"/> (a merged mesh counts once).</summary>
    public int MeshesDrawn { get; private set; }

    /// <summary>Mesh corners sent to the graphics card since <see cref="ResetCounts"/>.</summary>
    public int VerticesDrawn { get; private set; }

    public void ResetCounts()
    {
        MeshesDrawn = 0;
        VerticesDrawn = 0;
    }

    public void Draw(Scene scene, int width, int height)
    {
        cameras.Clear();
        foreach (var c in scene.All<GameCamera>())
        {
            if (c.IsActiveAndEnabled) cameras.Add(c);
        }
        // A stable sort, so cameras of equal depth keep the scene's order.
        for (var i = 1; i < cameras.Count; i++)
        {
            var item = cameras[i];
            var j = i - 1;
            while (j >= 0 && cameras[j].Depth > item.Depth)
            {
                cameras[j + 1] = cameras[j];
                j--;
            }
            cameras[j + 1] = item;
        }
        if (cameras.Count == 0) return;
        SortRenderers(scene);
        foreach (var camera in cameras) DrawView(scene, camera, width, height);
    }

    /// <summary>Splits the frame's meshes into those drawn one by one and the static ones, merged once.</summary>
    private void SortRenderers(Scene scene)
    {
        singles.Clear();
        staticCandidates.Clear();
        foreach (var r in scene.All<MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled) continue;
            if (StaticBatch.Accepts(r)) staticCandidates.Add(r);
            else singles.Add(r);
        }
        if (!staticBatch.IsOf(staticCandidates)) staticBatch.Rebuild(staticCandidates);
    }

    private void DrawView(Scene scene, GameCamera camera, int width, int height)
    {
        if (camera.ClearBackground) Rl.ClearBackground(camera.Background.ToRaylib());
        else DepthBuffer.Clear();

        var t = camera.Transform;
        var eye = WorldSpace.ToRaylib(t.Position);
        var view3D = new Camera3D(eye, WorldSpace.ToRaylib(t.Position + t.Forward), WorldSpace.ToRaylib(t.Up), camera.FieldOfView, CameraProjection.Perspective);
        var view = new ViewVolume(camera, width, height);
        Rlgl.SetClipPlanes(camera.NearPlane, camera.FarPlane);
        Rl.BeginMode3D(view3D);
        // Meshes without corner colours take white from the shader's default.
        SetDefaultVertexColour();

        // What moves is drawn first: it stands nearest the camera, and hides the decor behind it.
        seeThrough.Clear();
        foreach (var r in singles)
        {
            var world = Matrix4x4.CreateTranslation(r.Offset) * r.Transform.LocalToWorld;
            var centre = world.Translation;
            if (!view.Sees(centre, BoundingRadius(r.Shape, r.Size, world))) continue;
            if (r.SharedMaterial.Color.A < 255) seeThrough.Add((Vector3.DistanceSquared(centre, view.Eye), r));
            else DrawMesh(r, world, view);
        }
        int meshesDrawn = MeshesDrawn, verticesDrawn = VerticesDrawn;
        staticBatch.Draw(view, material, ref meshesDrawn, ref verticesDrawn);
        MeshesDrawn = meshesDrawn;
        VerticesDrawn = verticesDrawn;

        // Transparent meshes after the opaque ones, farthest first, so they blend over what is behind.
        CollectionsMarshal.AsSpan(seeThrough).Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, r) in seeThrough) DrawMesh(r, Matrix4x4.CreateTranslation(r.Offset) * r.Transform.LocalToWorld, view);

        Rlgl.DisableBackfaceCulling();
        DrawLines(scene, eye);
        Rlgl.EnableBackfaceCulling();
        Rl.EndMode3D();

        foreach (var text in scene.All<WorldText>())
        {
            if (text.IsActiveAndEnabled) DrawWorldText(text, camera, width, height);
        }
    }

    private static unsafe void SetDefaultVertexColour()
    {
        var white = stackalloc float[4] { 1f, 1f, 1f, 1f };
        Rlgl.SetVertexAttributeDefault(3, white, (int)ShaderAttributeDataType.Vec4, 4);
    }

    /// <summary>A ball around the shape, after the object's scale: half the diagonal of its box (a ring reaches further).</summary>
    private static float BoundingRadius(Shape shape, Vector3 size, Matrix4x4 world)
    {
        return size.Length() / 2f * StaticBatch.Scale(world) * (shape == Shape.Torus ? 1.35f : 1f);
    }

    private void DrawMesh(MeshRenderer r, Matrix4x4 world, in ViewVolume view)
    {
        var m = r.SharedMaterial;
        var texture = pictures.Get(m.BaseMap);
        var detail = StaticBatch.DetailFor(view.PixelRadius(world.Translation, StaticBatch.RoundRadius(r.Shape, r.Size, world)));
        foreach (var part in meshes.For(r.Shape, r.Size, detail))
        {
            Rl.DrawMesh(part.Mesh, material.For(m.Color.ToRaylib(), texture, !m.Unlit, part.UvRow0, part.UvRow1), WorldSpace.ToRaylib(part.Placement, world));
            MeshesDrawn++;
            VerticesDrawn += part.Mesh.VertexCount;
        }
    }

    /// <summary>Each line keeps its triangles between frames; lines that left the scene give theirs back.</summary>
    private void DrawLines(Scene scene, Vector3 eye)
    {
        for (var i = lines.Count - 1; i >= 0; i--)
        {
            var kept = lines[i].Line;
            // An erased stroke's line is detached from its object: asking for the object would throw.
            if (kept.IsDestroyed || kept.Object.Scene != scene)
            {
                lines[i].Dispose();
                lines.RemoveAt(i);
            }
        }
        foreach (var line in scene.All<Polyline>())
        {
            if (!line.IsActiveAndEnabled) continue;
            var mesh = LineFor(line);
            mesh.Draw(eye, material);
            if (mesh.VertexCount == 0) continue;
            MeshesDrawn++;
            VerticesDrawn += mesh.VertexCount;
        }
    }

    private LineMesh LineFor(Polyline line)
    {
        foreach (var mesh in lines)
        {
            if (mesh.Line == line) return mesh;
        }
        var made = new LineMesh(line);
        lines.Add(made);
        return made;
    }

    /// <summary>World text is drawn flat on the screen where its anchor falls, at the size it has at that distance.</summary>
    private void DrawWorldText(WorldText text, GameCamera camera, int width, int height)
    {
        var shown = text.Text;
        if (string.IsNullOrEmpty(shown)) return;
        var position = text.Transform.Position;
        var (screen, inFront) = camera.WorldToScreen(position, width, height);
        if (!inFront) return;
        var depth = Vector3.Dot(position - camera.Transform.Position, camera.Transform.Forward);
        var pixels = text.Size / (2f * depth * MathF.Tan(camera.FieldOfView * MathF.PI / 360f)) * height;
        if (pixels < 2f) return;
        var size = font.Measure(shown, pixels);
        var topLeft = new Vector2(screen.X, height - screen.Y) - size / 2f;
        font.Draw(shown, topLeft, pixels, text.Color.ToRaylib(), text.Outline.ToRaylib());
    }

    public void Dispose()
    {
        cameras.Clear();
        singles.Clear();
        seeThrough.Clear();
        foreach (var line in lines) line.Dispose();
        lines.Clear();
        staticBatch.Dispose();
    }
}
