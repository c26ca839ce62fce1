/*
 * Draws scenes in the real window and checks that the drawer's savings stay invisible and large
 * enough. One test builds the same meadow twice, once with its parent marked static, and compares
 * pixels and mesh counts; another puts a ball just past a picture edge and looks for its rim
 * there; the last holds levels to a vertex budget. The tests run through WindowThread.Run, fill or
 * fetch a scene catalog, load a scene by name in a GameWindow, and only then read a captured frame
 * or the host's statistics.
 */
using System.Numerics;
using Ombi.Content;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

/// <summary>What the drawer leaves out or merges must not show: the picture stays, the work shrinks.</summary>
public sealed class DecorDrawingTests
{
    /// <summary>
    /// Picked by i % 6, so the 120 patches hold 20 of each shape.
    /// </summary>
    private static readonly Shape[] Shapes = [Shape.Sphere, Shape.Cylinder, Shape.Cone, Shape.Capsule, Shape.Torus, Shape.Cube];

    /// <summary>A little meadow of every shape, big and small, near and far, some turned and scaled through a parent.</summary>
    private static void Meadow(Scene scene, bool marked)
    {
        var eye = scene.CreateObject("Camera");
        eye.Transform.Position = new Vector3(0f, 6f, -10f);
        eye.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        eye.AddComponent<Camera>().FieldOfView = 55f;
        var decor = scene.CreateObject("Décor");
        // The only difference between the two scenes. Anything else that depended on it would make
        // the pixel comparison meaningless.
        decor.Static = marked;
        var ground = decor.AddChild("Herbe").AddComponent<MeshRenderer>();
        ground.Shape = Shape.Plane;
        ground.Size = new Vector3(80f, 1f, 80f);
        ground.SharedMaterial = new Material(new Color(120, 200, 90));
        // The fixed seed makes both meadows identical, as long as the calls on it keep their
        // number and order: x, z, size, then red, green and blue. A call made for only one of the
        // scenes would shift the values that follow it.
        var random = new Random(7);
        for (var i = 0; i < 120; i++)
        {
            var patch = decor.AddChild("Touffe " + i, new Vector3(random.Next(-14, 15), 0f, random.Next(-6, 40)));
            patch.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, i);
            // The remainder is taken first, so the scale runs through 1, 1.5 and 2: i = 5 gives 1
            // + 2 * 0.5 = 2.
            patch.Transform.LocalScale = new Vector3(1f + i % 3 * 0.5f);
            var part = patch.AddChild("Partie").AddComponent<MeshRenderer>();
            part.Shape = Shapes[i % Shapes.Length];
            var size = 0.2f + (float)random.NextDouble() * 1.6f;
            part.Size = new Vector3(size, size * 1.3f, size);
            // Half of the height size * 1.3, which sets a centred part on the ground: size 1 gives
            // height 1.3 and offset 0.65.
            part.Offset = new Vector3(0f, size * 0.65f, 0f);
            part.SharedMaterial = new Material(new Color((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)));
        }
    }

    [WindowFact]
    public void Merged_static_decor_looks_like_the_same_decor_drawn_part_by_part() => WindowThread.Run(() =>
    {
        var catalog = new SceneCatalog();
        catalog.Add("one by one", scene => Meadow(scene, marked: false));
        catalog.Add("merged", scene => Meadow(scene, marked: true));
        using var game = new GameWindow(catalog);
        game.Load("one by one");
        var apart = game.Capture();
        // Read before the next scene loads, because the count describes the last scene drawn.
        var apartMeshes = game.Host.Statistics.MeshesPerFrame;
        game.Load("merged");
        game.Frames(1);
        var merged = game.Capture();

        // Counts pixels where some channel differs by more than 40. Both frames come from the same
        // window, so one index is the same place in each.
        var differing = 0;
        for (var i = 0; i < apart.Pixels.Length; i++)
        {
            if (!apart.Pixels[i].Near(merged.Pixels[i], 40)) differing++;
        }
        // Only the rims of round shapes, cut a little coarser where they are small, may differ.
        Assert.True(differing < apart.Pixels.Length / 100, $"{differing} of {apart.Pixels.Length} pixels differ");
        Assert.True(apart.DistinctColours() > 100);
        // Integer division: 121 meshes apart would give 12, so at most 11 could remain once
        // merged.
        Assert.True(game.Host.Statistics.MeshesPerFrame < apartMeshes / 10, $"{game.Host.Statistics.MeshesPerFrame} meshes merged, {apartMeshes} apart");
    });

    /// <summary>A ball whose centre is just out of the picture, past one edge, still shows its rim at that edge.</summary>
    [WindowTheory]
    [InlineData(1, 0)]
    [InlineData(-1, 0)]
    [InlineData(0, 1)]
    [InlineData(0, -1)]
    public void A_shape_reaching_into_the_picture_from_past_its_edge_is_drawn(int across, int up) => WindowThread.Run(() =>
    {
        var red = new Color(230, 20, 20);
        const float depth = 10f;
        var catalog = new SceneCatalog();
        catalog.Add("edge", scene =>
        {
            scene.CreateObject("Camera").AddComponent<Camera>().FieldOfView = 60f;
            var ball = scene.CreateObject("Boule");
            // Half of the 60 degree field of view is pi / 6, so at depth 10 the picture reaches
            // about 5.77 above its middle. The width follows from the window's aspect ratio.
            var halfHeight = depth * MathF.Tan(MathF.PI / 6f);
            var halfWidth = halfHeight * scene.Engine.App.ScreenWidth / scene.Engine.App.ScreenHeight;
            // The centre 0.5 past the edge, the radius 1: the nearer part is inside.
            ball.Transform.Position = new Vector3(across * (halfWidth + 0.5f), up * (halfHeight + 0.5f), depth);
            var mesh = ball.AddComponent<MeshRenderer>();
            mesh.Shape = Shape.Sphere;
            mesh.Size = new Vector3(2f);
            // Unlit, so that shading does not carry the red out of the tolerance used below.
            mesh.SharedMaterial = new Material(red) { Unlit = true };
        });
        using var game = new GameWindow(catalog);
        game.Load("edge");
        var frame = game.Capture();

        // A strip 3 pixels deep and 40 long, lying along the tested edge about its middle. Screen
        // y grows downwards, so up = 1 looks at y = 0.
        var x = across switch { 1 => frame.Width - 3, -1 => 0, _ => frame.Width / 2 - 20 };
        var y = up switch { 1 => 0, -1 => frame.Height - 3, _ => frame.Height / 2 - 20 };
        var edge = across == 0 ? new Ombi.Platform.Interface.UiRect(x, y, 40, 3) : new Ombi.Platform.Interface.UiRect(x, y, 3, 40);
        Assert.True(frame.Count(edge, c => c.Near(red, 30)) > 0, "the ball's rim is missing at the edge");
    });

    [WindowTheory]
    [InlineData("Level0", 400_000)]
    [InlineData("Level1", 400_000)]
    [InlineData("Level4", 300_000)]
    [InlineData("Level9", 400_000)]
    public void A_level_sends_few_enough_vertices_to_draw_on_a_software_renderer(string level, int most) => WindowThread.Run(() =>
    {
        using var game = new GameWindow(GameScenes.Catalog());
        game.Load(level);
        game.Frames(30);

        // The lower bound keeps a level that draws next to nothing from passing as a cheap one.
        Assert.InRange(game.Host.Statistics.VerticesPerFrame, 1_000, most);
    });
}
