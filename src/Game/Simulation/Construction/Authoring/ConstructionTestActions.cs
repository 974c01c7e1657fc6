namespace Brindlemoor.Simulation;

/// <summary>Marks a construction on which digging is tried out.</summary>
public sealed class ConstructionTestActions : ConstructionSub;
