namespace Halvex;

/// <summary>What one look around found.</summary>
public sealed record LOSCastData(
    Vector3 position,
    Vector3 direction,
    Vector3 up,
    LOSCaster.ConeData coneData,
    LOSLine[] lines
);
