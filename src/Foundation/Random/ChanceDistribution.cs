namespace Brindlemoor.Foundation;

/// <summary>
/// Keys with absolute chances out of the unit interval, not normalised. What the chances leave over goes to the
/// caller's default, or with <see cref="fulfill"/> to the last key.
/// </summary>
[Serializable]
public class ChanceDistribution<T>
{
    public bool fulfill;
    public List<T> keys = [];

    /// <summary>The chance of the key at the same place; only as many pairs as both lists have take part.</summary>
    public List<float> values = [];

    /// <summary>The first key whose running chance reaches <paramref name="t"/>. A key without a chance is never it.</summary>
    public T Evaluate(float t, T defaultValue)
    {
        var sum = 0f;
        for (int i = 0, pairs = Math.Min(keys.Count, values.Count); i < pairs; i++)
        {
            if (!(values[i] > 0))
                continue;
            sum += values[i];
            if (t <= sum)
                return keys[i];
        }
        return fulfill && keys.Count > 0 ? keys[^1] : defaultValue;
    }

    public T GetRandom(T defaultValue) => Evaluate(Rng.Value, defaultValue);
}
