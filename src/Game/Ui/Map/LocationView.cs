/*
 * Exposes one location's state as properties that bindings read to draw its cell. Setup must
 * supply the location first, then BindData invokes the bindings. While blocks are dug, only the
 * progress part is invoked again. Visiting closes the list and hands the location to the
 * construction controller.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Ui;

/// <summary>One location in a list: locked, being dug or completed.</summary>
public sealed class LocationView : DataProvider
{
    public Sprite? completeIcon;
    public Sprite? inProgressIcon;
    public required Sprite bgOn;
    public required Sprite bgOff;

    /// <summary>Stands in for the building while it is still buried.</summary>
    public required Sprite diggingIcon;
    public Color houseOnColor = Color.White;
    public Color houseOffColor = Color.Black;
    public Action? bindEvent;
    public Action? progressEvent;
    public LocationData? data;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.InfoProgressUpgrade;

    public string? Name => Location.DisplayName;
    public Sprite? Icon => Location.IsInProgress ? diggingIcon : Location.icon;
    /// <summary>
    /// If the last completed index is 2, location 3 is one step ahead and counts as next, while
    /// location 4 is two ahead and shows its requirement.
    /// </summary>
    public bool IsNextLocation => StepsAhead == 1;
    public bool ShowRequired => StepsAhead > 1;
    public bool ShowVisitBtn => Location.Completed;
    public bool VisitBtnInteractable => Location is { Completed: true, IsCurrent: false };
    public bool ShowDigButton => Location is { IsInProgress: true, IsCurrent: false };
    public bool ShowProgressContainer => Location.IsInProgress;
    /// <summary>
    /// Any of the three states unlocks the cell's look; lock icon, house colour and background all
    /// follow from this one test.
    /// </summary>
    public bool ShowIcon => Location.Completed || Location.IsCurrent || Location.IsInProgress;
    public bool ShowLockIcon => !ShowIcon;
    public Color HouseColor => ShowIcon ? houseOnColor : houseOffColor;
    public Sprite Background => ShowIcon ? bgOn : bgOff;

    /// <summary>From 0 to 1: live for the current location, else as it was when the player left.</summary>
    public float ProgressPercent =>
        Location.IsCurrent && Constructions?.CurrentConstruction is { } construction
            ? construction.site.blockMapLive.Progress
            : Location.data.progress;

    /// <summary>
    /// Keeps at most one decimal and drops a zero: 0.256 gives 25.6% and 0.5 gives 50%.
    /// </summary>
    public string ProgressPercentView => $"{ProgressPercent * 100:0.#}%";

    public string WorkerStatus
    {
        get
        {
            // The lower of the location's cap and the upgrader's cap is the highest level shown as
            // reachable.
            var most = Math.Min(Location.workerMaxLevel, UpgradableManager.Instance.WorkerUpgrader.maxLevel);
            return $"{T._(Keys.MAINUI_Worker)}: {Location.World.workerUpgradable.CurrentLevel}/{most}";
        }
    }

    private static ConstructionController? Constructions => GameController.Current?.constructionController;

    /// <summary>
    /// Reading nearly any property before Setup throws here, naming the object, instead of failing
    /// later on a null.
    /// </summary>
    private LocationData Location =>
        data ?? throw new InvalidOperationException($"{Owner.Name} shows no location yet.");

    private int StepsAhead => Location.Index - Location.World.LastCompletedLocationIndex;

    public void Setup(LocationData data) => this.data = data;

    public void BindData()
    {
        bindEvent?.Invoke();
        BindProgress();
    }

    /// <summary>
    /// Called for every visible cell on each destroyed block, so it leaves the rest of the cell
    /// alone.
    /// </summary>
    public void BindProgress() => progressEvent?.Invoke();

    public void Visit()
    {
        PopupController.Instance.Container.Current?.Dismiss(animated: false);
        // Compared before the controller receives the new location, so that the current world is
        // still the one being left. The flight also covers the window before the setup behind it
        // begins.
        if (Location.World != WorldManager.Instance.CurrentWorld)
            TopPopupController.Instance.ShowChangeWorldPopup();
        Constructions?.Setup(Location);
        Constructions?.PlayCurrent();
    }

    /// <summary>Does nothing: a locked location cannot be visited, not even by a developer.</summary>
    public void VisitOnEditor() { }
}
