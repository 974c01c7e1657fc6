namespace Vru;

public static class EnumExtensions
{
    /// <summary>The next declared value. The last, and any that is not declared, is followed by the first.</summary>
    public static T Next<T>(this T value)
        where T : struct
    {
        if (!typeof(T).IsEnum)
            throw new ArgumentException($"Argumnent {typeof(T).FullName} is not an Enum");
        var values = (T[])Enum.GetValues(typeof(T));
        return values[(Array.IndexOf(values, value) + 1) % values.Length];
    }
}
