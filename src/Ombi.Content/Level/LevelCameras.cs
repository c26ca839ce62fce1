using Ombi.Platform.Maths;

namespace Ombi.Content.Level;

/// <summary>
/// The two cameras of a level. The world camera looks down on the robot's world; the slate camera
/// looks at a blackboard area far from the world, where the slate stands, and is off until the
/// slate opens. Both carry the main-camera tag: whichever is on is the main one.
/// </summary>
internal static class LevelCameras
{
    /// <summary>The middle of the blackboard area, far enough that the world never shows behind it.</summary>
    public static readonly Vector3 BlackboardCentre = new(500f, 1.6f, 0f);

    /// <summary>How far in front of the blackboard the slate camera stands.</summary>
    public const float BlackboardDistance = 6f;

    public static readonly Vector3 WorldCameraPosition = new(0f, 7f, -11f);

    public static readonly Vector3 WorldCameraTarget = new(0f, 1f, 0f);

    public static CameraPair Build(Scene scene)
    {
        var world = scene.CreateObject("Camera");
        world.Tag = Camera.MainCameraTag;
        world.Transform.Position = WorldCameraPosition;
        world.Transform.Rotation = Rotations.LookRotation(WorldCameraTarget - WorldCameraPosition);
        var worldCamera = world.AddComponent<Camera>();
        worldCamera.FieldOfView = 55f;
        worldCamera.Background = Color.Hex(Palette.LightSky);

        var slate = scene.CreateObject("SlateCamera");
        slate.Tag = Camera.MainCameraTag;
        slate.Transform.Position = BlackboardCentre - new Vector3(0, 0, BlackboardDistance);
        slate.Transform.Rotation = Quaternion.Identity;
        var slateCamera = slate.AddComponent<Camera>();
        slateCamera.FieldOfView = 50f;
        slateCamera.Background = Color.Hex(Palette.SlateBackdrop);
        slateCamera.Enabled = false;
        return new CameraPair(worldCamera, slateCamera);
    }
}
