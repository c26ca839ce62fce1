/*
 * Feeds random names to the command-line path checks and holds them to their promise: either the
 * path can really be written to, or the problem is told in one printable line. Both tests take
 * names below a temporary folder and try out accepted ones on the disk. Samples run on one thread
 * because they share that folder.
 */
using CsCheck;
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Services;

/// <summary>Any name at all for the data folder or the screenshot: a folder that works, or one line that says why not.</summary>
public sealed class CommandLinePathsPropertyTests : IDisposable
{
    private readonly TempFolder root = new();

    public void Dispose() => root.Dispose();

    /// <summary>Names below the test's folder: anything can be typed, but ".." and a leading "/" would leave it.</summary>
    private Gen<string> Names() =>
        Gen.Frequency((3, Gen.String), (1, Gen.String[Gen.Char["ab/.\\ é\n"], 0, 300])).Where(n => !n.Contains("..", StringComparison.Ordinal))
            .Select(n => root.Path + "/" + n);

    /// <summary>
    /// Line breaks count as control characters, so their absence also proves that the message is a
    /// single line. It must not be empty and stays within 1200 characters even for long names.
    /// </summary>
    private static void OneLine(string message)
    {
        Assert.DoesNotContain(message, c => char.IsControl(c));
        Assert.InRange(message.Length, 1, 1200);
    }

    [Fact]
    public void Any_data_folder_name_is_made_and_writable_or_refused_in_one_line()
    {
        // A plain file named "a" stands where some generated names, such as "a/b", need a folder,
        // which exercises the refusal.
        File.WriteAllText(Path.Combine(root.Path, "a"), "");
        Names().Sample(name =>
        {
            if (CommandLinePaths.DataFolderProblem(name, out var full) is { } problem)
            {
                OneLine(problem);
                return;
            }
            Assert.True(Directory.Exists(full));
            var probe = Path.Combine(full, "settings.json");
            File.WriteAllText(probe, "{}");
            // Removed so that the probe does not stand in the way of later samples in the same
            // folder.
            File.Delete(probe);
        }, iter: 1500, threads: 1, print: n => LogText.Excerpt(n, 400));
    }

    [Fact]
    public void Any_screenshot_name_has_a_writable_folder_or_is_refused_in_one_line()
    {
        File.WriteAllText(Path.Combine(root.Path, "a"), "");
        // Names whose length, the folder's path included, divides by 3 go without the ending, so
        // the wrong ending is tried as well.
        Names().Select(n => n + (n.Length % 3 == 0 ? "" : ".png")).Sample(name =>
        {
            if (CommandLinePaths.ScreenshotProblem(name) is { } problem)
            {
                OneLine(problem);
                return;
            }
            Assert.EndsWith(".png", name, StringComparison.OrdinalIgnoreCase);
            File.WriteAllBytes(name, [1]);
            // Left behind, the file could block a later name that needs a folder there.
            File.Delete(name);
        }, iter: 1500, threads: 1, print: n => LogText.Excerpt(n, 400));
    }
}
