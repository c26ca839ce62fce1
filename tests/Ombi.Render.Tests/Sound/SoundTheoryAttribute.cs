using Ombi.Platform.Raylib;

namespace Ombi.Render.Tests.Sound;

/// <summary>A window test that listens to what the game plays; skipped without a display or without PulseAudio's tools.</summary>
public sealed class SoundTheoryAttribute : TheoryAttribute
{
    public SoundTheoryAttribute()
    {
        if (DesktopWindow.MissingDisplay() is not null) Skip = WindowThread.NoDisplayReason;
        else if (SoundServer.Missing() is { } missing) Skip = "listens to the game through a null sound sink: " + missing;
    }
}
