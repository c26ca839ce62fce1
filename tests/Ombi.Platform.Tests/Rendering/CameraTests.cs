/*
 * Checks the camera's conversions between screen pixels and world points, and the choice of the
 * main camera. The constructor builds a scene with one tagged camera, which the tests then pose or
 * reconfigure directly. Expected points come from plain trigonometry or from a round trip through
 * both conversions. Screen positions have their origin at the bottom left, and an unrotated camera
 * looks along +Z.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Rendering;
using Ombi.Platform.Testing;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Rendering;

public class CameraTests
{
    private const int Width = 1920;
    private const int Height = 1080;
    private readonly HeadlessGame game;
    private readonly Camera camera = null!;

    public CameraTests()
    {
        // Filled in by the scene callback, so it relies on TestGame.With having run that callback
        // before it returns.
        Camera c = null!;
        game = TestGame.With(scene =>
        {
            var obj = scene.CreateObject("camera");
            obj.Tag = Camera.MainCameraTag;
            c = obj.AddComponent<Camera>();
        });
        camera = c;
    }

    /// <summary>
    /// The text in a row does not affect the pose; it names the failing case in the assertion
    /// message.
    /// </summary>
    public static TheoryData<string, Vector3, Quaternion> Poses => new()
    {
        { "at the origin", Vector3.Zero, Quaternion.Identity },
        { "moved", new Vector3(3, 2, -5), Quaternion.Identity },
        { "turned round", new Vector3(1, 1, 1), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI) },
        { "looking down", new Vector3(0, 10, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2) },
    };

    [Theory]
    [MemberData(nameof(Poses))]
    public void The_centre_of_the_screen_is_straight_ahead_at_the_depth(string pose, Vector3 position, Quaternion rotation)
    {
        camera.Transform.Position = position;
        camera.Transform.Rotation = rotation;
        var point = camera.ScreenToWorld(new Vector2(Width / 2f, Height / 2f), 10f, Width, Height);
        AssertNear(position + camera.Transform.Forward * 10f, point, pose);
        // At the centre of the screen depth and distance agree; towards the edges a point at the
        // same depth lies farther away.
        Assert.Equal(10f, Vector3.Distance(position, point), 0.001f);
    }

    [Theory]
    [InlineData(60f)]
    [InlineData(90f)]
    [InlineData(30f)]
    public void The_corners_of_the_screen_follow_the_field_of_view(float fov)
    {
        camera.FieldOfView = fov;
        var depth = 10f;
        // Half the view's height at that depth: for 90 degrees, 10 * tan 45° = 10, and half the
        // width is then 10 * 1920 / 1080 = 17.78.
        var halfHeight = depth * MathF.Tan(fov / 2f * MathF.PI / 180f);
        var halfWidth = halfHeight * Width / Height;

        // A y equal to the full height is the top edge, as y counts upwards from the bottom.
        var top = camera.ScreenToWorld(new Vector2(Width / 2f, Height), depth, Width, Height);
        var bottomLeft = camera.ScreenToWorld(Vector2.Zero, depth, Width, Height);
        var topRight = camera.ScreenToWorld(new Vector2(Width, Height), depth, Width, Height);

        // The vertical angle between the top edge and the centre is half the field of view.
        var angle = MathF.Acos(Vector3.Dot(Vector3.Normalize(top), camera.Transform.Forward)) * 180f / MathF.PI;
        // The camera stands at the origin here, so the point itself can serve as the direction
        // towards it.
        Assert.Equal(fov / 2f, angle, 0.01f);
        AssertNear(new Vector3(-halfWidth, -halfHeight, depth), bottomLeft, "bottom-left");
        AssertNear(new Vector3(halfWidth, halfHeight, depth), topRight, "top-right");
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1920f, 1080f)]
    [InlineData(400f, 900f)]
    [InlineData(1500f, 20f)]
    public void Screen_to_world_and_back_lands_on_the_same_pixel(float x, float y)
    {
        camera.Transform.Position = new Vector3(2, 3, -4);
        // Yaw and pitch together with an off-origin position make a mistake in the order of
        // rotation and translation show up.
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.4f, 0.3f, 0f);
        var world = camera.ScreenToWorld(new Vector2(x, y), 7f, Width, Height);
        var (screen, inFront) = camera.WorldToScreen(world, Width, Height);
        Assert.True(inFront);
        Assert.Equal(x, screen.X, 0.05f);
        Assert.Equal(y, screen.Y, 0.05f);
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_tagged_for_it()
    {
        // Has no main-camera tag yet, so it must be passed over even once the tagged camera is
        // disabled.
        var other = game.Scene.CreateObject("other").AddComponent<Camera>();
        Assert.Same(camera, Camera.Main(game.Scene));
        camera.Enabled = false;
        Assert.Null(Camera.Main(game.Scene));
        other.Object.Tag = Camera.MainCameraTag;
        Assert.Same(other, Camera.Main(game.Scene));
        // The component stays enabled and tagged; hiding its object is enough to rule it out.
        other.Object.SetActive(false);
        Assert.Null(Camera.Main(game.Scene));
    }

    /// <summary>
    /// Compares by distance, since rotated results carry rounding errors; what tells the cases
    /// apart in the message.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.001f, $"{what}: expected {expected}, got {actual}");
}
