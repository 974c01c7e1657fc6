using Brindlemoor.Data;

namespace Brindlemoor.Ui;

/// <summary>An event's panel: its countdown and its reward steps. An event view keeps the countdown running.</summary>
public abstract class SeasonalUI<TView> : DataProvider
{
    public Label? timeRemaining;
    public TView[] rewardViews = [];

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.InfoProgress;
}
