namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="MinEvaluator"/>.</summary>
public sealed class MinAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new MinEvaluator(Name);
}
