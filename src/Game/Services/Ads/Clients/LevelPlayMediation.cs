/*
 * Starts the host's ad network and passes what its two slots report to handlers inherited from
 * AbstractMediation. Initialize subscribes and starts the network; success creates both slots,
 * wires their events, asks each for a first load and only then runs the caller's callback. Until
 * then the slot fields are null: loads do nothing, both availability checks read false, and a show
 * is reported as a display failure. Nothing here retries, so after a failed load the next attempt
 * must come from outside.
 */
namespace Brindlemoor.Services;

/// <summary>The live ad client: one interstitial slot and one rewarded slot of the host's ad network, and no banners.</summary>
public sealed class LevelPlayMediation : AbstractMediation
{
    public const string BANNER_ID = "";

    // The network does not say which unit it reports on, and the event itself tells the two apart.
    private const string NoUnit = "";

    /// <summary>
    /// Reported when a show finds no ready slot. It becomes "0 - No ad is ready" for an
    /// interstitial and "0 No ad is ready" for a rewarded ad, whose text is built without the dash.
    /// </summary>
    private static readonly AdError NothingReady = new(0, "No ad is ready");

    private IAdSlot? _interstitialAd;
    private IAdSlot? _rewardedAd;
    private Action? initCallback;

    /// <summary>Consent is not passed on to the network: this reads false whatever was written.</summary>
    public override bool HasUserConsent
    {
        get => false;
        set { }
    }

    public override bool IsInterstitialAvailable => _interstitialAd is { IsReady: true };

    public override bool IsRewardedAvailable => _rewardedAd is { IsReady: true };

    /// <summary>How the latest rewarded load ended. Availability is asked of the slot, which also knows of shows.</summary>
    internal bool _rewardedAvailable { get; private set; }

    private static string AppKey => ServiceSettings.Instance.adAppKey;

    private static string INTER_ID => ServiceSettings.Instance.interstitialUnitId;

    private static string REWARD_ID => ServiceSettings.Instance.rewardedUnitId;

    private static IAdNetwork Network => App.Service<IAdNetwork>();

    /// <summary>
    /// Call once, as Mediation.Initialize ensures: the ImpressionRecorded handler stays subscribed,
    /// so a second call would log impressions twice. The callback runs on success only.
    /// </summary>
    public override void Initialize(Action? callback)
    {
        Log(nameof(Initialize), "LevelPlay v9 starts initializing");
        initCallback = callback;
        // Subscribed before Start, so an outcome raised during that call is not missed.
        Network.Started += OnSdkInitSuccess;
        Network.StartFailed += OnSdkInitFailed;
        Network.ImpressionRecorded += OnImpressionDataReady;
        Network.Start(AppKey, userId: null);
    }

    public override void LoadBanner(Mediation.BannerPosition position) { }

    public override void ShowBanner() { }

    public override void HideBanner() { }

    public override void DestroyBanner() { }

    public override void LoadInterstitial() => _interstitialAd?.Load();

    public override void LoadRewarded() => _rewardedAd?.Load();

    public override void ShowInterstitial() => Show(_interstitialAd, OnInterstitialUndisplayable);

    public override void ShowRewarded() => Show(_rewardedAd, OnRewardedUndisplayable);

    /// <summary>
    /// The failure is reported before Show returns, so a caller must have its own state in place
    /// first.
    /// </summary>
    private static void Show(IAdSlot? slot, Action<AdError> onFailure)
    {
        // Silence here would leave the facade waiting for an ad that never closes.
        if (slot is { IsReady: true })
            slot.Show();
        else
            onFailure(NothingReady);
    }

    private static string Describe(AdError error) => $"{error.Code} - {error.Message}";

    private static void OnImpressionDataReady(AdImpression data) =>
        Platform.Log.Info($"OnImpressionDataReady: {data.AuctionId} - {data.Revenue}");

    private void OnSdkInitSuccess()
    {
        Log(nameof(OnSdkInitSuccess), "LevelPlay initialized successfully");
        StopListeningForStart();
        // The slots come before the callback, because Mediation answers it by requesting ads, and
        // a load on a null slot is lost.
        CreateInterstitial();
        CreateRewarded();
        initCallback?.Invoke();
        initCallback = null;
    }

    private void OnSdkInitFailed(AdError error)
    {
        Platform.Log.Error("LevelPlay Init Failed: " + error.Message);
        StopListeningForStart();
    }

    /// <summary>
    /// The first outcome, good or bad, detaches both handlers, so a later Started cannot build a
    /// second pair of slots.
    /// </summary>
    private void StopListeningForStart()
    {
        Network.Started -= OnSdkInitSuccess;
        Network.StartFailed -= OnSdkInitFailed;
    }

    private void CreateInterstitial()
    {
        _interstitialAd = Network.CreateSlot(AdFormat.Interstitial, INTER_ID);
        _interstitialAd.Loaded += () => OnInterstitialLoaded(NoUnit);
        _interstitialAd.LoadFailed += error => OnInterstitialLoadFailed(NoUnit, Describe(error));
        _interstitialAd.Displayed += () => OnInterstitialDisplayed(NoUnit);
        _interstitialAd.DisplayFailed += OnInterstitialUndisplayable;
        _interstitialAd.Closed += () => OnInterstitialDismissed(NoUnit);
        // Comes last, so a load that ends at once finds its handlers attached.
        LoadInterstitial();
    }

    private void CreateRewarded()
    {
        _rewardedAd = Network.CreateSlot(AdFormat.Rewarded, REWARD_ID);
        _rewardedAd.Loaded += () =>
        {
            // Set before the handler runs, so whoever it notifies reads the new value.
            _rewardedAvailable = true;
            OnRewardedAdLoaded(NoUnit);
        };
        _rewardedAd.LoadFailed += error =>
        {
            _rewardedAvailable = false;
            OnRewardedAdLoadFailed(NoUnit, Describe(error));
        };
        _rewardedAd.Displayed += () => OnRewardedAdDisplayed(NoUnit);
        _rewardedAd.DisplayFailed += OnRewardedUndisplayable;
        _rewardedAd.Closed += () => OnRewardedAdDismissed(NoUnit);
        _rewardedAd.Clicked += () => OnRewardedAdClicked(NoUnit);
        _rewardedAd.Rewarded += reward => OnRewardedAdReceivedReward(NoUnit, new(reward.Name, reward.Amount));
        LoadRewarded();
    }

    private void OnInterstitialUndisplayable(AdError error) => OnInterstitialDisplayFailed(NoUnit, Describe(error));

    private void OnRewardedUndisplayable(AdError error) =>
        OnRewardedAdDisplayFailed(NoUnit, $"{error.Code} {error.Message}");
}
