namespace Brindlemoor.Simulation;

/// <summary>Authoring settings for carving a building's cubes out of a site.</summary>
public sealed class CubeSubtract : Component
{
    public Transform? parent;
    public Template? prefab;
    public ConstructionSite? site;
}
