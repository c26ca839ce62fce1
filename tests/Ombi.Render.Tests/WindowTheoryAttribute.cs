using Ombi.Platform.Raylib;

namespace Ombi.Render.Tests;

/// <summary>A table of window cases; skipped where there is no display.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (DesktopWindow.MissingDisplay() is not null) Skip = WindowThread.NoDisplayReason;
    }
}
