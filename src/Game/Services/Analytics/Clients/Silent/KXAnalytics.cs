namespace Korvel;

/// <inheritdoc/>
public sealed class KXAnalytics : SilentLevelAnalytics;
