/*
 * Presents one ornament to the binders and carries out its purchase. Setup gives the row its data,
 * and the row listens to that data only while it is running, so each change raises a refresh. The
 * paid and the free button both go through TryAdd, which unlocks, charges and saves.
 */
using Brindlemoor.Data;
using Brindlemoor.Foundation;
using Brindlemoor.Services;
using Brindlemoor.Simulation;
using Korvel;

namespace Brindlemoor.Ui;

/// <summary>One row of the ornament list.</summary>
public sealed class OrnamentItem : DataProvider
{
    private OrnamentData? data;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.DefaultProgressUpgrade;

    public Sprite? Icon => data?.icon;
    public string? Name => data?.DisplayName;

    /// <summary>
    /// The first match wins, so an unlocked ornament reads as added even if it is also ready.
    /// Otherwise a percentRequired of 0.25 shows as 25.
    /// </summary>
    public string? Description =>
        data switch
        {
            null => null,
            { Unlocked: true } => T._(Keys.ORNAMENT_Added_to_building),
            { Ready: true } => T._(Keys.ORNAMENT_Ready),
            _ => T.Format(Keys.ORNAMENT_0_Completion_Required, (int)MathF.Round(data.percentRequired * 100)),
        };

    public bool ReachRequired => data is { Ready: true };
    public bool ShowBlur => !ReachRequired;
    public bool IsAdded => data is { Unlocked: true };
    public SecuredDouble Cost => data?.cost ?? 0;
    public bool IsFree => data is { IsFree: true };
    public bool IsEnoughGold => Settings.Gold >= Cost;
    public bool ShowBuyButton => data is { Unlocked: false, Ready: true, IsFree: false };
    public bool ShowAddFreeButton => data is { Unlocked: false, Ready: true, IsFree: true };
    public bool IsReadyToBuyOrAdd => data is { CanBeAdded: true };

    public void Setup(OrnamentData data)
    {
        // A row may be given new data, and must stop listening to the old or it would refresh for
        // an ornament it no longer shows.
        this.data?.OnChanged -= OnChanged;
        this.data = data;
        // A row that is not running yet subscribes in OnEnable instead; doing both would refresh
        // it twice per change.
        if (IsRunning)
            data.OnChanged += OnChanged;
        OnChanged();
    }

    public void OnBeginShow() => OnChanged();

    public void OnGoldChanged() => OnChanged();

    public void OnBuyOrnamentClicked() => TryAdd(Cost);

    public void OnAddOrnamentFree()
    {
        // No gold moves, but the badge and the tutorial refresh on this event.
        if (TryAdd(0))
            EventDispatcher.Instance.Dispatch(EventType.GoldChanged, null);
    }

    protected override void OnEnable() => data?.OnChanged += OnChanged;

    protected override void OnDisable() => data?.OnChanged -= OnChanged;

    private void OnChanged() => RaiseDataChanged();

    private bool TryAdd(SecuredDouble price)
    {
        // Refuses a row without data and an ornament already unlocked, so a second click charges
        // nothing.
        if (data is not { Unlocked: false } || !IsEnoughGold)
            return false;

        data.Unlock();
        Settings.SpendGold(price);
        LifecycleHelper.SaveAllData();
        OnChanged();
        SoundManager.Instance?.PlayUpgradeButtonSound();
        return true;
    }
}
