using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>Opens the ornament list, and tells whether there is something to buy in it.</summary>
public sealed class OrnamentButton : DataProvider
{
    // What the binders showed at the last refresh, or null when they have bound afresh since. Gold changes with
    // every block, the badge and the label seldom.
    private (bool Badge, bool Done)? shown;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.DefaultProgressUpgrade;

    // Read on every change of gold, so it spares itself the sorted copy of the list.
    public bool HasOrnamentAvailable =>
        Array.Exists(LocationManager.Instance.CurrentLocation.ornaments, static ornament =>
            !ornament.autoShow && ornament.CanBeAdded
        );

    public bool ShowBadge => HasOrnamentAvailable;
    public bool DoneAllOrnament => LocationManager.Instance.CurrentLocation.DoneAllOrnament;
    public bool ShowDoneLabel => DoneAllOrnament;

    public void OpenOrnamentPopup() => PopupController.Instance.ShowOrnamentPopup();

    /// <summary>Refreshes the badge and the label.</summary>
    public void Refresh()
    {
        shown = (ShowBadge, ShowDoneLabel);
        RaiseDataChanged();
    }

    /// <summary>Refreshes them only if one has changed.</summary>
    public void OnGoldChanged()
    {
        if ((ShowBadge, ShowDoneLabel) != shown)
            Refresh();
    }

    protected override void OnEnable() => shown = null;
}
