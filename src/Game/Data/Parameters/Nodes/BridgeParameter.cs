namespace Brindlemoor.Data;

/// <summary>Another name for a node, with a value to fall back on while it has none.</summary>
public class BridgeParameter : ParameterNode
{
    private readonly SecuredDouble defaultValue;

    public BridgeParameter(string name, IParameter? source, double defaultValue)
        : base(name)
    {
        Source = source;
        this.defaultValue = defaultValue;
    }

    public IParameter? Source
    {
        get;
        set
        {
            Follow(field, value);
            field = value;
        }
    }

    public override SecuredDouble Value
    {
        get => Source?.Value ?? defaultValue;
        set => throw new NotSupportedException($"{Name} only mirrors its source and cannot be written");
    }

    public override string Description => $"{Name} ({GetType().Name}, source={Source?.Name})";
}
