namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="SumEvaluator"/>.</summary>
public sealed class SumAttribute(string name, params string[] inputs) : BaseEvaluatorAttribute(name, inputs)
{
    public override IParameter Create() => new SumEvaluator(Name);
}
