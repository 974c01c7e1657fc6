namespace Brindlemoor.Simulation;

/// <summary>One authored cell of a <see cref="BlockMap"/>.</summary>
public sealed class BlockRawData(
    Vector3Int coords,
    bool digable,
    bool collider,
    bool winWalkable,
    bool sleepable,
    int overrideWeight
)
{
    /// <summary>The <see cref="overrideWeight"/> of a collider that nobody stands on or drops past.</summary>
    public const int Impassable = -1;

    public readonly Vector3Int coords = coords;

    /// <summary>Ground that workers dig away; it counts towards progress.</summary>
    public readonly bool digable = digable;

    /// <summary>Solid for good: the floor and the building.</summary>
    public readonly bool collider = collider;

    /// <summary>A collider on which a worker may cheer the finished building.</summary>
    public readonly bool winWalkable = winWalkable;

    /// <summary>A collider on which a tired worker may lie down.</summary>
    public readonly bool sleepable = sleepable;

    /// <summary>When positive, replaces the walking cost between two cells that both have one.</summary>
    public readonly int overrideWeight = overrideWeight;

    /// <summary>A cell of plain ground.</summary>
    public BlockRawData(Vector3Int coords)
        : this(coords, digable: true, collider: false, winWalkable: false, sleepable: false, overrideWeight: 0) { }
}
