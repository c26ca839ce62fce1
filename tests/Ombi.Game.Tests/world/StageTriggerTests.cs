/*
 * Checks components that act on an object while the game is in their stage: two triggers that
 * show, hide or remove a target, and a gradual turn; a random pick among objects is tested too.
 * The static GameControle.stage decides whether a trigger acts, so tests set it around the frames
 * they run. Removal comes five seconds after it is requested, so tests note the clock after the
 * first frame and use RunUntil to look just before and just after that moment. AddTrigger gives
 * both trigger types one set of arguments, which lets one table describe them together.
 */
using System.Numerics;
using Ombi.Game.game;
using Ombi.Game.world;
using Ombi.Platform.Core;
using Ombi.Platform.Maths;
using Ombi.Platform.Services;
using Ombi.Platform.Testing;

namespace Ombi.Game.Tests.world;

[Collection(ClassWideState.Name)]
public sealed class StageTriggerTests
{
    public StageTriggerTests() => GameState.ResetForTests();

    /// <summary>
    /// What a table row expects of its target. Untouched means that it keeps the state it started
    /// in, shown or hidden.
    /// </summary>
    public enum Outcome
    {
        Untouched,
        Shown,
        Hidden,
        Removed,
        /// <summary>
        /// The target shows at once and is destroyed when the delay is over, so both checks of the
        /// test see a change.
        /// </summary>
        ShownThenRemoved,
    }

    /// <summary>
    /// The two triggers read their flags differently. With both flags set, ActiveSettingOnStage
    /// does nothing, while ObjectStateOnStage shows its target and later removes it. With neither
    /// set, the first hides the target and the second leaves it alone.
    /// </summary>
    public static TheoryData<string, bool, bool, bool, Outcome> Tables() => new()
    {
        // trigger, first flag (isActive / Activate), destroy, target shown at first, what happens in its stage
        { nameof(ActiveSettingOnStage), true, false, false, Outcome.Shown },
        { nameof(ActiveSettingOnStage), true, true, false, Outcome.Untouched },
        { nameof(ActiveSettingOnStage), true, true, true, Outcome.Untouched },
        { nameof(ActiveSettingOnStage), false, true, true, Outcome.Removed },
        { nameof(ActiveSettingOnStage), false, false, true, Outcome.Hidden },
        { nameof(ObjectStateOnStage), true, false, false, Outcome.Shown },
        { nameof(ObjectStateOnStage), true, true, false, Outcome.ShownThenRemoved },
        { nameof(ObjectStateOnStage), false, true, true, Outcome.Removed },
        { nameof(ObjectStateOnStage), false, false, true, Outcome.Untouched },
        { nameof(ObjectStateOnStage), false, false, false, Outcome.Untouched },
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_flag_pair_does_what_its_trigger_says(string trigger, bool first, bool destroy, bool shownAtFirst, Outcome outcome)
    {
        SceneObject target = null!;
        GameControle.stage = 3;
        var game = OneSceneGame.Start(scene =>
        {
            target = scene.CreateObject("target");
            target.SetActive(shownAtFirst);
            AddTrigger(scene.CreateObject("trigger"), trigger, target, stage: 3, first, destroy);
        });
        game.Frame();
        // The trigger asks for the removal during the first frame, so the five seconds count from
        // here and not from the building of the scene.
        var firstRequest = game.Engine.Clock.PreciseTime;

        var shownNow = outcome switch
        {
            Outcome.Shown or Outcome.ShownThenRemoved => true,
            Outcome.Hidden => false,
            _ => shownAtFirst,
        };
        Assert.Equal(shownNow, target.ActiveSelf);

        // RunUntil may overshoot by one frame, to about 4.967 seconds, which is still before the
        // removal. The later check ends by about 5.037, with the removal behind it.
        RunUntil(game, firstRequest + 4.95);
        Assert.False(target.IsDestroyed);
        RunUntil(game, firstRequest + 5.02);
        Assert.Equal(outcome is Outcome.Removed or Outcome.ShownThenRemoved, target.IsDestroyed);
        Assert.DoesNotContain(game.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(nameof(ActiveSettingOnStage), true, false)]
    [InlineData(nameof(ActiveSettingOnStage), false, false)]
    [InlineData(nameof(ActiveSettingOnStage), false, true)]
    [InlineData(nameof(ObjectStateOnStage), true, true)]
    [InlineData(nameof(ObjectStateOnStage), false, true)]
    public void Outside_its_stage_a_trigger_leaves_its_target_alone(string trigger, bool first, bool destroy)
    {
        SceneObject target = null!;
        GameControle.stage = 0;
        var game = OneSceneGame.Start(scene =>
        {
            target = scene.CreateObject("target");
            target.SetActive(false);
            AddTrigger(scene.CreateObject("trigger"), trigger, target, stage: 1, first, destroy);
        });
        // Six seconds outlast the five-second delay, so a removal wrongly requested in any frame
        // near the start would show.
        game.Seconds(6f);
        Assert.False(target.IsDestroyed);
        Assert.False(target.ActiveSelf);
    }

    [Fact]
    public void A_requested_removal_stands_when_the_stage_moves_on()
    {
        SceneObject target = null!;
        var game = OneSceneGame.Start(scene =>
        {
            target = scene.CreateObject("target");
            AddTrigger(scene.CreateObject("trigger"), nameof(ActiveSettingOnStage), target, stage: 0, first: false, destroy: true);
        });
        game.Frame();
        var firstRequest = game.Engine.Clock.PreciseTime;
        // The trigger is out of its stage from now on, so the removal has to come from the request
        // already made.
        GameControle.stage = 1;
        RunUntil(game, firstRequest + 4.95);
        Assert.False(target.IsDestroyed);
        RunUntil(game, firstRequest + 5.02);
        Assert.True(target.IsDestroyed);
    }

    [Fact]
    public void A_hiding_trigger_wins_over_whatever_shows_its_target_in_its_stage()
    {
        SceneObject target = null!;
        var game = OneSceneGame.Start(scene =>
        {
            target = scene.CreateObject("target");
            AddTrigger(scene.CreateObject("trigger"), nameof(ActiveSettingOnStage), target, stage: 0, first: false, destroy: false);
        });
        game.Frame();
        // Stands in for another script that shows the target. The trigger hides it again in the
        // next frame, so it acts on every frame of its stage and not just on entering it.
        target.SetActive(true);
        game.Frame();
        Assert.False(target.ActiveSelf);
    }

    [Fact]
    public void A_removing_trigger_without_a_target_removes_its_own_object()
    {
        SceneObject holder = null!;
        ObjectStateOnStage trigger = null!;
        GameControle.stage = 2;
        var game = OneSceneGame.Start(scene =>
        {
            holder = scene.CreateObject("holder");
            trigger = holder.AddComponent<ObjectStateOnStage>();
            trigger.stage = 2;
            trigger.destroy = true;
        });
        game.Frame();
        // With no target given, the trigger has filled in its own object, so the removal takes the
        // trigger along with its holder.
        Assert.Same(holder, trigger.GObject);
        game.Seconds(5.05f);
        Assert.True(holder.IsDestroyed);
        Assert.True(trigger.IsDestroyed);
        Assert.DoesNotContain(game.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_trigger_whose_target_is_gone_stays_quiet()
    {
        SceneObject target = null!;
        var game = OneSceneGame.Start(scene =>
        {
            target = scene.CreateObject("target");
            AddTrigger(scene.CreateObject("a"), nameof(ActiveSettingOnStage), target, stage: 0, first: true, destroy: false);
            AddTrigger(scene.CreateObject("b"), nameof(ObjectStateOnStage), target, stage: 0, first: true, destroy: true);
        });
        game.Frame();
        // The target goes while b's removal is still pending. The six seconds that follow cover
        // both the triggers' work in each frame and the moment when the delay runs out on an
        // object already gone.
        game.Engine.Destroy(target);
        game.Seconds(6f);
        Assert.Empty(game.Log.Entries);
    }

    /// <summary>
    /// Third row, step by step: the X turn takes forward from Z to -Y and up from Y to Z; the Y
    /// turn then leaves forward alone and takes up from Z to X. With Y before X, forward would end
    /// at X and up at Z.
    /// </summary>
    public static TheoryData<float, float, float, Vector3, Vector3> Angles() => new()
    {
        // X, Y, Z degrees, then where forward and up point once the turn is complete
        { 0f, 90f, 0f, Vector3.UnitX, Vector3.UnitY },
        { 90f, 0f, 0f, -Vector3.UnitY, Vector3.UnitZ },
        // The order shows here: about Z, then X, then Y.
        { 90f, 90f, 0f, -Vector3.UnitY, Vector3.UnitX },
        { 0f, 90f, 90f, Vector3.UnitX, Vector3.UnitZ },
    };

    [Theory]
    [MemberData(nameof(Angles))]
    public void A_long_frame_turns_all_the_way_in_the_right_order(float x, float y, float z, Vector3 forward, Vector3 up)
    {
        SceneObject turning = null!;
        var game = OneSceneGame.Start(scene =>
        {
            turning = scene.CreateObject("door");
            var turn = turning.AddComponent<SetQuaternionRotation>();
            (turn.X_angle, turn.Y_angle, turn.Z_angle) = (x, y, z);
        });
        // The turn covers twice the frame time as a fraction of what is left, so half a second
        // gives exactly 1, the whole way in one frame.
        game.Engine.RunFrame(0.5f);
        AssertNear(forward, turning.Transform.Forward);
        AssertNear(up, turning.Transform.Up);
    }

    [Fact]
    public void The_turn_closes_by_twice_the_frame_time_and_stops_with_its_stage()
    {
        SceneObject turning = null!;
        var game = OneSceneGame.Start(scene =>
        {
            turning = scene.CreateObject("door");
            turning.AddComponent<SetQuaternionRotation>().Y_angle = 90f;
        });
        var target = Rotations.FromEuler(0f, 90f, 0f);
        game.Frame();
        // Each frame leaves 58/60 of the angle: 90 degrees become 87, then 84.1. The turn slows as
        // it nears its target.
        Assert.Equal(90f * (1f - 2f / 60f), Rotations.Angle(turning.Transform.Rotation, target), 2);
        game.Frame();
        Assert.Equal(90f * MathF.Pow(1f - 2f / 60f, 2), Rotations.Angle(turning.Transform.Rotation, target), 2);

        // The component's stage was not set, and it turned while the game's stage was 0; moving to
        // 1 freezes it partway.
        GameControle.stage = 1;
        var stopped = turning.Transform.Rotation;
        game.Seconds(1f);
        Assert.Equal(stopped, turning.Transform.Rotation);
    }

    [Fact]
    public void A_random_pick_shows_one_of_the_first_two_and_leaves_the_rest()
    {
        var picks = new int[3];
        for (var seed = 0; seed < 200; seed++)
        {
            SceneObject[] objects = [];
            var catalog = new SceneCatalog().Add("test", scene =>
            {
                objects = [scene.CreateObject("a"), scene.CreateObject("b"), scene.CreateObject("c")];
                foreach (var o in objects) o.SetActive(false);
                scene.CreateObject("picker").AddComponent<RandomObjectToActive>().Ob = objects;
            });
            var log = new DiagnosticLog();
            // Each seed gets a game and services of its own, so the 200 picks are independent of
            // one another and come out the same in every run.
            var game = new HeadlessGame(catalog, app: new AppServices(log, seed));
            game.Load("test");
            game.Frame();
            Assert.Equal(1, objects.Count(o => o.ActiveSelf));
            for (var i = 0; i < 3; i++) picks[i] += objects[i].ActiveSelf ? 1 : 0;
        }
        // An even choice between two gives about 100 of 200. The second count needs no check: one
        // object shows per game and the third never does, so it takes the remainder.
        Assert.InRange(picks[0], 70, 130);
        Assert.Equal(0, picks[2]);
    }

    [Fact]
    public void A_random_pick_of_a_missing_entry_shows_nothing()
    {
        SceneObject only = null!;
        var shown = 0;
        for (var seed = 0; seed < 20; seed++)
        {
            var game = new HeadlessGame(new SceneCatalog().Add("test", scene =>
            {
                only = scene.CreateObject("only");
                only.SetActive(false);
                scene.CreateObject("picker").AddComponent<RandomObjectToActive>().Ob = [only];
            }), app: new AppServices(new DiagnosticLog(), seed));
            game.Load("test");
            game.Frame();
            shown += only.ActiveSelf ? 1 : 0;
            Assert.DoesNotContain(game.Log.Entries, e => e.Level == LogLevel.Error);
        }
        // The pick still chooses between two places, though the array has one entry. Some seeds
        // hit the entry and others the empty place, so over 20 seeds the count must be neither 0
        // nor 20.
        Assert.InRange(shown, 1, 19);
    }

    /// <summary>
    /// The flag called first goes to isActive on one type and to Activate on the other. Any name
    /// other than ActiveSettingOnStage gives an ObjectStateOnStage.
    /// </summary>
    private static void AddTrigger(SceneObject holder, string trigger, SceneObject target, int stage, bool first, bool destroy)
    {
        if (trigger == nameof(ActiveSettingOnStage))
        {
            var t = holder.AddComponent<ActiveSettingOnStage>();
            (t.Ob, t.isActive, t.destroy, t.stage) = (target, first, destroy, stage);
        }
        else
        {
            var t = holder.AddComponent<ObjectStateOnStage>();
            (t.GObject, t.Activate, t.destroy, t.stage) = (target, first, destroy, stage);
        }
    }

    /// <summary>
    /// Stops after the first frame that reaches the time, so it can end up to one frame late; it
    /// runs nothing if the time has already passed.
    /// </summary>
    private static void RunUntil(HeadlessGame game, double time)
    {
        while (game.Engine.Clock.PreciseTime < time) game.Frame();
    }

    /// <summary>
    /// Rotations built from sines and cosines leave tiny remainders, so directions are compared by
    /// distance and not for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
