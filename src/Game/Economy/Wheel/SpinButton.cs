/*
 * Drives the button that opens the wheel: its layout item is toggled by the player's Earth level,
 * and bindings read whether a spin is waiting. OnWake sets the first state and subscribes
 * TriggerChanged to the shared SpinItemManager, whose change event repeats both steps until
 * OnDestroy unsubscribes.
 */
using Brindlemoor.Data;
using Brindlemoor.Services;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>Opens the wheel, from level 5 on Earth.</summary>
public sealed class SpinButton : DataProvider
{
    private const int FirstEarthLevel = 5;

    private VerticalLayoutItem? layoutItem;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.DefaultProgressUpgrade;

    public new bool Enabled => Settings.LevelWorld1 >= FirstEarthLevel;

    public bool FreeSpin => SpinItemManager.Instance.FreeSpinCount > 0;

    /// <summary>
    /// A free spin is enough by itself; an ordinary one counts only while a rewarded video is ready
    /// to pay for it.
    /// </summary>
    public bool Notify => FreeSpin || (SpinItemManager.Instance.SpinCount > 0 && Mediation.IsRewardedAvailable);

    public void OnClicked() => PopupController.Instance.ShowSpinPopup();

    public void TriggerChanged()
    {
        layoutItem?.Toggle(Enabled);
        RaiseDataChanged("default");
    }

    protected override void OnWake()
    {
        layoutItem = this.Get<VerticalLayoutItem>();
        layoutItem?.Toggle(Enabled, animated: false, groupAnimated: false);
        SpinItemManager.Instance.OnChanged += TriggerChanged;
    }

    protected override void OnDestroy() => SpinItemManager.Instance.OnChanged -= TriggerChanged;
}
