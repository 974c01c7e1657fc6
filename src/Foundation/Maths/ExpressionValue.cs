using System.Globalization;
using System.Text.RegularExpressions;

namespace Halvex;

/// <summary>A formula in x, written by a designer. One that cannot be worked out gives 0.</summary>
public sealed partial class ExpressionValue
{
    public string? expression;

    public static float GetValue(string? exp, float x) =>
        !string.IsNullOrEmpty(exp)
        && Arithmetic.TryEvaluate(
            Variable().Replace(exp, $"({x.ToString(CultureInfo.InvariantCulture)})"),
            out var value
        )
            ? (float)value
            : 0;

    public float GetValue(float x) => GetValue(expression, x);

    [GeneratedRegex(@"\bx\b")]
    private static partial Regex Variable();
}
