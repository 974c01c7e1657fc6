using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Korvel.Events;

namespace Brindlemoor.Ui;

/// <summary>A list of one world's locations, with the buttons that lead to the other worlds among them.</summary>
public abstract class WorldListPopup : DataPopup
{
    public required Template<LocationView> locationPrefab;
    public required AnchoredRect container;
    public required SceneObject toMars;
    public required SceneObject toEarth;
    public required SceneObject toHalloween;
    public required SceneObject toChristmas;
    public required SceneObject toNewYear;

    private readonly List<LocationView> locations = [];

    public bool MarsEnabled => WorldManager.Instance.Earth?.CompletedLocationCount >= GameConfig.Instance.MarsRequired;

    public bool ShowToHalloween => Offers(WorldType.Halloween);
    public bool ShowToChristmas => Offers(WorldType.Christmas);
    public bool ShowToNewYear => Offers(WorldType.NewYear);

    protected static WorldType CurrentWorld => WorldManager.Instance.CurrentWorld.type;

    private static ConstructionController? Constructions => GameController.Current?.constructionController;

    public void FlyToMars() => TravelTo(WorldType.Mars);

    public void BackToEarth() => TravelTo(WorldType.Earth);

    public void JoinHalloween() => TravelTo(WorldType.Halloween);

    public void JoinChristmas() => TravelTo(WorldType.Christmas);

    public void JoinNewYear() => TravelTo(WorldType.NewYear);

    /// <summary>Fills the list and puts the world buttons in their places.</summary>
    public abstract void Setup();

    /// <summary>A seasonal world stays open after its event only to a player who had entered it.</summary>
    protected static bool IsOpenAfterItsEvent(WorldType season) =>
        EventManager.Instance.EventOf(season) is { Expired: true }
        && WorldManager.Instance.GetWorld(season) is { locations: [{ Played: true }, ..] };

    protected static void MoveToEnd(params ReadOnlySpan<SceneObject> entries)
    {
        foreach (var entry in entries)
            entry.Transform.SiblingIndex = int.MaxValue;
    }

    /// <summary>Whether the button of a seasonal world is shown.</summary>
    protected abstract bool Offers(WorldType season);

    protected SceneObject ButtonTo(WorldType world) =>
        world switch
        {
            WorldType.Earth => toEarth,
            WorldType.Mars => toMars,
            WorldType.Halloween => toHalloween,
            WorldType.Christmas => toChristmas,
            WorldType.NewYear => toNewYear,
            _ => throw new ArgumentOutOfRangeException(nameof(world), world, null),
        };

    /// <summary>Shows the world's locations, followed by the buttons of all worlds.</summary>
    protected void List(WorldType world)
    {
        locations.ShowCells(
            WorldManager.Instance.GetWorld(world)?.locations ?? [],
            locationPrefab,
            container,
            static (cell, location) =>
            {
                cell.Setup(location);
                cell.BindData();
            }
        );
        MoveToEnd(toEarth, toMars, toHalloween, toChristmas, toNewYear);
    }

    protected internal override void OnBeginShow(object? data, bool animated) => Setup();

    protected override void OnEnable()
    {
        Constructions?.OnBlockDestroyed += OnBlockDestroyed;
        Constructions?.OnConstructionCompleted += OnConstructionCompleted;
    }

    protected override void OnDisable()
    {
        Constructions?.OnBlockDestroyed -= OnBlockDestroyed;
        Constructions?.OnConstructionCompleted -= OnConstructionCompleted;
    }

    // The list is paused under other popups, and hears nothing of the dig meanwhile.
    protected internal override void OnResumed() => Rebind();

    private void OnBlockDestroyed(Construction construction, BlockData block)
    {
        foreach (var cell in locations)
            cell.BindProgress();
    }

    private void OnConstructionCompleted(Construction construction) => Rebind();

    private void Rebind()
    {
        foreach (var cell in locations)
            cell.BindData();

        // This may have been the building that opens the way to Mars.
        Refresh();
    }

    private void TravelTo(WorldType world)
    {
        if (WorldManager.Instance.GetWorld(world)?.CurrentDiggingLocation is not { } location)
            return;
        Dismiss(animated: false);
        location.Unlock();
        Constructions?.Setup(location);
        Constructions?.PlayCurrent();
        TopPopupController.Instance.ShowChangeWorldPopup();
    }
}
