/*
 * Checks the diagnostic log on its two sides: the lines written to a file and the entries kept in
 * memory. File tests dispose the log before reading the file back, so that it is closed by then.
 * Both sides are bounded, the file by rotation into one older file and the memory by dropping the
 * oldest entries.
 */
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Services;

public sealed class DiagnosticLogTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Each_level_goes_to_the_log_file_with_its_label_and_the_file_grows_across_runs()
    {
        var path = folder.File("logs/ombi.log");
        using (var log = new DiagnosticLog(path))
        {
            log.Info("première ligne");
            log.Warning("AudioSource not assigned!");
        }
        // Opening the same path again must append: the two earlier lines stay and this one becomes
        // the third.
        using (var log = new DiagnosticLog(path))
        {
            log.Error("Audio index out of range: 7");
        }

        var lines = File.ReadAllLines(path);
        Assert.Equal(3, lines.Length);
        // Compares the end of the line, leaving whatever precedes the label unchecked.
        Assert.EndsWith("[info] première ligne", lines[0], StringComparison.Ordinal);
        Assert.EndsWith("[warning] AudioSource not assigned!", lines[1], StringComparison.Ordinal);
        Assert.EndsWith("[error] Audio index out of range: 7", lines[2], StringComparison.Ordinal);
    }

    [Fact]
    public void A_log_file_that_cannot_be_opened_leaves_the_log_working_in_memory()
    {
        // A folder stands where the file should be.
        var path = folder.File("taken");
        Directory.CreateDirectory(path);
        using var log = new DiagnosticLog(path);
        log.Warning("still heard");
        Assert.True(log.Contains(LogLevel.Warning, "still heard"));
        // The same text under another level must not match, so Contains looks at both.
        Assert.False(log.Contains(LogLevel.Error, "still heard"));
    }

    /// <summary>
    /// Starts once from an empty file and once from one already past the bound of 2000, which must
    /// not survive at that size.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void The_log_file_is_rotated_so_that_it_never_grows_past_its_bound(int alreadyThere)
    {
        const int bound = 2000;
        var path = folder.File("ombi.log");
        File.WriteAllText(path, new string('o', alreadyThere));
        using (var log = new DiagnosticLog(path, maxFileBytes: bound))
        {
            // A message has at least 36 characters, so 1000 of them come to over 36,000 and force
            // many rotations.
            for (var i = 0; i < 1000; i++) log.Error($"Scene 'Level12' cannot be loaded ({i})");
        }

        Assert.InRange(new FileInfo(path).Length, 1, bound);
        Assert.InRange(new FileInfo(DiagnosticLog.RotatedPath(path)).Length, 1, bound);
        // Rotation must not swallow the newest message, which belongs at the end of the current
        // file.
        Assert.EndsWith("(999)", File.ReadAllLines(path)[^1], StringComparison.Ordinal);
        // However many rotations took place, one older file remains beside the current one.
        Assert.Equal(["ombi.log", "ombi.log.1"], folder.Names());
    }

    [Fact]
    public void The_log_keeps_only_its_latest_entries_in_memory()
    {
        using var log = new DiagnosticLog();
        for (var i = 0; i < 5000; i++) log.Info("entry " + i);
        // Of 5000 entries at most 2000 may remain, and the newest must be the last of them.
        Assert.True(log.Entries.Count <= 2000);
        Assert.Equal("entry 4999", log.Entries.Last().Message);
    }
}
