using System.Globalization;

namespace Halvex;

/// <summary>Something labelled with a text tag, in the order of its tags.</summary>
public abstract class TaggedObject : IComparable
{
    public string tag = "";

    /// <summary>By tag, as the player's language orders texts; anything without a tag to compare counts as equal.</summary>
    public int CompareTo(object? obj) =>
        obj is TaggedObject { tag: { } other }
            ? string.Compare(tag, other, CultureInfo.CurrentCulture, CompareOptions.None)
            : 0;
}

/// <summary>An engine object with a text tag.</summary>
public class TaggedObject<T> : TaggedObject
    where T : class
{
    public T? obj;
}
