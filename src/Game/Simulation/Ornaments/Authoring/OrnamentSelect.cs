namespace Brindlemoor.Simulation;

/// <summary>Says which kind of ornament a model is meant to become.</summary>
public sealed class OrnamentSelect : Component
{
    public OrnamentType ornamentType;
}
