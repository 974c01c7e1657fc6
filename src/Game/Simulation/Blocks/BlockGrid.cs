namespace Brindlemoor.Simulation;

/// <summary>Live cells by coordinates. A flat array, since one dug block makes some thousand look-ups.</summary>
internal sealed class BlockGrid
{
    private readonly Vector3Int min;
    private readonly Vector3Int extent;
    private readonly BlockData?[] cells;

    // Which cells are solid, beside the cells themselves: most look-ups only ask that, and a column of flags is read
    // without visiting a cell object each.
    private readonly bool[] obstacles;

    public BlockGrid(IReadOnlyList<BlockData> blocks)
    {
        if (blocks.Count > 0)
        {
            min = new(blocks.Min(b => b.Coords.X), blocks.Min(b => b.Coords.Y), blocks.Min(b => b.Coords.Z));
            var max = new Vector3Int(
                blocks.Max(b => b.Coords.X),
                blocks.Max(b => b.Coords.Y),
                blocks.Max(b => b.Coords.Z)
            );
            extent = max - min + new Vector3Int(1, 1, 1);
        }

        cells = new BlockData?[extent.X * extent.Y * extent.Z];
        obstacles = new bool[cells.Length];
        foreach (var block in blocks)
        {
            var index = IndexOf(block.Coords.X, block.Coords.Y, block.Coords.Z);
            cells[index] = block;
            obstacles[index] = block.Obstacle;
        }
    }

    public BlockData? this[Vector3Int coords] => this[coords.X, coords.Y, coords.Z];

    public BlockData? this[int x, int y, int z] => IndexOf(x, y, z) is >= 0 and var index ? cells[index] : null;

    /// <summary>The lowest solid cell among the <paramref name="height"/> cells above a place.</summary>
    public BlockData? FirstObstacleAbove(int x, int y, int z, int height)
    {
        for (var i = 1; i <= height; i++)
        {
            if (IndexOf(x, y + i, z) is >= 0 and var index && obstacles[index])
                return cells[index];
        }
        return null;
    }

    /// <summary>Told when a cell stops being solid.</summary>
    public void Refresh(BlockData block)
    {
        if (IndexOf(block.Coords.X, block.Coords.Y, block.Coords.Z) is >= 0 and var index && cells[index] == block)
            obstacles[index] = block.Obstacle;
    }

    // Columns are contiguous, because most searches run up or down.
    private int IndexOf(int x, int y, int z)
    {
        x -= min.X;
        y -= min.Y;
        z -= min.Z;
        var inside = (uint)x < (uint)extent.X && (uint)y < (uint)extent.Y && (uint)z < (uint)extent.Z;
        return inside ? (x * extent.Z + z) * extent.Y + y : -1;
    }
}
