/*
 * Checks the order of steps inside a frame and how physics steps relate to game time. Probes and a
 * routine write their steps into one shared journal, which is cleared just before the frame of
 * interest so that set-up entries do not count. Labels tell the probes apart, and the main probe's
 * entries carry none.
 */
using System.Numerics;
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Core;

public class FrameOrderTests
{
    [Fact]
    public void Steps_of_one_frame_come_in_the_engine_order()
    {
        var journal = new List<string>();
        Probe main = null!;
        SceneObject victim = null!;
        var catalog = new SceneCatalog().Add("next", s => s.CreateObject("n").AddComponent<Probe>().Journal = journal);
        var game = TestGame.With(scene =>
        {
            var obj = scene.CreateObject("main");
            main = obj.AddComponent<Probe>();
            main.Journal = journal;
            var button = obj.AddComponent<UiButton>();
            button.Rect = new UiRect(100, 100, 200, 200);
            victim = scene.CreateObject("victim");
            var v = victim.AddComponent<Probe>();
            v.Journal = journal;
            v.Label = "victim";
        }, catalog);
        // Gets the first starts out of the way, so that only the late probe starts in the frame
        // under test.
        game.Frame();
        main.StartRoutine(Routine(journal));

        // The second frame: a fresh component to start, a physics step due, the pointer pressed on
        // the button, a destroy request and a scene load asked for during the frame step.
        var late = game.Scene.CreateObject("late").AddComponent<Probe>();
        late.Journal = journal;
        late.Label = "late";
        main.DuringFrame = p =>
        {
            p.Engine.Destroy(victim);
            p.Engine.Scenes.Load("next");
        };
        game.PointAtReference(new Vector2(150, 150));
        // Pointing and pressing both happen before the frame, so entering and pressing the button
        // fall into the same one.
        game.Input.SetPrimary(true);
        journal.Clear();
        // A frame as long as one physics step makes a step due; the callback marks the moment of
        // drawing.
        game.Engine.RunFrame(Engine.PhysicsStepSeconds, () => journal.Add("draw"));

        // The two requests end at different points: the victim goes before the draw, while the
        // main probe goes after it with the old scene, and the new scene is created last.
        Journals.AssertInOrder(journal,
            "late.start", "physics", "frame", "routine", "after-movement",
            "pointer-enter", "pointer-down", "gui", "victim.destroyed", "draw", "destroyed", "create");
        Assert.Equal("next", game.Scene.Name);
    }

    [Fact]
    public void Every_frame_step_comes_before_any_after_movement_step()
    {
        var journal = new List<string>();
        var game = TestGame.With(scene =>
        {
            for (var i = 0; i < 3; i++)
            {
                var p = scene.CreateObject("o" + i).AddComponent<Probe>();
                p.Journal = journal;
            }
        });
        game.Frame();
        journal.Clear();
        game.Frame();

        // Comparing the last frame step with the first after-movement step covers all three probes
        // at once.
        var lastFrame = journal.LastIndexOf("frame");
        var firstAfter = journal.IndexOf("after-movement");
        Assert.True(lastFrame < firstAfter, string.Join(", ", journal));
    }

    [Theory]
    [InlineData(10, 8)] // 10 frames of 1/60 s hold 0.1667 s: 8 steps of 0.02 s
    [InlineData(60, 50)] // one second
    [InlineData(3, 2)]
    public void Physics_steps_follow_game_time_in_fixed_steps(int frames, int expectedSteps)
    {
        var journal = new List<string>();
        var game = TestGame.With(scene => scene.CreateObject("o").AddComponent<Probe>().Journal = journal);
        // Time left over is carried on and not rounded up: 3 frames are 0.05 s, which hold 2 steps
        // of 0.02 s and leave 0.01 s.
        game.Frames(frames);
        Assert.Equal(expectedSteps, journal.Count(e => e == "physics"));
    }

    /// <summary>
    /// Yields before it writes, so starting it leaves no entry and each entry stands for one
    /// resumption.
    /// </summary>
    private static IEnumerator<object?> Routine(List<string> journal)
    {
        while (true)
        {
            yield return null;
            journal.Add("routine");
        }
    }
}
