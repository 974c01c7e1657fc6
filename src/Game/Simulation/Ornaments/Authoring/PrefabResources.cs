/*
 * Gathers the ornament templates in one asset, reached through Instance.
 */
namespace Brindlemoor.Simulation;

/// <summary>A blank template of each kind of ornament.</summary>
public sealed class PrefabResources : Asset
{
    public required Template<ActiveOnlyOrnament> activingOrnament;
    public required Template<CarriedOrnament> carryOrnament;
    public required Template<TransformOrnament> transformOrnament;

    /// <summary>
    /// Renaming the class also changes the name that the asset is loaded by.
    /// </summary>
    public static PrefabResources Instance => Assets.Load<PrefabResources>(nameof(PrefabResources));
}
