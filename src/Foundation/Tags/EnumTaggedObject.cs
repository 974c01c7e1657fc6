namespace Halvex;

/// <summary>Something labelled with a comparable value, such as an enumeration value, in the order of its values.</summary>
public abstract class EnumTaggedObject : IComparable
{
    private IComparable? value;

    public virtual IComparable? tagValue
    {
        get => value;
        set => this.value = value;
    }

    /// <summary>By tag value; anything without a value to compare counts as equal.</summary>
    public virtual int CompareTo(object? obj) =>
        obj is EnumTaggedObject { tagValue: { } other } && tagValue is { } own ? own.CompareTo(other) : 0;
}

/// <summary>An engine object tagged with a value of <typeparamref name="K"/>.</summary>
public class EnumTaggedObject<K, V> : EnumTaggedObject
    where K : IComparable
    where V : class
{
    public K tag = default!;
    public V? obj;

    /// <summary>Values of another kind are ignored.</summary>
    public override IComparable? tagValue
    {
        get => tag;
        set
        {
            if (value is K key)
                tag = key;
        }
    }
}
