/*
 * Drives the robot through a WorldRig, a small running world, and checks where it stands, which
 * way it faces and what its animator shows. A test presses arrows on the robot, runs frames of a
 * sixtieth of a second and reads the result. Arrow values and the walking value are static, so
 * they outlive a scene; the constructor resets them before every case, and the shared collection
 * keeps these classes from running side by side. TurnToward is also tested alone, without a world.
 */
using System.Numerics;
using Ombi.Game.world;
using Ombi.Platform.Maths;

namespace Ombi.Game.Tests.world;

[Collection(ClassWideState.Name)]
public class RobotTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this reset runs before each one and not
    /// once per class.
    /// </summary>
    public RobotTests() => GameState.ResetForTests();

    /// <summary>
    /// Rounding can push the dot product of two unit vectors slightly past 1, where Acos gives NaN;
    /// the clamp prevents that. Neither vector may be zero, as it has no direction to normalize.
    /// </summary>
    private static float AngleTo(Vector3 facing, Vector3 direction) =>
        MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(facing), Vector3.Normalize(direction)), -1f, 1f)) * Rotations.RadiansToDegrees;

    [Fact]
    public void With_no_arrow_held_the_robot_keeps_its_place_and_facing()
    {
        var rig = new WorldRig();
        rig.Game.Seconds(1f);

        Assert.Equal(Vector3.Zero, rig.RobotAt);
        Assert.Equal(0f, AngleTo(rig.Facing, Vector3.UnitZ), 0.01f);
        Assert.False(Robot.Ismoving);
    }

    [Theory]
    [InlineData("up", 0, 1)]
    [InlineData("down", 0, -1)]
    [InlineData("right", 1, 0)]
    [InlineData("left", -1, 0)]
    [InlineData("up+right", 1, 1)]
    [InlineData("down+left", -1, -1)]
    public void Held_arrows_walk_the_robot_along_the_world_axes_at_6_units_a_second(string arrows, float x, float z)
    {
        var rig = new WorldRig(follow: false);
        // The robot's start must be over before an arrow is pressed, because starting sets the
        // walking value back to 0.
        rig.Game.Frame();
        foreach (var arrow in arrows.Split('+'))
        {
            switch (arrow)
            {
                case "up": rig.Robot.PressUp(); break;
                case "down": rig.Robot.PressDown(); break;
                case "right": rig.Robot.PressRight(); break;
                case "left": rig.Robot.PressLeft(); break;
            }
        }

        // Sixty frames make one second, so 6 units are due. Diagonals must also give 6, not 8.49,
        // so two held arrows don't add up their speeds. Even a half turn is done after 15 frames.
        rig.Game.Frames(60);

        var way = Vector3.Normalize(new Vector3(x, 0f, z));
        Assert.Equal(6f, rig.RobotAt.Length(), 0.01f);
        Assert.Equal(0f, AngleTo(rig.RobotAt, way), 0.01f);
        Assert.Equal(0f, AngleTo(rig.Facing, way), 0.01f);
        Assert.Equal(0f, rig.RobotAt.Y);
        Assert.True(Robot.Ismoving);
        Assert.Equal(1, rig.Animator.GetInteger("walking"));
    }

    [Fact]
    public void A_reversal_walks_back_at_once_and_takes_a_quarter_second_to_turn_round()
    {
        var rig = new WorldRig(follow: false);
        rig.Game.Frame();
        rig.Robot.PressUp();
        rig.Game.Frames(30);
        var forwardMost = rig.RobotAt.Z;

        rig.Robot.PressDown();
        // The newer arrow replaces the value of the older one: 0.2 becomes -0.2 and not 0,
        // although up was never released.
        Assert.Equal(-0.2f, Robot.vertical);
        rig.Game.Frame();
        Assert.True(rig.RobotAt.Z < forwardMost, "the first frame already walks backward");

        // 720 degrees a second is 12 degrees a frame: 15 frames for the half turn, 14 fall short.
        rig.Game.Frames(13);
        Assert.Equal(12f, AngleTo(rig.Facing, -Vector3.UnitZ), 0.1f);
        rig.Game.Frame();
        Assert.Equal(0f, AngleTo(rig.Facing, -Vector3.UnitZ), 0.05f);
    }

    // Yaw apart, the most degrees allowed this frame, and how far from the goal the turn ends.
    [Theory]
    [InlineData(90, 30, 60)]
    [InlineData(90, 100, 0)]
    [InlineData(180, 12, 168)]
    [InlineData(0.2, 0, 0.2)]
    // Closer than a dot product of 0.999999 counts as facing the goal already, even with no turn allowed.
    [InlineData(0.1, 0, 0)]
    public void A_turn_goes_at_most_its_allowed_degrees_and_snaps_onto_a_goal_it_nearly_faces(float apart, float maxDegrees, float left)
    {
        var goal = Rotations.FromEuler(0f, apart, 0f);

        // The dot product of two rotations is the cosine of half the angle between them. For 0.2
        // degrees that is about 0.9999985, below the snapping limit, so the turn stays where it
        // is; for 0.1 degrees it is about 0.9999996, so it snaps.
        var turned = Robot.TurnToward(Quaternion.Identity, goal, maxDegrees);

        Assert.Equal(left, Rotations.Angle(turned, goal), 0.02f);
        // Snapping returns the goal itself, so exact equality is expected here and not just a
        // small angle.
        if (left == 0f) Assert.Equal(goal, turned);
    }

    [Fact]
    public void Releasing_either_of_two_opposite_arrows_stops_the_axis_and_walking_ends_with_any_release()
    {
        var rig = new WorldRig(follow: false);
        rig.Game.Frame();
        rig.Robot.PressUp();
        rig.Robot.PressDown();
        rig.Robot.PressRight();
        rig.Robot.NoPressVertical();
        Assert.Equal(0, AnimationScript.walking);
        var before = rig.RobotAt;

        rig.Game.Frames(30);

        // Still walking sideways on the right arrow, while the animation shows the robot idle.
        Assert.Equal(before.Z, rig.RobotAt.Z, 1e-5f);
        // Half a second at 6 units a second gives 3 units.
        Assert.Equal(3f, rig.RobotAt.X - before.X, 0.01f);
        Assert.Equal(0, rig.Animator.GetInteger("walking"));
    }

    [Fact]
    public void A_frame_of_no_time_neither_turns_nor_moves()
    {
        var rig = new WorldRig(follow: false);
        rig.Game.Frame();
        rig.Robot.PressLeft();

        rig.Game.Engine.RunFrame(0f);

        Assert.Equal(Vector3.Zero, rig.RobotAt);
        Assert.Equal(0f, AngleTo(rig.Facing, Vector3.UnitZ), 0.01f);
    }

    [Fact]
    public void An_arrow_left_held_by_the_previous_scene_moves_the_next_robot_from_its_first_frame_while_it_looks_idle()
    {
        // These statics are set before the rig exists, as a scene left with an arrow down would
        // leave them. The new robot's start clears the walking value and MoveLeft but keeps the
        // horizontal value, which then moves it.
        Robot.horizontal = 0.2f;
        AnimationScript.walking = 1;
        Robot.MoveLeft = true;

        var rig = new WorldRig(follow: false);
        rig.Game.Frames(30);

        Assert.Equal(0.2f, Robot.horizontal);
        Assert.Equal(30 * 6f / 60f, rig.RobotAt.X, 0.01f);
        Assert.Equal(0, rig.Animator.GetInteger("walking"));
        Assert.False(Robot.MoveLeft);
    }

    [Fact]
    public void A_wall_stops_the_robot_and_it_slides_along_it()
    {
        // The wall is 1 wide around x = 3, so its near face is at 2.5, and the robot's centre
        // halts at 2. It reaches 20 units each way along Z, too far for the robot to get round it
        // in a second.
        var rig = new WorldRig((scene, _) => WorldRig.Touchable(scene, "wall", new Vector3(3f, 0f, 0f), trigger: false)
            .GetComponent<Ombi.Platform.Physics.BoxCollider>()!.Size = new Vector3(1f, 2f, 40f), follow: false);
        rig.Game.Frame();
        rig.Robot.PressRight();
        rig.Robot.PressUp();

        rig.Game.Frames(60);

        Assert.Equal(2f, rig.RobotAt.X, 0.05f);
        // Walking diagonally, the Z share of 6 units is about 4.24, so passing 4 means the wall
        // takes away the X part and hardly slows the rest.
        Assert.True(rig.RobotAt.Z > 4f, $"slid only to {rig.RobotAt}");
    }
}
