using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ombi.Render.Tests.Sound;

/// <summary>
/// A private sound server for one test: a PulseAudio daemon of its own, in a folder of its own,
/// whose only output is a null sink that plays nowhere. Everything this process plays goes there
/// and can be recorded from the sink's monitor, on a machine without a sound card and beside a
/// desktop's own server alike. The daemon is stopped by its id when the test is done, and leaves
/// by itself if the test host dies first.
/// </summary>
public sealed partial class SoundServer : IDisposable
{
    public const string SinkName = "ombi_test";

    /// <summary>Why the sound tests cannot run here, or null when they can.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux()) return "needs Linux with PulseAudio";
        var absent = new[] { "pulseaudio", "parec" }.Where(tool => FindOnPath(tool) is null).ToList();
        return absent.Count == 0 ? null : $"needs {string.Join(" and ", absent)} (Debian: pulseaudio, pulseaudio-utils)";
    }

    private readonly Process daemon;
    private readonly string? previousServer;

    private SoundServer(Process daemon, string folder, string? previousServer)
    {
        this.daemon = daemon;
        Folder = folder;
        this.previousServer = previousServer;
    }

    public string Folder { get; }

    /// <summary>Where clients reach the server.</summary>
    public string Address => "unix:" + Path.Combine(Folder, "native");

    /// <summary>
    /// Starts the daemon and points this process's sound library at it. The sound library reads
    /// the server from the C environment, which .NET's own copy does not reach, hence setenv.
    /// </summary>
    public static SoundServer Start()
    {
        var folder = Directory.CreateTempSubdirectory("ombi-sound-").FullName;
        var start = new ProcessStartInfo(FindOnPath("pulseaudio")!,
        [
            "--daemonize=no", "-n", "--use-pid-file=no", "--disable-shm=yes", "--exit-idle-time=10", "--log-target=stderr",
            $"--load=module-null-sink sink_name={SinkName} rate=48000 channels=2",
            $"--load=module-native-protocol-unix auth-anonymous=1 socket={Path.Combine(folder, "native")}",
        ])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Its own home and runtime folder: nothing of a desktop's sound set-up is read or touched.
        start.Environment["HOME"] = folder;
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        start.Environment["XDG_CONFIG_HOME"] = folder;
        start.Environment.Remove("PULSE_SERVER");
        var daemon = Process.Start(start) ?? throw new InvalidOperationException("pulseaudio did not start.");
        daemon.OutputDataReceived += (_, _) => { };
        daemon.ErrorDataReceived += (_, _) => { };
        daemon.BeginOutputReadLine();
        daemon.BeginErrorReadLine();
        var server = new SoundServer(daemon, folder, Environment.GetEnvironmentVariable("PULSE_SERVER"));
        var socket = Path.Combine(folder, "native");
        var waited = Stopwatch.StartNew();
        while (!File.Exists(socket))
        {
            if (daemon.HasExited || waited.Elapsed > TimeSpan.FromSeconds(10))
            {
                server.Dispose();
                throw new InvalidOperationException("pulseaudio did not open its socket within 10 s.");
            }
            Thread.Sleep(20);
        }
        SetNativeEnvironment("PULSE_SERVER", server.Address);
        return server;
    }

    public void Dispose()
    {
        SetNativeEnvironment("PULSE_SERVER", previousServer);
        try
        {
            if (!daemon.HasExited)
            {
                daemon.Kill();
                daemon.WaitForExit(5000);
            }
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        daemon.Dispose();
        try
        {
            Directory.Delete(Folder, recursive: true);
        }
        catch (IOException)
        {
            // A socket still being closed; the temporary folder is cleared with the others.
        }
    }

    public static string? FindOnPath(string tool) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, tool))
        .FirstOrDefault(File.Exists);

    private static void SetNativeEnvironment(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        if ((value is null ? unsetenv(name) : setenv(name, value, 1)) != 0)
        {
            throw new InvalidOperationException($"The C environment's {name} could not be set.");
        }
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int unsetenv(string name);
}
