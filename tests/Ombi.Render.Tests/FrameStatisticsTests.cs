/*
 * Checks the frame statistics alone with made-up times, then through the line the host logs when
 * it closes. Times are kept across scenes but only for the most recent frames, the frame total
 * keeps growing, and mesh and vertex counts belong to the last scene.
 */
using Ombi.Content;
using Ombi.Platform.Raylib;
using Ombi.Platform.Services;

namespace Ombi.Render.Tests;

public sealed class FrameStatisticsTests
{
    [Fact]
    public void The_median_and_95th_percentile_come_from_the_frame_times_and_the_counts_from_the_last_scene()
    {
        var statistics = new FrameStatistics();
        // Recorded before the scene changes: it still counts among the 101 frames, but its 900
        // meshes must not appear in the result.
        statistics.Record(50, 40, 900, 90_000);
        statistics.NewScene();
        // 1 to 100 ms in a shuffled order: the median is about 50, the 95th percentile about 95.
        var random = new Random(3);
        // Drawing takes half of each frame, so its median lies near 25 ms.
        foreach (var ms in Enumerable.Range(1, 100).OrderBy(_ => random.Next())) statistics.Record(ms, ms / 2.0, 10, 1000);

        Assert.Equal(101, statistics.Frames);
        Assert.InRange(statistics.MedianFrameMs, 49, 52);
        Assert.InRange(statistics.Percentile95FrameMs, 94, 97);
        Assert.InRange(statistics.MedianDrawMs, 24.5, 26);
        Assert.Equal(10, statistics.MeshesPerFrame);
        Assert.Equal(1000, statistics.VerticesPerFrame);
    }

    [Fact]
    public void Only_the_most_recent_frames_are_kept_for_the_times()
    {
        var statistics = new FrameStatistics();
        // Fills the memory with slow frames; the second loop must push out the last of them, or
        // the 95th percentile would stay at 100.
        for (var i = 0; i < FrameStatistics.Capacity; i++) statistics.Record(100, 100, 0, 0);
        for (var i = 0; i < FrameStatistics.Capacity; i++) statistics.Record(5, 1, 0, 0);

        Assert.Equal(5, statistics.MedianFrameMs);
        Assert.Equal(5, statistics.Percentile95FrameMs);
        Assert.Equal(2L * FrameStatistics.Capacity, statistics.Frames);
    }

    [WindowFact]
    public void Closing_the_host_logs_the_frames_and_what_the_level_drew() => WindowThread.Run(() =>
    {
        // Declared outside the using block because the line is written when the window is
        // disposed, and is read after that.
        DiagnosticLog log;
        using (var game = new GameWindow(GameScenes.Catalog()))
        {
            log = game.Engine.Log;
            game.Load("Level4");
            game.Frames(30);
        }

        var line = Assert.Single(log.Entries, e => e.Message.StartsWith("Frame statistics: 30 frames,", StringComparison.Ordinal)).Message;
        Assert.Contains("last scene 'Level4'", line);
        // Asks for a decimal point, so numbers written with a culture's comma would fail.
        Assert.Matches(@"median \d+\.\d\d ms, 95th percentile \d+\.\d\d ms, drawing alone median \d+\.\d\d ms", line);
        // A level draws some hundreds of meshes, not none.
        Assert.Matches(@": [1-9]\d{1,3} meshes and [1-9]\d{3,6} vertices drawn per frame\.$", line);
    });
}
