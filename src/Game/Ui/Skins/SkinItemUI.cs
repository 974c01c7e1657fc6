/*
 * Derives everything a skin cell displays from its skin, the skin manager and the number of
 * locations completed in the world the skin requires. Nothing is cached, so a change appears once
 * TriggerChanged makes the bindings read again. Setup must come first, because Skin throws until
 * it is set.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>One skin in the worker popup: out of reach, waiting to be unlocked, owned or worn.</summary>
public sealed class SkinItemUI : DataProvider
{
    public Action? OnCompleteBuilding;

    public WorkerSkin Skin
    {
        get => field ?? throw new InvalidOperationException($"{Owner.Name} shows no skin yet.");
        private set;
    }

    public World? RequiredWorld => WorldManager.Instance.GetWorld(Skin.SkinRequired.worldType);
    public int CompletedBuildingCount => RequiredWorld?.CompletedLocationCount ?? 0;
    /// <summary>
    /// If houseIndex is 3, two completed locations leave the skin out of reach and a third brings
    /// it within reach. A missing world counts as zero completed.
    /// </summary>
    public bool IsNotReach => CompletedBuildingCount < Skin.SkinRequired.houseIndex;
    public Sprite? UIIcon => IsNotReach ? WorkerSkinManager.Instance.iconNotReach : Skin.icon;
    public bool ShowBlur => !Skin.Unlocked && IsNotReach;
    public bool Interactable => Skin.Unlocked ? !Skin.Selected : !IsNotReach;
    public bool CanUnlock => !Skin.Unlocked && !IsNotReach;
    public bool DisplayRank => Skin.rank is { displayed: true } && Skin.Unlocked;
    public bool ShowTitle => true;

    public string? Title =>
        IsNotReach ? T._(Keys.WORKER_LOCKED)
        : Skin.Unlocked ? Skin.DisplayName
        : T._(Keys.WORKER_Tap_to_Unlock);

    /// <summary>
    /// The requirement is a count, so houseIndex 3 reads the location at index 2; the clamp makes 0
    /// read the first one. A missing world or an index past the end gives null.
    /// </summary>
    public string? LockDescription =>
        RequiredWorld?.locations.ElementAtOrDefault(Math.Max(Skin.SkinRequired.houseIndex - 1, 0)) switch
        {
            null => null,
            { customCompleteDes: not "" } location when Localizer.Instance.Current.language == LanguageId.Korean =>
                location.CustomCompleteDescription,
            var location => $"{T._(Keys.LOCATION_Complete)}\n{location.DisplayName}".ToUpper(),
        };

    public void Setup(WorkerSkin skin)
    {
        Skin = skin;
        Owner.SetActive(true);
    }

    public void OnSelected()
    {
        // Unlocking comes first and Unlocked is read again afterwards, so one press can both
        // unlock the skin and put it on.
        if (CanUnlock)
            Skin.Unlock();
        if (Skin.Unlocked)
            WorkerSkinManager.Instance.ChangeSkin(Skin);
    }

    public void TriggerChanged() => RaiseDataChanged();

    /// <summary>
    /// Only passes the event on; the cell's own bindings are not refreshed here.
    /// </summary>
    public void OnBuildingCompleted(EventType key, object? data) => OnCompleteBuilding?.Invoke();

    protected override void OnEnable() =>
        EventDispatcher.Instance.AddListener(EventType.ConstructionCompleted, OnBuildingCompleted, 0);

    protected override void OnDisable() =>
        EventDispatcher.Instance.RemoveListener(EventType.ConstructionCompleted, OnBuildingCompleted);
}
