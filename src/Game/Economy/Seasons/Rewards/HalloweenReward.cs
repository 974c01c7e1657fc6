namespace Brindlemoor.Economy;

/// <inheritdoc/>
public sealed class HalloweenReward() : SeasonalReward(WorldType.Halloween);
