namespace Brindlemoor.Simulation;

/// <summary>The parent of a location's deposits.</summary>
public sealed class OreMine : ConstructionSub
{
    public void Setup()
    {
        foreach (var group in Owner.GetAllInChildren<OreGroup>())
            group.Setup(construction);
    }
}
