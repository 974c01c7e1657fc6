using System.Collections;

namespace Halvex;

/// <summary>
/// An ordered list of pairs that reads both ways: from a first value to its partner, from a second value to its
/// partner, and from a position to the pair. Two parallel lists, so that pairs can be authored; lookups find the
/// first equal element.
/// </summary>
[Serializable]
public class TwoWayConnection<T1, T2> : IEnumerable<Connection<T1, T2>>
{
    public List<T1> t1s = [];
    public List<T2> t2s = [];

    /// <summary>Setting it cuts pairs off the end or appends pairs of default values.</summary>
    public int Count
    {
        get => t1s.Count;
        set
        {
            value = Math.Max(value, 0);
            while (Count < value)
            {
                t1s.Add(default!);
                t2s.Add(default!);
            }
            while (Count > value)
                RemoveConnection(-1, rotateIndex: true);
        }
    }

    public T2 this[T1 t1]
    {
        get => Get(t1);
        set => Set(t1, value);
    }

    public T1 this[T2 t2]
    {
        get => Get(t2);
        set => Set(t2, value);
    }

    public Connection<T1, T2> this[int index]
    {
        get => GetConnection(index);
        set => SetConnection(index, value);
    }

    /// <summary>The partner of the first pair that holds <paramref name="t1"/>.</summary>
    public T2 Get(T1 t1, T2 defVal = default!) =>
        t1s.IndexOf(t1) is >= 0 and var index && index < t2s.Count ? t2s[index] : defVal;

    /// <summary>The partner of the first pair that holds <paramref name="t2"/>.</summary>
    public T1 Get(T2 t2, T1 defVal = default!) =>
        t2s.IndexOf(t2) is >= 0 and var index && index < Count ? t1s[index] : defVal;

    /// <summary>Gives the first pair that holds <paramref name="t1"/> a new partner; adds no pair.</summary>
    public void Set(T1 t1, T2 t2)
    {
        if (t1s.IndexOf(t1) is >= 0 and var index && index < t2s.Count)
            t2s[index] = t2;
    }

    /// <summary>Gives the first pair that holds <paramref name="t2"/> a new partner; adds no pair.</summary>
    public void Set(T2 t2, T1 t1)
    {
        if (t2s.IndexOf(t2) is >= 0 and var index && index < Count)
            t1s[index] = t1;
    }

    /// <summary>The position of a first value, a second value or a pair's first value; -1 when absent.</summary>
    public int IndexOf(object? value) =>
        value switch
        {
            T1 t1 => t1s.IndexOf(t1),
            T2 t2 => t2s.IndexOf(t2),
            Connection<T1, T2> pair => t1s.IndexOf(pair.t1),
            _ => -1,
        };

    /// <summary>The index wrapped into the positions: -1 names the last, <see cref="Count"/> the first.</summary>
    public int RotateIndex(int index)
    {
        var count = Count;
        return count == 0 ? index : (index % count + count) % count;
    }

    /// <summary>The index held to the positions; -1 for an empty list.</summary>
    public int ClampIndex(int index) =>
        index < 0 ? 0
        : index < Count - 1 ? index
        : Count - 1;

    /// <summary>
    /// Inserts the pair at the wrapped index, so the default -1 puts it before the last pair. On an empty list only
    /// 0 and the default are places.
    /// </summary>
    public void AddConnection(T1 t1, T2 t2, int index = -1)
    {
        index = Count == 0 && index == -1 ? 0 : RotateIndex(index);
        // Checked for both lists at once, so that a bad index changes neither.
        if (index < 0 || index > t1s.Count || index > t2s.Count)
            throw new ArgumentOutOfRangeException(nameof(index), index, "There is no such place in the list.");
        t1s.Insert(index, t1);
        t2s.Insert(index, t2);
    }

    public void RemoveConnection(int index, bool rotateIndex = false)
    {
        if (rotateIndex)
            index = RotateIndex(index);
        if (index < 0 || index >= Count)
            return;
        t1s.RemoveAt(index);
        if (index < t2s.Count)
            t2s.RemoveAt(index);
    }

    /// <summary>The pair at the position, or a pair of default values when there is none.</summary>
    public Connection<T1, T2> GetConnection(int index) =>
        index >= 0 && index < Count && index < t2s.Count ? new(t1s[index], t2s[index]) : default;

    public void SetConnection(int index, T1 t1, T2 t2)
    {
        if (index < 0 || index >= Count || index >= t2s.Count)
            return;
        t1s[index] = t1;
        t2s[index] = t2;
    }

    public void SetConnection(int index, Connection<T1, T2> pair) => SetConnection(index, pair.t1, pair.t2);

    /// <summary>
    /// The pairs by position. The count is read afresh at each step, so pairs added or removed on the way are met
    /// or missed by where they lie. It cannot be restarted.
    /// </summary>
    public IEnumerator<Connection<T1, T2>> GetEnumerator()
    {
        for (var index = 0; index < Count; index++)
            yield return GetConnection(index);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
