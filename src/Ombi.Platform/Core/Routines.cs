namespace Ombi.Platform.Core;

/// <summary>The waiting routines of the current scene.</summary>
public sealed class Routines
{
    private readonly Engine engine;
    private readonly List<Routine> running = [];
    private readonly List<Routine> started = [];
    private bool resuming;

    internal Routines(Engine engine) => this.engine = engine;

    public int Count => running.Count + started.Count;

    /// <summary>Runs the routine up to its first wait at once, then once per frame after that.</summary>
    public Routine Start(Component owner, IEnumerator<object?> steps)
    {
        var routine = new Routine(owner, steps);
        if (routine.Advance(engine))
        {
            // A routine started while others are being resumed waits for the next frame's turn.
            (resuming ? started : running).Add(routine);
        }
        return routine;
    }

    internal void Resume()
    {
        resuming = true;
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Advance(engine);
        }
        resuming = false;
        running.RemoveAll(static r => r.Finished);
        if (started.Count > 0)
        {
            running.AddRange(started);
            started.Clear();
        }
    }

    internal void Clear()
    {
        foreach (var r in running) r.Stop();
        foreach (var r in started) r.Stop();
        running.Clear();
        started.Clear();
    }
}
