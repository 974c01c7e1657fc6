using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Brindlemoor.Ui;

/// <summary>Opens the ornament list, and tells whether there is something to buy in it.</summary>
public sealed class OrnamentButton : DataProvider
{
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
}
