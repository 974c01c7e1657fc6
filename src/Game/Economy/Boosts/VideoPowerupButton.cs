/*
 * Counts idle seconds up to a randomly drawn wait, then grows a panel that offers the power-up for
 * a rewarded video. Init hides the panel and draws the wait, and UpdateCoundownTime must be called
 * repeatedly to move the count on. Once the panel has grown it takes clicks and its clock runs;
 * the clock's end or an accepted click hides it. The boost itself starts only when the video's
 * callback arrives.
 */
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Economy;

/// <summary>Pops up now and then to offer a boost for a video, and leaves again when it is ignored.</summary>
public sealed class VideoPowerupButton : PowerUpDataProvider
{
    public required Transform container;
    public Mediation.VideoHandler.Type adType;
    public required Gradient progressGradient;
    public Action? onInitFrequency;
    public Action? onProgressChanged;
    public float minFrequency = 20;
    public float maxFrequency = 50;

    /// <summary>The seconds that one cycle through the gradient takes.</summary>
    public float speedColor = 1.5f;

    private readonly OfferClock clock = new();
    private float countdownTime;
    private float nextTimeShow;
    private bool adsAvailable;

    public bool Clickable { get; private set; }
    public bool Showing { get; private set; }
    public Color ProgressColor { get; private set; }
    public float CountdownProgress => clock.Progress;

    public void Init()
    {
        // Runs before the draw, so a handler that changes the two frequency bounds affects this
        // wait.
        onInitFrequency?.Invoke();
        HideImmediately();
        nextTimeShow = Rng.Range(minFrequency, maxFrequency);
    }

    public void UpdateCoundownTime()
    {
        if (Showing || Activated)
            return;
        // The count also grows while no ad is available: with a wait of 30, an ad that arrives at
        // second 45 brings the offer up on the next update.
        countdownTime += Time.Delta;
        if (adsAvailable && countdownTime >= nextTimeShow)
            Show();
    }

    public void OnAdsChange(bool available) => adsAvailable = available;

    public void Show()
    {
        clock.Rewind();
        ReportProgress(0);
        countdownTime = 0;
        Showing = true;
        PanelSlot.Grow(container, onGrown: () =>
        {
            Clickable = true;
            clock.Run(this, ReportProgress, Hide, isMoot: () => Activated);
        });
        Analytics.OnAdButtonShown(adType);
    }

    public void Hide()
    {
        // Clicks stop at once, but Showing stays true until the panel has shrunk, which holds the
        // count at zero until then.
        Clickable = false;
        if (container.Owner.IsActive)
            PanelSlot.Shrink(container, () => Showing = false);
    }

    public void HideImmediately()
    {
        Clickable = Showing = false;
        PanelSlot.Collapse(container);
    }

    public void OnClicked()
    {
        if (!Clickable)
            return;
        // Reported before the check below, so attempts that it refuses are counted too.
        Analytics.OnVideoAttempt(adType);
        Analytics.OnAdButtonClicked(adType);
        if (!OfferChecks.RequireVideo())
            return;
        Hide();
        Mediation.ShowRewardedVideo(adType, OnVideoWatched, null);
    }

    public void ChangeColor(float time) => ProgressColor = progressGradient.Evaluate(time % speedColor);

    private void OnVideoWatched()
    {
        powerUp.Value?.Activate();
        SoundManager.Instance?.PlayPowerupSound();
    }

    private void ReportProgress(float waited)
    {
        ChangeColor(waited);
        onProgressChanged?.Invoke();
    }
}
