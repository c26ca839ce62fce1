/*
 * Checks when routines start, resume and end, and that they release what they wait on. Routines
 * are plain iterators: the engine advances one to its next yield, and the yielded value says how
 * long to wait. The small iterators at the end of the class report through callbacks, which the
 * tests use to note frame numbers or set flags. A fake condition counts how often it was disposed.
 */
using Ombi.Platform.Core;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Core;

public class RoutineTests
{
    private readonly Ombi.Platform.Testing.HeadlessGame game;
    private readonly Probe owner = null!;

    public RoutineTests()
    {
        Probe p = null!;
        game = TestGame.With(scene => p = scene.CreateObject("owner").AddComponent<Probe>());
        owner = p;
    }

    /// <summary>Frames are 1/60 s; the routine starts before the first frame, at 0 s.</summary>
    [Theory]
    [InlineData(new[] { 2f }, new long[] { 120 })]
    [InlineData(new[] { 0.5f }, new long[] { 30 })]
    [InlineData(new[] { -1f }, new long[] { 1 })] // null: one frame
    [InlineData(new[] { 0f }, new long[] { 1 })]
    [InlineData(new[] { -1f, -1f, -1f }, new long[] { 1, 2, 3 })]
    [InlineData(new[] { 0.1f, -1f, 1f }, new long[] { 6, 7, 67 })]
    public void A_routine_resumes_in_the_first_frame_at_or_after_its_wait(float[] waits, long[] expectedFrames)
    {
        // Each wait counts from the resumption before it. For 0.1 s, one frame and 1 s, that gives
        // frame 6, then 7, then 7 + 60 = 67.
        var resumedIn = new List<long>();
        owner.StartRoutine(Waiting(waits, () => resumedIn.Add(game.Engine.Clock.FrameCount)));
        // Runs well past the last frame expected, 120, so a surplus resumption would show up in
        // the list.
        game.Frames(200);
        Assert.Equal(expectedFrames, resumedIn);
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_at_once()
    {
        var ran = false;
        owner.StartRoutine(Steps(() => ran = true));
        // No frame has run, so the first part ran inside StartRoutine itself.
        Assert.True(ran);
    }

    [Fact]
    public void A_routine_ends_with_its_component_and_lets_go_of_what_it_waits_on()
    {
        var condition = new FakeCondition();
        var cleanedUp = false;
        var resumed = false;
        owner.StartRoutine(WaitingOn(condition, () => resumed = true, () => cleanedUp = true));
        game.Frames(2);
        game.Engine.Destroy(owner.Object);
        game.Frames(2);
        // The condition becomes done only after the owner is gone, so a routine left behind would
        // resume now and be noticed.
        condition.IsDone = true;
        game.Frames(2);

        Assert.False(resumed);
        // The routine was suspended at its yield, so its finally block can have run only because
        // the engine disposed the iterator.
        Assert.True(cleanedUp);
        Assert.Equal(1, condition.Disposals);
        Assert.Equal(0, game.Engine.Routines.Count);
    }

    [Fact]
    public void Stopping_a_routine_disposes_what_it_waits_on()
    {
        var condition = new FakeCondition();
        var resumed = false;
        var routine = owner.StartRoutine(WaitingOn(condition, () => resumed = true, () => { }));
        game.Frames(3);
        routine.Stop();
        condition.IsDone = true;
        game.Frames(3);

        Assert.True(routine.Finished);
        Assert.False(resumed);
        // Exactly one: stopping releases the condition, and the later frames must not release it
        // again.
        Assert.Equal(1, condition.Disposals);
    }

    [Fact]
    public void A_routine_waiting_on_a_condition_resumes_in_the_frame_it_is_done()
    {
        var condition = new FakeCondition();
        long resumedIn = 0;
        owner.StartRoutine(WaitingOn(condition, () => resumedIn = game.Engine.Clock.FrameCount, () => { }));
        game.Frames(5);
        // Set between frames 5 and 6, so frame 6 is the first that can see it.
        condition.IsDone = true;
        game.Frames(3);
        Assert.Equal(6, resumedIn);
    }

    [Fact]
    public void A_scene_change_ends_the_old_scene_s_routines()
    {
        var catalog = new SceneCatalog().Add("other", _ => { });
        Probe p = null!;
        // A game of its own, because the shared one has no second scene to load.
        var g = TestGame.With(scene => p = scene.CreateObject("o").AddComponent<Probe>(), catalog);
        var condition = new FakeCondition();
        p.StartRoutine(WaitingOn(condition, () => { }, () => { }));
        // The routine is not stopped by hand; the scene change at the end of the next frame must
        // end it.
        g.Engine.Scenes.Load("other");
        g.Frame();
        Assert.Equal(1, condition.Disposals);
        Assert.Equal(0, g.Engine.Routines.Count);
    }

    [Fact]
    public void A_routine_started_by_another_routine_waits_for_the_next_frame()
    {
        var frames = new List<long>();
        owner.StartRoutine(Starter(() => owner.StartRoutine(Steps(() => frames.Add(game.Engine.Clock.FrameCount)))));
        game.Frames(3);
        // The outer routine starts the inner one when it resumes in frame 1; the inner one runs
        // its first part at once and its second in frame 2, not again in frame 1.
        Assert.Equal([1, 2], frames);
    }

    /// <summary>
    /// A negative number stands for yielding null, and the callback runs once after each wait.
    /// </summary>
    private static IEnumerator<object?> Waiting(float[] waits, Action resumed)
    {
        foreach (var w in waits)
        {
            yield return w < 0 ? null : Wait.Seconds(w);
            resumed();
        }
    }

    private static IEnumerator<object?> Starter(Action start)
    {
        yield return null;
        start();
    }

    /// <summary>
    /// Calls the action twice, once before its only yield and once after, so a test can tell the
    /// immediate part from the resumed one.
    /// </summary>
    private static IEnumerator<object?> Steps(Action each)
    {
        each();
        yield return null;
        each();
    }

    /// <summary>
    /// The resumed callback runs only if the wait completes, while cleanup also runs when the
    /// iterator is disposed at its yield.
    /// </summary>
    private static IEnumerator<object?> WaitingOn(IWaitCondition condition, Action resumed, Action cleanup)
    {
        try
        {
            yield return condition;
            resumed();
        }
        finally
        {
            cleanup();
        }
    }
}
