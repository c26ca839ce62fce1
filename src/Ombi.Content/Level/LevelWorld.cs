using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Platform.Rendering;

namespace Ombi.Content.Level;

/// <summary>
/// The level's walkable world, built from its plan: the meadow, the robot under the world camera,
/// the arrows, the stations of its stages and the exit gate. It comes after the interface, the
/// voice, the slate and the keyboard, since its stations are wired to them.
/// </summary>
public static class LevelWorld
{
    public static void Build(LevelContext level)
    {
        var plan = LevelPlans.For(level.Level);
        var links = new WorldLinks
        {
            Hud = level.Hud,
            Controle = level.Controle,
            PanelLost = level.PanelLost,
            VoiceMngObject = level.VoiceMngObject,
            SlateOpener = level.SlateOpener,
            KeyboardOpener = level.KeyboardOpener,
        };
        if (level.PlayerCamera is { } camera) camera.Background = Color.Hex(plan.Look.Sky);
        var robot = WorldBuilder.Build(level.Scene, plan, links, level.PlayerCamera);
        level.World = robot.Object;
        level.Robot = robot;

        // The keyboard's control shows only at the board of the current stage.
        if (level.KeyboardOpener is { } opener)
        {
            level.Scene.CreateObject("Étapes du clavier").AddComponent<KeyboardStages>().Opener = opener;
        }
    }
}
