namespace Brindlemoor.Simulation;

/// <summary>Live cells by coordinates. A flat array, since one dug block makes some thousand look-ups.</summary>
internal sealed class BlockGrid
{
    private readonly Vector3Int min;
    private readonly Vector3Int extent;
    private readonly BlockData?[] cells;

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
        foreach (var block in blocks)
            cells[IndexOf(block.Coords.X, block.Coords.Y, block.Coords.Z)] = block;
    }

    public BlockData? this[Vector3Int coords] => this[coords.X, coords.Y, coords.Z];

    public BlockData? this[int x, int y, int z] => IndexOf(x, y, z) is >= 0 and var index ? cells[index] : null;

    /// <summary>The lowest solid cell among the <paramref name="height"/> cells above a place.</summary>
    public BlockData? FirstObstacleAbove(int x, int y, int z, int height)
    {
        for (var i = 1; i <= height; i++)
        {
            if (this[x, y + i, z] is { Obstacle: true } obstacle)
                return obstacle;
        }
        return null;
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
