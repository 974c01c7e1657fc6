namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="Parameter"/>.</summary>
public class ParameterAttribute(string name, float value) : BaseParameterAttribute(name)
{
    public float Value { get; } = value;

    public override IParameter Create() => new Parameter(Name, Value);
}
