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

    /// <summary>The OpenGL renderer of the open window, when it could be read.</summary>
    public static string? Renderer { get; private set; }

    /// <summary>Whether the window was asked for multisampled (smoothed) edges.</summary>
    public static bool Multisampling { get; private set; }

    /// <summary>The size the window takes when it is not full screen: the default, or less on a small screen.</summary>
    public static (int Width, int Height) WindowedSize { get; private set; } = (DefaultWidth, DefaultHeight);

    /// <summary>Part of the screen a window may take, leaving room for its title bar and the desktop's panels.</summary>
    private const float ScreenShare = 0.9f;

    /// <summary>
    /// The window size for a screen: the wanted size when it fits, otherwise the largest size of
    /// the same shape that does, so that no control of the game falls off a small screen.
    /// </summary>
    public static (int Width, int Height) FitToScreen(int width, int height, int screenWidth, int screenHeight)
    {
        if (screenWidth <= 0 || screenHeight <= 0) return (width, height);
        var scale = MathF.Min(1f, MathF.Min(screenWidth * ScreenShare / width, screenHeight * ScreenShare / height));
        return (Math.Max(1, (int)(width * scale)), Math.Max(1, (int)(height * scale)));
    }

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

    /// <summary>
    /// Opens the window once; later calls reuse it. False when there is no display or no graphics.
    /// With <paramref name="fitToScreen"/> a window too big for the screen is made smaller and centred.
    /// </summary>
    public static bool Open(int width = DefaultWidth, int height = DefaultHeight, bool fitToScreen = false)
    {
        if (IsOpen) return true;
        if (MissingDisplay() is not null) return false;
        Rl.SetTraceLogLevel(TraceLogLevel.Warning);
        var forced = GraphicsRenderer.ForcedMultisampling(Environment.GetEnvironmentVariable(GraphicsRenderer.MultisamplingVariable));
        if (forced == true)
        {
            if (!InitWindow(width, height, multisampling: true) && !InitWindow(width, height, multisampling: false)) return false;
        }
        else
        {
            // Multisampling is chosen when the window opens, but the renderer is known only once a
            // window is open: a hidden, plain window asks first, and a hardware renderer gets a
            // smoothed one in its place. A software renderer keeps the plain one.
            if (!InitWindow(width, height, multisampling: false, hidden: forced is null)) return false;
            Renderer = GraphicsRenderer.Current();
            if (forced is null && !GraphicsRenderer.IsSoftware(Renderer))
            {
                Rl.CloseWindow();
                if (!InitWindow(width, height, multisampling: true) && !InitWindow(width, height, multisampling: false)) return false;
            }
            else if (forced is null)
            {
                Rl.ClearWindowState(ConfigFlags.HiddenWindow);
            }
        }
        Renderer = GraphicsRenderer.Current() ?? Renderer;
        // Escape belongs to the game (it opens the menu); closing is the window's own button.
        Rl.SetExitKey(KeyboardKey.Null);
        WindowedSize = (width, height);
        if (fitToScreen) FitToCurrentScreen(width, height);
        IsOpen = true;
        return true;
    }

    private static bool InitWindow(int width, int height, bool multisampling, bool hidden = false)
    {
        var flags = ConfigFlags.ResizableWindow;
        if (multisampling) flags |= ConfigFlags.Msaa4xHint;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(width, height, Title);
        Multisampling = multisampling && Rl.IsWindowReady();
        return Rl.IsWindowReady();
    }

    private static void FitToCurrentScreen(int width, int height)
    {
        var monitor = Rl.GetCurrentMonitor();
        var screenWidth = Rl.GetMonitorWidth(monitor);
        var screenHeight = Rl.GetMonitorHeight(monitor);
        var fitted = FitToScreen(width, height, screenWidth, screenHeight);
        WindowedSize = fitted;
        if (fitted == (width, height)) return;
        Rl.SetWindowSize(fitted.Width, fitted.Height);
        Rl.SetWindowPosition((screenWidth - fitted.Width) / 2, (screenHeight - fitted.Height) / 2);
    }

    public static void Close()
    {
        if (!IsOpen) return;
        Rl.CloseWindow();
        IsOpen = false;
    }
}
