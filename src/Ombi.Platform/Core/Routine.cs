namespace Ombi.Platform.Core;

/// <summary>A waiting routine: resumed by the frame loop, on the main thread, until it ends.</summary>
public sealed class Routine
{
    private readonly IEnumerator<object?> steps;
    private double resumeAt = double.NegativeInfinity;
    private IWaitCondition? waitingOn;
    private long lastFrame = -1;

    internal Routine(Component owner, IEnumerator<object?> steps)
    {
        Owner = owner;
        this.steps = steps;
    }

    public Component Owner { get; }

    public bool Finished { get; private set; }

    /// <summary>Runs the routine on to its next wait; returns false when it ended.</summary>
    internal bool Advance(Engine engine)
    {
        if (Finished) return false;
        if (Owner.IsDestroyed) { End(); return false; }
        if (waitingOn is not null)
        {
            if (!waitingOn.IsDone) return true;
            waitingOn = null;
        }
        if (engine.Clock.PreciseTime < resumeAt - 1e-9) return true;
        // One step per frame at most: a routine that yields nothing waits for the next frame.
        if (lastFrame == engine.Clock.FrameCount) return true;
        lastFrame = engine.Clock.FrameCount;
        bool more;
        try
        {
            more = steps.MoveNext();
        }
        catch (Exception e)
        {
            engine.ReportFailure(Owner, Step.Routine, e);
            End();
            return false;
        }
        if (!more) { End(); return false; }
        switch (steps.Current)
        {
            case WaitSeconds wait:
                resumeAt = engine.Clock.PreciseTime + wait.Seconds;
                break;
            case IWaitCondition condition:
                waitingOn = condition;
                resumeAt = double.NegativeInfinity;
                break;
            default:
                resumeAt = double.NegativeInfinity;
                break;
        }
        return true;
    }

    /// <summary>Ends the routine and disposes what it was waiting on.</summary>
    public void Stop() => End();

    private void End()
    {
        if (Finished) return;
        Finished = true;
        waitingOn?.Dispose();
        waitingOn = null;
        steps.Dispose();
    }
}
