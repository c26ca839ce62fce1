namespace Ombi.Platform.Services;

/// <summary>The keyboard keys the game listens to.</summary>
public enum Key
{
    Up,
    Down,
    Left,
    Right,
    Escape,
    Enter,
    Backspace,
    Space,
    F11,
}
