/*
 * Holds one sector's prize for the bindings and passes it each spin's result before raising the
 * change, so a jackpot that has just grown shows its new amount.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>Shows one sector of the wheel.</summary>
public sealed class SpinItem : DataProvider
{
    public SpinItemData Data { get; set; } = new();

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.DefaultProgressUpgrade;

    public void OnSpined(SpinItemData result)
    {
        Data.OnSpined(result);
        TriggerChanged();
    }

    public void TriggerChanged() => RaiseDataChanged("default");
}
