/*
 * Reads both operands and divides on each read, keeping no cache.
 */
namespace Brindlemoor.Data;

/// <summary>A divided by B.</summary>
public sealed class DivEvaluator(string name, double a = 0, double b = 0) : TwoParamsEvaluator(name, a, b)
{
    public override SecuredDouble Value => ValueA / ValueB;
}
