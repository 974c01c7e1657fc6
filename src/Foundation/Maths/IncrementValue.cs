/*
 * Computes a value for a step count by addition, multiplication or power, then holds it within the
 * limits that clampType switches on. GetValue picks the formula and passes the result to
 * ClampValue, which also serves numbers from elsewhere; GetFormula writes the same choice out as
 * text.
 */
namespace Halvex;

/// <summary>A value that grows with a count of steps, within optional limits.</summary>
public sealed class IncrementValue
{
    public Type type;
    public float start;
    public float delta;
    public ClampType clampType = ClampType.Both;
    public RangeFloat range;

    public enum Type
    {
        Add,
        Mult,
        Pow,
    }

    [Flags]
    public enum ClampType
    {
        None = 0,
        Min = 1,
        Max = 2,
        Both = Min | Max,
    }

    /// <summary>
    /// With start 2, delta 3 and n 2, Add gives 2 + 6 = 8, Mult gives 2 * 9 = 18 and Pow gives 2^6
    /// = 64, before the limits.
    /// </summary>
    public float GetValue(int n) =>
        ClampValue(
            type switch
            {
                Type.Mult => start * MathF.Pow(delta, n),
                Type.Pow => MathF.Pow(start, delta * n),
                _ => start + delta * n,
            }
        );

    public float ClampValue(float v)
    {
        // The limits cannot cross, since range.Min and range.Max sort the two ends.
        if (clampType.HasFlag(ClampType.Min))
            v = MathF.Max(v, range.Min);
        return clampType.HasFlag(ClampType.Max) ? MathF.Min(v, range.Max) : v;
    }

    public string GetFormula()
    {
        var (sign, term) = type switch
        {
            Type.Mult => ("*", $"{delta}^x"),
            Type.Pow => ("^", $"({delta}*x)"),
            _ => (delta > 0 ? "+" : "-", $"{MathF.Abs(delta)}*x"),
        };
        var limits = clampType switch
        {
            ClampType.Min => $" , {range.Min} <= f(x)",
            ClampType.Max => $" , f(x) <= {range.Max}",
            ClampType.Both => $" , {range.Min} <= f(x) <= {range.Max}",
            _ => "",
        };
        return $"f(x) = {start} {sign} {term} {limits}";
    }
}
