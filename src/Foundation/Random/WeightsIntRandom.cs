namespace Vru;

/// <summary>Picks an index with a chance in proportion to its whole-number weight. Weights of zero or less never win.</summary>
public class WeightsIntRandom
{
    private readonly int[] thresholds;

    /// <exception cref="IndexOutOfRangeException">There are no weights.</exception>
    /// <exception cref="OverflowException">The weights add up to more than an int holds.</exception>
    public WeightsIntRandom(int[] weights)
    {
        if (weights.Length == 0)
            throw new IndexOutOfRangeException("There are no weights to pick from.");
        thresholds = new int[weights.Length];
        var sum = 0;
        for (var i = 0; i < weights.Length; i++)
            thresholds[i] = sum = checked(sum + Math.Max(weights[i], 0));
    }

    /// <exception cref="InvalidOperationException">No weight is above zero.</exception>
    public int Random()
    {
        var r = Rng.Range(0, thresholds[^1]);
        for (var i = 0; i < thresholds.Length; i++)
        {
            if (r < thresholds[i])
                return i;
        }
        throw new InvalidOperationException($"WeightsRandom could not found res {r}");
    }
}
