namespace Brindlemoor.Data;

/// <summary>A view of a node that reads within bounds. Writes go through to the source as they are.</summary>
public sealed class ClampedParameter(string name, IParameter? source, SecuredDouble min, SecuredDouble max)
    : BridgeParameter(name, source, 0)
{
    public SecuredDouble Min { get; set; } = min;
    public SecuredDouble Max { get; set; } = max;

    public override SecuredDouble Value
    {
        get => SecuredDouble.Clamp(base.Value, Min, Max);
        set => Source?.Value = value;
    }

    public override string Description => $"{Name} ({GetType().Name}, source={Source?.Name}, min={Min}, max={Max})";
}
