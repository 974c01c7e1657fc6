namespace Brindlemoor.Content.Sites;

/// <summary>Decides which cells of the block of ground are dug, so that every one of them can be.</summary>
internal static class GroundCarver
{
    // Cells that the building fills less than this stay ground, so that earth lies snugly against walls and on roofs.
    private const float BuildingShare = 0.7f;

    /// <summary>
    /// Works from the top down. Ground with no head-room under the building is left out, and ground that its own layer
    /// does not join to the stair is made solid. What remains can be walked to and dug from above.
    /// </summary>
    public static IEnumerable<SiteCell> Carve(SiteGrid grid, Occupancy building)
    {
        var solid = new HashSet<Vector3Int>();
        var ground = new HashSet<Vector3Int>();
        for (var y = grid.DigHeight + 1; y >= 0; y--)
        {
            var layer = grid.Layer(y).Where(grid.IsInDig).ToList();
            solid.UnionWith(layer.Where(cell => building.Share(cell, cell.Y, cell.Y + 1) >= BuildingShare));
            if (y >= grid.DigHeight)
                continue;

            var roomy = layer.Where(HasHeadRoom).ToHashSet();
            var joined = SiteGrid.Flood(grid.Landing(y), roomy);
            if (joined.Count == 0)
                throw new InvalidOperationException($"The building blocks the stair's way on to layer {y}.");
            ground.UnionWith(joined);
            solid.UnionWith(roomy.Except(joined));
        }

        // Whoever digs away the cell under their feet lands on the next; the rest of the building is not for walking on.
        return ground
            .Select(cell => new SiteCell(cell, Diggable: true))
            .Concat(
                solid.Select(cell => new SiteCell(
                    cell,
                    false,
                    Weight: ground.Contains(cell + Vector3Int.Up) ? 0 : SiteCell.KeepOff
                ))
            );

        bool HasHeadRoom(Vector3Int cell) =>
            !Enumerable.Range(0, 3).Any(up => solid.Contains(cell + Vector3Int.Up * up));
    }
}
