namespace Vru;

/// <summary>Picks an index with a chance in proportion to its weight. Weights of zero or less are never picked.</summary>
public class WeightsFloatRandom
{
    private readonly float[] thresholds;
    private readonly int lastPickable = -1;

    /// <exception cref="IndexOutOfRangeException">There are no weights.</exception>
    public WeightsFloatRandom(float[] weights)
    {
        if (weights.Length == 0)
            throw new IndexOutOfRangeException("There are no weights to pick from.");
        thresholds = new float[weights.Length];
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            if (weights[i] > 0)
            {
                sum += weights[i];
                lastPickable = i;
            }
            thresholds[i] = sum;
        }
    }

    /// <exception cref="InvalidOperationException">No weight is above zero.</exception>
    public int Random()
    {
        var r = Rng.Range(0f, thresholds[^1]);
        for (var i = 0; i < thresholds.Length; i++)
        {
            if (r < thresholds[i])
                return i;
        }
        // A draw of the whole total belongs to the last weight that has a share.
        return lastPickable >= 0
            ? lastPickable
            : throw new InvalidOperationException($"WeightsRandom could not found res {r}");
    }
}
