namespace Halvex;

/// <summary>Picks an item with a chance in proportion to its weight. It reads the caller's own map at every pick.</summary>
public class WeightedList<T>(Dictionary<T, float> weights)
    where T : notnull
{
    public Dictionary<T, float> weights = weights;

    public float SumWeight()
    {
        var sum = 0.0;
        foreach (var weight in weights.Values)
            sum += weight;
        return (float)sum;
    }

    /// <summary>
    /// An item by weight, or the default when no weight is above zero. Weights of zero or less are never picked:
    /// they take no part of the range.
    /// </summary>
    public T? GetRandom()
    {
        var total = 0.0;
        foreach (var weight in weights.Values)
        {
            if (weight > 0)
                total += weight;
        }
        if (!(total > 0))
            return default;

        var target = (float)total * Rng.Value;
        var running = 0f;
        var lastPickable = default(T);
        foreach (var (item, weight) in weights)
        {
            if (!(weight > 0))
                continue;
            running += weight;
            lastPickable = item;
            if (running >= target)
                return item;
        }
        // Adding in single precision can fall just short of the total when the draw is 1.
        return lastPickable;
    }
}
