namespace Brindlemoor.Simulation;

/// <summary>The rules for which cells a character can walk, drop or climb to.</summary>
internal static class WalkGraph
{
    /// <summary>Rebuilds a cell's edges. Their order decides between equally good paths.</summary>
    public static void Link(BlockData cell)
    {
        cell.Neighbors.Clear();
        if (!cell.CanStand)
            return;

        var climb = ClimbLimit(cell);
        foreach (var side in PathFinder.FourDir)
            LinkTowards(cell, side, climb);
        foreach (var corner in PathFinder.FourDirDiagonal)
            LinkTowards(cell, corner, climb);
    }

    /// <summary>How many levels a character can jump before it would hit its head.</summary>
    private static int ClimbLimit(BlockData cell)
    {
        var (live, at) = (cell.Live, cell.Coords);
        var ceiling = live.Grid.FirstObstacleAbove(at.X, at.Y, at.Z, live.JumpHeight + live.CharHeight);
        return ceiling is null ? live.JumpHeight : ceiling.Coords.Y - at.Y - live.CharHeight - 1;
    }

    private static void LinkTowards(BlockData cell, Vector3Int step, int climb)
    {
        var to = cell.Coords + step;
        if (
            HasHeadRoom(cell.Live, to.X, to.Y, to.Z)
            && CornersAreFree(cell, step, to.Y)
            && cell.Live.Grid.Landing(to.X, to.Y, to.Z, to.Y - cell.Live.DropHeight) is { } landing
        )
            cell.Neighbors.Add(landing);

        for (var level = to.Y + 1; level <= to.Y + climb; level++)
        {
            if (cell.Live.Grid.StandAt(to.X, level, to.Z) is { } ledge && CornersAreFree(cell, step, level))
                cell.Neighbors.Add(ledge);
        }
    }

    /// <summary>A diagonal step may not cut through either of the two columns that it passes between.</summary>
    private static bool CornersAreFree(BlockData cell, Vector3Int step, int level)
    {
        var (x, z) = (cell.Coords.X, cell.Coords.Z);
        return step.X == 0
            || step.Z == 0
            || (HasHeadRoom(cell.Live, x + step.X, level, z) && HasHeadRoom(cell.Live, x, level, z + step.Z));
    }

    private static bool HasHeadRoom(BlockMapLive live, int x, int y, int z) =>
        live.Grid.FirstObstacleAbove(x, y, z, live.CharHeight) is null;
}
