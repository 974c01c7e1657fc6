namespace Vru;

public static class ListExtensions
{
    /// <summary>Takes the first element off the list; the default when it is empty.</summary>
    public static T? Pop<T>(this IList<T> list)
    {
        if (list.Count == 0)
            return default;
        var first = list[0];
        list.RemoveAt(0);
        return first;
    }
}
