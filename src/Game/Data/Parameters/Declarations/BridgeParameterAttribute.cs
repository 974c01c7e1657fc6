namespace Brindlemoor.Data;

/// <summary>Declares a <see cref="BridgeParameter"/>.</summary>
public class BridgeParameterAttribute(string name, string source) : BaseParameterAttribute(name)
{
    public override IParameter Create() => new BridgeParameter(Name, null, 0);

    public override void Wire(IParameter node, BaseParameters set)
    {
        if (node is BridgeParameter bridge)
            bridge.Source = FindInput(set, source);
        else
            Log.Error($"Attribute {GetType().Name} is not applicable for bridge {Name}");
    }
}
