using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;

namespace Ombi.Render.Tests;

public sealed class CameraStackTests
{
    private static readonly Color Near = new(220, 30, 30);
    private static readonly Color Far = new(30, 30, 220);
    private static readonly Color Sky = new(135, 206, 250);

    /// <summary>
    /// Two cameras at the same place: the near shape is seen by one, the far shape by the other.
    /// The higher depth draws last, and one that keeps the background clears only the depth, so
    /// its far shape still shows over the other camera's near one.
    /// </summary>
    [WindowTheory]
    [InlineData(0, 1, false, "far")]
    [InlineData(1, 0, false, "near")]
    [InlineData(0, 1, true, "far only")]
    public void Cameras_draw_in_depth_order_and_an_overlay_keeps_what_is_below(int nearDepth, int farDepth, bool farClears, string expected) =>
        WindowThread.Run(() =>
        {
            var catalog = new SceneCatalog();
            catalog.Add("stack", scene =>
            {
                // Each camera sees every shape, so each shape is put where only its camera looks.
                View(scene, "near view", new Vector3(0f, 0f, 0f), nearDepth, clears: true);
                View(scene, "far view", new Vector3(100f, 0f, 0f), farDepth, clears: farClears);
                Box(scene, new Vector3(0f, 0f, 3f), new Vector3(3f, 3f, 0.2f), Near);
                Box(scene, new Vector3(100f, 0f, 20f), new Vector3(4f, 4f, 0.2f), Far);
            });
            using var game = new GameWindow(catalog);
            game.Load("stack");
            var frame = game.Capture();
            var centre = frame.At(frame.Width / 2, frame.Height / 2);
            var corner = frame.At(5, 5);
            switch (expected)
            {
                case "far":
                    Assert.True(centre.Near(Far, 8), $"centre {centre}");
                    Assert.True(corner.Near(Sky, 8), $"corner {corner}");
                    // Around the far box, the near camera's red box is still there.
                    Assert.True(frame.At(frame.Width / 2, frame.Height / 2 - frame.Height / 5).Near(Near, 8));
                    break;
                case "near":
                    Assert.True(centre.Near(Near, 8), $"centre {centre}");
                    break;
                default:
                    Assert.True(centre.Near(Far, 8), $"centre {centre}");
                    Assert.True(frame.At(frame.Width / 2, frame.Height / 2 - frame.Height / 5).Near(Sky, 8), "a clearing camera wipes the one below");
                    break;
            }
        });

    private static void View(Scene scene, string name, Vector3 position, int depth, bool clears)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = position;
        var camera = o.AddComponent<Camera>();
        camera.Depth = depth;
        camera.ClearBackground = clears;
        camera.Background = Sky;
    }

    private static void Box(Scene scene, Vector3 position, Vector3 size, Color colour)
    {
        var o = scene.CreateObject("box");
        o.Transform.Position = position;
        var mesh = o.AddComponent<MeshRenderer>();
        mesh.Size = size;
        mesh.SharedMaterial = new Material(colour) { Unlit = true };
    }
}
