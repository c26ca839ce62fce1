/*
 * Records the engine's calls so that tests can check their order, number and timing. Each step
 * override passes a marker to Note, while the start and frame steps also update counters that need
 * no journal. Tests give several probes one Journal and different labels to see how their steps
 * interleave.
 */
using Ombi.Platform.Core;
using Ombi.Platform.Interface;

namespace Ombi.Platform.Tests.Fixtures;

/// <summary>A component that writes every step it receives into a shared journal.</summary>
public sealed class Probe : Component
{
    /// <summary>
    /// Each probe starts with a list of its own; entries written before a test assigns another list
    /// stay in the old one.
    /// </summary>
    public List<string> Journal { get; set; } = [];

    public string Label { get; set; } = "";

    /// <summary>
    /// Stays 0 until the start step comes, which tests read as "never started".
    /// </summary>
    public long StartFrame { get; private set; }

    public int Starts { get; private set; }

    public int FrameSteps { get; private set; }

    /// <summary>Extra work for the frame step, so a test can act from inside a frame.</summary>
    public Action<Probe>? DuringFrame { get; set; }

    public long Now => Time.FrameCount;

    protected override void OnCreate() => Note("create");

    protected override void OnStart()
    {
        Starts++;
        StartFrame = Time.FrameCount;
        Note("start");
    }

    protected override void OnFrame()
    {
        FrameSteps++;
        Note("frame");
        // Comes last, so the hook sees this frame already counted and noted. It may set
        // DuringFrame to null to run only once.
        DuringFrame?.Invoke(this);
    }

    protected override void OnAfterMovement() => Note("after-movement");

    protected override void OnPhysicsStep() => Note("physics");

    protected override void OnPointerEnter() => Note("pointer-enter");

    protected override void OnPointerExit() => Note("pointer-exit");

    protected override void OnPointerDown() => Note("pointer-down");

    protected override void OnPointerUp() => Note("pointer-up");

    protected override void OnPointerClick() => Note("pointer-click");

    protected override void OnImmediateGui(ImmediateGui gui) => Note("gui");

    protected override void OnDestroyed() => Note("destroyed");

    /// <summary>
    /// With the label "o1" the entry is "o1.create", without one just "create".
    /// </summary>
    public void Note(string what) => Journal.Add(Label.Length == 0 ? what : $"{Label}.{what}");
}
