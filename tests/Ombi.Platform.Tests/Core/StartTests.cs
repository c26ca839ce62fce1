/*
 * Pins down when a component gets its creation, start and frame steps. Most tests build a scene
 * with probes, run a known number of frames, change visibility or enabling in between, and compare
 * the probes' counters or journal with the frame numbers worked out by hand. The first frame after
 * loading counts as 1, so a start frame of 0 means that the start never came. Changes made inside
 * the builder take effect before any frame, those made after a Frames call only from the next
 * frame on.
 */
using Ombi.Platform.Core;
using Ombi.Platform.Tests.Fixtures;

namespace Ombi.Platform.Tests.Core;

public class StartTests
{
    /// <summary>A parent object with a child that carries the probe.</summary>
    public sealed record Setup(SceneObject Parent, SceneObject Child, Probe Probe);

    /// <summary>
    /// Each row holds a reason, a change made during the build, a change made after frame 2, and
    /// the frame in which the start is due, 0 for never. The rows with 0 show that one switch is
    /// not enough: a child shown under a hidden parent, or a component enabled on a hidden object,
    /// still waits.
    /// </summary>
    public static TheoryData<string, Action<Setup>, Action<Setup>, long> Visibility => new()
    {
        { "shown from the start", _ => { }, _ => { }, 1 },
        { "object hidden, then shown", s => s.Child.SetActive(false), s => s.Child.SetActive(true), 3 },
        { "parent hidden, then shown", s => s.Parent.SetActive(false), s => s.Parent.SetActive(true), 3 },
        { "parent hidden, only the child shown", s => { s.Parent.SetActive(false); s.Child.SetActive(false); }, s => s.Child.SetActive(true), 0 },
        { "component disabled, then enabled", s => s.Probe.Enabled = false, s => s.Probe.Enabled = true, 3 },
        { "disabled on a hidden object, then only enabled", s => { s.Probe.Enabled = false; s.Child.SetActive(false); }, s => s.Probe.Enabled = true, 0 },
    };

    [Theory]
    [MemberData(nameof(Visibility))]
    public void Start_comes_in_the_first_frame_the_component_is_enabled_on_a_visible_object(
        string why, Action<Setup> before, Action<Setup> afterSecondFrame, long expectedFrame)
    {
        Setup setup = null!;
        var game = TestGame.With(scene =>
        {
            var parent = scene.CreateObject("parent");
            var child = parent.AddChild("child");
            setup = new Setup(parent, child, child.AddComponent<Probe>());
            // Runs inside the builder, so the component is already hidden or disabled when the
            // first frame comes.
            before(setup);
        });
        game.Frames(2);
        // Two frames are over by now, so a component released here can start in frame 3 at the
        // earliest.
        afterSecondFrame(setup);
        game.Frames(3);

        Assert.True(expectedFrame == setup.Probe.StartFrame, $"{why}: started in frame {setup.Probe.StartFrame}");
        Assert.Equal(expectedFrame == 0 ? 0 : 1, setup.Probe.Starts);
        // Five frames run in all and the start frame already includes a frame step. A start in
        // frame 3 gives steps in 3, 4 and 5, which is 6 - 3 = 3; a start in frame 1 gives 5.
        Assert.Equal(expectedFrame == 0 ? 0 : 6 - expectedFrame, setup.Probe.FrameSteps);
    }

    [Fact]
    public void Hiding_and_showing_again_does_not_repeat_the_start()
    {
        Probe probe = null!;
        SceneObject parent = null!;
        var game = TestGame.With(scene =>
        {
            parent = scene.CreateObject("parent");
            probe = parent.AddChild("child").AddComponent<Probe>();
        });
        game.Frames(2);
        parent.SetActive(false);
        game.Frames(2);
        parent.SetActive(true);
        // The object is visible again, but disabling the component keeps it idle for one more
        // frame, so both ways of pausing are tried in one run.
        probe.Enabled = false;
        game.Frame();
        probe.Enabled = true;
        game.Frames(2);

        Assert.Equal(1, probe.Starts);
        // Frames 1 and 2 count, 3 and 4 are hidden, 5 is disabled, 6 and 7 count again: four
        // steps.
        Assert.Equal(4, probe.FrameSteps);
    }

    [Fact]
    public void A_component_added_during_a_frame_starts_in_the_next_frame_before_its_first_frame_step()
    {
        var journal = new List<string>();
        Probe adder = null!;
        Probe? added = null;
        var game = TestGame.With(scene => adder = scene.CreateObject("adder").AddComponent<Probe>());
        game.Frame();
        adder.DuringFrame = p =>
        {
            // The hook clears itself first; otherwise frame 3 would add another probe and replace
            // the one under test.
            p.DuringFrame = null;
            added = p.Scene.CreateObject("added").AddComponent<Probe>();
            // The journal is attached only after AddComponent has returned, and the check below
            // expects "start" as its first entry, so the creation step must have gone into the
            // probe's own list by then.
            added.Journal = journal;
        };
        game.Frame();

        Assert.NotNull(added);
        Assert.Empty(journal);
        game.Frame();
        Assert.Equal(3, added.StartFrame);
        Assert.Equal("start", journal[0]);
        Assert.Contains("frame", journal);
    }

    [Fact]
    public void A_loaded_scene_runs_every_creation_step_before_any_start_step()
    {
        var journal = new List<string>();
        Looker looker = null!;
        var game = TestGame.With(scene =>
        {
            for (var i = 0; i < 3; i++)
            {
                var p = scene.CreateObject("o" + i).AddComponent<Probe>();
                // Set after AddComponent, yet the creation entries are expected here, because
                // creation steps in a loaded scene wait until the builder has finished.
                p.Journal = journal;
                p.Label = "o" + i;
            }
            // Its creation step looks for an object that the builder makes only after it.
            looker = scene.CreateObject("looker").AddComponent<Looker>();
            looker.Look = l => l.Scene.Find("made-last");
            scene.CreateObject("made-last");
        });
        game.Frame();

        Assert.NotNull(looker.Seen);
        var lastCreate = journal.FindLastIndex(e => e.EndsWith(".create", StringComparison.Ordinal));
        var firstStart = journal.FindIndex(e => e.EndsWith(".start", StringComparison.Ordinal));
        // Without this count the order check could pass with no creation entries, as lastCreate
        // would be -1 and lie before any start.
        Assert.Equal(3, journal.Count(e => e.EndsWith(".create", StringComparison.Ordinal)));
        Assert.True(lastCreate < firstStart, string.Join(", ", journal));
    }

    [Fact]
    public void A_copy_of_a_template_runs_its_creation_steps_once_all_its_components_are_there()
    {
        Looker? looker = null;
        var template = new ObjectTemplate("pair", o =>
        {
            // The looker is added before the probe and gets its Look afterwards, so Seen is filled
            // only if the creation step waits for the whole template to be built. No frame follows
            // Instantiate, so that must happen within the call.
            looker = o.AddComponent<Looker>();
            looker.Look = l => l.GetComponent<Probe>();
            o.AddComponent<Probe>();
        });
        var game = TestGame.With(_ => { });
        game.Frame();
        game.Scene.Instantiate(template, default, System.Numerics.Quaternion.Identity);

        Assert.NotNull(looker);
        Assert.NotNull(looker.Seen);
    }

    [Fact]
    public void A_disabled_component_gets_no_frame_steps_but_keeps_its_start()
    {
        Probe probe = null!;
        var game = TestGame.With(scene => probe = scene.CreateObject("o").AddComponent<Probe>());
        game.Frames(2);
        probe.Enabled = false;
        game.Frames(3);
        // Only frames 1 and 2 count; the three frames after disabling add nothing.
        Assert.Equal(2, probe.FrameSteps);
        Assert.Equal(1, probe.Starts);
    }
}
