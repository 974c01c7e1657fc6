using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>One reward step of the Halloween event.</summary>
public sealed class HalloweenRewardView : SeasonalRewardView<HalloweenReward>;
