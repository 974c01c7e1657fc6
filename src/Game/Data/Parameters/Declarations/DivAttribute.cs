namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="DivEvaluator"/>.</summary>
public sealed class DivAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new DivEvaluator(Name);
}
