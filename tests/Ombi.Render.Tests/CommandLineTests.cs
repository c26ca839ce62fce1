/*
 * Starts Ombi.dll as a child process and judges it by exit code, error lines and files written.
 * Run builds the command line and environment, collects both output streams and returns an Outcome
 * that the tests check. Refused lists fixed bad arguments, while Word generates random ones for
 * runs without a display. The files and folders the tests name for themselves lie in one temporary
 * folder, which the constructor fills and Dispose deletes.
 */
using System.Diagnostics;
using CsCheck;

namespace Ombi.Render.Tests;

/// <summary>The game started as its own process, the way a parent or a script starts it, with places that cannot be used.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "ombi-command-line-" + Guid.NewGuid().ToString("N"));

    public CommandLineTests()
    {
        Directory.CreateDirectory(folder);
        // A plain file that the cases name where a folder is needed, as in "{t}/plain/ombi".
        File.WriteAllText(Path.Combine(folder, "plain"), "");
    }

    public void Dispose()
    {
        // A folder that cannot be deleted because of an I/O error is left behind and does not fail
        // the test.
        try { Directory.Delete(folder, recursive: true); }
        catch (IOException) { }
    }

    private sealed record Outcome(int ExitCode, string[] ErrorLines, string Output);

    /// <summary>Runs the game; "{t}" in an argument stands for the test's own folder.</summary>
    private Outcome Run(params string[] args) => Run(withDisplay: true, args);

    private Outcome Run(bool withDisplay, params string[] args)
    {
        // The dotnet command line sets DOTNET_HOST_PATH to its own executable, so the child runs
        // on the same host; otherwise dotnet is looked up on the PATH.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
            UseShellExecute = false,
            // Relative folders and the default data folder land in the test's own folder.
            WorkingDirectory = folder,
            Environment = { ["XDG_DATA_HOME"] = Path.Combine(folder, "xdg") },
        };
        // Only the child's copy of the environment changes. Both variables have to go, since
        // either X11 or Wayland could provide a display.
        if (!withDisplay)
        {
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
        }
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Ombi.dll"));
        // ArgumentList passes each entry as one argument, so empty words and words with spaces or
        // quotes arrive unsplit.
        foreach (var a in args) start.ArgumentList.Add(a.Replace("{t}", folder, StringComparison.Ordinal));
        // A case wrongly let through then ends after two frames instead of playing on.
        if (!args.Contains("--frames"))
        {
            start.ArgumentList.Add("--frames");
            start.ArgumentList.Add("2");
        }
        using var process = Process.Start(start)!;
        // Both streams are read while the process runs. Waiting for the exit first could deadlock,
        // because a child that fills a pipe blocks until someone reads it.
        var error = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("the game did not end within a minute");
        }
        process.WaitForExit();
        // Result waits until the stream is closed. Empty entries are dropped, so the newline that
        // ends a message does not count as a second line.
        var lines = error.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return new Outcome(process.ExitCode, lines, output.Result);
    }

    /// <summary>
    /// Each entry pairs the arguments with a fragment of the expected message. Fragments leave out
    /// the path, which differs on each run because of the temporary folder.
    /// </summary>
    public static TheoryData<string[], string> Refused => new()
    {
        { ["--data-dir", "{t}/plain"], "cannot be used: it is a file, not a folder." },
        { ["--data-dir", "/dev/null"], "cannot be used: it is a file, not a folder." },
        { ["--data-dir", "{t}/plain/ombi"], "is a file, not a folder." },
        { ["--data-dir", "/sys/ombi"], "cannot be used: writing there is not allowed." },
        { ["--data-dir", "/sys"], "cannot be used: writing there is not allowed." },
        { ["--data-dir", "{t}/" + new string('a', 300)], "cannot be used: the name is too long." },
        { ["--data-dir", "{t}", "--screenshot", "{t}/plain/shot.png"], "cannot be written: '" },
        { ["--data-dir", "{t}", "--screenshot", "/sys/shot.png"], "cannot be written: writing there is not allowed." },
        { ["--data-dir", "{t}", "--screenshot", "{t}/shot.bmp"], "cannot be written: its name must end in .png." },
        { ["--data-dir", "{t}", "--screenshot", "{t}"], "cannot be written: its name must end in .png." },
        { ["--frames", "dix"], "--frames needs a whole number of at least 1, not 'dix'." },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_place_that_cannot_be_used_ends_the_start_with_one_line_and_a_failing_exit_code(string[] args, string says)
    {
        var outcome = Run(args);

        Assert.Equal(1, outcome.ExitCode);
        // Exactly one line may appear, which also rules out a stack trace after the message.
        var line = Assert.Single(outcome.ErrorLines);
        Assert.Contains(says, line, StringComparison.Ordinal);
        Assert.DoesNotContain("Unhandled", line, StringComparison.Ordinal);
    }

    [Fact]
    public void An_unknown_scene_lists_the_scenes_without_a_display_too()
    {
        // The scene name must be checked before the display, or this run would end with a
        // complaint about the display instead of the list of scenes.
        var outcome = Run(withDisplay: false, "--data-dir", "{t}", "--scene", "nulle-part");

        Assert.Equal(1, outcome.ExitCode);
        var line = Assert.Single(outcome.ErrorLines);
        Assert.Contains("There is no scene 'nulle-part'", line, StringComparison.Ordinal);
        Assert.Contains("Level0", line, StringComparison.Ordinal);
        Assert.Contains("menu", line, StringComparison.Ordinal);
    }

    /// <summary>Words of a command line; no ".." and no "/" at the start, so that every folder named stays in the test's own.</summary>
    private static readonly Gen<string> Word = Gen.Frequency(
        (5, Gen.OneOf<string>("--scene", "--frames", "--screenshot", "--data-dir", "--dev", "--help", "--", "plain", "plain/x", "x.png", "plain/x.png", "Level3", "2", "0", "")),
        (2, Gen.String[0, 40].Where(w => !w.Contains("..", StringComparison.Ordinal) && !w.StartsWith('/') && !w.Contains('\0'))));

    /// <summary>
    /// Each sample starts a real process, which is why only 30 are run. Word favours known options
    /// and file names by 5 to 2 over free text, so that many samples get past the first argument.
    /// </summary>
    [Fact]
    public void Any_command_line_ends_with_at_most_one_line_and_a_known_exit_code()
    {
        // Without a display nothing reaches a window: every start ends at the latest at the display check.
        Word.Array[0, 6].Sample(args =>
        {
            var outcome = Run(withDisplay: false, args);
            Assert.Contains(outcome.ExitCode, new[] { 0, 1, 2 });
            // A failing exit code needs exactly one error line to explain it; exit code 0 allows
            // none or one.
            Assert.InRange(outcome.ErrorLines.Length, outcome.ExitCode == 0 ? 0 : 1, 1);
            Assert.DoesNotContain(outcome.ErrorLines, l => l.Contains("Unhandled", StringComparison.Ordinal) || l.StartsWith("   at ", StringComparison.Ordinal));
        }, iter: 30, threads: 1, print: args => string.Join(" ", args.Select(a => $"'{a}'")));
    }

    [WindowFact]
    public void A_screenshot_into_a_folder_that_does_not_exist_yet_is_written_there()
    {
        // Neither "pas" nor "encore" exists, so the game has to create two folder levels before it
        // can save.
        var shot = Path.Combine(folder, "pas", "encore", "menu.png");
        var outcome = Run("--data-dir", "{t}/data", "--screenshot", shot);

        Assert.Equal(0, outcome.ExitCode);
        // The size check rules out a file that was created but left empty or nearly so; the
        // picture itself is not examined.
        Assert.True(new FileInfo(shot).Length > 1000);
    }
}
