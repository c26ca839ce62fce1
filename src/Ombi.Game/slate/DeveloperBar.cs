using Ombi.Platform.Interface;

namespace Ombi.Game.slate;

/// <summary>
/// Where the slate's developer controls stand (interface pixels, origin top-left): one row along
/// the bottom of the board, which the draw area leaves free in developer mode, so that a press
/// on them never adds to the drawing, and clear of the column with the model word, its close
/// control and the hearts.
/// </summary>
public readonly record struct DeveloperBar(UiRect Message, UiRect Recognize, UiRect Label, UiRect NameField, UiRect Add)
{
    /// <summary>The strip at the bottom of the screen that the draw area leaves to the bar.</summary>
    public const float Height = 64f;

    public static DeveloperBar For(int screenHeight)
    {
        var y = screenHeight - Height + 7f;
        return new DeveloperBar(
            Message: new UiRect(110, y - 46, 640, 40),
            Recognize: new UiRect(110, y, 180, 50),
            Label: new UiRect(300, y, 110, 50),
            NameField: new UiRect(410, y, 240, 50),
            Add: new UiRect(660, y, 110, 50));
    }
}
