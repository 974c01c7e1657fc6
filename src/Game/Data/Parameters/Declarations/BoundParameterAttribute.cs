namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="BoundParameter"/>.</summary>
public sealed class BoundParameterAttribute(string name, float minValue, float maxValue) : BaseParameterAttribute(name)
{
    public override IParameter Create() => new BoundParameter(Name, minValue, maxValue);
}
