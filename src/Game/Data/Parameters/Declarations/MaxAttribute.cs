namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="MaxEvaluator"/>.</summary>
public sealed class MaxAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new MaxEvaluator(Name);
}
