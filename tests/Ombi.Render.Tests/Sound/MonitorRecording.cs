using System.Diagnostics;

namespace Ombi.Render.Tests.Sound;

/// <summary>
/// Records the sound server's null sink from its monitor with parec, as it plays, mono 16-bit at
/// <see cref="Rate"/>. The monitor runs on the server's clock whether anything plays or not, so the
/// n-th sample is n / <see cref="Rate"/> seconds after the first; <see cref="SecondsAt"/> turns a
/// moment of the test's stopwatch into that time.
/// </summary>
public sealed class MonitorRecording : IDisposable
{
    public const int Rate = 16000;

    private readonly Process parec;
    private readonly Thread reader;
    private readonly Stopwatch clock;
    private readonly List<short> samples = [];
    private readonly Lock gate = new();

    /// <summary>Each read: when it came on the stopwatch and how many samples there were then.</summary>
    private readonly List<(double At, int Samples)> reads = [];

    public MonitorRecording(SoundServer server, Stopwatch clock)
    {
        this.clock = clock;
        var start = new ProcessStartInfo(SoundServer.FindOnPath("parec")!,
        [
            "--server=" + server.Address, "--device=" + SoundServer.SinkName + ".monitor", "--raw",
            "--format=s16le", "--channels=1", $"--rate={Rate}", "--latency-msec=10",
        ])
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        parec = Process.Start(start) ?? throw new InvalidOperationException("parec did not start.");
        parec.ErrorDataReceived += (_, _) => { };
        parec.BeginErrorReadLine();
        reader = new Thread(Read) { IsBackground = true, Name = "parec" };
        reader.Start();
    }

    /// <summary>Samples recorded so far.</summary>
    public int Count
    {
        get
        {
            lock (gate) return samples.Count;
        }
    }

    /// <summary>
    /// Where in the recording a moment of the stopwatch falls, in seconds: told by the first read
    /// after it, which holds every sample up to a few milliseconds after that moment. The server
    /// hands over more than real time at first, so no one offset holds for the whole recording.
    /// </summary>
    public double SecondsAt(TimeSpan moment)
    {
        var at = moment.TotalSeconds;
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < TimeSpan.FromSeconds(2))
        {
            lock (gate)
            {
                if (reads.Count > 0 && reads[^1].At >= at)
                {
                    var after = reads.First(r => r.At >= at);
                    return after.Samples / (double)Rate - (after.At - at);
                }
            }
            Thread.Sleep(1);
        }
        throw new InvalidOperationException("parec stopped recording.");
    }

    /// <summary>The samples recorded so far from the <paramref name="from"/>-th, from -1 to 1.</summary>
    public float[] Samples(int from = 0)
    {
        lock (gate) return samples.Skip(from).Select(s => s / 32768f).ToArray();
    }

    /// <summary>Waits until the recording has begun, so nothing played before it is lost.</summary>
    public void WaitUntilRecording()
    {
        var waited = Stopwatch.StartNew();
        while (Count < Rate / 5)
        {
            if (parec.HasExited || waited.Elapsed > TimeSpan.FromSeconds(10)) throw new InvalidOperationException("parec recorded nothing within 10 s.");
            Thread.Sleep(10);
        }
    }

    private void Read()
    {
        var stream = parec.StandardOutput.BaseStream;
        var buffer = new byte[4096];
        var odd = -1;
        while (true)
        {
            int read;
            try
            {
                read = stream.Read(buffer, 0, buffer.Length);
            }
            catch (IOException)
            {
                return;
            }
            catch (ObjectDisposedException)
            {
                return;
            }
            if (read <= 0) return;
            var now = clock.Elapsed.TotalSeconds;
            lock (gate)
            {
                for (var i = 0; i < read; i++)
                {
                    if (odd < 0) odd = buffer[i];
                    else
                    {
                        samples.Add((short)(odd | buffer[i] << 8));
                        odd = -1;
                    }
                }
                reads.Add((now, samples.Count));
            }
        }
    }

    public void Dispose()
    {
        try
        {
            if (!parec.HasExited) parec.Kill();
            parec.WaitForExit(5000);
        }
        catch (InvalidOperationException)
        {
            // Already gone.
        }
        reader.Join(5000);
        parec.Dispose();
    }
}
