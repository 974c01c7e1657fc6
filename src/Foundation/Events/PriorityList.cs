using System.Collections;

namespace Brindlemoor.Foundation;

/// <summary>
/// A list kept in ascending order. An item equal to the highest goes after its equals, unless all are equal;
/// any other goes before them.
/// </summary>
public sealed class PriorityList<T> : IReadOnlyList<T>
    where T : IComparable<T>
{
    private readonly List<T> data = [];
    private T[]? items;

    public int Count => data.Count;

    public T this[int index] => data[index];

    public void Add(T item)
    {
        data.Insert(PlaceOf(item), item);
        items = null;
    }

    public void RemoveAt(int index)
    {
        data.RemoveAt(index);
        items = null;
    }

    public bool Remove(T item)
    {
        items = null;
        return data.Remove(item);
    }

    public int RemoveAll(Predicate<T> match)
    {
        items = null;
        return data.RemoveAll(match);
    }

    public void Clear()
    {
        data.Clear();
        items = null;
    }

    public bool Contains(T item) => data.Contains(item);

    public bool Exists(Predicate<T> match) => data.Exists(match);

    public T? Find(Predicate<T> match) => data.Find(match);

    public T? FindLast(Predicate<T> match) => data.FindLast(match);

    public PriorityList<T> Copy()
    {
        var copy = new PriorityList<T>();
        CopyTo(copy.data);
        return copy;
    }

    public void CopyTo(List<T> target) => target.AddRange(data);

    /// <summary>The items as they are now, which later changes leave alone; only the first read after a change copies.</summary>
    public ReadOnlySpan<T> Snapshot() => items ??= [.. data];

    public bool CheckConsistent() => data.Zip(data.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) <= 0);

    public IEnumerator<T> GetEnumerator() => data.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => string.Concat(data.Select(item => $"{item} "));

    private int PlaceOf(T item)
    {
        if (Count == 0 || item.CompareTo(data[0]) <= 0)
            return 0;
        if (item.CompareTo(data[^1]) >= 0)
            return Count;

        var (low, high) = (0, Count - 1);
        while (low < high - 1)
        {
            var middle = (low + high) / 2;
            (low, high) = item.CompareTo(data[middle]) > 0 ? (middle, high) : (low, middle);
        }
        return low + 1;
    }
}
