/*
 * Keeps an offer button and a countdown in step with the gold boost. Notices of change lead to
 * AnimateAdsAndTimerButton, which compares what is due with what activeAds and activeTimer say was
 * last shown, and slides only what differs. A press goes through OnWatchVideoButton to the free or
 * the video path, and both end in Grant, which hides the offer and extends the boost. The two
 * panels share the left edge, so the timer's height depends on whether the offer is out.
 */
using Brindlemoor.Data;
using Brindlemoor.Services;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Economy;

/// <summary>
/// The double-gold offer and its timer, which slide in from the left edge. The first use is free; each video watched
/// while the boost runs extends it by the next rung of a ladder.
/// </summary>
public sealed class VideoGoldPanel : PowerUpDataProvider
{
    private const string TIMER_X = "TimerX";
    private const string TIMER_Y = "TimerY";
    private const float HiddenX = -310;
    private const float BelowOfferY = -165;
    private const float Slow = 1;
    private const float Quick = 0.5f;

    public required AnchoredRect adsButton;
    public required AnchoredRect timer;

    private bool adsAvailable;
    private bool clickable;
    private bool isTutorialBegan;
    /// <summary>
    /// Null until the panels are first placed; afterwards these hold the state last aimed for, even
    /// while a slide is still running.
    /// </summary>
    private bool? activeAds;
    private bool? activeTimer;

    /// <summary>Raised after the free use.</summary>
    public event Action? OnClicked;

    public bool isFree => Settings.FreeX2Gold;
    public bool isTutorialDone => TutorialController.GetActionFinished(TutorialController.TutorialAction.X2Gold);
    public PowerUpGold PowerUp => PowerUpManager.Instance.VideoGold;
    public SecuredDouble[] ExtendDurations => PowerUp.extendedDurations;

    /// <summary>The seconds that the next use adds.</summary>
    public SecuredDouble EffectiveDuration
    {
        get
        {
            if (isFree)
                return GameConfig.Instance.x2GoldFreeDuration;
            // With three rungs, index 1 gives the second and index 5 is held at the third. An
            // empty ladder or a negative index gives a rung below 0, which falls back to the base
            // duration.
            var rung = Math.Min(PowerUp.MoneyBoostExtendIndex, ExtendDurations.Length - 1);
            return PowerUp.Activated && rung >= 0 ? ExtendDurations[rung] : PowerUp.duration;
        }
    }

    public SecuredDouble EffectiveDurationMinutes => EffectiveDuration / 60;
    public string EffectiveDurationMinutesString => T.Format(Keys.MAINUI_for_0_min, EffectiveDurationMinutes);

    /// <summary>Whether the offer should be out.</summary>
    public bool ShouldPromote
    {
        get
        {
            // Until the tutorial action is finished, only its start counts; the free use and video
            // supply are not consulted.
            if (!isTutorialDone)
                return isTutorialBegan;
            // With three rungs and the boost running, index 2 still offers and index 3 does not.
            // Once the boost has ended, the index no longer matters.
            return isFree
                || adsAvailable && (!PowerUp.Activated || PowerUp.MoneyBoostExtendIndex < ExtendDurations.Length);
        }
    }

    public void OnWatchVideoButton()
    {
        // False while the offer is hidden or sliding out, and from the start of a video, so a
        // second press does nothing.
        if (!clickable)
            return;
        if (isFree)
            UseForFree();
        else
            UseForVideo();
    }

    public override void OnLocationChanged(EventType eventType, object? data)
    {
        base.OnLocationChanged(eventType, data);
        AnimateAdsAndTimerButton(false);
        TriggerChanged();
    }

    /// <summary>Slides both panels to where they are due. The argument only lets a binding call it.</summary>
    public void AnimateAdsAndTimerButton(bool unused)
    {
        // Puts both panels off screen and marks them hidden, so the comparisons below slide in
        // only what is due.
        if (activeAds is null || activeTimer is null)
            InitBtn();

        if (activeAds != ShouldPromote)
        {
            if (ShouldPromote)
                ShowAdsBtn();
            else
                HideAdsBtn();
        }

        if (activeTimer != PowerUp.Activated)
        {
            if (PowerUp.Activated)
                ShowTimerBtn();
            else
                HideTimerBtn();
        }
    }

    public void OnAdsChanged(bool available)
    {
        adsAvailable = available;
        TriggerChanged();
    }

    public void SetRewardedAvaiable(SecuredDouble unused) => TriggerChanged();

    public void OnTutorialBegan()
    {
        isTutorialBegan = true;
        TriggerChanged();
    }

    public void ForceUpdateRectTransforms(bool unused) => Layout.ArrangeNow(timer);

    public void InitBtn()
    {
        InitAdsBtn();
        InitTimerBtn();
    }

    protected override void OnStart() => TriggerChanged();

    private void UseForFree()
    {
        // Read before the flag is cleared, because the free duration applies only while the flag
        // is set.
        var seconds = EffectiveDuration;
        PowerUp.MoneyBoostExtendIndex--;

        // Before the boost, whose save then also records that the free use is spent.
        Settings.FreeX2Gold = false;
        Grant(seconds);
        OnClicked?.Invoke();
    }

    private void UseForVideo()
    {
        // Counted before the check, so attempts that the check turns down are recorded too.
        Analytics.OnVideoAttempt(Mediation.VideoHandler.Type.Gold);
        if (!OfferChecks.RequireVideo())
            return;

        clickable = false;
        // Fixed before the video starts, so the player gets the length offered even if the boost
        // runs out during the video.
        var seconds = EffectiveDuration;
        Mediation.ShowRewardedVideo(
            seconds <= PowerUp.duration ? Mediation.VideoHandler.Type.Gold : Mediation.VideoHandler.Type.GoldExtra,
            onComplete: () =>
            {
                // Tested before Grant extends the boost, so a video that finds no boost running
                // does not use up a rung.
                if (PowerUp.Activated)
                    PowerUp.MoneyBoostExtendIndex++;
                Grant(seconds);
            },
            onNotComplete: HideAdsBtn
        );
    }

    private void Grant(SecuredDouble seconds)
    {
        // Also marks the offer as hidden, so the next refresh slides it back in if another use is
        // due.
        HideAdsBtn();
        PowerUp.ExtendDuration(seconds);
        SoundManager.Instance?.PlayPowerupSound();
    }

    private void ShowAdsBtn()
    {
        activeAds = clickable = true;
        SlideOffer(0, Slow);
        // The offer takes the top place, so a visible timer moves down to make room.
        if (PowerUp.Activated)
            SlideTimerY(BelowOfferY, Quick);
    }

    private void HideAdsBtn()
    {
        activeAds = clickable = false;
        SlideOffer(HiddenX, Quick);
        // Done even if the timer is hidden, so that it next slides in at the top.
        SlideTimerY(0, Slow);
    }

    private void ShowTimerBtn()
    {
        activeTimer = true;
        SlideTimerX(0, Slow);
        if (activeAds == true)
            SlideTimerY(BelowOfferY, Quick);
    }

    private void HideTimerBtn()
    {
        activeTimer = false;
        // Once off screen, the timer is reset in full, which also returns its height to 0.
        SlideTimerX(HiddenX, Quick).Then(InitTimerBtn);
    }

    private void InitAdsBtn()
    {
        activeAds = clickable = false;
        // The slide is stopped first, or it would go on moving the panel away from the offset set
        // here.
        Tweens.Stop(adsButton);
        adsButton.Offset = new Vector2(HiddenX, 0);
    }

    private void InitTimerBtn()
    {
        activeTimer = false;
        Tweens.Stop(TIMER_X);
        Tweens.Stop(TIMER_Y);
        timer.Offset = new Vector2(HiddenX, 0);
    }

    private void SlideOffer(float x, float seconds)
    {
        Tweens.Stop(adsButton);
        adsButton.TweenOffsetX(x, seconds);
    }

    private Tween SlideTimerX(float x, float seconds)
    {
        Tweens.Stop(TIMER_X);
        // Each axis has its own tag, so restarting the sideways slide leaves a vertical one
        // running.
        return timer.TweenOffsetX(x, seconds).Tagged(TIMER_X);
    }

    private void SlideTimerY(float y, float seconds)
    {
        Tweens.Stop(TIMER_Y);
        timer.TweenOffsetY(y, seconds).Tagged(TIMER_Y);
    }
}
