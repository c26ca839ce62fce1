using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;

namespace Ombi.Content.Level;

/// <summary>
/// Builds "Level" followed by a level number from its pieces: the cameras, the interface and level
/// controller, the mascot's voice, the keyboard and the slate, then the world wired to them and
/// the decor around it. Each piece takes what it needs from the pieces built before it.
/// </summary>
internal static class LevelScene
{
    /// <summary>The scene of a level: "Level" followed by its number, as the loading scene loads it.</summary>
    public static string NameOf(int level) => "Level" + level;

    public static LevelContext Build(Scene scene, int level, bool developerMode = false)
    {
        var plan = LevelPlans.For(level);
        var cameras = LevelCameras.Build(scene);
        var hud = LevelHud.Build(scene, cameras);
        var voice = LevelVoice.Build(scene, level, hud);
        var keyboard = KeyboardPanel.Build(hud, voice);
        var slate = SlatePanel.Build(scene, level, hud, cameras, voice, developerMode);
        var links = new WorldLinks(hud.Root, hud.Controle, hud.LostPanel, voice.Object, slate.Opener, keyboard.Opener);
        var world = LevelWorld.Build(scene, plan, cameras.World, links);
        LevelDecor.Build(scene, plan, hud, voice, world);
        HomeControl.Build(scene, hud, scene.CreateObject("Échap").AddComponent<EscapeToMenu>());
        LevelCelebration.Build(hud);
        return new LevelContext(scene, plan, cameras, hud, voice, keyboard, slate, world);
    }
}
