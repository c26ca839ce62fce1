using Ombi.Content.Level.Plans;
using Ombi.Content.Scenes;
using Ombi.Game.voice;
using Ombi.Game.world;
using Ombi.Platform.Maths;

namespace Ombi.Content.Level.World;

/// <summary>
/// Builds a level's world from its plan: the meadow, the robot, the follow camera, the arrows,
/// each station appearing at its stage and leaving a little after, and the exit gate.
/// </summary>
internal static class WorldBuilder
{
    /// <summary>Where the follow camera sits from the point it looks at: behind and above, looking down on the path ahead.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 6f, -9f);

    /// <summary>
    /// How high above the robot's feet the camera looks: above its head, so the robot stands low on the
    /// screen and the next station shows clear of the boxes at the top.
    /// </summary>
    public static readonly Vector3 LookPoint = new(0f, 2.5f, 0f);

    public static WorldParts Build(Scene scene, LevelPlan plan, WorldLinks links, Camera worldCamera)
    {
        Scenery.Build(scene, plan);
        var robot = RobotFigure.Build(scene, Vector3.Zero);
        Follow(worldCamera, robot.Object);
        ArrowControls.Build(scene, links.Hud, robot);

        Station? previous = null;
        foreach (var station in plan.Stations)
        {
            var obj = station switch
            {
                ChooseStation choose => ChooseStations.Build(scene, choose, links),
                StoneStation stones => StoneStations.Build(scene, stones, links),
                SlateStation slate => SlateStations.Build(scene, slate, links),
                KeyboardStation keyboard => KeyboardStations.Build(scene, keyboard, links),
                _ => throw new InvalidOperationException($"No builder for {station.GetType().Name}."),
            };
            StagePlan.During(obj, station.Stage, station.Stage);
            obj.AddComponent<SinkWhenSolved>().Stage = station.Stage;
            // A chosen value already has Ombi say the next instruction; after a stone or the slate
            // the station says it as it appears. The first one is part of the greeting.
            if (previous is not null and not ChooseStation) Speaks(obj, links);
            previous = station;
        }

        // The last level's gate opens the closing party instead of another level.
        var finalScene = plan.Level == LevelPlans.Last ? ClosingScene.SceneName : null;
        var gate = Gate.Build(scene, plan.Gate, links, finalScene);
        StagePlan.AppearAt(gate, plan.GateStage);
        return new WorldParts(robot, gate);
    }

    private static void Speaks(SceneObject station, WorldLinks links)
    {
        var voice = station.AddComponent<InscriptIionOnStart>();
        voice.VoiceMngObject = links.VoiceMngObject;
        voice.StartCurrentInstruction = true;
    }

    private static void Follow(Camera camera, SceneObject robot)
    {
        // A point on the robot's upright axis: it stays put as the robot turns, so turning does not swing the view.
        var look = robot.AddChild("Regard", LookPoint);
        var follow = camera.Object.AddComponent<CameraFollow>();
        follow.target = look;
        follow.offset = CameraOffset;
        // Start where the camera will settle, so the level opens on the robot rather than swooping to it.
        var position = look.Transform.Position + CameraOffset;
        camera.Transform.Position = position;
        camera.Transform.Rotation = Rotations.LookRotation(look.Transform.Position - position);
    }
}
