namespace Halvex;

/// <summary>The numbers from a to b, in the order given; a may be the larger.</summary>
public record struct RangeFloat(float a, float b)
{
    public readonly float Min => MathF.Min(a, b);

    public readonly float Max => MathF.Max(a, b);

    public readonly float Rnd => Rng.Range(Min, Max);

    public readonly float Evaluate(float i) => Maths.LerpClamped(a, b, i);

    public readonly float StepVal(float x) => Maths.InverseLerp(a, b, x);

    public readonly string ToString(int decs) => string.Format(string.Format("{{0:f{0}}} - {{1:f{0}}}", decs), a, b);

    public override readonly string ToString() => ToString(2);
}
