namespace Brindlemoor.Simulation;

/// <summary>What the latest path search that met a cell did with it.</summary>
/// <param name="Search">Which search that was; marks of earlier searches mean nothing.</param>
/// <param name="Order">How many cells it had opened before this one.</param>
/// <param name="Closed">Whether the cell's cost is final.</param>
internal record struct SearchMark(int Search, int Order, bool Closed);
