namespace Brindlemoor.Data;

/// <summary>The smaller of its operands.</summary>
public sealed class MinEvaluator(string name, double a = 0, double b = 0) : TwoParamsEvaluator(name, a, b)
{
    public override SecuredDouble Value => SecuredDouble.Min(ValueA, ValueB);
}
