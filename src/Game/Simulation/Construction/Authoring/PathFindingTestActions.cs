namespace Brindlemoor.Simulation;

/// <summary>Marks a construction on which paths are tried out.</summary>
public sealed class PathFindingTestActions : ConstructionSub;
