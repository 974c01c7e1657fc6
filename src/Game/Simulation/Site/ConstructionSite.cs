using Brindlemoor.Economy;
using Halvex;

namespace Brindlemoor.Simulation;

/// <summary>The ground of a location: its grid, where that lies in the world, and the layers that show it.</summary>
public sealed class ConstructionSite : ConstructionSub, IHidingVolume
{
    // A box that only touches a dug cell's face is not inside the ground: a face that the camera may see lies there.
    private const float CellSlack = 0.01f;

    public required Transform layersParent;
    public required Template<BlockLayer> layerPrefab;
    public required Material modifiedBlockMaterial;
    public required Material layerSideMaterial;
    public required Material layerTopMaterial;
    public required Transform entrancePoint;

    /// <summary>The box that the whole grid fills.</summary>
    public Bounds localBounds;

    /// <summary>The box that the diggable layers fill.</summary>
    public Bounds layerBounds;
    public BlockMap blockMap = new();
    public DigVisualParams digVisualParams = new();
    public event Action<BlockData> OnBlockDestroyed = delegate { };

    /// <summary>The order in which a survey meets the cells of a layer: by x, then by z.</summary>
    private static readonly Comparer<BlockData> surveyOrder = Comparer<BlockData>.Create(
        (a, b) => a.Coords.X != b.Coords.X ? a.Coords.X.CompareTo(b.Coords.X) : a.Coords.Z.CompareTo(b.Coords.Z)
    );

    private readonly Dictionary<int, BlockLayer> layers = [];
    private readonly List<int> staleLayers = [];
    private readonly List<BlockData> staleCells = [];
    private readonly List<BlockData> partlyDug = [];
    private readonly List<ConstructionSiteMeshBuilder.Region> regions = [];
    private const int KeptChanges = 32;

    private readonly Queue<(int Version, Bounds? Box)> changes = [];
    private (Matrix4x4 LocalToWorld, Matrix4x4 WorldToLocal) layersSpace;

    public BlockMapLive blockMapLive { get; private set; } = new();

    /// <summary>Grows whenever a layer's mesh is made, refilled or taken away.</summary>
    public int Version { get; private set; }

    public Vector3 blockSize => localBounds.Size / blockMap.size;

    private bool IsPlaying => blockMapLive.TotalBlocks > 0;

    public void Setup(LocationData location)
    {
        blockMapLive = new BlockMapLive();
        blockMapLive.Setup(this, location);
        ModifiedBlocksManager.Current?.Setup(modifiedBlockMaterial);
    }

    public void RestoreData(int remainHeight, List<LocationData.Vector3IntSimple> modifiedBlocks)
    {
        blockMapLive.RestoreData(remainHeight, modifiedBlocks);
        RecreateLayers();
    }

    /// <summary>Has the block's layer baked at the end of the frame, once however many hits it takes until then.</summary>
    public void BlockDigged(BlockData block)
    {
        if (!staleLayers.Contains(block.Coords.Y))
            staleLayers.Add(block.Coords.Y);
        staleCells.Add(block);
    }

    public void BlockDestroyed(BlockData block)
    {
        BlockDigged(block);
        OnBlockDestroyed(block);
        construction.BlockDestroyed(block);
    }

    public void BlocksDestroyed(List<BlockData> blocks)
    {
        RefreshLayers();
        foreach (var block in blocks)
            OnBlockDestroyed(block);
        construction.BlocksDestroyed(blocks);
    }

    public Vector3 GetBlockSize() => blockSize;

    /// <summary>The lowest corner of a cell, in the site's own space.</summary>
    public Vector3 CoordsToLocal(Vector3 coords) => localBounds.Min + localBounds.Size * (coords / blockMap.size);

    public Vector3Int LocalToCoords(Vector3 lpos) =>
        Vector3Int.Floor((lpos - localBounds.Min) / localBounds.Size * blockMap.size);

    /// <summary>A cell's lowest corner, or its centre; <paramref name="upperBlock"/> adds half a block of height.</summary>
    public Vector3 CoordsToWorld(Vector3 coords, bool centerBlock, bool upperBlock)
    {
        var local = CoordsToLocal(coords);
        if (centerBlock)
            local += blockSize / 2;
        if (upperBlock)
            local.Y += blockSize.Y / 2;
        return Transform.PointToWorld(local);
    }

    /// <summary>The cell that holds a point or, with <paramref name="fromTopOfBlock"/>, the one it stands on.</summary>
    public Vector3Int WorldToCoords(Vector3 pos, bool fromTopOfBlock)
    {
        if (fromTopOfBlock)
            pos.Y -= blockSize.Y / 2;
        return LocalToCoords(Transform.PointToLocal(pos));
    }

    public Bounds CoordsToBounds(Vector3 coords, bool toWorld)
    {
        var box = Bounds.FromMinMax(CoordsToLocal(coords), CoordsToLocal(coords + Vector3.One));
        return toWorld ? box.Transformed(Transform.LocalToWorld) : box;
    }

    public bool IsInBounds(int x, int y, int z) =>
        x >= 0 && y >= 0 && z >= 0 && x < blockMap.size.X && y < blockMap.size.Y && z < blockMap.size.Z;

    public BlockData? GetRemainBlockPlaying(int x, int y, int z) => blockMapLive.GetRemainBlock(new(x, y, z));

    public BlockRawData? GetRemainBlockEditor(int x, int y, int z) =>
        blockMap.GetBlock(new(x, y, z), out var raw) && raw.digable ? raw : null;

    [DevCommand("Recreate Layers")]
    public void RecreateLayers()
    {
        ClearLayers();
        RefreshLayers();
    }

    public void RefreshLayers()
    {
        for (var y = blockMap.minDiggingSize.Y; y < blockMap.maxDiggingSize.Y; y++)
            RefreshLayer(y);
    }

    public void RefreshLayer(int y)
    {
        if (!layers.TryGetValue(y, out var layer))
            CreateLayer(y);
        // Most hits only crumble a cube further and leave the layer's own mesh as it is.
        else if (Survey(y, layer.Solid, layer.Crumbling, out var low, out var high) && layer.generatedMesh is { } mesh)
        {
            Fill(mesh, layer.Solid, y);
            Changed(CellsToWorld(new(low.X, y, low.Y), new(high.X + 1, y + 1, high.Y + 1)));
        }
    }

    public void ClearLayers()
    {
        Changed(null);
        layers.Clear();
        layersParent.ClearChildren(immediate: true);
    }

    public BlockLayer CreateLayer(int y)
    {
        var layer = layers[y] = layerPrefab.Instantiate(layersParent);
        layer.Transform.ResetToIdentity();
        layer.Solid = NewLayerGrid();
        layer.Setup(this, y, isTop: y + 1 == blockMap.maxDiggingSize.Y, Bake(y, layer.Solid, layer.Crumbling));
        Changed(CellsToWorld(new(0, y, 0), new(layer.Solid.GetLength(0), y + 1, layer.Solid.GetLength(1))));
        return layer;
    }

    /// <summary>
    /// Each layer's mesh shows the faces of its cells that the camera can see, so whatever lies inside cells that the
    /// layers show is covered by them.
    /// </summary>
    public bool HidesFrom(Camera camera, in Bounds box)
    {
        var (min, max) = (blockMap.minDiggingSize, blockMap.maxDiggingSize);
        var cells = LayerCells;
        var local = box.Transformed(WorldToLayers());
        var (lowest, highest) = (InCells(local.Min, cells), InCells(local.Max, cells));
        var slack = Slack(highest - lowest);
        var low = Vector3Int.Floor(lowest - slack);
        var high = Vector3Int.Floor(highest + slack);
        if (low.X < 0 || low.Z < 0 || high.X >= cells.X || high.Z >= cells.Z || low.Y < min.Y || high.Y >= max.Y)
            return false;

        for (var y = low.Y; y <= high.Y; y++)
        {
            if (!layers.TryGetValue(y, out var layer) || !Shows(camera, layer))
                return false;
            for (var x = low.X; x <= high.X; x++)
            for (var z = low.Z; z <= high.Z; z++)
                if (!layer.Solid[x, z])
                    return false;
        }
        return true;
    }

    public Bounds? ChangedSince(int version)
    {
        if (changes.Count == 0 || changes.Peek().Version > version + 1)
            return null;

        Bounds? since = null;
        foreach (var (changedAt, box) in changes)
            if (changedAt > version)
            {
                if (box is not { } known)
                    return null;
                since = since?.Including(known) ?? known;
            }
        return since;
    }

    /// <summary>A new mesh of the layer's whole cells. Its partly dug cells get their cubes on the way.</summary>
    public Mesh BakeMesh(int y) =>
        Bake(y, NewLayerGrid(), layers.TryGetValue(y, out var layer) ? layer.Crumbling : partlyDug);

    protected override void OnEnable() => HidingVolumes.Add(this);

    protected override void OnDisable() => HidingVolumes.Remove(this);

    protected override void OnLateUpdate()
    {
        foreach (var y in staleLayers)
        {
            if (IsPlaying && layers.TryGetValue(y, out var layer))
                Recheck(layer, y);
            else
                RefreshLayer(y);
        }
        staleLayers.Clear();
        staleCells.Clear();
    }

    private bool[,] NewLayerGrid()
    {
        var extent = blockMap.maxDiggingSize - blockMap.minDiggingSize;
        return new bool[extent.X, extent.Z];
    }

    private Mesh Bake(int y, bool[,] solid, List<BlockData> crumbling)
    {
        var mesh = new Mesh { AssetName = BlockLayer.NameOf(y) };
        Survey(y, solid, crumbling, out _, out _);
        Fill(mesh, solid, y);
        return mesh;
    }

    /// <summary>The layers' cells along x, y and z; along y they are counted from the bottom of the grid.</summary>
    private Vector3 LayerCells
    {
        get
        {
            var (min, max) = (blockMap.minDiggingSize, blockMap.maxDiggingSize);
            return new Vector3(max.X - min.X, max.Y, max.Z - min.Z);
        }
    }

    private Bounds CellsToWorld(Vector3 low, Vector3 high)
    {
        var cell = layerBounds.Size / LayerCells;
        var local = Bounds.FromMinMax(layerBounds.Min + low * cell, layerBounds.Min + high * cell);
        return local.Transformed(layersParent.LocalToWorld);
    }

    private void Changed(Bounds? box)
    {
        changes.Enqueue((++Version, box));
        while (changes.Count > KeptChanges)
            changes.Dequeue();
    }

    // A face that lies in a plane between cells is hidden by the cells on both sides of it, whatever its edges touch:
    // the layers' rectangles show such faces between each other and under the layer above. Across it the slack looks
    // at both sides; along it the slack keeps to the cells it covers.
    private static Vector3 Slack(Vector3 size) =>
        size.X < CellSlack || size.Y < CellSlack || size.Z < CellSlack
            ? new Vector3(Across(size.X), Across(size.Y), Across(size.Z))
            : new Vector3(CellSlack);

    private static float Across(float size) => size < CellSlack ? CellSlack : -CellSlack;

    private Vector3 InCells(Vector3 local, Vector3 cells) => (local - layerBounds.Min) / layerBounds.Size * cells;

    private static bool Shows(Camera camera, BlockLayer layer) =>
        layer.generatedMesh is not null && layer.mr.IsRunning && camera.Sees(layer.Owner.Layer);

    // The layers' own space seldom moves, and the renderer asks for every triangle that stands still.
    private Matrix4x4 WorldToLayers()
    {
        ref readonly var toWorld = ref layersParent.LocalToWorld;
        if (toWorld != layersSpace.LocalToWorld)
            layersSpace = (toWorld, layersParent.WorldToLocal);
        return layersSpace.WorldToLocal;
    }

    private void Fill(Mesh mesh, bool[,] solid, int y)
    {
        ConstructionSiteMeshBuilder.FindRegions(solid, layerBounds, blockMap.maxDiggingSize.Y, y, regions);
        ConstructionSiteMeshBuilder.Fill(mesh, solid, regions, layerBounds, digVisualParams);
    }

    /// <summary>Marks the cells that the layer's mesh draws, and hands the crumbling ones to their cubes.</summary>
    /// <returns>Whether any mark changed; if so, the corners of the cells that did, by x and z.</returns>
    private bool Survey(int y, bool[,] solid, List<BlockData> crumbling, out Vector2Int low, out Vector2Int high)
    {
        (low, high) = (new(int.MaxValue, int.MaxValue), new(int.MinValue, int.MinValue));
        var cubes = IsPlaying ? ModifiedBlocksManager.Current : null;
        double crumblesAt = cubes?.MaxAlpha ?? 0;
        var min = blockMap.minDiggingSize;
        var changed = false;
        crumbling.Clear();
        for (var x = 0; x < solid.GetLength(0); x++)
        for (var z = 0; z < solid.GetLength(1); z++)
        {
            var whole = IsWhole(min.X + x, min.Z + z);
            if (solid[x, z] != whole)
            {
                changed = true;
                low = new(Math.Min(low.X, x), Math.Min(low.Y, z));
                high = new(Math.Max(high.X, x), Math.Max(high.Y, z));
            }
            solid[x, z] = whole;
        }
        cubes?.CreateModifiedLayer(y, blockSize, crumbling);
        return changed;

        bool IsWhole(int x, int z)
        {
            if (!IsPlaying)
                return GetRemainBlockEditor(x, y, z) is not null;
            if (GetRemainBlockPlaying(x, y, z) is not { } block)
                return false;
            if (block.Alpha.Value > crumblesAt)
                return true;
            crumbling.Add(block);
            return false;
        }
    }

    /// <summary>
    /// What <see cref="RefreshLayer"/> does, for a layer of which only the cells hit since the last frame can have
    /// changed: surveying all of a layer reads every cell of it, for each dug block.
    /// </summary>
    private void Recheck(BlockLayer layer, int y)
    {
        var cubes = ModifiedBlocksManager.Current;
        double crumblesAt = cubes?.MaxAlpha ?? 0;
        var (solid, crumbling) = (layer.Solid, layer.Crumbling);
        var min = blockMap.minDiggingSize;
        var changed = false;
        var (low, high) = (new Vector2Int(int.MaxValue, int.MaxValue), new Vector2Int(int.MinValue, int.MinValue));
        foreach (var block in staleCells)
        {
            var (x, z) = (block.Coords.X - min.X, block.Coords.Z - min.Z);
            if (block.Coords.Y != y || (uint)x >= (uint)solid.GetLength(0) || (uint)z >= (uint)solid.GetLength(1))
                continue;
            var whole = block.Remains && block.Alpha.Value > crumblesAt;
            if (solid[x, z] != whole)
            {
                changed = true;
                low = new(Math.Min(low.X, x), Math.Min(low.Y, z));
                high = new(Math.Max(high.X, x), Math.Max(high.Y, z));
            }
            solid[x, z] = whole;
            var at = crumbling.BinarySearch(block, surveyOrder);
            if (block.Remains && !whole && at < 0)
                crumbling.Insert(~at, block);
            else if ((whole || !block.Remains) && at >= 0)
                crumbling.RemoveAt(at);
        }
        cubes?.CreateModifiedLayer(y, blockSize, crumbling);
        if (changed && layer.generatedMesh is { } mesh)
        {
            Fill(mesh, solid, y);
            Changed(CellsToWorld(new(low.X, y, low.Y), new(high.X + 1, y + 1, high.Y + 1)));
        }
    }

    /// <summary>Which parts of the ground's texture its faces show.</summary>
    public sealed class DigVisualParams
    {
        public bool useSideTexcoords = true;
        public Rect sideUVRect = Rect.Unit;
        public bool useTopTexcoords = true;
        public Rect topUVRect = Rect.Unit;

        /// <summary>The columns and rows of <see cref="topUVRect"/>; each layer takes the next cell.</summary>
        public Vector2Int topUVDivs = new(2, 2);

        private (Rect Area, Vector2Int Divs, Rect[] Cells)? topCells;

        /// <summary>
        /// The cells of <see cref="topUVRect"/>, row by row from the bottom left. Kept until either field changes: every
        /// top face of every rebuilt layer asks, and digging rebuilds a layer for each block.
        /// </summary>
        public Rect[] TopCells
        {
            get
            {
                if (topCells is not { } kept || kept.Area != topUVRect || kept.Divs != topUVDivs)
                    topCells = kept = (topUVRect, topUVDivs, topUVRect.Split(topUVDivs.X, topUVDivs.Y));
                return kept.Cells;
            }
        }
    }
}
