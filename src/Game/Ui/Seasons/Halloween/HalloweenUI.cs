namespace Brindlemoor.Ui;

/// <summary>The panel of the Halloween event.</summary>
public sealed class HalloweenUI : SeasonalUI<HalloweenRewardView>;
