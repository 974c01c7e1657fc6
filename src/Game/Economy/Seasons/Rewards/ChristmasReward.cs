namespace Brindlemoor.Economy;

/// <inheritdoc/>
public sealed class ChristmasReward() : SeasonalReward(WorldType.Christmas);
