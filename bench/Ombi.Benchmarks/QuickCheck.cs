using System.Diagnostics;

namespace Ombi.Benchmarks;

/// <summary>
/// A rough measure in a few seconds, for trying a change before the full benchmark:
/// `dotnet run -c Release --project bench/Ombi.Benchmarks -- --quick`.
/// </summary>
public static class QuickCheck
{
    public static void Run()
    {
        Run("plain");
        Run("busy");
    }

    private static void Run(string kind)
    {
        var bench = new FrameBenchmark { Kind = kind };
        bench.Setup();
        for (var i = 0; i < 2000; i++) bench.Frame();
        const int frames = 5000;
        var bytesBefore = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) bench.Frame();
        clock.Stop();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
        Console.WriteLine($"{kind}: {clock.Elapsed.TotalMilliseconds * 1000 / frames:0.0} µs and {bytes / (double)frames:0.#} bytes per frame over {frames} frames");
    }
}
