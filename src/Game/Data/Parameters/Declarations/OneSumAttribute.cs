namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="OneSumEvaluator"/>.</summary>
public sealed class OneSumAttribute(string name, float value, params string[] inputs)
    : BaseEvaluatorAttribute(name, inputs)
{
    public OneSumAttribute(string name, params string[] inputs)
        : this(name, 1, inputs) { }

    public override IParameter Create() => new OneSumEvaluator(Name) { ConstValue = value };
}
