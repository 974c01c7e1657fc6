namespace Brindlemoor.Simulation;

/// <summary>
/// Which cells workers can walk to from their spawn cell. A dug block changes only the edges of the cells around it, so
/// the answer is mended there rather than searched again over the whole ground. Each reached cell knows the cells
/// reached through it, so the cells cut off by a lost edge are found below that edge alone, not by walking them all.
/// </summary>
internal sealed class Reachability
{
    private readonly List<BlockData> relinked = [];
    private readonly List<BlockData> cutOff = [];
    private readonly Queue<BlockData> frontier = [];
    private readonly Stack<BlockData> below = [];
    private BlockData? root;

    /// <summary>Notes a cell whose edges have been rebuilt since the last update.</summary>
    public void Relinked(BlockData cell) => relinked.Add(cell);

    /// <summary>Searches from scratch.</summary>
    public void Rebuild(BlockData from)
    {
        if (root is { Reached: true })
        {
            Unmark(root);
            cutOff.Clear();
        }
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

    /// <summary>Unmarks every cell whose way from the root used an edge that is gone.</summary>
    private void CutOff()
    {
        foreach (var cell in relinked)
        {
            // A cell already cut off here took all those reached through it along.
            if (!cell.Reached)
                continue;
            for (var onward = cell.FirstReachedThrough; onward is not null; )
            {
                var next = onward.NextSibling;
                if (!cell.Neighbors.Contains(onward))
                {
                    Detach(onward);
                    Unmark(onward);
                }
                onward = next;
            }
        }
    }

    /// <summary>Unmarks a cell and all those reached through it, and notes them as cut off.</summary>
    private void Unmark(BlockData top)
    {
        below.Push(top);
        while (below.TryPop(out var cell))
        {
            for (var onward = cell.FirstReachedThrough; onward is not null; onward = onward.NextSibling)
                below.Push(onward);
            (cell.Reached, cell.ReachedFrom) = (false, null);
            cell.Live.Grid.Touch(cell);
            (cell.FirstReachedThrough, cell.NextSibling, cell.PreviousSibling) = (null, null, null);
            cutOff.Add(cell);
        }
    }

    /// <summary>Takes a cell out of the chain of those reached through the same cell.</summary>
    private static void Detach(BlockData cell)
    {
        if (cell.PreviousSibling is { } previous)
            previous.NextSibling = cell.NextSibling;
        else if (cell.ReachedFrom is { } from)
            from.FirstReachedThrough = cell.NextSibling;
        cell.NextSibling?.PreviousSibling = cell.PreviousSibling;
        (cell.NextSibling, cell.PreviousSibling) = (null, null);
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
        cell.Live.Grid.Touch(cell);
        if (from is not null)
        {
            cell.NextSibling = from.FirstReachedThrough;
            from.FirstReachedThrough?.PreviousSibling = cell;
            from.FirstReachedThrough = cell;
        }
        frontier.Enqueue(cell);
    }
}
