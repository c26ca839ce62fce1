using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Ombi.Platform.Raylib;

/// <summary>
/// The one window of the process. raylib keeps a single window: opening a second one crashes, and
/// opening one without a display kills the process outright, so both are guarded here.
/// </summary>
public static class DesktopWindow
{
    public const string Title = "Ombi";
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;

    public static bool IsOpen { get; private set; }

    /// <summary>
    /// Why no window can be opened here, or null when a display is there. raylib cannot report
    /// this itself: without a display its window call ends the process, so ask before any raylib call.
    /// </summary>
    public static string? MissingDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        return "Ombi needs a display to open its window (none is set in DISPLAY or WAYLAND_DISPLAY); without a screen, run it under xvfb-run.";
    }

    /// <summary>Opens the window once; later calls reuse it. False when there is no display or no graphics.</summary>
    public static bool Open(int width = DefaultWidth, int height = DefaultHeight)
    {
        if (IsOpen) return true;
        if (MissingDisplay() is not null) return false;
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        // Smoothed edges where the display offers them; a display without multisampling gets a plain window.
        Rl.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Rl.InitWindow(width, height, Title);
        if (!Rl.IsWindowReady())
        {
            Rl.SetConfigFlags(ConfigFlags.ResizableWindow);
            Rl.InitWindow(width, height, Title);
        }
        if (!Rl.IsWindowReady()) return false;
        // Escape belongs to the game (it opens the menu); closing is the window's own button.
        Rl.SetExitKey(KeyboardKey.Null);
        IsOpen = true;
        return true;
    }

    public static void Close()
    {
        if (!IsOpen) return;
        Rl.CloseWindow();
        IsOpen = false;
    }
}
