namespace Brindlemoor.Simulation;

/// <summary>Marks a construction for inspection while it is being authored.</summary>
public sealed class ConstructionDebugger : ConstructionSub;
