using Ombi.Content.Scenes;
using Ombi.Platform.Services;

namespace Ombi.Content.Behaviours;

/// <summary>On a computer, Escape leaves the level for the menu; the on-screen home control does the same once the child says yes.</summary>
internal sealed class EscapeToMenu : Component
{
    public string Menu = MenuScene.SceneName;

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.Escape)) Leave();
    }

    public void Leave() => Scenes.Load(Menu);
}
