/*
 * Carries one interstitial from load to close, using Mediation's shared state and the client's
 * events. Mediation calls Follow before it initializes the client; Trigger then decides whether an
 * ad is due and Show starts it. From there the client's events drive the flow: a close and a
 * display failure both end in Finish, which runs the stored handler and requests the next ad.
 */
using Brindlemoor.Data;
using static Brindlemoor.Services.Mediation;

namespace Brindlemoor.Services;

/// <summary>Keeps an interstitial loaded, shows it when one is due, and hands the game back afterwards.</summary>
internal sealed class InterstitialFlow
{
    /// <summary>
    /// Waits 1, 2, 3 and so on up to 25 seconds after successive load failures; a successful load
    /// brings the next wait back to 1.
    /// </summary>
    private readonly DelayedReload requestInterstitialRoutine = new(
        "DelayRequestInterstitial",
        "Request new Interstitial in {0} seconds",
        longestSeconds: 25,
        RequestInterstitial
    );

    /// <summary>
    /// Held from Trigger until Finish; an ad started through Show alone leaves it null.
    /// </summary>
    private Action? interstitialDismissHandler;

    /// <summary>
    /// Asks neither the strategy nor SupportInterstitial. onFailShow covers only a refusal here; a
    /// later display failure goes to Finish.
    /// </summary>
    public static void Show(Action? onBeginShow, Action? onFailShow)
    {
        if (IsAdShowing || !IsInterstitialAvaliable)
        {
            onFailShow?.Invoke();
            Error(nameof(ShowInterstitial), "No Interstitial Available");
            return;
        }

        // Must precede the client call, which can report a failure before it returns: beginning
        // afterwards would leave IsAdShowing true with no ad.
        BeginAd(AdType.Interstitial);
        onBeginShow?.Invoke();
        Client?.ShowInterstitial();
    }

    public void Follow(IMediation client)
    {
        client.OnInterstitialLoadedEvent += OnInterstitialLoaded;
        client.OnInterstitialLoadFailedEvent += OnInterstitialLoadFailed;
        client.OnInterstitialDisplayedEvent += OnInterstitialDisplayed;
        client.OnInterstitialDisplayFailedEvent += OnInterstitialDisplayFailed;
        client.OnInterstitialClickedEvent += OnInterstitialClicked;
        client.OnInterstitialDismissedEvent += OnInterstitialDismissed;
        client.OnInterstitialExpiredEvent += OnInterstitialExpired;
    }

    public void Trigger(IInterstitialEventData? data, Action? onBeginShow, Action? onFailShow, Action? final)
    {
        // The strategy is asked only if the earlier checks pass, and a missing strategy means not
        // due.
        var due =
            !IsAdShowing && ShouldShowInterstitial && ActiveInterstitialStrategy?.ShouldShowInterstitial(data) == true;
        if (due && IsInterstitialAvaliable)
        {
            // Stored before Show, because a show that fails at once already runs Finish.
            interstitialDismissHandler = final;
            Show(onBeginShow, onFailShow);
            return;
        }

        onFailShow?.Invoke();
        final?.Invoke();
        if (due)
            Error(nameof(TriggerInterstitialEvent), "No Interstitial to Show");
    }

    private static void OnInterstitialDisplayed(string adUnit)
    {
        Mediation.Log(nameof(OnInterstitialDisplayed), "{0}", adUnit);
        SessionSettings.AppPausedByAds = true;
        WatchInterstitialCount++;
        Analytics.OnInterstitialStarted();
    }

    private static void OnInterstitialClicked(string adUnit)
    {
        Mediation.Log(nameof(OnInterstitialClicked), "{0}", adUnit);
        Analytics.OnInterstitialClicked();
    }

    /// <summary>
    /// Reloads without delay; only if that load fails does the growing wait apply.
    /// </summary>
    private static void OnInterstitialExpired(string adUnit)
    {
        Error(nameof(OnInterstitialExpired), "{0}", adUnit);
        RequestInterstitial();
    }

    private void OnInterstitialLoaded(string adUnit)
    {
        Mediation.Log(nameof(OnInterstitialLoaded), "{0}", adUnit);
        requestInterstitialRoutine.ResetDelay();
    }

    private void OnInterstitialLoadFailed(string adUnit, string error)
    {
        Error(nameof(OnInterstitialLoadFailed), "{0}", error);
        requestInterstitialRoutine.Schedule();
    }

    private void OnInterstitialDisplayFailed(string adUnit, string error)
    {
        Mediation.Log(nameof(OnInterstitialDisplayFailed), "{0}, {1}", adUnit, error);
        Finish();
    }

    private void OnInterstitialDismissed(string adUnit)
    {
        Mediation.Log(nameof(OnInterstitialDismissed), "{0}", adUnit);
        Finish();
        // Only a close restarts the strategy's interval; a failed display does not.
        ActiveInterstitialStrategy?.OnInterstitialShown();
        Analytics.OnInterstitialFinished();
    }

    private void Finish()
    {
        EndAd(AdType.Interstitial);
        // Cleared before it runs, because the handler may trigger another interstitial and store a
        // new one, which clearing afterwards would lose.
        var final = interstitialDismissHandler;
        interstitialDismissHandler = null;
        final?.Invoke();
        RequestInterstitial();
    }
}
