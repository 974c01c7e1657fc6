/*
 * Runs one spin of the wheel from payment to prize. Spin takes a video and DoFreeSpin a free spin;
 * both end in DoSpin, which draws the sector, keeps its data in pending and turns the wheel to it.
 * EndSpin then closes the spin, called by ShowPrize when the turn ends or by PayAtOnce when the
 * game quits first. The clickable flag blocks new spins and closing in the meantime.
 */
using Brindlemoor.Data;
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>The prize wheel. The prize is drawn first, and the wheel is then turned to it.</summary>
public sealed class SpinPopup : DataPopup
{
    public const int SectorCount = 6;
    public const float SectorDegrees = 360f / SectorCount;

    /// <summary>
    /// Stays below half a sector, 30 degrees, so the wheel stops at least 5 degrees short of the
    /// sector's edge.
    /// </summary>
    private const float LandingSpread = 25;
    private const float FullTurns = 8;
    private const float SpinSeconds = 3;

    public required SpinItem[] items;
    public required Transform spin;
    public required Curve curve;

    private bool clickable;
    private SpinItemData? pending;

    /// <summary>Raised each time a sector passes the pointer.</summary>
    public event Action? Ticked;

    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.DefaultProgressUpgrade;

    public SpinItemManager manager => SpinItemManager.Instance;

    public bool FreeSpin => manager.FreeSpinCount > 0;

    public bool EnableSpin => manager.SpinCount > 0 && (Mediation.IsRewardedAvailable || FreeSpin);

    public bool DisableSpin => !EnableSpin;

    public void TriggerChanged() => Refresh("default");

    /// <summary>A spin for a video.</summary>
    public void Spin()
    {
        if (!clickable || manager.SpinCount <= 0)
            return;
        Analytics.OnVideoAttempt(Mediation.VideoHandler.Type.Spin);
        if (!OfferChecks.RequireVideo())
            return;
        clickable = false;
        // The second callback runs at every close, also after the one that started the wheel.
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Spin, OnVideoWatched, () =>
            clickable = pending is null
        );
    }

    public void DoFreeSpin()
    {
        if (!clickable || !FreeSpin)
            return;
        manager.FreeSpinCount--;
        DoSpin();
    }

    /// <summary>
    /// Checks and charges nothing itself: callers must have tested clickable and taken the spin
    /// from its counter.
    /// </summary>
    public void DoSpin()
    {
        clickable = false;
        var index = Draw();
        pending = items[index].Data;
        // From here the prize is owed, so quitting during the turn credits it without a popup.
        LifecycleHelper.Quitting += PayAtOnce;

        // For index 2 this is 120, plus or minus 25, less 2880: between -2785 and -2735.
        var target = SectorDegrees * index + Rng.Range(-LandingSpread, LandingSpread) - FullTurns * 360;
        var lastTick = spin.LocalAngles.Z;
        Tweens.Value(lastTick, target, SpinSeconds, Turn).Eased(curve).OwnedBy(this).Then(ShowPrize);

        void Turn(float angle)
        {
            spin.LocalAngles = new(0, 0, angle);
            // The angle falls as the wheel turns, so a tick comes once it is 60 degrees or more
            // below the last one.
            if (angle - lastTick > -SectorDegrees)
                return;
            lastTick = angle;
            SoundManager.Instance?.PlaySpinSound();
            Ticked?.Invoke();
        }
    }

    public override void OnCloseButtonClicked()
    {
        if (clickable)
            Mediation.TriggerInterstitialLevel(
                Korvel.Settings.LevelWorld1,
                () => Dismiss(animated: false),
                () => Dismiss()
            );
    }

    public override void OnCloseByBackPhysics() => OnCloseButtonClicked();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        clickable = false;
        manager.OnChanged += TriggerChanged;
        foreach (var (item, prize) in items.Zip(manager.datas))
        {
            item.Data = prize;
            // Amounts are worked out at opening and before the item refreshes, so the number shown
            // is the one later paid.
            prize.SetBonusValue();
            item.TriggerChanged();
        }
        TriggerChanged();
    }

    /// <summary>
    /// Also runs on resuming, where a spin still turning must keep the buttons locked.
    /// </summary>
    protected internal override void OnShown() => clickable = pending is null;

    protected internal override void OnResumedActive() => OnShown();

    protected internal override void OnBeginDismiss(bool animated, float duration) =>
        manager.OnChanged -= TriggerChanged;

    private void OnVideoWatched()
    {
        // The spin is charged only once the video has been watched.
        manager.SpinCount--;
        DoSpin();
    }

    private int Draw()
    {
        var drawn = Rng.Range(0, items.Sum(item => item.Data.probability.AsFloat()));
        var sum = 0f;
        // Picks the first sector whose running sum reaches the draw: with weights 1, 2 and 3, a
        // draw of 2.5 passes 1 and stops at 3, giving index 1. If no sum reaches it, FindIndex
        // returns -1, which becomes sector 0.
        return Math.Max(0, Array.FindIndex(items, item => (sum += item.Data.probability.AsFloat()) >= drawn));
    }

    private SpinItemData? EndSpin()
    {
        // Clearing pending makes a second call return null, so one spin cannot pay twice.
        var won = pending;
        (pending, clickable) = (null, true);
        LifecycleHelper.Quitting -= PayAtOnce;
        if (won is not null)
            Array.ForEach(items, item => item.OnSpined(won));
        return won;
    }

    private void PayAtOnce() => EndSpin()?.Bonus();

    private void ShowPrize()
    {
        if (EndSpin() is not { } won)
            return;
        // BonusValue must be read before the jackpot's Reset below, which replaces it.
        RewardPopup.Show(
            won.type == SpinItemData.SpinItemType.Diamond ? RewardType.Diamond : RewardType.Gold,
            won.BonusValue
        );
        (won as SpinItemJackpotData)?.Reset();
        Array.ForEach(items, item => item.TriggerChanged());
    }
}
