namespace Halvex;

/// <summary>f(x) = a·x² + b·x + c. Where no finite answer exists, the answer is NaN.</summary>
public record struct QuadraticFunction(float a, float b, float c)
{
    public static float FindX(float a, float b, float c) => new QuadraticFunction(a, b, c).FindX();

    public static float FindA(float b, float c, float x) => x == 0 ? float.NaN : -b / x - c / (x * x);

    public static float FindB(float a, float c, float x) => x == 0 ? float.NaN : -a * x - c / x;

    public static float FindC(float a, float b, float x) => -a * x * x - b * x;

    public readonly float Evaluate(float x) => a * x * x + b * x + c;

    /// <summary>A root; <paramref name="neg"/> takes the one with the negative square root.</summary>
    public readonly float FindX(bool neg = false)
    {
        if (a == 0)
            return b == 0 ? float.NaN : -c / b;
        var root = MathF.Sqrt(b * b - 4 * a * c);
        return ((neg ? -root : root) - b) / (2 * a);
    }

    public override readonly string ToString() => $"f(x) = {a}x^2 + {b}x + {c}";
}
