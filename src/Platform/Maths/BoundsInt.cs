namespace Brindlemoor.Platform;

/// <summary>A box on the integer grid. Its size may be negative; its corners are then swapped.</summary>
public readonly record struct BoundsInt(Vector3Int Position, Vector3Int Size)
{
    public Vector3Int Min => Vector3Int.Min(Position, Position + Size);

    public Vector3Int Max => Vector3Int.Max(Position, Position + Size);

    public static BoundsInt FromMinMax(Vector3Int min, Vector3Int max) => new(min, max - min);
}
