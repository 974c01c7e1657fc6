/*
 * Shows the load state of interstitial and rewarded ads and passes the user's commands to the
 * mediation client. It listens to the client from the start of its showing to the start of its
 * dismissal. Load commands and client events go through SetInterstitial or SetRewarded, which
 * store the new state and refresh the view. Availability is not stored but read from Mediation
 * each time.
 */
using Brindlemoor.Ui;

namespace Brindlemoor.Services;

/// <summary>A console that drives the ad client directly, past the facade's gates. Without a client it does nothing.</summary>
public sealed class MediationPopup : PlainDataPopup
{
    public string Name => Client?.Name ?? "";

    /// <summary>The latest load failure, or empty.</summary>
    public string Error { get; private set; } = "";

    /// <summary>
    /// Raised only by this popup's own load command, and lowered when the client reports a load, a
    /// failure or a dismissal. A load begun elsewhere does not raise it.
    /// </summary>
    public bool InterstitalLoading { get; private set; }

    public bool InterstitialAvailable => Mediation.IsInterstitialAvaliable;

    public bool ShoudlShowInterstitial => InterstitialAvailable;

    /// <summary>
    /// Exactly one of the three interstitial flags is true at a time. With no ad and no load
    /// running it is this one, during a load it is the loading flag, and once an ad is available it
    /// is the show flag.
    /// </summary>
    public bool ShoudlLoadInterstitial => !InterstitialAvailable && !InterstitalLoading;

    public bool ShoudlShowInterstitialLoading => !InterstitialAvailable && InterstitalLoading;

    public bool RewardedLoading { get; private set; }

    public bool RewardedAvailable => Mediation.IsRewardedAvailable;

    public bool ShoudlShowRewarded => RewardedAvailable;

    /// <summary>
    /// The rewarded flags exclude one another in the same way, and availability wins over a load
    /// that is still marked as running.
    /// </summary>
    public bool ShoudlLoadRewarded => !RewardedAvailable && !RewardedLoading;

    public bool ShoudlShowRewardedLoading => !RewardedAvailable && RewardedLoading;

    private static IMediation? Client => Mediation.Client;

    public void ShowBanner()
    {
        // The position is given with the load, so the load comes first. HideBanner destroys the
        // banner, which is why showing it again starts with a new load.
        Client?.LoadBanner(Mediation.BannerPosition.BottomCenter);
        Client?.ShowBanner();
    }

    public void HideBanner() => Client?.DestroyBanner();

    public void LoadInterstitial()
    {
        Client?.LoadInterstitial();
        SetInterstitial(loading: true, error: "");
    }

    public void LoadRewarded()
    {
        Client?.LoadRewarded();
        SetRewarded(loading: true, error: "");
    }

    public void ShowInterstitial() => Client?.ShowInterstitial();

    public void ShowRewarded() => Client?.ShowRewarded();

    public void ShowTestSuite() => Client?.ShowTestSuite();

    protected internal override void OnBeginShow(object? data, bool animated)
    {
        base.OnBeginShow(data, animated);
        if (Client is { } client)
        {
            client.OnInterstitialLoadedEvent += OnInterstitialLoaded;
            client.OnInterstitialLoadFailedEvent += OnInterstitialLoadFailed;
            client.OnInterstitialDismissedEvent += OnInterstitialDismissed;
            client.OnRewardedAdLoadedEvent += OnRewardedLoaded;
            client.OnRewardedAdLoadFailedEvent += OnRewardedLoadFailed;
            client.OnRewardedAdDismissedEvent += OnRewardedDismissed;
        }

        // Runs without a client too, so the popup still draws its initial state.
        Refresh();
    }

    protected internal override void OnBeginDismiss(bool animated, float duration)
    {
        base.OnBeginDismiss(animated, duration);
        if (Client is not { } client)
            return;

        // Must mirror the subscriptions in OnBeginShow. A handler left behind would keep the
        // closed popup alive through the client and go on refreshing it.
        client.OnInterstitialLoadedEvent -= OnInterstitialLoaded;
        client.OnInterstitialLoadFailedEvent -= OnInterstitialLoadFailed;
        client.OnInterstitialDismissedEvent -= OnInterstitialDismissed;
        client.OnRewardedAdLoadedEvent -= OnRewardedLoaded;
        client.OnRewardedAdLoadFailedEvent -= OnRewardedLoadFailed;
        client.OnRewardedAdDismissedEvent -= OnRewardedDismissed;
    }

    private void OnInterstitialLoaded(string adUnit) => SetInterstitial(loading: false, error: "");

    private void OnInterstitialLoadFailed(string adUnit, string error) =>
        SetInterstitial(loading: false, "Error load Interstitial " + error);

    /// <summary>
    /// Passes the current Error back in, so closing an ad leaves the message in place, while a
    /// successful load clears it.
    /// </summary>
    private void OnInterstitialDismissed(string adUnit) => SetInterstitial(loading: false, Error);

    private void OnRewardedLoaded(string adUnit) => SetRewarded(loading: false, error: "");

    private void OnRewardedLoadFailed(string adUnit, string error) =>
        SetRewarded(loading: false, "Error load Rewarded " + error);

    private void OnRewardedDismissed(string adUnit) => SetRewarded(loading: false, Error);

    /// <summary>
    /// Both kinds of ad write the same Error, so the latest update wins: a loaded interstitial also
    /// clears the message of a failed rewarded load.
    /// </summary>
    private void SetInterstitial(bool loading, string error)
    {
        (InterstitalLoading, Error) = (loading, error);
        Refresh();
    }

    /// <summary>
    /// Flag and message are set together before the refresh, so the view does not show one without
    /// the other.
    /// </summary>
    private void SetRewarded(bool loading, string error)
    {
        (RewardedLoading, Error) = (loading, error);
        Refresh();
    }
}
