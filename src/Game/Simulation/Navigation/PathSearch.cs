namespace Brindlemoor.Simulation;

/// <summary>A* over one grid. It keeps its heap and marks the cells themselves, so a search allocates nothing.</summary>
internal sealed class PathSearch
{
    // Ties go to the cell nearer the goal, then to the one met first.
    private readonly PriorityQueue<BlockData, (int F, int H, int Order)> open = new();
    private int search;
    private int opened;

    /// <summary>Whether the goal can be reached; if so, <see cref="BlockData.Prev"/> leads back from it.</summary>
    public bool Run(BlockData start, BlockData goal)
    {
        search++;
        opened = 0;
        open.Clear();
        Open(start, 0, goal);

        while (open.TryDequeue(out var current, out _))
        {
            // A cell that was given a better cost is queued twice; the dearer entry comes out after it is closed.
            if (current.Mark.Closed)
                continue;
            if (current == goal)
                return true;

            current.Mark.Closed = true;
            foreach (var next in current.Neighbors)
                Relax(current, next, goal);
        }
        return false;
    }

    private void Relax(BlockData current, BlockData next, BlockData goal)
    {
        var met = next.Mark.Search == search;
        if (met && next.Mark.Closed)
            return;

        var cost = current.G + PathFinder.GetDistance(next, current) + PathFinder.GetJumpWeight(next, current);
        if (met && cost >= next.G)
            return;

        next.Prev = current;
        Open(next, cost, goal);
    }

    private void Open(BlockData cell, int cost, BlockData goal)
    {
        if (cell.Mark.Search != search)
            cell.Mark = new SearchMark(search, opened++, Closed: false);
        cell.G = cost;
        cell.H = PathFinder.GetDistance(cell, goal);
        open.Enqueue(cell, (cell.F, cell.H, cell.Mark.Order));
    }
}
