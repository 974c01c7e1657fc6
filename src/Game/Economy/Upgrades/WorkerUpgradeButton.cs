using Brindlemoor.Data;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>Opens the worker upgrades, once the player has come far enough to be shown them.</summary>
public sealed class WorkerUpgradeButton : DataProvider
{
    private const int FirstEarthLevel = 3;

    private VerticalLayoutItem? layoutItem;

    // The badge at the last refresh, or null when the binder has bound afresh since. Gold changes with every block,
    // the badge seldom.
    private bool? shown;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.DefaultProgressUpgrade;

    /// <summary>Whether the button is on show. It hides the component's own switch from binders.</summary>
    public new bool Enabled => Settings.LevelWorld1 >= FirstEarthLevel || WorldManager.Instance.CurrentWorld.IsSeasonal;

    public bool HasUpgraderAvailable =>
        Enabled
        && UpgradableManager.Instance.WorkerUpgraders.Any(static upgrader => upgrader.CanUpgrade(Settings.Gold));

    public void OnClicked() => PopupController.Instance.ShowWorkerUpgradePopup();

    public void ToggleOnOff(object? payload = null) => layoutItem?.Toggle(Enabled, animated: true, groupAnimated: true);

    /// <summary>Refreshes the badge, if it has changed; bound to the changes of gold.</summary>
    public void TriggerChange()
    {
        var available = HasUpgraderAvailable;
        if (available == shown)
            return;
        shown = available;
        RaiseDataChanged();
    }

    protected override void OnWake()
    {
        layoutItem = Owner.Get<VerticalLayoutItem>();
        layoutItem?.Toggle(Enabled, animated: false, groupAnimated: false);
    }

    protected override void OnEnable() => shown = null;
}
