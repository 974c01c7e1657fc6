namespace Brindlemoor.Simulation;

/// <summary>The round patch of ground that the giant takes out of the middle of the dig.</summary>
internal sealed class GiantPatch
{
    private readonly BlockMapLive live;

    public GiantPatch(BlockMapLive live)
    {
        this.live = live;
        var (min, max) = (live.MinDiggingSize, live.MaxDiggingSize);
        var (x, y, z) = ((min.X + max.X) / 2, live.RemainHeight, (min.Z + max.Z) / 2);
        while (y > 0 && live.Grid[x, y, z] is not { Remains: true })
            y--;

        Centre = new Vector3Int(x, y, z);
        Radius = (int)MathF.Ceiling(0.5f * new Vector2(max.X - min.X, max.Z - min.Z).Length());
    }

    /// <summary>The highest remaining cell of the middle column, or its lowest place when that is dug out.</summary>
    public Vector3Int Centre { get; }

    /// <summary>The radius that covers the whole diggable box.</summary>
    public int Radius { get; }

    /// <summary>Remaining cells, nearest the middle first and layer by layer, until there are enough.</summary>
    public List<BlockData> Take(double count)
    {
        List<BlockData> blocks = [];
        for (var y = live.RemainHeight; y >= 0; y--)
        for (var ring = 0; ring <= Radius; ring++)
        for (var dx = -ring; dx <= ring; dx++)
        for (var dz = -ring; dz <= ring; dz++)
        {
            if (!IsInRing(dx, dz, ring) || live.Grid[Centre.X + dx, y, Centre.Z + dz] is not { Remains: true } block)
                continue;

            blocks.Add(block);
            if (blocks.Count >= count)
                return blocks;
        }
        return blocks;
    }

    private static bool IsInRing(int dx, int dz, int ring)
    {
        var squared = dx * dx + dz * dz;
        return ring == 0 || ((ring - 1) * (ring - 1) < squared && squared <= ring * ring);
    }
}
