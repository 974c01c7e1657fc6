using System.Globalization;
using System.Text.RegularExpressions;
using NCalc;

namespace Brindlemoor.Platform;

/// <summary>Works out formulas written as text, such as "2 * (3 + Pow(4, 2))".</summary>
public static partial class Arithmetic
{
    /// <summary>False when the text is no formula or has no numeric answer.</summary>
    public static bool TryEvaluate(string formula, out double result)
    {
        try
        {
            // Whole numbers are made fractions, so that they neither overflow nor divide with a remainder.
            var expression = new Expression(WholeNumber().Replace(formula, "$0.0"));
            result = Convert.ToDouble(expression.Evaluate(), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            result = 0;
            return false;
        }
    }

    [GeneratedRegex(@"(?<![\w.]|[eE][+-])\d+(?![\w.])")]
    private static partial Regex WholeNumber();
}
