namespace Brindlemoor.Ui;

/// <summary>The panel of the New Year event.</summary>
public sealed class NewYearUI : SeasonalUI<NewYearRewardView>;
