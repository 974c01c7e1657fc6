namespace Halvex;

/// <summary>Names the grid-ground toolkit, which starts at <see cref="GMGHub"/>. It has no members.</summary>
public sealed class GridMeshGround;
