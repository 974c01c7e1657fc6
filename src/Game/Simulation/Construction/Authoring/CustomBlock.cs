namespace Brindlemoor.Simulation;

/// <summary>Marks the place of a cell with a walking cost of its own.</summary>
public sealed class CustomBlock : Component
{
    public int overrideWeight;
}
