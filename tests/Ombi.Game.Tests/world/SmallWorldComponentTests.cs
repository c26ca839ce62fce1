/*
 * Checks four small components, the joystick, the animation script, the object mover and the
 * watcher of the player's controls, each in a scene of its own. A test builds the scene in a
 * callback that hands its objects out through captured variables, runs frames and then reads
 * objects, static values or the log. The walking value and the exercise flags are static, so the
 * constructor resets them before every case.
 */
using System.Numerics;
using Ombi.Game.game;
using Ombi.Game.world;
using Ombi.Platform.Core;
using Ombi.Platform.Services;

namespace Ombi.Game.Tests.world;

[Collection(ClassWideState.Name)]
public class SmallWorldComponentTests
{
    public SmallWorldComponentTests() => GameState.ResetForTests();

    [Theory]
    [InlineData(50, 50, 1)]
    [InlineData(-20, 70, 1)]
    [InlineData(0, 50, 0)]
    [InlineData(50, 0, 0)]
    [InlineData(0, 0, 0)]
    public void The_joystick_says_walking_only_when_its_knob_is_off_both_axes(float x, float y, int walking)
    {
        joyStickLocation stick = null!;
        SceneObject knob = null!;
        var game = OneSceneGame.Start(scene =>
        {
            var pad = scene.CreateObject("pad");
            knob = pad.AddChild("knob", new Vector3(x, y, 0f));
            stick = pad.AddComponent<joyStickLocation>();
            stick.handle = knob;
            // Set here so that the last assertion can show that one frame clears it.
            stick.centerJoy = true;
        });
        // Starting from the opposite value makes the case fail if the joystick writes nothing.
        AnimationScript.walking = 1 - walking;

        game.Frame();

        Assert.Equal(walking, AnimationScript.walking);
        // The knob's offset is divided by 100, so 50 reads as 0.5 and -20 as -0.2.
        Assert.Equal(x / 100f, stick.JoyStickX);
        Assert.Equal(y / 100f, joyStickLocation.SJoyStickY);
        Assert.False(stick.centerJoy);
    }

    [Fact]
    public void A_joystick_without_its_knob_leaves_the_walking_value_to_the_arrows()
    {
        var game = OneSceneGame.Start(scene => scene.CreateObject("pad").AddComponent<joyStickLocation>());
        game.Frame();
        // Set after a first frame, so the second shows what the running joystick does to a value
        // the arrows have set.
        AnimationScript.walking = 1;

        game.Frame();

        Assert.Equal(1, AnimationScript.walking);
        Assert.Contains(game.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("handle"));
    }

    [Fact]
    public void An_animation_script_without_an_animation_controller_sets_nothing_and_the_game_goes_on()
    {
        var game = OneSceneGame.Start(scene => scene.CreateObject("body").AddComponent<AnimationScript>());
        game.Frames(3);
        // One error for each of the three frames: the script reports the missing controller and
        // still gets its next frame.
        Assert.Equal(3, game.Log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void Move_object_steps_one_unit_per_command_and_down_is_world_down()
    {
        MoveObject mover = null!;
        var game = OneSceneGame.Start(scene => mover = scene.CreateObject("thing").AddComponent<MoveObject>());
        game.Frame();

        mover.MoveUp();
        mover.MoveDown();
        // Up adds 1 to Z while down takes 1 from Y, so the two commands do not cancel out.
        Assert.Equal(new Vector3(0f, -1f, 1f), mover.Transform.Position);
        mover.MoveRight();
        mover.MoveRight();
        mover.MoveLeft();
        Assert.Equal(new Vector3(1f, -1f, 1f), mover.Transform.Position);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, true, false)]
    public void The_players_controls_show_only_while_neither_exercise_is_open(bool slate, bool keyboard, bool shown)
    {
        SceneObject controls = null!;
        var game = OneSceneGame.Start(scene =>
        {
            controls = scene.CreateObject("arrows");
            // The controls start in the wrong state, so the watcher has to change them in every
            // case.
            controls.SetActive(!shown);
            scene.CreateObject("watcher").AddComponent<PlayerUIObject>().Ob = controls;
        });
        GameControle.SlateOn = slate;
        GameControle.KeyBoardOn = keyboard;

        game.Frame();

        Assert.Equal(shown, controls.ActiveSelf);
    }
}
