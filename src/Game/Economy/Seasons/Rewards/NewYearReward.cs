namespace Brindlemoor.Economy;

/// <inheritdoc/>
public sealed class NewYearReward() : SeasonalReward(WorldType.NewYear);
