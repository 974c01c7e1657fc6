namespace Brindlemoor.Data;

/// <summary>The larger of its operands.</summary>
public sealed class MaxEvaluator(string name, double a = 0, double b = 0) : TwoParamsEvaluator(name, a, b)
{
    public override SecuredDouble Value => SecuredDouble.Max(ValueA, ValueB);
}
