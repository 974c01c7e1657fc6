/*
 * Sorts native ad messages by the marker in their text and raises the matching static event.
 * Approval messages raise nothing: they only set rewardedApproved, which CloseRewarded reads and
 * clears when the rewarded ad is hidden. The subscriber lists are shared by all listeners but the
 * approval flag belongs to one instance, so an ad's approval and its close must reach the same
 * listener.
 */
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
        add => Subscribe(ref events.Value.InterstitialLoaded, value);
        remove => Unsubscribe(ref events.Value.InterstitialLoaded, value);
    }

    public static event Action<string, string>? OnInterstitialFailedToLoad
    {
        add => Subscribe(ref events.Value.InterstitialFailedToLoad, value);
        remove => Unsubscribe(ref events.Value.InterstitialFailedToLoad, value);
    }

    public static event Action<string>? OnInterstitialDisplayed
    {
        add => Subscribe(ref events.Value.InterstitialDisplayed, value);
        remove => Unsubscribe(ref events.Value.InterstitialDisplayed, value);
    }

    public static event Action<string>? OnInterstitialDismissed
    {
        add => Subscribe(ref events.Value.InterstitialDismissed, value);
        remove => Unsubscribe(ref events.Value.InterstitialDismissed, value);
    }

    public static event Action<string>? OnRewardedLoaded
    {
        add => Subscribe(ref events.Value.RewardedLoaded, value);
        remove => Unsubscribe(ref events.Value.RewardedLoaded, value);
    }

    public static event Action<string, string>? OnRewardedFailedToLoad
    {
        add => Subscribe(ref events.Value.RewardedFailedToLoad, value);
        remove => Unsubscribe(ref events.Value.RewardedFailedToLoad, value);
    }

    public static event Action<string>? OnRewardedDisplayed
    {
        add => Subscribe(ref events.Value.RewardedDisplayed, value);
        remove => Unsubscribe(ref events.Value.RewardedDisplayed, value);
    }

    public static event Action<string>? OnRewardedDismissed
    {
        add => Subscribe(ref events.Value.RewardedDismissed, value);
        remove => Unsubscribe(ref events.Value.RewardedDismissed, value);
    }

    /// <summary>
    /// Raised while the ad closes, not when the approval message arrives.
    /// </summary>
    public static event Action<string>? OnRewardedApproved
    {
        add => Subscribe(ref events.Value.RewardedApproved, value);
        remove => Unsubscribe(ref events.Value.RewardedApproved, value);
    }

    /// <summary>The first marker that the text holds, in the order below, decides; markers are case-sensitive.</summary>
    public void onAppLovinEventReceived(string ev)
    {
        Logger.Log(nameof(AppLovinListener), "onAppLovinEventReceived({0})", ev);
        // Taken once, so the approval and the close raised for one message go to the same set of
        // lists.
        var raised = events.Value;
        // LOADINTERFAILED does not contain LOADEDINTER, so a failed load falls through to its own
        // branch. A new marker needs the same check: if it contains an earlier one, its branch is
        // never reached. Text with no known marker is logged and dropped.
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
        // REWARDAPPROVEDINFO and then HIDDENREWARDED raises RewardedApproved followed by
        // RewardedDismissed; with USERCLOSEDEARLY in between, only RewardedDismissed is raised.
        if (rewardedApproved)
            raised.RewardedApproved?.Invoke("");
        // Cleared before the dismissal is raised, so the next ad starts unapproved even if a
        // dismissal handler throws.
        rewardedApproved = false;
        raised.RewardedDismissed?.Invoke("");
    }

    // Listeners may come and go on any thread, so the list is replaced whole, never edited.
    private static void Subscribe<T>(ref T? list, T? listener)
        where T : Delegate
    {
        // The new list is stored only if the field still holds the one it was built from;
        // otherwise the loop reads again. If two threads both see A, one stores A+B, the other's
        // exchange fails, and its second pass stores A+B+C, so neither listener is lost.
        T? seen;
        do
        {
            seen = list;
        } while (Interlocked.CompareExchange(ref list, (T?)Delegate.Combine(seen, listener), seen) != seen);
    }

    private static void Unsubscribe<T>(ref T? list, T? listener)
        where T : Delegate
    {
        // Same retry as in Subscribe. Removing a handler that is not in the list changes nothing,
        // one added twice must be removed twice, and removing the last one leaves null, which is
        // why events are raised with a null check.
        T? seen;
        do
        {
            seen = list;
        } while (Interlocked.CompareExchange(ref list, (T?)Delegate.Remove(seen, listener), seen) != seen);
    }

    /// <summary>
    /// Plain fields rather than events, because the outer class must pass them by ref to Subscribe
    /// and Unsubscribe. Null means no subscribers.
    /// </summary>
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
