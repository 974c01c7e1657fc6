namespace Halvex;

/// <summary>The whole numbers from a to b, both included; a may be the larger.</summary>
public record struct RangeInteger(int a, int b)
{
    public readonly int Min => Math.Min(a, b);

    public readonly int Max => Math.Max(a, b);

    public readonly int Rnd => Rng.Range(Min, Max + 1);

    public readonly float Evaluate(float i) => Math.Clamp(Maths.RoundToInt(Maths.LerpClamped(a, b, i)), Min, Max);

    public readonly float StepVal(float x) => Maths.InverseLerp(a, b, x);

    public override readonly string ToString() => $"{a} - {b}";
}
