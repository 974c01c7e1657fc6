using Brindlemoor.Data;

namespace Brindlemoor.Simulation;

/// <summary>One live cell of the dig: its strength and pay, who has claimed it, and what can be done on it.</summary>
public sealed class BlockData
{
    internal SearchMark Mark;

    private readonly List<BlockData> standOnBlocks = [];
    private int standsFoundInChange;
    private int standsFoundAt;
    private bool destroyed;

    public Vector3Int Coords { get; set; }

    /// <summary>The centre of the cell in the world.</summary>
    public Vector3 Position { get; set; }

    /// <summary>The centre of the cell's top face in the world.</summary>
    public Vector3 StandPosition { get; set; }

    /// <summary>The share of the cell's strength that is left: 1 intact, 0 or less destroyed.</summary>
    public SecuredDouble Alpha { get; set; }
    public SecuredDouble HP { get; set; }
    public SecuredDouble XP { get; set; }
    public SecuredDouble Gold { get; set; }
    public bool IsColldier { get; set; }
    public int OverrideWeight { get; set; }
    public bool Digable { get; set; }
    public OreGroup? OreGroup { get; set; }

    /// <summary>The cells that a character standing here can move to. Edges are one-way.</summary>
    public List<BlockData> Neighbors { get; } = [];

    /// <summary>The cost from the start of the latest path search that met this cell.</summary>
    public int G { get; set; }

    /// <summary>The estimated cost to the goal of that search.</summary>
    public int H { get; set; }
    public int F => G + H;

    /// <summary>The cell from which that search came here.</summary>
    public BlockData? Prev { get; set; }

    /// <summary>The nearest solid cell within a worker's height above.</summary>
    public BlockData? Top { get; set; }

    /// <summary>The worker on its way to dig this cell.</summary>
    public Villager? WillDestroyedBy { get; set; }

    /// <summary>The worker that needs this cell to stand on.</summary>
    public Villager? WillStandOnBy { get; set; }

    /// <summary>The worker whose run includes this cell.</summary>
    public Villager? HeldBy { get; set; }
    public bool Destroyed
    {
        get => destroyed;
        private set
        {
            destroyed = value;
            Live.Grid.Refresh(this);
            if (value && WillDestroyedBy is Worker digger)
                digger.OnClaimedBlockDestroyed();
        }
    }
    public bool Obstacle => IsColldier || Remains;

    /// <summary>Whether a free worker could be sent to dig this cell now.</summary>
    public bool CanDestroy =>
        CanDig
        && Remains
        && WillDestroyedBy is null
        && WillStandOnBy is null
        && HeldBy is null
        && StandOnBlocks.Count > 0;

    public bool CanStand { get; private set; }

    /// <summary>Whether a worker can get here from the workers' spawn cell.</summary>
    public bool CanReach => Reached;

    /// <summary>Whether nothing solid is in the way of digging this cell.</summary>
    public bool CanDig { get; set; }

    /// <summary>The reachable cells from which a worker can dig this one.</summary>
    public IReadOnlyList<BlockData> StandOnBlocks
    {
        get
        {
            // A whole refresh of the ground outdates the stands of every cell; a dug block, only those of the cells in
            // and beside the columns where something became solid, stood on or reached, or stopped being so. Whether a
            // cell is covered or can be dug follows from what is solid in those same columns.
            if (standsFoundInChange != Live.GroundChange || Live.Grid.ChangedAround(Coords, standsFoundAt))
            {
                (standsFoundInChange, standsFoundAt) = (Live.GroundChange, Live.Grid.Changes);
                DigStands.Collect(this, standOnBlocks);
            }
            return standOnBlocks;
        }
    }

    internal BlockMapLive Live { get; private set; } = null!;

    /// <summary>Whether this is ground that has yet to be dug.</summary>
    internal bool Remains => Digable && !Destroyed;

    internal LinkedListNode<BlockData>? RemainNode { get; set; }

    /// <summary>Whether the dig's list of dug and partly dug cells holds this one.</summary>
    internal bool IsModified { get; set; }

    internal bool Reached { get; set; }

    /// <summary>The reached cell through which this one was reached; none for the spawn cell.</summary>
    internal BlockData? ReachedFrom { get; set; }

    /// <summary>The first of the cells reached through this one, which are chained by their siblings.</summary>
    internal BlockData? FirstReachedThrough { get; set; }

    internal BlockData? NextSibling { get; set; }
    internal BlockData? PreviousSibling { get; set; }

    public void Setup(
        BlockMapLive live,
        bool digable,
        bool collider,
        int overrideWeight,
        SecuredDouble hp,
        SecuredDouble xp,
        SecuredDouble gold,
        Vector3Int coords,
        Vector3 position,
        Vector3 standPosition
    )
    {
        Live = live;
        (Digable, IsColldier, OverrideWeight) = (digable, collider, overrideWeight);
        (HP, XP, Gold) = (hp, xp, gold);
        (Coords, Position, StandPosition) = (coords, position, standPosition);
        Alpha = 1;
        OreGroup = null;
        (Destroyed, IsModified) = (false, false);
        WillDestroyedBy = WillStandOnBy = null;
        (Reached, ReachedFrom, FirstReachedThrough, NextSibling, PreviousSibling) = (false, null, null, null, null);
        Neighbors.Clear();
        standOnBlocks.Clear();
    }

    public void TakeDamage(float damage)
    {
        if (Destroyed)
            return;

        Alpha = (HP * Alpha - (double)damage) / HP;
        if (Alpha <= 0)
            DoDestroy();
        else
            Live.OnBlockDigged(this);
    }

    /// <summary>Destroys the cell as one of many; the caller refreshes the grid afterwards.</summary>
    public void ForceDestroy(bool isRestoring)
    {
        if (Destroyed)
            return;

        Destroyed = true;
        if (isRestoring)
            OreGroup?.ForceDestroy();
        else
            OreGroup?.DoDestroy(Coords);
        Live.OnBlockForceDestroyed(this);
    }

    /// <summary>The cell to stand on to dig this one when working along a direction, or none.</summary>
    public BlockData? GetStandOnBlock(Vector3Int? direction) => DigStands.Choose(this, direction ?? default);

    public void UpdateTop() => Top = Live.Grid.FirstObstacleAbove(Coords.X, Coords.Y, Coords.Z, Live.CharHeight);

    public void UpdateCanStand()
    {
        var could = CanStand;
        CanStand = Top is null && ((IsColldier && OverrideWeight != BlockRawData.Impassable) || Remains);
        if (CanStand != could)
            Live.Grid.Refresh(this);
    }

    /// <summary>Under open sky a cell can be dug; under an overhang of the building, only from an open side.</summary>
    public void UpdateCanDig() =>
        CanDig = Top is null || (Top is { Remains: false, IsColldier: true } && HasOpenSide());

    public void UpdateMovableNeighbors() => WalkGraph.Link(this);

    /// <summary>Brings up to date everything that depended on this cell being solid.</summary>
    public void RefreshAround()
    {
        var grid = Live.Grid;
        var (x, y, z) = (Coords.X, Coords.Y, Coords.Z);
        var lowestUncovered = y - Live.CharHeight;
        for (var level = y; level >= lowestUncovered; level--)
        {
            if (grid[x, level, z] is not { } cell)
                continue;
            cell.UpdateTop();
            cell.UpdateCanStand();
            cell.UpdateCanDig();
        }

        foreach (var side in PathFinder.FourDir)
            grid[Coords + side]?.UpdateCanDig();

        // An uncovered cell can be climbed onto from a whole jump below it. Only a cell that can be stood on has edges,
        // and of those that could be stood on before, only this one no longer can; the rest have none to rebuild.
        for (var dx = -1; dx <= 1; dx++)
        for (var dz = -1; dz <= 1; dz++)
        for (var level = lowestUncovered - Live.JumpHeight; level <= y + Live.DropHeight; level++)
        {
            var cell = dx == 0 && dz == 0 && level == y ? this : grid.StandAt(x + dx, level, z + dz);
            if (cell is null)
                continue;
            cell.UpdateMovableNeighbors();
            Live.Reach.Relinked(cell);
        }
    }

    private void DoDestroy()
    {
        Destroyed = true;
        OreGroup?.DoDestroy(Coords);
        RefreshAround();
        Live.OnBlockDestroyed(this);
    }

    private bool HasOpenSide()
    {
        foreach (var side in PathFinder.FourDir)
        {
            if (Live.Grid[Coords + side] is { Obstacle: false })
                return true;
        }
        return false;
    }
}
