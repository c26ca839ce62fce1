using System.Diagnostics;
using Ombi.Game.slate;
using Ombi.Platform.Gestures;
using Ombi.Platform.Services;
using Ombi.Repository;

namespace Ombi.Benchmarks;

/// <summary>
/// What a level's slate costs the frame that builds it, in a fresh process as the game meets it:
/// the time and the bytes that the main thread spends getting level 4's templates (the largest
/// set) into the slate, and the time of the first recognition after that.
/// `dotnet run -c Release --project bench/Ombi.Benchmarks -- --slate-start` reads them as the
/// loading scene does, ahead on other threads, for as long as that scene shows (about 1.7 s);
/// `-- --slate-start direct` as a level opened by name does, at the slate's start.
/// </summary>
public static class SlateStartCheck
{
    private const int Level = 4;

    public static void Run(bool ahead)
    {
        var resources = RepositoryPaths.ContentResources(RepositoryPaths.Root());
        var files = new FileStore(resources, Path.Combine(Path.GetTempPath(), "ombi-bench-no-data"), resources);
        var log = new DiagnosticLog();
        var templates = new List<Gesture>();

        if (ahead)
        {
            TemplatePreparation.Start(files, ardoise.TemplateFolder(Level));
            Thread.Sleep(1700);
        }
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        TemplateLoading.Load(files, ardoise.TemplateFolder(Level), templates, log);
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Console.WriteLine($"{(ahead ? "read ahead" : "direct")}, level {Level}: {templates.Count} templates in {clock.Elapsed.TotalMilliseconds:0.0} ms, {bytes / 1e6:0.0} MB allocated on the main thread");

        // As long as the child takes to write a word, at the least.
        Thread.Sleep(3000);
        var random = new Random(4);
        var drawing = new Gesture(Enumerable.Range(0, 120).Select(i => new Point(300 + i * 4 + random.Next(0, 9), -400 - random.Next(0, 120), i / 40)).ToList());
        clock.Restart();
        var result = PointCloudRecognizer.Classify(drawing.Cloud, templates);
        clock.Stop();
        var first = clock.Elapsed.TotalMilliseconds;
        clock.Restart();
        PointCloudRecognizer.Classify(drawing.Cloud, templates);
        clock.Stop();
        Console.WriteLine($"first recognition: {first:0.0} ms ({result.Class}), the next one {clock.Elapsed.TotalMilliseconds:0.0} ms");
    }
}
