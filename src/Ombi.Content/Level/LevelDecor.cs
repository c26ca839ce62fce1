using Ombi.Content.Decor;
using Ombi.Content.Level.Plans;
using Ombi.Content.Level.World;
using Ombi.Platform.Navigation;

namespace Ombi.Content.Level;

/// <summary>
/// What brings a level to life around its stations: Ombi blinking on the mascot button, the
/// first level's finger hints, the last level's countdown, a swinging sign and winking
/// sunflowers near the start, and the dog that follows the robot and runs ahead to the gate.
/// It takes the robot, the gate, the interface and the mascot button from the pieces that built them.
/// </summary>
internal static class LevelDecor
{
    public static void Build(Scene scene, LevelPlan plan, LevelInterface hud, MascotVoice voice, WorldParts world)
    {
        MascotBlink.AddTo(voice.Button);
        if (plan.First) FingerHints.Build(hud.Root, voice.Button.Object);
        if (plan.Clock is { } clock) LevelCountdown.Build(hud.Root, hud.LostPanel, clock.Seconds, plan.ClockFrom);

        var robot = world.Robot.Object;
        var start = robot.Transform.Position;
        DecorProps.SwingingSign(scene, start + plan.Decor.Sign, 15f);
        DecorProps.WinkingSunflowers(scene, [.. plan.Decor.Sunflowers.Select(at => start + at)]);

        if (!plan.Decor.Dog) return;
        var ground = scene.CreateObject("Sol du chien").AddComponent<NavSurface>();
        // Until its start the ground is a square about the robot; then it takes the fenced meadow.
        ground.Define(new Vector2(start.X - 40, start.Z - 40), 80, 80);
        ground.FitToSolidsAtStart = true;
        var dog = DogFigure.Build(scene, start + new Vector3(2f, 0, -1.5f), robot, world.Gate);
        var guide = dog.Object.AddComponent<DogGuide>();
        guide.Dog = dog;
    }
}
