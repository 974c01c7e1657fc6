namespace Brindlemoor.Simulation;

/// <summary>Marks the buried building.</summary>
public sealed class ConstructionModel : ConstructionSub
{
    private HitVolume[]? cached;

    /// <summary>Looked up afresh while the building is still being put together outside the scene.</summary>
    public HitVolume[] colliders => Owner.IsInScene ? cached ??= FindColliders() : FindColliders();

    private HitVolume[] FindColliders() => [.. Owner.GetAllInChildren<HitVolume>()];
}
