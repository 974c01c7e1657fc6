namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="PowEvaluator"/>.</summary>
public sealed class PowAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new PowEvaluator(Name, 1, 1);
}
