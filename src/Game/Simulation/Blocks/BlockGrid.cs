namespace Brindlemoor.Simulation;

/// <summary>Live cells by coordinates. A flat array, since one dug block makes some thousand look-ups.</summary>
internal sealed class BlockGrid
{
    private readonly Vector3Int min;
    private readonly Vector3Int extent;
    private readonly BlockData?[] cells;

    // Which cells are solid, and what a character finds in each, beside the cells themselves: most look-ups only ask
    // that, and a column of flags is read without visiting a cell object each.
    private readonly bool[] obstacles;
    private readonly Footing[] footings;

    // When each column last changed what a dig stand depends on: what is solid, stood on or reached there. A cell's
    // stands lie in its own column and the four beside it, so only those can outdate them.
    private readonly int[] columnChangedAt;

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
        footings = new Footing[cells.Length];
        columnChangedAt = new int[extent.X * extent.Z];
        foreach (var block in blocks)
        {
            var index = IndexOf(block.Coords.X, block.Coords.Y, block.Coords.Z);
            cells[index] = block;
            (obstacles[index], footings[index]) = (block.Obstacle, FootingOf(block));
        }
    }

    [Flags]
    private enum Footing : byte
    {
        None = 0,
        Stand = 1,
        Barred = 2,
    }

    /// <summary>Counts the changes told to <see cref="Touch"/>.</summary>
    public int Changes { get; private set; }

    public BlockData? this[Vector3Int coords] => this[coords.X, coords.Y, coords.Z];

    public BlockData? this[int x, int y, int z] => IndexOf(x, y, z) is >= 0 and var index ? cells[index] : null;

    /// <summary>The lowest solid cell among the <paramref name="height"/> cells above a place.</summary>
    public BlockData? FirstObstacleAbove(int x, int y, int z, int height)
    {
        if (ColumnAt(x, z) is not (>= 0 and var column))
            return null;
        var (first, last) = (Math.Max(y + 1 - min.Y, 0), Math.Min(y + height - min.Y, extent.Y - 1));
        for (var level = first; level <= last; level++)
        {
            if (obstacles[column + level])
                return cells[column + level];
        }
        return null;
    }

    /// <summary>The cell at a place if a character can stand on it.</summary>
    public BlockData? StandAt(int x, int y, int z) =>
        IndexOf(x, y, z) is >= 0 and var index && footings[index].HasFlag(Footing.Stand) ? cells[index] : null;

    /// <summary>
    /// The first cell to stand on down a column from <paramref name="y"/> to <paramref name="lowest"/>; none if a cell
    /// that nobody may pass comes first.
    /// </summary>
    public BlockData? Landing(int x, int y, int z, int lowest)
    {
        if (ColumnAt(x, z) is not (>= 0 and var column))
            return null;
        var (first, last) = (Math.Min(y - min.Y, extent.Y - 1), Math.Max(lowest - min.Y, 0));
        for (var level = first; level >= last; level--)
        {
            var footing = footings[column + level];
            if (footing.HasFlag(Footing.Barred))
                return null;
            if (footing.HasFlag(Footing.Stand))
                return cells[column + level];
        }
        return null;
    }

    /// <summary>Told when a cell stops being solid or starts or stops being stood on.</summary>
    public void Refresh(BlockData block)
    {
        if (IndexOf(block.Coords.X, block.Coords.Y, block.Coords.Z) is >= 0 and var index && cells[index] == block)
            (obstacles[index], footings[index]) = (block.Obstacle, FootingOf(block));
        Touch(block);
    }

    /// <summary>Told when a cell starts or stops being reached, and by <see cref="Refresh"/>.</summary>
    public void Touch(BlockData block)
    {
        if (ColumnOf(block.Coords.X, block.Coords.Z) is >= 0 and var column)
            columnChangedAt[column] = ++Changes;
    }

    /// <summary>Whether a cell's column or one of the four beside it has changed since the count was at <paramref name="since"/>.</summary>
    public bool ChangedAround(Vector3Int at, int since)
    {
        foreach (var side in PathFinder.FourDir)
        {
            if (ColumnOf(at.X + side.X, at.Z + side.Z) is >= 0 and var column && columnChangedAt[column] > since)
                return true;
        }
        return ColumnOf(at.X, at.Z) is >= 0 and var own && columnChangedAt[own] > since;
    }

    private static Footing FootingOf(BlockData block) =>
        (block.CanStand ? Footing.Stand : Footing.None)
        | (block.OverrideWeight == BlockRawData.Impassable ? Footing.Barred : Footing.None);

    // Columns are contiguous, because most searches run up or down: a search finds its column once and then only
    // keeps to the levels that the grid holds.
    private int IndexOf(int x, int y, int z) =>
        ColumnAt(x, z) is >= 0 and var column && (uint)(y - min.Y) < (uint)extent.Y ? column + y - min.Y : -1;

    /// <summary>The index of the lowest level of a column, or -1 outside the grid.</summary>
    private int ColumnAt(int x, int z) => ColumnOf(x, z) is >= 0 and var column ? column * extent.Y : -1;

    /// <summary>The number of a column, or -1 outside the grid.</summary>
    private int ColumnOf(int x, int z)
    {
        x -= min.X;
        z -= min.Z;
        return (uint)x < (uint)extent.X && (uint)z < (uint)extent.Z ? x * extent.Z + z : -1;
    }
}
