using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>One reward step of the Christmas event.</summary>
public sealed class ChristmasRewardView : SeasonalRewardView<ChristmasReward>;
