/*
 * Checks CameraFollow, which trails the robot, looks at it and allows free look with the secondary
 * button, and CameraFOVController, which ties a slider to the field of view. The follow tests
 * build a WorldRig, set fields or input, run frames and read the camera's transform. The slider
 * tests need no robot, and two of them use a bare scene to leave the camera out. Following and
 * turning are eased over time, so the tests let seconds pass before they compare a resting value.
 */
using System.Numerics;
using Ombi.Game.world;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Maths;
using Ombi.Platform.Rendering;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.world;

[Collection(ClassWideState.Name)]
public class CameraTests
{
    public CameraTests() => GameState.ResetForTests();

    /// <summary>
    /// Forward has length 1, so its negated Y is the sine of the downward angle: 0 is level and
    /// positive looks down. From (0, 5, -10) towards the origin Y is about -0.447, which gives
    /// 26.565 degrees.
    /// </summary>
    private static float PitchDown(Camera camera)
    {
        var f = camera.Transform.Forward;
        return MathF.Asin(-f.Y) * Rotations.RadiansToDegrees;
    }

    [Fact]
    public void Over_a_still_robot_the_camera_stays_put_and_comes_to_look_down_at_it()
    {
        var rig = new WorldRig();
        rig.Game.Seconds(3f);

        Assert.True(Vector3.Distance(new Vector3(0f, 5f, -10f), rig.Camera.Transform.Position) < 1e-4f);
        // The camera is 5 up and 10 back, so the angle is atan(5 / 10) = 26.565 degrees. The turn
        // is eased, hence the three seconds before and the tolerance.
        Assert.Equal(26.565f, PitchDown(rig.Camera), 0.05f);
        Assert.Equal(0f, rig.Camera.Transform.Forward.X, 1e-4f);
    }

    [Fact]
    public void The_camera_trails_a_walking_robot_at_a_steady_distance_and_closes_in_when_it_stops()
    {
        var rig = new WorldRig();
        rig.Game.Frame();
        rig.Robot.PressUp();
        var lags = new List<float>();
        for (var i = 0; i < 120; i++)
        {
            rig.Game.Frame();
            // The resting place is 10 behind the robot, so this is how far the camera is short of
            // it.
            lags.Add(rig.RobotAt.Z - 10f - rig.Camera.Transform.Position.Z);
        }
        // Compares two frames 29 apart near the end of the walk. Equal lags mean the camera has
        // reached the robot's speed and neither falls back nor gains.
        Assert.Equal(lags[^1], lags[^30], 0.01f);
        Assert.InRange(lags[^1], 0.3f, 1.5f);

        rig.Robot.NoPressVertical();
        rig.Game.Seconds(2f);
        Assert.Equal(rig.RobotAt.Z - 10f, rig.Camera.Transform.Position.Z, 0.01f);
    }

    [Theory]
    [InlineData(0, 0, 80)]
    [InlineData(0, 150, 55)]
    [InlineData(0, 190, -20)]
    [InlineData(0, -100, 80)]
    [InlineData(10, 0, 80)]
    public void Free_look_clamps_the_pitch_from_a_start_that_reads_near_360(float mouseX, float mouseY, float pitch)
    {
        // Tilted slightly upward, the camera's pitch reads about 355.
        var rig = new WorldRig(cameraTurn: Rotations.FromEuler(-5f, 0f, 0f));
        rig.Game.Frame();
        rig.Game.Input.SecondaryHeld = true;
        rig.Game.Input.MouseAxes = new Vector2(mouseX, mouseY);

        rig.Game.Frame();

        // The rows fit 355 - 2 × mouseY, held to -20..80. No movement gives 355, cut to 80; 150
        // gives 55, inside the limits; 190 gives -25, cut to -20; -100 gives 555, cut to 80.
        Assert.Equal(pitch, rig.Follow!.FreeLook.Y, 0.01f);
        Assert.Equal(mouseX * 2f, rig.Follow.FreeLook.X, 0.01f);
        // The view swings a part of the way, at 5 per second of the difference.
        rig.Game.Input.MouseAxes = Vector2.Zero;
        // The button stays held while the axes are zero, so the chosen angles stand still and only
        // the easing goes on. After three seconds about e^-15 of the difference is left.
        rig.Game.Seconds(3f);
        Assert.Equal(pitch, PitchDown(rig.Camera), 0.5f);
    }

    [Fact]
    public void Without_free_look_or_look_at_the_camera_keeps_its_turn_but_still_follows()
    {
        var turn = Rotations.FromEuler(10f, 20f, 0f);
        var rig = new WorldRig(cameraTurn: turn);
        rig.Follow!.lookAtTarget = false;
        rig.Game.Frame();
        rig.Robot.PressRight();
        rig.Game.Input.SecondaryHeld = false;

        rig.Game.Seconds(1f);

        // With look-at off and the button up, nothing may turn the camera, even while its position
        // follows the robot.
        Assert.Equal(0f, Rotations.Angle(turn, rig.Camera.Transform.Rotation), 0.01f);
        Assert.True(rig.Camera.Transform.Position.X > 5f);
    }

    [Fact]
    public void Free_look_is_off_when_manual_rotation_is_not_allowed()
    {
        var rig = new WorldRig();
        rig.Follow!.allowManualRotation = false;
        rig.Game.Input.SecondaryHeld = true;
        rig.Game.Input.MouseAxes = new Vector2(30f, 30f);
        rig.Game.Seconds(3f);

        // The same angle as over a still robot: with manual rotation refused, the held button does
        // not suspend the look-at either.
        Assert.Equal(26.565f, PitchDown(rig.Camera), 0.05f);
    }

    [Fact]
    public void A_frame_of_no_time_moves_and_turns_nothing()
    {
        var rig = new WorldRig(cameraAt: new Vector3(4f, 2f, -3f));
        rig.Game.Frame();
        var at = rig.Camera.Transform.Position;
        var turn = rig.Camera.Transform.Rotation;

        // A frame of zero seconds gives the easing no share to move by, so the comparison below is
        // exact. The camera starts away from its resting place, where a wrong step would show.
        rig.Game.Engine.RunFrame(0f);

        Assert.Equal(at, rig.Camera.Transform.Position);
        Assert.Equal(turn, rig.Camera.Transform.Rotation);
    }

    [Fact]
    public void Without_a_target_the_camera_says_so_and_stays_switched_off()
    {
        var rig = new WorldRig((_, r) => r.Follow!.target = null);
        rig.Game.Frames(3);

        Assert.False(rig.Follow!.Enabled);
        // Three frames ran but there is one message, because the component switches itself off and
        // does not check again.
        Assert.Single(rig.Game.Log.Entries, e => e.Level == LogLevel.Error && e.Message == CameraFollow.NoTargetMessage);
        Assert.Equal(new Vector3(0f, 5f, -10f), rig.Camera.Transform.Position);
    }

    [Fact]
    public void A_target_destroyed_later_leaves_the_camera_on_and_still()
    {
        var rig = new WorldRig();
        rig.Game.Frame();
        rig.Game.Engine.Destroy(rig.Robot.Object);
        // Lets the destruction take effect before the position is noted.
        rig.Game.Frame();
        var at = rig.Camera.Transform.Position;

        rig.Game.Frames(10);

        // Only a target missing at the start switches the component off. One lost later just
        // leaves it with nothing to follow.
        Assert.True(rig.Follow!.Enabled);
        Assert.Equal(at, rig.Camera.Transform.Position);
    }

    [Fact]
    public void The_field_of_view_slider_spans_14_to_30_and_moves_the_camera_only_once_touched()
    {
        UiSlider slider = null!;
        var rig = new WorldRig((scene, r) =>
        {
            r.Camera.FieldOfView = 60f;
            slider = scene.CreateObject("slider").AddComponent<UiSlider>();
            scene.CreateObject("fov").AddComponent<CameraFOVController>().fovSlider = slider;
        });
        rig.Game.Frame();

        // The camera's 60 is above the range, so the slider shows it as 30. The camera itself
        // keeps 60 until the slider's value changes.
        Assert.Equal((14f, 30f, 30f), (slider.Minimum, slider.Maximum, slider.Value));
        Assert.Equal(60f, rig.Camera.FieldOfView);

        slider.Value = 20f;
        // No frame runs between the change and this check, so the listener must act at once.
        Assert.Equal(20f, rig.Camera.FieldOfView);
        slider.Value = 5f;
        // The slider holds 5 to its minimum, so the camera receives 14.
        Assert.Equal(14f, rig.Camera.FieldOfView);
    }

    [Fact]
    public void With_no_camera_to_read_the_slider_gets_its_range_but_no_listener()
    {
        UiSlider slider = null!;
        var game = OneSceneGame.Start(scene =>
        {
            slider = scene.CreateObject("slider").AddComponent<UiSlider>();
            scene.CreateObject("fov").AddComponent<CameraFOVController>().fovSlider = slider;
        });
        game.Frame();

        // The range is set before the camera is looked up, so it is in place even though the start
        // then fails without adding a listener.
        Assert.Equal((14f, 30f), (slider.Minimum, slider.Maximum));
        Assert.Null(slider.OnValueChanged);
        Assert.Contains(game.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_slider_whose_object_is_gone_counts_as_none()
    {
        UiSlider slider = null!;
        SceneObject fov = null!;
        var game = OneSceneGame.Start(scene =>
        {
            slider = scene.CreateObject("slider").AddComponent<UiSlider>();
            fov = scene.CreateObject("fov");
            fov.AddComponent<CameraFOVController>().fovSlider = slider;
            // Delays the controller's start until the slider has been destroyed.
            fov.SetActive(false);
        });
        game.Frame();
        game.Engine.Destroy(slider.Object);
        game.Frame();

        // Started only now, with no camera in the scene either: nothing is left to do, and nothing fails.
        fov.SetActive(true);
        game.Frame();

        // 0 to 1 is the slider's own range, so the controller has not written to it.
        Assert.Equal((0f, 1f), (slider.Minimum, slider.Maximum));
        Assert.Null(slider.OnValueChanged);
        // There is no camera here either, yet no error is logged: the check for a slider comes
        // before the search for a camera.
        Assert.DoesNotContain(game.Log.Entries, e => e.Level == LogLevel.Error);
    }
}
