using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>One reward step of the New Year event.</summary>
public sealed class NewYearRewardView : SeasonalRewardView<NewYearReward>;
