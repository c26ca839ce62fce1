using Ombi.Content.Interface;
using Ombi.Platform.Core;

namespace Ombi.Content.Level;

/// <summary>
/// Builds "Level" followed by a level number from its pieces: the world and its cameras, the
/// interface and level controller, the mascot's voice, the slate and the keyboard.
/// </summary>
public static class LevelScene
{
    /// <summary>The scene of a level: "Level" followed by its number, as the loading scene loads it.</summary>
    public static string NameOf(int level) => "Level" + level;

    public static LevelContext Build(Scene scene, int level)
    {
        var context = new LevelContext(scene, level);
        LevelCameras.Build(context);
        context.Hud = Widgets.Root(scene, "Interface");
        LevelHud.Build(context);
        LevelVoice.Build(context);
        KeyboardPanel.Build(context);
        SlatePanel.Build(context);
        LevelWorld.Build(context);
        LevelDecor.Build(context);
        HomeControl.Build(context, scene.CreateObject("Échap").AddComponent<EscapeToMenu>());
        LevelCelebration.Build(context);
        return context;
    }
}
