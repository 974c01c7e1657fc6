namespace Korvel;

/// <summary>A random number between two ends, drawn anew at every read.</summary>
public sealed class RangeValue
{
    public float min;
    public float max;

    public float Value => Rng.Range(min, max);

    public int IntValue => (int)Value;
}
