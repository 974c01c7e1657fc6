/*
 * Holds one reward step and raises a data change whenever the current game's construction
 * controller reports a completed building. It listens only while enabled, so enabling and
 * disabling must stay paired.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>Offers one reward step to bindings, and refreshes them when a building is completed.</summary>
public abstract class SeasonalRewardView<TReward> : DataProvider
    where TReward : SeasonalReward
{
    public TReward? reward;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.Info;

    /// <summary>
    /// With no current controller the subscription is skipped, and the view then gets no
    /// completions until it is enabled again.
    /// </summary>
    protected override void OnEnable() =>
        GameController.Current?.constructionController.OnConstructionCompleted += OnCompleted;

    protected override void OnDisable() =>
        GameController.Current?.constructionController.OnConstructionCompleted -= OnCompleted;

    private void OnCompleted(Construction construction) => RaiseDataChanged();
}
