using System.Collections.Concurrent;
using System.Runtime.ExceptionServices;
using Ombi.Platform.Raylib;

namespace Ombi.Render.Tests;

/// <summary>
/// The window's own thread. OpenGL belongs to the thread that made the window, and the test
/// runner moves tests between threads, so every window test runs its body here. The window is
/// opened once and kept for the whole test run.
/// </summary>
public static class WindowThread
{
    public const string NoDisplayReason = "needs a display (run under xvfb-run -a)";

    private static readonly BlockingCollection<Action> Work = [];
    private static readonly Lazy<Thread> Thread = new(Start);

    /// <summary>Runs a test body on the window thread and waits; its failure is the test's failure.</summary>
    public static void Run(Action body)
    {
        _ = Thread.Value;
        ExceptionDispatchInfo? failure = null;
        using var done = new ManualResetEventSlim();
        Work.Add(() =>
        {
            try
            {
                if (!DesktopWindow.Open()) throw new InvalidOperationException("The window could not be opened (no usable OpenGL on this display).");
                body();
            }
            catch (Exception e)
            {
                failure = ExceptionDispatchInfo.Capture(e);
            }
            finally
            {
                done.Set();
            }
        });
        done.Wait();
        failure?.Throw();
    }

    private static Thread Start()
    {
        var thread = new Thread(() =>
        {
            foreach (var work in Work.GetConsumingEnumerable()) work();
        })
        {
            IsBackground = true,
            Name = "window",
        };
        thread.Start();
        return thread;
    }
}
