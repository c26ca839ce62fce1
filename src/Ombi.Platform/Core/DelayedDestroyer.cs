/*
 * Requests only queue here; Engine.RunFrame calls CarryOut after the frame's component steps and
 * just before Scene.Sweep drops what was marked destroyed.
 */
namespace Ombi.Platform.Core;

/// <summary>Destroy requests, carried out at the end of the frame or at their due time.</summary>
internal sealed class DelayedDestroyer
{
    private readonly List<SceneObject> now = [];
    private readonly Dictionary<SceneObject, double> later = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneObject> due = [];

    public void Now(SceneObject obj)
    {
        obj.ThrowIfDestroyed();
        if (obj.DestroyRequested) return;
        // Hides the object from Scene.Find at once, though it lives until CarryOut.
        obj.DestroyRequested = true;
        now.Add(obj);
    }

    public void Later(SceneObject obj, double dueTime)
    {
        obj.ThrowIfDestroyed();
        // DestroyRequested stays false, so Scene.Find still returns the object while it waits.
        later.TryAdd(obj, dueTime);
    }

    public void CarryOut(Engine engine, Scene scene)
    {
        if (later.Count > 0)
        {
            foreach (var (obj, time) in later)
            {
                // The tolerance absorbs rounding in the summed clock: due at 2.0, a reading of
                // 1.9999999999 counts.
                if (obj.IsDestroyed || engine.Clock.PreciseTime >= time - 1e-9) due.Add(obj);
            }
            foreach (var obj in due)
            {
                later.Remove(obj);
                if (!obj.IsDestroyed) now.Add(obj);
            }
            due.Clear();
        }
        if (now.Count == 0) return;
        foreach (var obj in now)
        {
            // An object of another scene is dropped from the queue unmarked.
            if (obj.Scene == scene) obj.MarkDestroyed();
        }
        now.Clear();
    }

    public void Clear()
    {
        now.Clear();
        later.Clear();
    }
}
