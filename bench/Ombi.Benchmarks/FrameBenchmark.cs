using System.Numerics;
using BenchmarkDotNet.Attributes;
using Ombi.Benchmarks.Workload;
using Ombi.Platform.Audio;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;
using Ombi.Platform.Testing;

namespace Ombi.Benchmarks;

/// <summary>
/// One headless frame of a scene of 1,000 objects, each with two components that work every
/// frame: one moves and turns its transform, one counts and writes a float read from the world
/// position. The objects hang in groups of ten under a root, as a level's decor does.
/// The "busy" scene adds what a level screen adds: a camera, an interface of panels, labels and
/// buttons with the pointer over one of them, sounds and waiting routines.
/// </summary>
[MemoryDiagnoser]
public class FrameBenchmark
{
    public const int Objects = 1000;
    private const int GroupSize = 10;

    private HeadlessGame game = null!;

    [Params("plain", "busy")]
    public string Kind { get; set; } = "plain";

    [GlobalSetup]
    public void Setup()
    {
        game = new HeadlessGame(new SceneCatalog().Add("bench", scene =>
        {
            Build(scene);
            if (Kind == "busy") AddLevelScreen(scene);
        }));
        game.Load("bench");
        if (Kind == "busy") game.PointAtReference(new Vector2(960, 1000));
        // Past the start steps, and every list at its steady size.
        game.Frames(120);
    }

    [Benchmark]
    public void Frame()
    {
        // A tap now and then, so the pointer events and the button commands are part of the frame.
        if (Kind == "busy")
        {
            var f = game.Engine.Clock.FrameCount % 30;
            game.Input.SetPrimary(f < 3);
        }
        game.Frame();
    }

    private static void AddLevelScreen(Scene scene)
    {
        var camera = scene.CreateObject("camera");
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>();
        var clicks = 0;
        for (var p = 0; p < 4; p++)
        {
            var panel = scene.CreateObject("panel " + p);
            panel.AddComponent<UiImage>().Rect = new UiRect(p * 480, 900, 480, 180);
            for (var b = 0; b < 4; b++)
            {
                var item = panel.AddChild("button " + p + b);
                var button = item.AddComponent<UiButton>();
                button.Rect = new UiRect(b * 120, 20, 110, 140);
                button.OnClick = () => clicks++;
                item.AddChild("caption").AddComponent<UiLabel>().Text = "Niveau";
            }
        }
        for (var i = 0; i < 50; i++)
        {
            var obj = scene.CreateObject("speaker " + i);
            obj.AddComponent<AudioSource>();
            obj.AddComponent<Poller>().LooksForCamera = i == 0;
        }
    }

    private static void Build(Scene scene)
    {
        SceneObject? root = null;
        for (var i = 0; i < Objects; i++)
        {
            var obj = i % GroupSize == 0 || root is null ? (root = scene.CreateObject("group " + i)) : root.AddChild("item " + i);
            var mover = obj.AddComponent<Mover>();
            mover.Velocity = new Vector3(i % 7 * 0.1f, 0, i % 5 * 0.1f);
            obj.AddComponent<Counter>();
        }
    }
}
