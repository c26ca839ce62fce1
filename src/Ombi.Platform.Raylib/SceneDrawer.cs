using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;
using GameCamera = Ombi.Platform.Rendering.Camera;

namespace Ombi.Platform.Raylib;

/// <summary>Draws the world as each enabled camera sees it, lowest depth first.</summary>
internal sealed class SceneDrawer(ShapeMeshes meshes, LitMaterial material, PictureTextures pictures, GameFont font) : IDisposable
{
    private const int JointSegments = 10;

    private readonly List<GameCamera> cameras = [];
    private readonly List<MeshRenderer> seeThrough = [];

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
        foreach (var camera in cameras) DrawView(scene, camera, width, height);
    }

    private void DrawView(Scene scene, GameCamera camera, int width, int height)
    {
        if (camera.ClearBackground) Rl.ClearBackground(camera.Background.ToRaylib());
        else DepthBuffer.Clear();

        var t = camera.Transform;
        var eye = WorldSpace.ToRaylib(t.Position);
        var view = new Camera3D(eye, WorldSpace.ToRaylib(t.Position + t.Forward), WorldSpace.ToRaylib(t.Up), camera.FieldOfView, CameraProjection.Perspective);
        Rlgl.SetClipPlanes(camera.NearPlane, camera.FarPlane);
        Rl.BeginMode3D(view);

        seeThrough.Clear();
        foreach (var r in scene.All<MeshRenderer>())
        {
            if (!r.IsActiveAndEnabled) continue;
            if (r.SharedMaterial.Color.A < 255) seeThrough.Add(r);
            else DrawMesh(r);
        }
        // Transparent meshes after the opaque ones, farthest first, so they blend over what is behind.
        seeThrough.Sort((a, b) => Vector3.DistanceSquared(b.Transform.Position, t.Position).CompareTo(Vector3.DistanceSquared(a.Transform.Position, t.Position)));
        foreach (var r in seeThrough) DrawMesh(r);

        Rlgl.DisableBackfaceCulling();
        foreach (var line in scene.All<Polyline>())
        {
            if (line.IsActiveAndEnabled) DrawPolyline(line, eye);
        }
        Rlgl.EnableBackfaceCulling();
        Rl.EndMode3D();

        foreach (var text in scene.All<WorldText>())
        {
            if (text.IsActiveAndEnabled) DrawWorldText(text, camera, width, height);
        }
    }

    private void DrawMesh(MeshRenderer r)
    {
        var m = r.SharedMaterial;
        var texture = pictures.Get(m.BaseMap);
        var world = Matrix4x4.CreateTranslation(r.Offset) * r.Transform.LocalToWorld;
        foreach (var part in meshes.For(r.Shape, r.Size))
        {
            Rl.DrawMesh(part.Mesh, material.For(m.Color.ToRaylib(), texture, !m.Unlit, part.UvRow0, part.UvRow1), WorldSpace.ToRaylib(part.Placement, world));
        }
    }

    /// <summary>A thick line: a quad per segment turned toward the eye, and a disc at each joint so turns stay round.</summary>
    private static void DrawPolyline(Polyline line, Vector3 eye)
    {
        var points = line.Vertices;
        if (points.Length == 0) return;
        var colour = line.Color.ToRaylib();
        var half = line.Width / 2f;
        var previous = WorldSpace.ToRaylib(points[0]);
        DrawJoint(previous, eye, half, colour);
        for (var i = 1; i < points.Length; i++)
        {
            var p = WorldSpace.ToRaylib(points[i]);
            var along = p - previous;
            var toEye = eye - (p + previous) / 2f;
            var side = Vector3.Cross(along, toEye);
            if (side.LengthSquared() > 1e-12f)
            {
                side = Vector3.Normalize(side) * half;
                Rl.DrawTriangle3D(previous - side, previous + side, p + side, colour);
                Rl.DrawTriangle3D(previous - side, p + side, p - side, colour);
            }
            DrawJoint(p, eye, half, colour);
            previous = p;
        }
    }

    private static void DrawJoint(Vector3 centre, Vector3 eye, float radius, Raylib_cs.Color colour)
    {
        var normal = eye - centre;
        if (normal.LengthSquared() < 1e-12f) return;
        normal = Vector3.Normalize(normal);
        var helper = MathF.Abs(normal.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        var u = Vector3.Normalize(Vector3.Cross(normal, helper)) * radius;
        var v = Vector3.Cross(normal, u);
        var last = centre + u;
        for (var i = 1; i <= JointSegments; i++)
        {
            var a = i * MathF.Tau / JointSegments;
            var next = centre + u * MathF.Cos(a) + v * MathF.Sin(a);
            Rl.DrawTriangle3D(centre, last, next, colour);
            last = next;
        }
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
        seeThrough.Clear();
    }
}
