using System.Numerics;
using Ombi.Game.world;
using Ombi.Platform.Animation;
using Ombi.Platform.Core;
using Ombi.Platform.Physics;
using Ombi.Platform.Rendering;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.world;

/// <summary>
/// A small level world for the tests: a robot tagged "Player" at the origin with its walking
/// animation, and a world camera at the follow camera's default offset; more is added by the test.
/// </summary>
internal sealed class WorldRig
{
    public WorldRig(Action<Scene, WorldRig>? more = null, Vector3? cameraAt = null, Quaternion? cameraTurn = null, bool follow = true)
    {
        Game = OneSceneGame.Start(scene =>
        {
            var robot = scene.CreateObject("robot");
            robot.Tag = "Player";
            Robot = robot.AddComponent<Robot>();
            Animator = robot.AddComponent<Animator>();
            Walk = robot.AddComponent<AnimationScript>();
            var camera = scene.CreateObject("camera");
            camera.Tag = Camera.MainCameraTag;
            camera.Transform.Position = cameraAt ?? new Vector3(0f, 5f, -10f);
            camera.Transform.Rotation = cameraTurn ?? Quaternion.Identity;
            Camera = camera.AddComponent<Camera>();
            if (follow)
            {
                Follow = camera.AddComponent<CameraFollow>();
                Follow.target = robot;
            }
            more?.Invoke(scene, this);
        });
    }

    public HeadlessGame Game { get; }

    public Robot Robot { get; private set; } = null!;

    public Animator Animator { get; private set; } = null!;

    public AnimationScript Walk { get; private set; } = null!;

    public Camera Camera { get; private set; } = null!;

    public CameraFollow? Follow { get; private set; }

    public Vector3 RobotAt => Robot.Transform.Position;

    public Vector3 Facing => Robot.Transform.Forward;

    /// <summary>A body the robot can walk into: a trigger box around a point, with the components the test adds.</summary>
    public static SceneObject Touchable(Scene scene, string name, Vector3 at, bool trigger = true)
    {
        var o = scene.CreateObject(name);
        o.Transform.Position = at;
        var box = o.AddComponent<BoxCollider>();
        box.Size = new Vector3(1f, 2f, 1f);
        box.Center = new Vector3(0f, 1f, 0f);
        box.IsTrigger = trigger;
        return o;
    }

    /// <summary>Puts the robot somewhere at once and runs the frame in which its contacts are found.</summary>
    public void Teleport(Vector3 to)
    {
        Robot.Transform.Position = to;
        Game.Frame();
    }
}
