using System.Diagnostics.CodeAnalysis;

namespace Brindlemoor.Simulation;

/// <summary>The authored grid of a location. Digging never changes it, so every copy of a site shares one.</summary>
public sealed class BlockMap : Asset
{
    public Vector3Int size;

    /// <summary>The lower corner of the diggable box, inclusive.</summary>
    public Vector3Int minDiggingSize;

    /// <summary>The upper corner of the diggable box, exclusive.</summary>
    public Vector3Int maxDiggingSize;

    public List<BlockRawData> blockRawDatas = [];

    /// <summary>The highest step up that a worker climbs, in cells.</summary>
    public int jumpHeight = 4;

    /// <summary>The deepest step down that a worker drops, in cells.</summary>
    public int dropHeight = 4;

    /// <summary>The head-room that a worker needs, in cells.</summary>
    public int charHeight = 2;

    private Dictionary<Vector3Int, BlockRawData> dict = [];

    public BlockMap() => Resize(new Vector3Int(2, 2, 2));

    /// <summary>Starts an empty map of the given extent, with a first guess at the diggable box.</summary>
    public void Resize(Vector3Int newSize)
    {
        size = newSize;
        minDiggingSize = new Vector3Int(0, 0, size.Z / 2);
        maxDiggingSize = new Vector3Int(size.Z / 2, size.Y, size.Y);
        blockRawDatas = [];
        dict = [];
    }

    /// <summary>Replaces the cells and puts them in digging order: top layer first, then by row.</summary>
    /// <exception cref="ArgumentException">Two cells have the same coordinates.</exception>
    public void Load(IEnumerable<BlockRawData> cells)
    {
        List<BlockRawData> sorted =
        [
            .. cells.OrderByDescending(c => c.coords.Y).ThenByDescending(c => c.coords.Z).ThenBy(c => c.coords.X),
        ];
        dict = sorted.ToDictionary(cell => cell.coords);
        blockRawDatas = sorted;
    }

    public bool GetBlock(Vector3Int coords, [NotNullWhen(true)] out BlockRawData? block) =>
        dict.TryGetValue(coords, out block);

    /// <summary>Appends a cell unless its place is taken.</summary>
    public void Add(BlockRawData block)
    {
        if (dict.TryAdd(block.coords, block))
            blockRawDatas.Add(block);
    }

    public void ForEach(Action<BlockRawData>? callback)
    {
        if (callback is not null)
            blockRawDatas.ForEach(callback);
    }
}
