/*
 * Builds a real construction site, village and location around a handful of cells, so that tests
 * can dig and search without the full game. The constructor adds a floor, loads the map, wires up
 * the scene and then sets up the site and the village before it restores the saved state. Static
 * helpers make the cells, and Ruin draws a random site from a seeded generator. Cells are
 * addressed by grid coordinates through the indexer.
 */
using Brindlemoor.Content;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Simulation;

/// <summary>A small grid with nobody on it. One cell is one unit, and cell (0, 0, 0) starts at the origin.</summary>
internal sealed class TinySite
{
    /// <summary>
    /// The location gives blocks this same health, so one blow of this size destroys a fresh block.
    /// </summary>
    public const int HitPoints = 8;

    /// <summary>The cells on a floor that is one cell wider all round; workers would spawn at its lowest corner.</summary>
    public TinySite(IEnumerable<BlockRawData> cells, LocationData.Data? saved = null, int jump = 4, int drop = 4)
    {
        // The list is made once because the cells may be a lazy sequence: Ruin's cells draw random
        // numbers, and a second pass would give a different site.
        var authored = cells.ToList();
        // The size is the highest coordinate plus one on each axis: cells up to (0, 1, 5) give (1,
        // 2, 6). An empty sequence throws here.
        var size = authored.Select(cell => cell.coords).Aggregate(Vector3Int.Max) + Vector3Int.One;
        var floor = Box(new(-1, -1, -1), new(size.X, -1, size.Z)).Select(at => Solid(at));
        var map = new BlockMap
        {
            size = size,
            minDiggingSize = default,
            maxDiggingSize = size,
            jumpHeight = jump,
            dropHeight = drop,
        };
        // UnionBy keeps the first cell for each coordinate, so an authored cell at y = -1 replaces
        // the floor cell there.
        map.Load(authored.UnionBy(floor, cell => cell.coords));

        var root = Scenes.Create("Site");
        var construction = root.Add(new Construction());
        // This is the centre of cell (-1, -1, -1), which Spawn returns; the two must be changed
        // together.
        var spawn = root.AddMarker("Spawn", new(-0.5f));
        var bounds = Bounds.FromMinMax(Vector3.Zero, size);
        Site = root.Add(
            new ConstructionSite
            {
                blockMap = map,
                localBounds = bounds,
                layerBounds = bounds,
                entrancePoint = spawn,
                layersParent = root.AddChild("Layers").Transform,
                layerPrefab = new(ConstructionBuilder.BuildLayer),
                layerSideMaterial = new(),
                layerTopMaterial = new(),
                modifiedBlockMaterial = new(),
            }
        );
        var village = root.Add(
            new Village
            {
                spawnPoint = spawn,
                endPoint = spawn,
                giantPoint = spawn,
                elderPoint = spawn,
                malePrefab = People.Current.Man,
                femalePrefab = People.Current.Woman,
                carrierPrefab = People.Current.Carrier,
            }
        );
        // With no saved data the dig starts at the top layer, whose index is the height less one.
        Location = new LocationData
        {
            id = "tiny",
            construction = new(() => construction),
            layerData = new() { layerDatas = [new() { blockHP = HitPoints }] },
            data = saved ?? new() { remainHeight = size.Y - 1 },
            IsCurrent = true,
        };

        // The listeners are attached before the setup and the restore, so that blocks wrongly
        // reported while an old state is restored would show up in Reported.
        construction.OnBlockDestroyed += (_, block) => Reported.Add(block);
        construction.OnBlocksDestroyed += (_, blocks) => Reported.AddRange(blocks);
        Site.Setup(Location);
        village.Setup();
        Site.RestoreData(Location.data.remainHeight, Location.data.destroyed);
    }

    public ConstructionSite Site { get; }
    public LocationData Location { get; }
    public BlockMapLive Live => Site.blockMapLive;

    /// <summary>The destroyed blocks that the construction's listeners, who pay for them, have heard of.</summary>
    public List<BlockData> Reported { get; } = [];

    public BlockData Spawn => this[-1, -1, -1];

    /// <summary>
    /// A coordinate outside the map throws at once, so a mistyped cell in a test does not pass as
    /// null.
    /// </summary>
    public BlockData this[int x, int y, int z] => Live.GetBlock(new(x, y, z)) ?? throw new KeyNotFoundException();

    public static BlockRawData Solid(Vector3Int at, int weight = 0) => new(at, false, true, false, false, weight);

    /// <summary>
    /// The ground starts at the origin and the sizes are counts: (1, 2, 5) covers (0, 0, 0) to (0,
    /// 1, 4).
    /// </summary>
    public static IEnumerable<BlockRawData> Ground(int width, int height, int length) =>
        Box(default, new(width - 1, height - 1, length - 1)).Select(at => new BlockRawData(at));

    /// <summary>
    /// Both corners are included. A last corner below the first on any axis gives no cells.
    /// </summary>
    public static IEnumerable<Vector3Int> Box(Vector3Int first, Vector3Int last)
    {
        for (var x = first.X; x <= last.X; x++)
        for (var y = first.Y; y <= last.Y; y++)
        for (var z = first.Z; z <= last.Z; z++)
            yield return new(x, y, z);
    }

    /// <summary>Ground with holes, air, pieces of building, weighted paths and places that nobody stands on.</summary>
    public static TinySite Ruin(Random random)
    {
        // The box holds 5 × 7 × 5 places. A null leaves a hole with no cell at all and is dropped
        // by OfType. Of the weighted cells, draws of 1 and 2 become 20 and 40, and the others
        // become -1.
        var cells = Box(default, new(4, 6, 4))
            .Select(at =>
                random.Next(20) switch
                {
                    0 => null,
                    1 or 2 or 3 => new BlockRawData(at, false, false, false, false, 0),
                    4 => Solid(at),
                    5 => Solid(at, random.Next(-1, 3) is var weight and > 0 ? weight * 20 : -1),
                    _ => new BlockRawData(at),
                }
            )
            .OfType<BlockRawData>();
        // The upper bound is exclusive, so both limits lie from 1 to 4. They are drawn before the
        // cells, which stay unevaluated until the constructor lists them; changing this order
        // changes the ruin that a seed stands for.
        return new TinySite(cells, jump: random.Next(1, 5), drop: random.Next(1, 5));
    }

    public void Dig(int x, int y, int z) => this[x, y, z].TakeDamage(HitPoints);

    /// <summary>
    /// The result can be passed to the constructor as the saved state, to rebuild a site as it was
    /// left.
    /// </summary>
    public LocationData.Data Save() => (LocationData.Data)Location.GetPersistentData();
}
