namespace Ombi.Content.Interface;

/// <summary>
/// How big a control must stay on screen for a child's fingertip: about 9 mm, which is some 96
/// pixels on a common screen. The interface is scaled down on a small or tall window, so a control
/// drawn at its designed size there could shrink below a finger.
/// </summary>
internal static class Fingertip
{
    public const float MinimumPixels = 96f;

    /// <summary>How much a control designed at that rectangle grows at that canvas scale so that its narrower side stays a fingertip wide.</summary>
    public static float Growth(UiRect designed, float scale)
    {
        var side = MathF.Min(designed.Width, designed.Height) * scale;
        return side <= 0f ? 1f : MathF.Max(1f, MinimumPixels / side);
    }
}
