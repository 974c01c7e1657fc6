namespace Brindlemoor.Simulation;

/// <summary>One object to carve out of a site.</summary>
public sealed record DataSub(SceneObject Object, Transform Parent, Template Prefab, ConstructionSite Site);
