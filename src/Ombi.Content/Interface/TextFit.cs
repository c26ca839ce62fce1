namespace Ombi.Content.Interface;

/// <summary>
/// A text size that lets a text fit a box of so many lines: the layouts that follow the window's
/// size know their boxes before any text is measured, so they size by the typeface's usual width.
/// </summary>
internal static class TextFit
{
    /// <summary>How wide an average letter of the game's typeface is, in text sizes (a little generous).</summary>
    public const float LetterWidth = 0.45f;

    /// <summary>How tall a line is, in text sizes, as the labels draw them.</summary>
    public const float LineHeight = 1.15f;

    /// <summary>The wanted size, or less where the text would not fit the box in that many lines.</summary>
    public static float Size(string text, float width, float height, float wanted, int lines = 1)
    {
        var perLine = MathF.Ceiling(text.Length / (float)lines);
        var byWidth = width / (perLine * LetterWidth);
        var byHeight = height / (lines * LineHeight);
        return MathF.Max(1f, MathF.Min(wanted, MathF.Min(byWidth, byHeight)));
    }
}
