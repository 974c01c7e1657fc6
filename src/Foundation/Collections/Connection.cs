namespace Halvex;

/// <summary>One pair of a <see cref="TwoWayConnection{T1, T2}"/>.</summary>
[Serializable]
public struct Connection<T1, T2>(T1 t11, T2 t22)
{
    public T1 t1 = t11;
    public T2 t2 = t22;

    public readonly Connection<T2, T1> GetReverse() => new(t2, t1);

    public override readonly string ToString() => $"({t1}, {t2})";
}
