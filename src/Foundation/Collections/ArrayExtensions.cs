using System.Globalization;

namespace Halvex;

/// <summary>Indexing that never runs off a list, look-ups with a default, and random picks.</summary>
public static class ArrayExtensions
{
    public static T GetClamped<T>(this IReadOnlyList<T> list, int i) => list[Math.Clamp(i, 0, list.Count - 1)];

    public static T GetRepeat<T>(this IReadOnlyList<T> list, int i) => list[MathUtils.Repeat(i, list.Count)];

    public static T GetPingPong<T>(this IReadOnlyList<T> list, int i) => list[MathUtils.PingPong(i, list.Count - 1)];

    /// <summary>The default for nothing to pick from.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? items) =>
        (items as IReadOnlyList<T> ?? items?.ToArray()) is { Count: > 0 } list
            ? list[Rng.Range(0, list.Count)]
            : default;

    /// <summary>A pick that looks random but depends only on the seed texts, whatever their order.</summary>
    public static T? GetRandom<T>(this IEnumerable<T>? items, Func<T, string?>? seed) =>
        items.GetRandom(1, seed) is { } picks ? picks.First() : default;

    /// <inheritdoc cref="GetRandom{T}(IEnumerable{T}, Func{T, string})"/>
    public static T? GetRandom<T>(this IEnumerable<T>? items, Func<T, int, string?>? seed) =>
        items is null
            ? default
            : items
                .Index()
                .GetRandom(pair => seed?.Invoke(pair.Item, pair.Index) ?? HashText(pair.Item) + pair.Index)
                .Item;

    /// <summary>The first few in the order that the seed texts give; null for nothing to pick from.</summary>
    public static IEnumerable<T>? GetRandom<T>(this IEnumerable<T>? items, int count, Func<T, string?>? seed) =>
        items?.Any() is true
            ? items
                .OrderBy(item => StringUtils.FastHash(seed?.Invoke(item) ?? HashText(item)), StringComparer.Ordinal)
                .Take(count)
            : null;

    public static V? GetOrDefault<K, V>(this IDictionary<K, V> dictionary, K key, V? defaultOverride = default) =>
        dictionary.TryGetValue(key, out var value) ? value : defaultOverride;

    public static V? GetOrDefaultFunc<K, V>(this IDictionary<K, V> dictionary, K key, Func<V>? defaultFunc) =>
        dictionary.TryGetValue(key, out var value) || defaultFunc is null ? value : defaultFunc();

    /// <summary>The accepted share; NaN for an empty sequence.</summary>
    public static float RatioOf<T>(this IEnumerable<T> items, Func<T, bool>? predicate)
    {
        var all = items.ToList();
        return (predicate is null ? 0f : all.Count(predicate)) / all.Count;
    }

    private static string HashText<T>(T item) => (item?.GetHashCode() ?? 0).ToString(CultureInfo.InvariantCulture);
}
