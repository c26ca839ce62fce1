using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;

namespace Ombi.Content.Level;

/// <summary>
/// The level's walkable world, built from its plan: the meadow, the robot under the world camera,
/// the arrows, the stations of its stages and the exit gate, wired to the interface, the voice,
/// the slate and the keyboard.
/// </summary>
internal static class LevelWorld
{
    public static WorldParts Build(Scene scene, LevelPlan plan, Camera worldCamera, WorldLinks links)
    {
        worldCamera.Background = Color.Hex(plan.Look.Sky);
        var world = WorldBuilder.Build(scene, plan, links, worldCamera);

        // The keyboard's control shows only at the board of the current stage.
        scene.CreateObject("Étapes du clavier").AddComponent<KeyboardStages>().Opener = links.KeyboardOpener;
        return world;
    }
}
