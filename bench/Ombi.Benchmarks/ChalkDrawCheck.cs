using System.Globalization;
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Raylib;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;

namespace Ombi.Benchmarks;

/// <summary>
/// What a resting chalk line costs each drawn frame, against its number of points: a board with a
/// zigzag line of 0 to 8,000 points, in the real window, uncapped. Run under a display:
/// `xvfb-run -a -s "-screen 0 1600x900x24" dotnet run -c Release --project bench/Ombi.Benchmarks -- --chalk`.
/// </summary>
public static class ChalkDrawCheck
{
    private static readonly int[] PointCounts = [0, 1000, 4000, 8000];
    private const int Frames = 300;

    public static void Run()
    {
        if (!DesktopWindow.Open()) throw new InvalidOperationException("No window: run it under a display.");
        foreach (var count in PointCounts)
        {
            var catalog = new SceneCatalog();
            catalog.Add("chalk", scene => Board(scene, count));
            var log = new DiagnosticLog();
            var engine = new Engine(new EngineSetup { Catalog = catalog, Log = log, Settings = StoredSettings.InMemory(log) });
            using var host = new RaylibHost(engine, withSound: false) { ScriptedInput = true, FixedFrameSeconds = 1f / 60f };
            engine.Scenes.LoadNow("chalk");
            host.RunFrames(Frames);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{count,5} points: drawing alone median {host.Statistics.MedianDrawMs:0.00} ms ({host.Statistics.VerticesPerFrame:0} vertices per frame)"));
        }
        DesktopWindow.Close();
    }

    private static void Board(Scene scene, int count)
    {
        var eye = scene.CreateObject("Camera");
        eye.AddComponent<Camera>().FieldOfView = 50f;
        var board = scene.CreateObject("Board").AddComponent<MeshRenderer>();
        board.Transform.Position = new Vector3(0f, 0f, 6f);
        board.Size = new Vector3(8f, 4.5f, 0.05f);
        board.SharedMaterial = new Material(new Color(47, 79, 63));
        var line = scene.CreateObject("Chalk").AddComponent<Polyline>();
        line.Width = 0.06f;
        line.VertexCount = count;
        // A hand's scribble: loops back and forth across the board, a point every few pixels.
        for (var i = 0; i < count; i++)
        {
            var t = i / 40f;
            line.SetVertex(i, new Vector3(3.5f * MathF.Sin(t * 0.37f) + 0.3f * MathF.Cos(t * 5f), 1.8f * MathF.Sin(t * 1.3f) + 0.3f * MathF.Sin(t * 5f), 5.9f));
        }
    }
}
