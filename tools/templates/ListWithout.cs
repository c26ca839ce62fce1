namespace Ombi.TemplateMaker;

/// <summary>A list seen without one of its items, for leave-one-out checks without copying.</summary>
public sealed class ListWithout<T>(IReadOnlyList<T> list, int left) : IReadOnlyList<T>
{
    public T this[int index] => list[index < left ? index : index + 1];

    public int Count => list.Count - 1;

    public IEnumerator<T> GetEnumerator()
    {
        for (var i = 0; i < Count; i++) yield return this[i];
    }

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
