/*
 * Swaps one image between two pictures by counting frames, so the blink's pace follows the frame
 * rate.
 */
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Rendering;

namespace Ombi.Game.world;

/// <summary>The mascot's eye: open for 150 frames, closed for 15, then again, counted in frames.</summary>
public sealed class BlinkEye : Component
{
    public UiImage? Icon;
    public Picture? EyeOpen;
    public Picture? EyeCloased;
    public int TimeChange;

    protected override void OnStart() => Icon!.Picture = EyeOpen;

    protected override void OnFrame()
    {
        TimeChange++;
        var n = TimeChange;
        // Count 165 matches neither branch, so the closed picture stays until 166 reopens the eye
        // and restarts the count.
        if (n >= 151 && n <= 164)
        {
            Icon!.Picture = EyeCloased;
        }
        else if (n >= 166)
        {
            TimeChange = 0;
            Icon!.Picture = EyeOpen;
        }
    }
}
