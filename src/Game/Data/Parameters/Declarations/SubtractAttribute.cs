namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="SubtractEvaluator"/>.</summary>
public sealed class SubtractAttribute(string name, string a, string b) : TwoParamsAttribute(name, a, b)
{
    public override IParameter Create() => new SubtractEvaluator(Name);
}
