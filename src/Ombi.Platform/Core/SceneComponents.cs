using System.Collections;

namespace Ombi.Platform.Core;

/// <summary>
/// The live components of a scene that are of one kind. A struct with its own enumerator, so that
/// the drawing and the game's per-frame look-ups walk the scene without allocating; components
/// added during the walk are seen by it, destroyed ones are skipped.
/// </summary>
public readonly struct SceneComponents<T> : IEnumerable<T> where T : class
{
    private readonly List<Component> components;

    internal SceneComponents(List<Component> components) => this.components = components;

    public Enumerator GetEnumerator() => new(components);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator : IEnumerator<T>
    {
        private readonly List<Component> components;
        private int index;
        private T? current;

        internal Enumerator(List<Component> components)
        {
            this.components = components;
            index = -1;
            current = null;
        }

        public readonly T Current => current!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            while (++index < components.Count)
            {
                var c = components[index];
                if (c is T match && !c.IsDestroyed)
                {
                    current = match;
                    return true;
                }
            }
            current = null;
            return false;
        }

        public void Reset()
        {
            index = -1;
            current = null;
        }

        public readonly void Dispose()
        {
        }
    }
}
