using Ombi.Platform.Raylib;

namespace Ombi.Render.Tests;

/// <summary>A test that opens the real window; skipped where there is no display.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (DesktopWindow.MissingDisplay() is not null) Skip = WindowThread.NoDisplayReason;
    }
}
