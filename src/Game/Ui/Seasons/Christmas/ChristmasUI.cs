namespace Brindlemoor.Ui;

/// <summary>The panel of the Christmas event.</summary>
public sealed class ChristmasUI : SeasonalUI<ChristmasRewardView>;
