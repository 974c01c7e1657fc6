namespace Brindlemoor.Data;

/// <summary>The key that one kind of masked number gives to its new values.</summary>
internal sealed class ClassKey<TKey>(TKey initial)
    where TKey : IBinaryInteger<TKey>
{
    public TKey Current { get; private set; } = initial;

    public void Replace(TKey key)
    {
        if (!TKey.IsZero(key))
            Current = key;
    }
}
