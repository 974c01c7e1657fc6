/*
 * Offers ready-made lists of filter names for providers to share; each is built once, when the
 * class is initialised, and the same instance is returned on every read.
 */
namespace Brindlemoor.Data;

/// <summary>The filter lists that many providers have in common.</summary>
public static class BindingFilterSets
{
    public static IReadOnlyList<string> Default { get; } = ["default"];
    public static IReadOnlyList<string> DefaultProgressUpgrade { get; } = ["default", "progress", "upgrade"];
    public static IReadOnlyList<string> Info { get; } = ["info"];
    public static IReadOnlyList<string> InfoProgress { get; } = ["info", "progress"];
    public static IReadOnlyList<string> InfoProgressUpgrade { get; } = ["info", "progress", "upgrade"];
}
