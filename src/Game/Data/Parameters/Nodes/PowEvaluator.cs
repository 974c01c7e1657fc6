namespace Brindlemoor.Data;

/// <summary>A to the power of B.</summary>
public sealed class PowEvaluator(string name, double a = 0, double b = 0) : TwoParamsEvaluator(name, a, b)
{
    public override SecuredDouble Value => ValueA.Pow(ValueB);
}
