using Brindlemoor.Foundation;

namespace Brindlemoor.Services;

/// <summary>
/// Turns the one native message of a network that this build does not use into events, which all listeners share.
/// The network's text is never passed on; every event carries empty texts.
/// </summary>
public sealed class AppLovinListener : Component
{
    private static readonly PerBoot<Events> events = new(() => new());

    /// <summary>Whether the network has approved the reward of the rewarded ad now showing.</summary>
    public bool rewardedApproved;

    public static event Action<string>? OnInterstitialLoaded
    {
        add => events.Value.InterstitialLoaded += value;
        remove => events.Value.InterstitialLoaded -= value;
    }

    public static event Action<string, string>? OnInterstitialFailedToLoad
    {
        add => events.Value.InterstitialFailedToLoad += value;
        remove => events.Value.InterstitialFailedToLoad -= value;
    }

    public static event Action<string>? OnInterstitialDisplayed
    {
        add => events.Value.InterstitialDisplayed += value;
        remove => events.Value.InterstitialDisplayed -= value;
    }

    public static event Action<string>? OnInterstitialDismissed
    {
        add => events.Value.InterstitialDismissed += value;
        remove => events.Value.InterstitialDismissed -= value;
    }

    public static event Action<string>? OnRewardedLoaded
    {
        add => events.Value.RewardedLoaded += value;
        remove => events.Value.RewardedLoaded -= value;
    }

    public static event Action<string, string>? OnRewardedFailedToLoad
    {
        add => events.Value.RewardedFailedToLoad += value;
        remove => events.Value.RewardedFailedToLoad -= value;
    }

    public static event Action<string>? OnRewardedDisplayed
    {
        add => events.Value.RewardedDisplayed += value;
        remove => events.Value.RewardedDisplayed -= value;
    }

    public static event Action<string>? OnRewardedDismissed
    {
        add => events.Value.RewardedDismissed += value;
        remove => events.Value.RewardedDismissed -= value;
    }

    public static event Action<string>? OnRewardedApproved
    {
        add => events.Value.RewardedApproved += value;
        remove => events.Value.RewardedApproved -= value;
    }

    /// <summary>The first marker that the text holds, in the order below, decides; markers are case-sensitive.</summary>
    public void onAppLovinEventReceived(string ev)
    {
        Logger.Log(nameof(AppLovinListener), "onAppLovinEventReceived({0})", ev);
        var raised = events.Value;
        if (ev.Contains("LOADEDINTER", StringComparison.Ordinal))
            raised.InterstitialLoaded?.Invoke("");
        else if (ev.Contains("DISPLAYEDINTER", StringComparison.Ordinal))
            raised.InterstitialDisplayed?.Invoke("");
        else if (ev.Contains("HIDDENINTER", StringComparison.Ordinal))
            raised.InterstitialDismissed?.Invoke("");
        else if (ev.Contains("LOADINTERFAILED", StringComparison.Ordinal))
            raised.InterstitialFailedToLoad?.Invoke("", "");
        else if (ev.Contains("LOADEDREWARDED", StringComparison.Ordinal))
            raised.RewardedLoaded?.Invoke("");
        else if (ev.Contains("DISPLAYEDREWARDED", StringComparison.Ordinal))
            raised.RewardedDisplayed?.Invoke("");
        else if (ev.Contains("HIDDENREWARDED", StringComparison.Ordinal))
            CloseRewarded(raised);
        else if (ev.Contains("LOADREWARDEDFAILED", StringComparison.Ordinal))
            raised.RewardedFailedToLoad?.Invoke("", "");
        else if (ev.Contains("USERCLOSEDEARLY", StringComparison.Ordinal))
            rewardedApproved = false;
        else if (ev.Contains("REWARDAPPROVEDINFO", StringComparison.Ordinal))
            rewardedApproved = true;
    }

    // The reward, when approved, is always reported before the close.
    private void CloseRewarded(Events raised)
    {
        if (rewardedApproved)
            raised.RewardedApproved?.Invoke("");
        rewardedApproved = false;
        raised.RewardedDismissed?.Invoke("");
    }

    private sealed class Events
    {
        public Action<string>? InterstitialLoaded;
        public Action<string, string>? InterstitialFailedToLoad;
        public Action<string>? InterstitialDisplayed;
        public Action<string>? InterstitialDismissed;
        public Action<string>? RewardedLoaded;
        public Action<string, string>? RewardedFailedToLoad;
        public Action<string>? RewardedDisplayed;
        public Action<string>? RewardedDismissed;
        public Action<string>? RewardedApproved;
    }
}
