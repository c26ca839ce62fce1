/*
 * Checks that an exception thrown in one component's step is logged and does not stop the frame or
 * the other components. A faulty component is told in which step to throw, and the frames, the tap
 * and the destroy request then bring each step about. Probes around it keep journals that show
 * whether the rest of the scene went on running.
 */
using Ombi.Platform.Core;
using Ombi.Platform.Interface;
using Ombi.Platform.Services;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Core;

public class FailureTests
{
    [Theory]
    [InlineData(Step.Create)]
    [InlineData(Step.Start)]
    [InlineData(Step.PhysicsStep)]
    [InlineData(Step.Frame)]
    [InlineData(Step.Routine)]
    [InlineData(Step.AfterMovement)]
    [InlineData(Step.PointerClick)]
    [InlineData(Step.ImmediateGui)]
    [InlineData(Step.Destroyed)]
    public void A_failing_step_is_logged_with_component_object_and_step_and_the_others_still_run(Step step)
    {
        Faulty faulty = null!;
        var before = new List<string>();
        var after = new List<string>();
        UiButton button = null!;
        var game = TestGame.With(scene =>
        {
            // Probes on both sides of the faulty component, so neither its own step's neighbours
            // nor the rest of the frame depend on where it sits in the scene.
            var b = scene.CreateObject("before").AddComponent<Probe>();
            b.Journal = before;
            var obj = scene.CreateObject("broken thing");
            faulty = obj.AddComponent<Faulty>();
            // Set while the scene is being built, so that even a failure in the earliest steps can
            // be planned.
            faulty.FailIn = step;
            button = obj.AddComponent<UiButton>();
            button.Rect = new UiRect(0, 0, 300, 300);
            var a = scene.CreateObject("after").AddComponent<Probe>();
            a.Journal = after;
        });
        game.Frames(3);
        // The tap brings about the pointer click and the destroy request below the last step, so
        // one script serves all the rows.
        game.Tap(button);
        game.Engine.Destroy(faulty.Object);
        game.Frame();

        Assert.True(faulty.Calls > 0, "the planned failure never came");
        // The object must go away even when its own destroyed step is the one that throws.
        Assert.False(Ref.IsSet(faulty));
        // The first error is enough, since a step that runs every frame logs one each time.
        var error = game.Log.Entries.First(e => e.Level == LogLevel.Error);
        Assert.Contains("planned failure", error.Message, StringComparison.Ordinal);
        Assert.Contains(nameof(Faulty), error.Message, StringComparison.Ordinal);
        Assert.Contains("'broken thing'", error.Message, StringComparison.Ordinal);
        Assert.Contains(step.ToString(), error.Message, StringComparison.Ordinal);
        foreach (var journal in new[] { before, after })
        {
            // Three plain frames, two within the tap and one after the destroy request make six; a
            // lower count would mean that a failure cut a frame short.
            Assert.Equal(6, journal.Count(e => e == "frame"));
            Assert.Equal(6, journal.Count(e => e == "after-movement"));
            Assert.Equal(6, journal.Count(e => e == "gui"));
        }
    }

    [Fact]
    public void A_step_that_keeps_failing_runs_again_every_frame()
    {
        Faulty faulty = null!;
        var game = TestGame.With(scene => faulty = scene.CreateObject("o").AddComponent<Faulty>());
        game.Frames(4);
        // Four calls in four frames: a failure does not switch the component off, and each one is
        // logged.
        Assert.Equal(4, faulty.Calls);
        Assert.Equal(4, game.Log.Entries.Count(e => e.Level == LogLevel.Error));
    }

    [Fact]
    public void A_routine_that_fails_ends_and_is_not_resumed()
    {
        Faulty faulty = null!;
        var game = TestGame.With(scene =>
        {
            faulty = scene.CreateObject("o").AddComponent<Faulty>();
            faulty.FailIn = Step.Routine;
        });
        game.Frames(5);
        // One call in five frames, because an iterator that has thrown is finished; the count
        // below shows that the engine has dropped it too.
        Assert.Equal(1, faulty.Calls);
        Assert.Equal(0, game.Engine.Routines.Count);
    }
}
