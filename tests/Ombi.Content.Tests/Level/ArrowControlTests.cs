/*
 * Checks that the on-screen arrows and the keyboard steer the robot, and that letting go stops it,
 * even with the slate open or between scenes. Input reaches the robot through the static
 * Robot.horizontal and Robot.vertical, which outlive a scene, so several tests read these as well
 * as the robot's position.
 */
using Ombi.Content.Level.World;
using Ombi.Content.Scenes;
using Ombi.Game.game;
using Ombi.Game.world;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;

namespace Ombi.Content.Tests.Level;

/// <summary>
/// The tests share static game state, so they must not run side by side; ContentGame.Start resets
/// it at the start of each.
/// </summary>
[Collection(ClassWideState.Name)]
public sealed class ArrowControlTests
{
    [Theory]
    [InlineData(ArrowControls.Up, 0f, 1f)]
    [InlineData(ArrowControls.Down, 0f, -1f)]
    [InlineData(ArrowControls.Left, -1f, 0f)]
    [InlineData(ArrowControls.Right, 1f, 0f)]
    public void Each_on_screen_arrow_walks_the_robot_its_way_while_held(string arrow, float x, float z)
    {
        var game = ContentGame.Start("Level0", level: 0);
        var robot = game.Scene.First<Robot>()!;

        game.Hold(game.Find<UiButton>(arrow), 20);
        // Read just after the release, so the exact comparison below proves that the robot does
        // not drift during the ten frames that follow.
        var moved = robot.Transform.Position;
        game.Frames(10);

        // Twenty frames at a tenth of a unit make 2 units; the tolerance allows for one step more
        // or less.
        Assert.Equal(x * 2f, moved.X, 0.15f);
        Assert.Equal(z * 2f, moved.Z, 0.15f);
        Assert.Equal(moved, robot.Transform.Position);
        Assert.Equal(0, AnimationScript.walking);
    }

    [Theory]
    [InlineData(Key.Up, 0f, 1f)]
    [InlineData(Key.Right, 1f, 0f)]
    [InlineData(Key.Left, -1f, 0f)]
    public void The_keyboards_arrow_keys_drive_the_same_commands(Key key, float x, float z)
    {
        var game = ContentGame.Start("Level0", level: 0);
        var robot = game.Scene.First<Robot>()!;

        game.Input.SetKey(key, true);
        game.Frames(21);
        game.Input.SetKey(key, false);
        game.Frames(10);

        Assert.Equal(x * 2f, robot.Transform.Position.X, 0.15f);
        Assert.Equal(z * 2f, robot.Transform.Position.Z, 0.15f);
    }

    [Fact]
    public void With_the_slate_open_the_arrows_hide_and_the_keys_press_nothing_but_still_release()
    {
        var game = ContentGame.Start("Level0", level: 0);
        game.Input.SetKey(Key.Up, true);
        game.Frame();
        Assert.Equal(0.2f, Robot.vertical);

        // Set while the Up key is still down, so the test covers both a new press, which must be
        // ignored, and an old one still to be released.
        GameControle.SlateOn = true;
        game.Input.SetKey(Key.Right, true);
        game.Frame();
        game.Frame();
        Assert.False(game.Scene.Find(ArrowControls.GroupName)!.ActiveSelf);
        Assert.Equal(0f, Robot.horizontal);

        // The release has to count even while the slate is open, or vertical would stay at 0.2 and
        // the robot would walk off once it closes.
        game.Input.SetKey(Key.Up, false);
        game.Frame();
        Assert.Equal(0f, Robot.vertical);

        GameControle.SlateOn = false;
        game.Frame();
        Assert.True(game.Scene.Find(ArrowControls.GroupName)!.ActiveSelf);
    }

    [Fact]
    public void The_walk_cycle_plays_while_an_arrow_is_held_and_settles_when_it_is_let_go()
    {
        var game = ContentGame.Start("Level0", level: 0);
        var pose = game.Scene.First<RobotPose>()!;
        var leg = game.Scene.Find("Jambe gauche")!.Transform;
        var button = game.Find<UiButton>(ArrowControls.Right);
        var r = button.CanvasRect;
        // Pressed by hand, as the legs must be measured while the arrow is still held.
        game.PointAtReference(new System.Numerics.Vector2(r.CentreX, r.CentreY));
        game.Input.SetPrimary(true);

        var swing = 0f;
        for (var i = 0; i < 40; i++)
        {
            game.Frame();
            // The largest angle is kept because a swinging leg passes through its rest pose, where
            // a single reading would be near zero.
            swing = MathF.Max(swing, Ombi.Platform.Maths.Rotations.Angle(System.Numerics.Quaternion.Identity, leg.LocalRotation));
        }
        Assert.True(swing > 20f, $"the legs swung only {swing} degrees");
        Assert.True(pose.WalkAmount > 0.9f);

        game.Input.SetPrimary(false);
        game.Frames(40);
        Assert.True(pose.WalkAmount < 0.05f);
        Assert.True(Ombi.Platform.Maths.Rotations.Angle(System.Numerics.Quaternion.Identity, leg.LocalRotation) < 2f);
    }

    public enum HeldWith { Pointer, Key }

    [Theory]
    [InlineData(HeldWith.Pointer)]
    [InlineData(HeldWith.Key)]
    public void An_arrow_held_into_the_next_level_and_let_go_while_it_loads_leaves_the_new_robot_still(HeldWith how)
    {
        var game = ContentGame.Start("Level0", level: 0);
        if (how == HeldWith.Pointer)
        {
            var r = game.Find<UiButton>(ArrowControls.Up).CanvasRect;
            game.PointAtReference(new System.Numerics.Vector2(r.CentreX, r.CentreY));
            game.Input.SetPrimary(true);
        }
        else
        {
            game.Input.SetKey(Key.Up, true);
        }
        game.Frames(5);
        Assert.Equal(0.2f, Robot.vertical);

        game.Engine.Scenes.Load(LoadingScene.SceneName);
        game.Frames(3);
        // Both inputs are let go whichever one was held, while the loading scene is up and the
        // arrow pressed in Level0 is no longer on screen.
        game.Input.SetPrimary(false);
        game.Input.SetKey(Key.Up, false);
        game.Frames(3);
        game.Engine.Scenes.Load("Level1");
        game.Frame();
        var robot = game.Scene.First<Robot>()!;
        // Taken after the new level's first frame; a vertical left at 0.2 would move the robot
        // away from here during the next sixty.
        var start = robot.Transform.Position;
        game.Frames(60);

        Assert.Equal(0f, Robot.vertical);
        Assert.Equal(start, robot.Transform.Position);
    }
}
