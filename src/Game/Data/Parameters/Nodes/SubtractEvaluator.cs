/*
 * Subtracts anew on each read: operands 5 and 3 give 2.
 */
namespace Brindlemoor.Data;

/// <summary>A minus B.</summary>
public sealed class SubtractEvaluator(string name, double a = 0, double b = 0) : TwoParamsEvaluator(name, a, b)
{
    public override SecuredDouble Value => ValueA - ValueB;
}
