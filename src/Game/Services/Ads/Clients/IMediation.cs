namespace Brindlemoor.Services;

/// <summary>
/// A client of one ad network. Every event comes on the main thread and names the ad unit first; a failure adds its text.
/// </summary>
public interface IMediation : Korvel.IGdprAware
{
    event Action<string>? OnInterstitialLoadedEvent;
    event Action<string, string>? OnInterstitialLoadFailedEvent;
    event Action<string>? OnInterstitialDisplayedEvent;
    event Action<string, string>? OnInterstitialDisplayFailedEvent;
    event Action<string>? OnInterstitialClickedEvent;
    event Action<string>? OnInterstitialDismissedEvent;
    event Action<string>? OnInterstitialExpiredEvent;

    event Action<string>? OnRewardedAdLoadedEvent;
    event Action<string, string>? OnRewardedAdLoadFailedEvent;
    event Action<string>? OnRewardedAdDisplayedEvent;
    event Action<string, string>? OnRewardedAdDisplayFailedEvent;
    event Action<string>? OnRewardedAdClickedEvent;
    event Action<string>? OnRewardedAdDismissedEvent;
    event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;
    event Action<string>? OnRewardedAdExpiredEvent;

    string Name { get; }

    bool? IsGdprApplicable { get; }

    bool HasUserConsent { get; set; }

    bool IsInterstitialAvailable { get; }

    bool IsRewardedAvailable { get; }

    /// <summary>Starts the network; the callback runs once ads can be loaded, which may be never.</summary>
    void Initialize(Action? callback);

    void LoadBanner(Mediation.BannerPosition position);

    void ShowBanner();

    void HideBanner();

    void DestroyBanner();

    void LoadInterstitial();

    void ShowInterstitial();

    void LoadRewarded();

    void ShowRewarded();

    void ShowTestSuite();

    void OnApplicationPause(bool pause);
}
