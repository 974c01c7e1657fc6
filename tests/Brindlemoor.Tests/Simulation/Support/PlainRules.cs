/*
 * Works out paths, covering cells and the start of a digging run by plain scans, as a yardstick
 * for the optimised code. Path shares the step costs of PathFinder, so a difference points to the
 * search and not to the prices. The order of ties is part of the result, since callers compare
 * whole paths and the very same block objects.
 */
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

/// <summary>The searches of the dig done the slow and obvious way, to hold the fast ones against.</summary>
internal static class PlainRules
{
    public static List<BlockData>? Path(BlockData start, BlockData goal)
    {
        List<BlockData> open = [start];
        HashSet<BlockData> closed = [];
        Dictionary<BlockData, (int Cost, List<BlockData> Path)> best = new() { [start] = (0, [start]) };
        // Ties in total cost go to the smaller estimate and then to the cell that was opened
        // first. An empty list gives null, which ends the loop with no path.
        while (open.MinBy(cell => (best[cell].Cost + Estimate(cell), Estimate(cell))) is { } current)
        {
            open.Remove(current);
            closed.Add(current);
            if (current == goal)
                return best[goal].Path;

            foreach (var next in current.Neighbors.Except(closed))
            {
                var cost =
                    best[current].Cost
                    + PathFinder.GetDistance(next, current)
                    + PathFinder.GetJumpWeight(next, current);
                // A cell already open is replaced just when the new cost is strictly lower, so of
                // two equal routes the earlier stays. It keeps its place in the list, which
                // matters for later ties.
                if (!open.Contains(next))
                    open.Add(next);
                else if (cost >= best[next].Cost)
                    continue;
                best[next] = (cost, [.. best[current].Path, next]);
            }
        }
        return null;

        int Estimate(BlockData cell) => PathFinder.GetDistance(cell, goal);
    }

    /// <summary>The nearest solid cell within a worker's height above, asking each cell whether it is solid.</summary>
    public static BlockData? Top(BlockMapLive live, BlockData cell) =>
        Enumerable
            .Range(1, live.CharHeight)
            .Select(up => live.GetBlock(cell.Coords + new Vector3Int(0, up, 0)))
            .FirstOrDefault(above => above is { Obstacle: true });

    /// <summary>
    /// The height is negated so that MinBy prefers the highest block, and distance decides within a
    /// level. The result is null when no block can be destroyed now.
    /// </summary>
    public static BlockData? StartOfRun(BlockMapLive live, BlockData last) =>
        live
            .remainBlocks.Where(block => block.CanDestroy)
            .MinBy(block => (-block.Coords.Y, PathFinder.GetDistance(last, block)));
}
