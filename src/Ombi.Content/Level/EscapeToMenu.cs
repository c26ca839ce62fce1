using Ombi.Platform.Core;
using Ombi.Platform.Services;

namespace Ombi.Content.Level;

/// <summary>On a computer, Escape leaves the level for the menu.</summary>
public sealed class EscapeToMenu : Component
{
    public string Menu = "menu";

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape)) Scenes.Load(Menu);
    }
}
