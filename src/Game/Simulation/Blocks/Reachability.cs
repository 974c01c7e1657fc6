namespace Brindlemoor.Simulation;

/// <summary>
/// Which cells workers can walk to from their spawn cell. A dug block changes only the edges of the cells around it, so
/// the answer is mended there rather than searched again over the whole ground, which touches every reachable cell and
/// edge for each block.
/// </summary>
internal sealed class Reachability
{
    /// <summary>The reached cells in the order they were found, so each comes after the cell it was reached from.</summary>
    private readonly List<BlockData> reached = [];
    private readonly List<BlockData> relinked = [];
    private readonly List<BlockData> cutOff = [];
    private readonly Queue<BlockData> frontier = [];
    private BlockData? root;
    private int change;

    /// <summary>Notes a cell whose edges have been rebuilt since the last update.</summary>
    public void Relinked(BlockData cell) => relinked.Add(cell);

    /// <summary>Searches from scratch.</summary>
    public void Rebuild(BlockData from)
    {
        foreach (var cell in reached)
            (cell.Reached, cell.ReachedFrom) = (false, null);
        reached.Clear();
        relinked.Clear();
        root = from;
        Reach(from, null);
        Spread();
    }

    /// <summary>Brings the answer up to date with the cells noted by <see cref="Relinked"/>.</summary>
    public void Update(BlockData from)
    {
        if (from != root || !from.Reached)
        {
            Rebuild(from);
            return;
        }

        change++;
        foreach (var cell in relinked)
            cell.RelinkedIn = change;

        CutOff();
        // New edges out of cells that are still reached.
        foreach (var cell in relinked)
        {
            if (cell.Reached)
                Offer(cell);
        }
        Spread();
        // A cell cut off from the way it was found may still have another; each one found brings back what lies past it.
        foreach (var cell in cutOff)
        {
            if (!cell.Reached && WayIn(cell) is { } way)
            {
                Reach(cell, way);
                Spread();
            }
        }
        cutOff.Clear();
        relinked.Clear();
    }

    /// <summary>Unmarks every cell whose way from the root used an edge that is gone, and keeps the rest in order.</summary>
    private void CutOff()
    {
        var kept = 0;
        for (var i = 0; i < reached.Count; i++)
        {
            var cell = reached[i];
            var from = cell.ReachedFrom;
            // The cell it came from is earlier in the list, so its own fate is already settled.
            if (from is null || (from.Reached && (from.RelinkedIn != change || from.Neighbors.Contains(cell))))
                reached[kept++] = cell;
            else
            {
                cell.Reached = false;
                cutOff.Add(cell);
            }
        }
        reached.RemoveRange(kept, reached.Count - kept);
    }

    /// <summary>A reached cell with an edge to this one. Edges only join neighbouring columns, within a jump or a drop.</summary>
    private static BlockData? WayIn(BlockData cell)
    {
        if (!cell.CanStand)
            return null;
        var (live, at) = (cell.Live, cell.Coords);
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
        {
            if (dx == 0 && dz == 0)
                continue;
            for (var y = at.Y - live.JumpHeight; y <= at.Y + live.DropHeight; y++)
            {
                if (live.Grid[at.X + dx, y, at.Z + dz] is { Reached: true } way && way.Neighbors.Contains(cell))
                    return way;
            }
        }
        return null;
    }

    private void Spread()
    {
        while (frontier.TryDequeue(out var cell))
            Offer(cell);
    }

    private void Offer(BlockData cell)
    {
        foreach (var neighbor in cell.Neighbors)
        {
            if (!neighbor.Reached)
                Reach(neighbor, cell);
        }
    }

    private void Reach(BlockData cell, BlockData? from)
    {
        (cell.Reached, cell.ReachedFrom) = (true, from);
        reached.Add(cell);
        frontier.Enqueue(cell);
    }
}
