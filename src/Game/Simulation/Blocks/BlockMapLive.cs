using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Simulation;

/// <summary>The state of one location's dig: which cells are left, which can be reached and what to dig next.</summary>
public sealed class BlockMapLive
{
    /// <summary>The level of the colliders that the ground rests on.</summary>
    public const int FloorLevel = -1;

    /// <summary>The diggable cells still standing, top layer first.</summary>
    public readonly LinkedList<BlockData> remainBlocks = [];

    /// <summary>The cheering spots that nobody has taken yet.</summary>
    public readonly List<BlockData> winWalkableBlocks = [];
    public readonly List<BlockData> sleepableBlocks = [];

    /// <summary>Where workers stroll while there is nothing for them to dig.</summary>
    public readonly List<BlockData> randomMoveBlocks = [];

    /// <summary>Every cell, in the map's order.</summary>
    public readonly List<BlockData> blockDatasList = [];
    public Vector3Int size;

    private ConstructionSite site = null!;
    private LocationData location = null!;

    // The height down to which the dug cells above the ground have been forgotten.
    private int forgottenAbove = int.MinValue;

    // The block that last showed that there is something to dig. It seldom stops being one between two looks, and
    // asking it alone spares the walk down the whole list.
    private BlockData? destroyableNow;

    public Vector3Int MinDiggingSize { get; private set; }
    public Vector3Int MaxDiggingSize { get; private set; }
    public int JumpHeight { get; private set; }
    public int DropHeight { get; private set; }
    public int CharHeight { get; private set; }

    /// <summary>The cell near which a new worker looks for its first block.</summary>
    public BlockData? EntranceBlock { get; private set; }
    public int TotalBlocks { get; private set; }

    /// <summary>The level of the top layer before any digging.</summary>
    public int TotalHeight { get; private set; }

    /// <summary>The level of the highest remaining cell, or -1. It lives in the location's saved record.</summary>
    public int RemainHeight
    {
        get => location.data.remainHeight;
        private set => location.data.remainHeight = value;
    }

    /// <summary>The dug and partly dug cells that <see cref="RemainHeight"/> does not already imply.</summary>
    public List<BlockData> modifiedBlock => location.modifiedBlocks;

    /// <summary>Whether every remaining cell is claimed, covered or out of reach.</summary>
    public bool NomoreBlock { get; private set; }
    public bool Completed { get; private set; }
    public float Progress => 1 - (float)remainBlocks.Count / TotalBlocks;

    internal BlockGrid Grid { get; private set; } = new([]);
    internal PathSearch Search { get; } = new();

    internal Reachability Reach { get; } = new();

    /// <summary>Counts the whole refreshes of the ground, after which every cell's dig stands are found again.</summary>
    internal int GroundChange { get; private set; } = 1;

    /// <summary>Builds the cells. What can be done on them is worked out by <see cref="RestoreData"/>.</summary>
    public void Setup(ConstructionSite site, LocationData location)
    {
        this.site = site;
        this.location = location;
        var map = site.blockMap;
        (size, MinDiggingSize, MaxDiggingSize) = (map.size, map.minDiggingSize, map.maxDiggingSize);
        (JumpHeight, DropHeight, CharHeight) = (map.jumpHeight, map.dropHeight, map.charHeight);

        remainBlocks.Clear();
        winWalkableBlocks.Clear();
        sleepableBlocks.Clear();
        randomMoveBlocks.Clear();
        blockDatasList.Clear();
        location.modifiedBlocks = [];
        forgottenAbove = int.MinValue;
        destroyableNow = null;
        map.ForEach(AddCell);
        Grid = new BlockGrid(blockDatasList);

        EntranceBlock = GetBlock(site.WorldToCoords(site.entrancePoint.Position, fromTopOfBlock: false));
        TotalBlocks = remainBlocks.Count;
        TotalHeight = remainBlocks.First().Coords.Y;
    }

    /// <summary>Applies a saved record, silently. A fresh location restores an empty one.</summary>
    public void RestoreData(int remainHeight, List<LocationData.Vector3IntSimple> modifiedBlocks)
    {
        List<BlockData> dug = [.. remainBlocks.Where(block => block.Coords.Y > remainHeight)];
        foreach (var saved in modifiedBlocks)
        {
            if (Grid[saved.x, saved.y, saved.z] is not { Digable: true } block)
                continue;

            block.Alpha = saved.alpha;
            if (saved.alpha < 0)
                dug.Add(block);
            else
                Remember(block);
        }
        DestroyBulks(dug, isRestoring: true);
    }

    public BlockData? GetBlock(Vector3Int pos) => Grid[pos];

    public BlockData? GetObstacleBlock(Vector3Int pos) => Grid[pos] is { Obstacle: true } block ? block : null;

    public BlockData? GetStandableBlock(Vector3Int pos) => Grid[pos] is { CanStand: true } block ? block : null;

    public BlockData? GetDestroyableBlock(Vector3Int pos) => Grid[pos] is { CanDestroy: true } block ? block : null;

    public BlockData? GetRemainBlock(Vector3Int pos) => Grid[pos] is { Remains: true } block ? block : null;

    /// <summary>The cell that a character at this point stands on, or would land on.</summary>
    public BlockData? GetBlockBellowChar(Vector3 pos)
    {
        var coords = site.WorldToCoords(pos, fromTopOfBlock: true);
        for (var y = coords.Y; y >= FloorLevel; y--)
        {
            if (Grid[coords.X, y, coords.Z] is { CanStand: true } block)
                return block;
        }
        return null;
    }

    public BlockData? GetNextDestroyableNowBlock()
    {
        foreach (var block in remainBlocks)
        {
            if (block.CanDestroy)
                return block;
        }
        return null;
    }

    public void ForEach(Action<BlockData> callback)
    {
        foreach (var block in remainBlocks)
            callback(block);
    }

    /// <summary>The straight line of blocks that a worker digs next, or none when all are taken.</summary>
    public List<BlockData> GetNearestBlockList(BlockData lastBlock, Vector3Int lastDir)
    {
        // Carrying on in the same direction leaves tidy rows and saves the walk.
        var start = GetDestroyableBlock(lastBlock.Coords + lastDir) ?? NearestOnTopLayer(lastBlock);
        return start is null ? [] : RunFrom(start, PathFinder.NormalizeDirection(start.Coords - lastBlock.Coords));
    }

    /// <summary>The cells that the giant smashes, ring by ring from the middle of the top layer, and his landing.</summary>
    public bool GetGiantBlocks(SecuredDouble count, out Vector3 target, out List<BlockData> blockDatas)
    {
        var patch = new GiantPatch(this);
        target = site.CoordsToWorld(patch.Centre, centerBlock: true, upperBlock: true);
        Log.Info($"{patch.Radius}");
        blockDatas = patch.Take(count);
        return blockDatas.Count > 0;
    }

    public void OnBlockDigged(BlockData block)
    {
        site.BlockDigged(block);
        Remember(block);
    }

    public void OnBlockDestroyed(BlockData block)
    {
        Reach.Update(site.construction.village.WorkerSpawnBlock);
        Unlink(block);
        Remember(block);
        UpdateProperties();
        site.BlockDestroyed(block);
    }

    public void OnBlockForceDestroyed(BlockData block)
    {
        Unlink(block);
        modifiedBlock.Add(block);
        block.IsModified = true;
    }

    /// <summary>Destroys many cells and refreshes the whole grid once.</summary>
    public void DestroyBulks(List<BlockData> blockDatas, bool isRestoring)
    {
        // Workers dig on while the giant is in the air, and what they got has been paid for already.
        List<BlockData> destroyed = [];
        foreach (var block in blockDatas)
        {
            if (block.Destroyed)
                continue;
            block.ForceDestroy(isRestoring);
            destroyed.Add(block);
        }

        foreach (var block in blockDatasList)
        {
            block.UpdateTop();
            block.UpdateCanStand();
            block.UpdateCanDig();
        }
        foreach (var block in blockDatasList)
            block.UpdateMovableNeighbors();

        BFS();
        UpdateProperties();
        if (!isRestoring)
            site.BlocksDestroyed(destroyed);
    }

    /// <summary>Marks the cells that workers can reach from their spawn cell, and outdates every dig stand.</summary>
    public void BFS()
    {
        GroundChange++;
        Reach.Rebuild(site.construction.village.WorkerSpawnBlock);
    }

    public void UpdateProperties()
    {
        Completed = remainBlocks.Count == 0;
        var height = remainBlocks.First?.Value.Coords.Y ?? -1;
        RemainHeight = height;
        // The height implies the cells dug above it. Only cells below it are ever added, so the list is looked
        // through again only once the height has dropped, rather than for every dug block.
        if (height != forgottenAbove)
            ForgetAbove(height);
        UpdateNoMoreBlock();
    }

    public void UpdateNoMoreBlock()
    {
        if (destroyableNow is not { CanDestroy: true })
            destroyableNow = GetNextDestroyableNowBlock();
        NomoreBlock = destroyableNow is null;
    }

    private void AddCell(BlockRawData raw)
    {
        var layer = location.layerData[MaxDiggingSize.Y - 1 - raw.coords.Y];
        var block = new BlockData();
        block.Setup(
            this,
            raw.digable,
            raw.collider,
            raw.overrideWeight,
            layer.blockHP,
            layer.blockXP,
            layer.blockGold,
            raw.coords,
            site.CoordsToWorld(raw.coords, centerBlock: true, upperBlock: false),
            site.CoordsToWorld(raw.coords, centerBlock: true, upperBlock: true)
        );

        blockDatasList.Add(block);
        if (raw.digable)
            block.RemainNode = remainBlocks.AddLast(block);
        if (!raw.collider)
            return;
        if (raw.winWalkable)
            winWalkableBlocks.Add(block);
        if (raw.sleepable)
            sleepableBlocks.Add(block);
        if (raw.winWalkable || raw.sleepable)
            randomMoveBlocks.Add(block);
    }

    private void Unlink(BlockData block)
    {
        if (block.RemainNode is { } node)
            remainBlocks.Remove(node);
        block.RemainNode = null;
    }

    private void Remember(BlockData block)
    {
        if (block.IsModified)
            return;
        modifiedBlock.Add(block);
        block.IsModified = true;
    }

    private void ForgetAbove(int height)
    {
        var kept = 0;
        for (var i = 0; i < modifiedBlock.Count; i++)
        {
            var block = modifiedBlock[i];
            if (block.Coords.Y > height)
                block.IsModified = false;
            else
                modifiedBlock[kept++] = block;
        }
        modifiedBlock.RemoveRange(kept, modifiedBlock.Count - kept);
        forgottenAbove = height;
    }

    private BlockData? NearestOnTopLayer(BlockData from)
    {
        BlockData? nearest = null;
        var lowestCost = int.MaxValue;
        foreach (var block in remainBlocks)
        {
            if (nearest is not null && block.Coords.Y != nearest.Coords.Y)
                break;
            if (!block.CanDig)
                continue;

            // The distance comes first because it is far cheaper than finding a cell's stands.
            var cost = PathFinder.GetDistance(from, block);
            if (cost < lowestCost && block.CanDestroy)
                (nearest, lowestCost) = (block, cost);
        }
        return nearest;
    }

    private List<BlockData> RunFrom(BlockData start, Vector3Int direction)
    {
        List<BlockData> run = [start];
        while (direction != default && GetDestroyableBlock(run[^1].Coords + direction) is { } next)
            run.Add(next);
        return run;
    }
}
