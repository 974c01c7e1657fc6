namespace Brindlemoor.Content.Sites;

/// <summary>
/// A site's cells and the places where people gather, worked out from its shapes. All those places lie on the island
/// outside the ground and are joined to the foot of the stair, so they can be reached from the first block to the last.
/// </summary>
public sealed class SiteMap
{
    private const int SleepCells = 10;
    private const int CheerCells = 24;

    // Anything lower than a knee, or as thin as a stalk, is walked through.
    private const float KneeHeight = 0.4f;
    private const float HeadHeight = 1.8f;
    private const float BlockingShare = 0.06f;

    private readonly List<Vector3Int> yard;

    /// <param name="obstacles">Everything that people should walk around.</param>
    internal SiteMap(SiteGrid grid, IslandOutline island, Occupancy building, Occupancy obstacles)
    {
        Grid = grid;
        Spawn = new Vector3Int(grid.DigMin.X - 2, -1, grid.DigMax.Z);
        Vector3Int[] stairFoot = [Spawn, Spawn with { X = Spawn.X + 1 }];
        var floor = grid.Layer(-1)
            .Where(cell => island.Contains(grid.Centre(cell), inset: 0.5f))
            .Union(stairFoot)
            .ToList();
        var open = floor
            .Where(cell => !grid.IsInDig(cell) && obstacles.Share(cell, KneeHeight, HeadHeight) < BlockingShare)
            .Except(grid.Stair.Select(step => step with { Y = -1 }))
            .Union(stairFoot)
            .ToHashSet();

        var joined = SiteGrid.Flood(Spawn, open);
        yard = [.. floor.Where(cell => joined.Contains(cell) && (cell.X < grid.DigMin.X || cell.Z >= grid.DigMax.Z))];

        var half = grid.DigWidth / 2f;
        List<Vector3Int> taken = [.. stairFoot];
        Giant = Spread(taken, new(half * 0.45f, 0, half + 1.5f), 1, 2).FirstOrDefault(Spawn);
        Elder = Spread(taken, new(-half * 0.5f, 0, half + 2.5f), 1, 2).FirstOrDefault(Spawn);
        var sleep = Spread(taken, new(-half - 1, 0, half + 2), SleepCells, 2);
        var cheer = Spread([], new(-half * 0.6f, 0, half + 2), CheerCells, 1.4f);

        Cells =
        [
            .. GroundCarver
                .Carve(grid, building)
                .Concat(grid.Stair.Select(step => new SiteCell(step, Diggable: false)))
                .Concat(floor.Select(FloorCell))
                .OrderBy(cell => (-cell.Coords.Y, -cell.Coords.Z, cell.Coords.X)),
        ];
        Diggable = Cells.Where(cell => cell.Diggable).Select(cell => cell.Coords).ToHashSet();

        SiteCell FloorCell(Vector3Int cell) =>
            new(
                cell,
                false,
                cheer.Contains(cell),
                sleep.Contains(cell),
                grid.IsInDig(cell) || joined.Contains(cell) ? 0 : SiteCell.KeepOff
            );
    }

    public SiteGrid Grid { get; }

    /// <summary>From the top down, then from the front back, then along x.</summary>
    public IReadOnlyList<SiteCell> Cells { get; }

    public IReadOnlySet<Vector3Int> Diggable { get; }

    public Vector3Int Spawn { get; }

    /// <summary>Carriers leave the way they came.</summary>
    public Vector3Int End => Spawn;

    public Vector3Int Elder { get; }
    public Vector3Int Giant { get; }

    /// <summary>The first block that a worker meets at the top of the stair.</summary>
    public Vector3Int Entrance => Grid.Landing(Grid.DigHeight - 1);

    /// <summary>The cell nearest to a point where someone can always stand in view.</summary>
    public Vector3Int StandNear(Vector3 point) => Spread([], point, 1, 0)[0];

    /// <summary>The share of the blocks that lie in a layer or above it.</summary>
    public float ShareDownTo(int layer) => (float)Diggable.Count(cell => cell.Y >= layer) / Diggable.Count;

    private List<Vector3Int> Spread(List<Vector3Int> taken, Vector3 near, int count, float spacing)
    {
        var chosen = new List<Vector3Int>();
        foreach (var cell in yard.OrderBy(cell => Vector3.DistanceSquared(Grid.Top(cell), near)))
        {
            if (chosen.Count == count || taken.Exists(other => Vector3.Distance(cell, other) < spacing))
                continue;
            chosen.Add(cell);
            taken.Add(cell);
        }
        return chosen;
    }
}
