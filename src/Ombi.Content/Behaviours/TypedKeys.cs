using Ombi.Game.game;
using Ombi.Platform.Services;

namespace Ombi.Content.Behaviours;

/// <summary>
/// On a computer, the real keyboard types into the open on-screen keyboard too: the letters it
/// has, Enter to submit, Backspace to clear. It lives on the panel, so it works only while shown.
/// </summary>
internal sealed class TypedKeys : Component
{
    public KeyBoardScript? Keyboard;

    /// <summary>The characters that have a key on screen.</summary>
    public string Keys = "";

    protected override void OnFrame()
    {
        if (Keyboard is null) return;
        var typed = Input.TypedText;
        for (var i = 0; i < typed.Length; i++)
        {
            var c = char.ToLowerInvariant(typed[i]);
            if (Keys.Contains(c)) Keyboard.AssignChar(c.ToString());
        }
        if (Input.WasPressed(Key.Backspace)) Keyboard.ClearInput();
        if (Input.WasPressed(Key.Enter)) Keyboard.SumitInput();
    }
}
