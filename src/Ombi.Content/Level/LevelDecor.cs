using System.Numerics;
using Ombi.Content.Decor;
using Ombi.Content.Level.Plans;
using Ombi.Game.world;
using Ombi.Platform.Interface;
using Ombi.Platform.Navigation;

namespace Ombi.Content.Level;

/// <summary>
/// What brings a level to life around its stations: Ombi blinking on the mascot button, the
/// first level's finger hints, the last level's countdown, a swinging sign and winking
/// sunflowers near the start, and the dog that follows the robot and runs ahead to the gate.
/// Built last, so that it finds the robot, the gate and the interface already in place.
/// </summary>
public static class LevelDecor
{
    /// <summary>How long a level played against the clock lasts.</summary>
    public const float TimedLevelSeconds = 600f;

    /// <summary>
    /// The clock starts with the level's last five words: a child who writes slowly has two minutes
    /// a word, where a race over all nineteen left no chance.
    /// </summary>
    public const int TimedFromStage = 14;

    public static void Build(LevelContext level)
    {
        var scene = level.Scene;
        var plan = LevelPlans.For(level.Level);
        var hud = level.Hud;
        if (hud is not null)
        {
            var mascot = scene.Find("Bouton Ombi")?.GetComponent<UiButton>();
            if (mascot is not null) MascotBlink.AddTo(mascot);
            if (plan.First) FingerHints.Build(hud, mascot?.Object);
            if (plan.Timed && level.PanelLost is { } lost) LevelCountdown.Build(hud, lost, TimedLevelSeconds, TimedFromStage);
        }

        var robot = scene.First<Robot>()?.Object ?? scene.Find("Robot");
        var start = robot?.Transform.Position ?? Vector3.Zero;
        DecorProps.SwingingSign(scene, start + plan.Decor.Sign, 15f);
        DecorProps.WinkingSunflowers(scene, [.. plan.Decor.Sunflowers.Select(at => start + at)]);

        if (!plan.Decor.Dog || robot is null) return;
        var ground = scene.CreateObject("Sol du chien").AddComponent<NavSurface>();
        // Until its start the ground is a square about the robot; then it takes the fenced meadow.
        ground.Define(new Vector2(start.X - 40, start.Z - 40), 80, 80);
        ground.FitToSolidsAtStart = true;
        var gate = scene.First<GateVortexScript>()?.Object;
        var dog = DogFigure.Build(scene, start + new Vector3(2f, 0, -1.5f), robot, gate);
        var guide = dog.Object.AddComponent<DogGuide>();
        guide.dog = dog;
    }
}
