using Ombi.Platform.Core;

namespace Ombi.Platform.Physics;

/// <summary>
/// Keeps the pairs of colliders that touch and, after the physics steps of a frame, tells both
/// objects of every pair that began or ended touching. Only pairs with a moving collider are
/// looked at, so a level's fixed scenery costs nothing against itself.
/// </summary>
internal sealed class ContactTracker
{
    /// <summary>Contacts are found a hair before the shapes meet, so a character stopped flush against a solid object still touches it.</summary>
    public const float ContactMargin = 0.05f;

    private Dictionary<(long, long), (Collider A, Collider B)> current = [];
    private Dictionary<(long, long), (Collider A, Collider B)> previous = [];
    private readonly List<(Collider A, Collider B)> began = [];
    private readonly List<(Collider A, Collider B)> ended = [];

    public void Report(Engine engine, List<Collider> colliders)
    {
        (previous, current) = (current, previous);
        current.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var mover = colliders[i];
            if (!mover.Moving || !mover.Takes) continue;
            var grown = mover.WorldShape.Grown(ContactMargin);
            for (var j = 0; j < colliders.Count; j++)
            {
                var other = colliders[j];
                if (other == mover || !other.Takes || SameBody(mover, other)) continue;
                // Two moving colliders meet once, from the one registered first.
                if (other.Moving && other.Serial < mover.Serial) continue;
                if (!Geometry.Touching(grown, other.WorldShape)) continue;
                var key = mover.Serial < other.Serial ? (mover.Serial, other.Serial) : (other.Serial, mover.Serial);
                current[key] = (mover, other);
                if (!previous.ContainsKey(key)) began.Add((mover, other));
            }
        }
        foreach (var (key, pair) in previous)
        {
            if (!current.ContainsKey(key)) ended.Add(pair);
        }
        for (var i = 0; i < began.Count; i++)
        {
            var (a, b) = began[i];
            Tell(engine, a, b, Step.ContactBegin);
            Tell(engine, b, a, Step.ContactBegin);
        }
        for (var i = 0; i < ended.Count; i++)
        {
            var (a, b) = ended[i];
            // A destroyed object says goodbye to no one and hears nothing.
            if (a.IsDestroyed || b.IsDestroyed) continue;
            Tell(engine, a, b, Step.ContactEnd);
            Tell(engine, b, a, Step.ContactEnd);
        }
        began.Clear();
        ended.Clear();
    }

    /// <summary>A character never touches its own parts: colliders on the same object or within one hierarchy.</summary>
    private static bool SameBody(Collider a, Collider b)
    {
        var objectA = a.Object;
        var objectB = b.Object;
        if (objectA == objectB) return true;
        for (var t = b.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Object == objectA) return true;
        }
        for (var t = a.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.Object == objectB) return true;
        }
        return false;
    }

    public void Clear()
    {
        current.Clear();
        previous.Clear();
        began.Clear();
        ended.Clear();
    }

    private static void Tell(Engine engine, Collider to, Collider about, Step step)
    {
        if (to.IsDestroyed || about.IsDestroyed) return;
        var target = to.Object;
        var other = about.Object;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if ((c.Overrides & StepMask.Contacts) == 0 || !c.Started || !c.IsActiveAndEnabled) continue;
            if (step == Step.ContactBegin) engine.Invoke(c, step, static (c, o) => c.OnContactBegin(o), other);
            else engine.Invoke(c, step, static (c, o) => c.OnContactEnd(o), other);
            if (target.IsDestroyed || other.IsDestroyed) return;
        }
    }
}
