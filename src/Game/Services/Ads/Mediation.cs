using Brindlemoor.Foundation;
using Brindlemoor.Ui;
using EventType = Korvel.EventType;

namespace Brindlemoor.Services;

/// <summary>
/// The one way the game shows ads. It owns the ad client and whether an ad is on screen;
/// <see cref="InterstitialFlow"/> and <see cref="RewardedFlow"/> each carry one kind from its load to its close.
/// </summary>
public static partial class Mediation
{
    private static readonly PerBoot<State> state = new(() => new());

    /// <summary>Raised just before an interstitial or a rewarded video is shown.</summary>
    public static event Action<AdType>? OnAdShown
    {
        add => state.Value.AdShown += value;
        remove => state.Value.AdShown -= value;
    }

    /// <summary>Raised when the ad closes or fails to display.</summary>
    public static event Action<AdType>? OnAdDismissed
    {
        add => state.Value.AdDismissed += value;
        remove => state.Value.AdDismissed -= value;
    }

    public static IMediation? Client => state.Value.Client;

    /// <summary>Makes the client when the ads start. The developer mode puts its mock network here before that.</summary>
    public static Func<IMediation> ClientFactory
    {
        get => state.Value.ClientFactory;
        set => state.Value.ClientFactory = value;
    }

    public static bool SdkInitialized => state.Value.SdkInitialized;

    public static bool SupportBanner
    {
        get => state.Value.SupportBanner;
        set => state.Value.SupportBanner = value;
    }

    public static bool SupportInterstitial
    {
        get => state.Value.SupportInterstitial;
        set => state.Value.SupportInterstitial = value;
    }

    public static IInterstitialStrategy? ActiveInterstitialStrategy
    {
        get => state.Value.InterstitialStrategy;
        set => state.Value.InterstitialStrategy = value;
    }

    public static bool ShouldShowBanner => SupportBanner;

    public static bool ShouldShowInterstitial => SupportInterstitial;

    /// <summary>True from the moment a show is asked for until that ad closes or fails.</summary>
    public static bool IsAdShowing
    {
        get => state.Value.IsAdShowing;
        set
        {
            state.Value.IsAdShowing = value;
            if (!value)
                state.Value.LastSeenAdTs = TimeUtils.CurrentSeconds;
        }
    }

    public static double LastSeenAdTs => state.Value.LastSeenAdTs;

    public static double TimeSinceLastAd => TimeUtils.CurrentSeconds - LastSeenAdTs;

    public static bool GdprApplicable => Client?.IsGdprApplicable == true;

    public static bool IsRewardedAvailable => Client is { IsRewardedAvailable: true };

    public static bool IsInterstitialAvaliable => Client is { IsInterstitialAvailable: true };

    public static int MinLevelInterstitial => GlobalConfig.Instance.FirstRateLevel;

    /// <summary>How many videos have ever delivered their reward.</summary>
    public static int WatchVideoCount
    {
        get => Prefs.GetInt("_watch_video_count_", 0);
        set => Prefs.SetInt("_watch_video_count_", value);
    }

    /// <summary>How many interstitials have ever been displayed.</summary>
    public static int WatchInterstitialCount
    {
        get => Prefs.GetInt("_watch_interstitial_count_", 0);
        set => Prefs.SetInt("_watch_interstitial_count_", value);
    }

    public static void Initialize()
    {
        var current = state.Value;
        if (current.initialized)
        {
            Platform.Log.Info("Mediation is already initialized");
            return;
        }

        var client = current.Client = current.ClientFactory();
        current.initialized = true;
        current.Interstitials.Follow(client);
        current.Videos.Follow(client);
        client.Initialize(OnSdkInitializedEvent);
    }

    public static void OnApplicationPause(bool pause) => Client?.OnApplicationPause(pause);

    /// <summary>
    /// Plays a video for a purpose. <paramref name="onComplete"/> runs once, when both the reward and the close have
    /// arrived; <paramref name="onNotComplete"/> runs at every close, rewarded or not, and when nothing could be shown.
    /// </summary>
    public static bool ShowRewardedVideo(VideoHandler.Type type, Action? onComplete, Action? onNotComplete = null) =>
        state.Value.Videos.Request(type, onComplete, onNotComplete);

    /// <summary>Plays a video that pays nothing.</summary>
    public static bool ShowRewardedVideo() => state.Value.Videos.Show();

    public static void RequestRewardedVideo() => Client?.LoadRewarded();

    /// <summary>Shows an interstitial if one is due and the player is past the first levels.</summary>
    public static void TriggerInterstitialLevel(
        int level,
        Action? onBeginShow = null,
        Action? onFailShow = null,
        Action? final = null
    )
    {
        if (MinLevelInterstitial < level)
            TriggerInterstitialEvent(onBeginShow, onFailShow, final);
        else
            onFailShow?.Invoke();
    }

    public static void TriggerInterstitialEvent(
        Action? onBeginShow = null,
        Action? onFailShow = null,
        Action? final = null
    ) => TriggerInterstitialEvent(null, onBeginShow, onFailShow, final);

    /// <summary>Shows an interstitial if one is due. <paramref name="final"/> runs after it, or at once when none is shown.</summary>
    public static void TriggerInterstitialEvent(
        IInterstitialEventData? data,
        Action? onBeginShow,
        Action? onFailShow,
        Action? final
    ) => state.Value.Interstitials.Trigger(data, onBeginShow, onFailShow, final);

    public static void ShowInterstitial(Action? onBeginShow = null, Action? onFailShow = null) =>
        state.Value.Interstitials.Show(onBeginShow, onFailShow);

    public static void RequestInterstitial() => Client?.LoadInterstitial();

    public static void LoadBanner(BannerPosition position)
    {
        if (state.Value.bannerCreated || Client is null)
            return;

        state.Value.bannerCreated = true;
        Client.LoadBanner(position);
    }

    public static void ShowBanner(BannerPosition position)
    {
        if (!ShouldShowBanner)
            return;

        LoadBanner(position);
        Client?.ShowBanner();
    }

    public static void HideBanner() => Client?.HideBanner();

    public static void DestroyBanner() => Client?.DestroyBanner();

    public static void GrantGdpr() => Client?.GrantGdpr();

    public static void RevokeGdpr() => Client?.RevokeGdpr();

    public static void OnGdprChanged(EventType key, object? data)
    {
        Platform.Log.Info("Mediation.OnGdprChanged, cache ads if hadn't");
        if (state.Value.preloaded)
            return;

        state.Value.preloaded = true;
        Platform.Log.Info("GDPR Changed. Request all ads");
        RequestAllAds();
    }

    public static void ShowDebugger() =>
        PopupController.Instance.Show<MediationPopup>(animated: true, null, dismissCurrent: false, pauseCurrent: true);

    public static void Log(string method, string format, params object?[] args) =>
        Platform.Log.Info($"<color=green>Mediation.{method}</color>: {string.Format(format, args)}");

    public static void Error(string method, string format, params object?[] args) =>
        Platform.Log.Error($"Mediation.{method}: {string.Format(format, args)}");

    internal static void BeginAd(AdType type)
    {
        IsAdShowing = true;
        state.Value.AdShown?.Invoke(type);
    }

    internal static void EndAd(AdType type)
    {
        IsAdShowing = false;
        state.Value.AdDismissed?.Invoke(type);
    }

    private static void OnSdkInitializedEvent()
    {
        Log(nameof(OnSdkInitializedEvent), "");
        EventDispatcher.Instance.Dispatch(EventType.MopubInitialized, null);
        state.Value.SdkInitialized = true;
        RequestAllAds();
    }

    private static void RequestAllAds()
    {
        RequestRewardedVideo();
        if (ShouldShowInterstitial)
            RequestInterstitial();
        if (ShouldShowBanner)
            LoadBanner(BannerPosition.BottomCenter);
    }

    private sealed class State
    {
        public readonly InterstitialFlow Interstitials = new();
        public readonly RewardedFlow Videos = new();
        public IInterstitialStrategy? InterstitialStrategy = new InterstitialStrategyInterval();
        public IMediation? Client;
        public Func<IMediation> ClientFactory = () => new LevelPlayMediation();
        public Action<AdType>? AdShown;
        public Action<AdType>? AdDismissed;
        public bool SupportBanner;
        public bool SupportInterstitial = true;
        public bool SdkInitialized;
        public bool IsAdShowing;
        public double LastSeenAdTs;
        public bool initialized;
        public bool preloaded;
        public bool bannerCreated;
    }
}
