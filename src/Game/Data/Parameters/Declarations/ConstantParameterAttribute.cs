namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="ConstantParameter"/>.</summary>
public sealed class ConstantParameterAttribute(string name, float value) : ParameterAttribute(name, value)
{
    public override IParameter Create() => new ConstantParameter(Name, Value);
}
