namespace Brindlemoor.Simulation;

/// <summary>The rules for where a worker stands to dig a cell.</summary>
internal static class DigStands
{
    /// <summary>From this far below a cell, a worker reaches it only when there is nowhere closer to stand.</summary>
    private const int LongReach = 3;

    /// <summary>Refills <paramref name="stands"/> with the reachable cells from which the block can be dug.</summary>
    public static void Collect(BlockData block, List<BlockData> stands)
    {
        stands.Clear();
        if (!block.Remains || !block.CanDig)
            return;

        var covered = IsCovered(block);
        foreach (var offset in PathFinder.StandDir)
        {
            if (offset.Y != 0 || !covered)
                Offer(offset);
        }

        for (var depth = LongReach; stands.Count == 0 && block.Coords.Y - depth >= BlockMapLive.FloorLevel; depth++)
        {
            foreach (var side in PathFinder.FourDir)
                Offer(new Vector3Int(side.X, -depth, side.Z));
        }

        void Offer(Vector3Int offset)
        {
            if (block.Live.Grid[block.Coords + offset] is { CanStand: true, CanReach: true } stand)
                stands.Add(stand);
        }
    }

    /// <summary>The best stand that nobody is about to dig away.</summary>
    public static BlockData? Choose(BlockData block, Vector3Int direction)
    {
        var stands = block.StandOnBlocks;
        if (direction != default)
        {
            // Standing behind the block keeps the worker facing along its run.
            var behind = block.Coords - direction;
            if ((FreeAt(stands, behind + new Vector3Int(0, -1, 0)) ?? FreeAt(stands, behind)) is { } stand)
                return stand;
        }

        // The stands were collected in order of preference.
        for (var i = 0; i < stands.Count; i++)
        {
            if (stands[i].WillDestroyedBy is null)
                return stands[i];
        }
        return null;
    }

    private static bool IsCovered(BlockData block) => block.Top is { Obstacle: true };

    private static BlockData? FreeAt(IReadOnlyList<BlockData> stands, Vector3Int coords)
    {
        for (var i = 0; i < stands.Count; i++)
        {
            if (stands[i].Coords == coords && stands[i].WillDestroyedBy is null)
                return stands[i];
        }
        return null;
    }
}
