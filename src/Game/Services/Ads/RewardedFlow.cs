/*
 * Drives rewarded videos from load to reward by joining an ad client's events to one shared
 * request handler, a delayed reload and analytics. Follow must run first, because the outcome of a
 * video comes back only through those events. Request stores the caller's callbacks and calls
 * Show, which passes the video to the client. A dismissal or a failed display asks for the next
 * video at once, whereas a failed load or an expiry goes through the delayed routine.
 */
using Brindlemoor.Data;
using Brindlemoor.Foundation;
using static Brindlemoor.Services.Mediation;
using EventType = Korvel.EventType;

namespace Brindlemoor.Services;

/// <summary>Keeps a rewarded video loaded and sees each request through to its reward.</summary>
internal sealed class RewardedFlow
{
    /// <summary>
    /// Reward counts that send an event whatever the time since install: the 20th reward sends
    /// "20th_rewarded".
    /// </summary>
    private static readonly int[] FirstRVCountEvents = [20, 30];
    /// <summary>
    /// Reward counts that matter only if reached within the given hours since install.
    /// </summary>
    private static readonly (int Count, float Hours)[] FirstRVTimedCountEvents = [(10, 48), (15, 72)];

    private readonly Mediation.VideoHandler currentHandler = new(Mediation.VideoHandler.Type.None, null, null);

    /// <summary>
    /// Failed loads and expiries share this routine, and a successful load resets its delay.
    /// </summary>
    private readonly DelayedReload requestRewardedVideoRoutine = new(
        "DelayRequestRewardedVideo",
        "Request new rewarded video in {0} seconds",
        longestSeconds: 15,
        RequestRewardedVideo
    );

    /// <summary>
    /// Call this once per client: a second call would subscribe the handlers again, and one reward
    /// would then raise WatchVideoCount by two.
    /// </summary>
    public void Follow(IMediation client)
    {
        client.OnRewardedAdLoadedEvent += OnRewardedVideoLoaded;
        client.OnRewardedAdLoadFailedEvent += OnRewaredVideoFailedToLoad;
        client.OnRewardedAdDisplayedEvent += OnRewardedVideoDisplayed;
        client.OnRewardedAdDisplayFailedEvent += OnRewardedVideoDisplayFailed;
        client.OnRewardedAdClickedEvent += OnRewardedVideoClicked;
        client.OnRewardedAdDismissedEvent += OnRewardedVideoDismissed;
        client.OnRewardedAdReceivedRewardEvent += OnRewardedVideoReceivedReward;
        client.OnRewardedAdExpiredEvent += OnRewardedVideoExpired;
    }

    public bool Request(Mediation.VideoHandler.Type type, Action? onComplete, Action? onNotComplete)
    {
        Mediation.Log(nameof(ShowRewardedVideo), "type={0}", type);
        // Checked before Setup, which would otherwise overwrite the callbacks of the request that
        // is still on screen. The refused caller hears through its own onNotComplete.
        if (IsAdShowing)
        {
            Mediation.Log(nameof(ShowRewardedVideo), "Refused: an ad is already showing");
            onNotComplete?.Invoke();
            return false;
        }

        // Filled before Show, because the client's events read the purpose from this handler.
        currentHandler.Setup(type, onComplete, onNotComplete);
        if (Show())
            return true;

        Error(nameof(ShowRewardedVideo), "No rewarded available");
        // When Show refuses, no client event will follow, so the handler has to be told here.
        currentHandler.OnDisplayFailed();
        return false;
    }

    /// <summary>
    /// True means that the client was asked, not that the video is visible. A failure to display
    /// arrives later, through OnRewardedVideoDisplayFailed.
    /// </summary>
    public bool Show()
    {
        if (IsAdShowing || !IsRewardedAvailable)
            return false;

        ForgetClosedRequest();
        // Paired with the EndAd in the dismissal and display-failure handlers.
        BeginAd(AdType.Rewarded);
        Client?.ShowRewarded();
        return true;
    }

    /// <summary>
    /// Carries no data, so listeners read the availability again for themselves, as VideoListener
    /// does.
    /// </summary>
    private static void Announce(EventType news) => EventDispatcher.Instance.Dispatch(news, null);

    private static void ReportMilestones(int count)
    {
        // An exact match is enough, because the count rises by one with each reward.
        if (FirstRVCountEvents.Contains(count))
            Analytics.LogEvent(FormattableString.Invariant($"{count}th_rewarded"));

        foreach (var (milestone, hours) in FirstRVTimedCountEvents)
        {
            // The limit is inclusive: the 10th reward at 48 hours sends "10th_rv_48", and at 49
            // hours sends nothing.
            if (milestone == count && Analytics.HoursSinceInstall <= hours)
                Analytics.LogEvent(FormattableString.Invariant($"{milestone}th_rv_{hours}"));
        }
    }

    /// <summary>A closed request waits for a late reward only until the next video, whose reward is not its own.</summary>
    private void ForgetClosedRequest()
    {
        if (currentHandler.dismissed)
            currentHandler.Reset();
    }

    private void OnRewardedVideoLoaded(string adUnit)
    {
        Mediation.Log(nameof(OnRewardedVideoLoaded), "{0}", adUnit);
        requestRewardedVideoRoutine.ResetDelay();
        Announce(EventType.RewardedAvailabilityChanged);
    }

    private void OnRewaredVideoFailedToLoad(string adUnit, string error)
    {
        Error(nameof(OnRewaredVideoFailedToLoad), "{0}", error);
        // Asking again at once could loop without a pause while loads keep failing.
        requestRewardedVideoRoutine.Schedule();
    }

    private void OnRewardedVideoDisplayed(string adUnit)
    {
        Mediation.Log(nameof(OnRewardedVideoDisplayed), "{0}", adUnit);
        SessionSettings.AppPausedByAds = true;
        // Show does this too, but a video started straight on the client, as MediationPopup does,
        // bypasses Show. It must come before the analytics call, which would otherwise report the
        // purpose of the closed request.
        ForgetClosedRequest();
        Announce(EventType.AdsAudioStart);
        Analytics.OnVideoShown(currentHandler.type);
    }

    private void OnRewardedVideoDisplayFailed(string adUnit, string error)
    {
        Error(nameof(OnRewardedVideoDisplayFailed), "{0}, {1}", adUnit, error);
        // Ended before the handler is told, so whatever reacts to the failure runs with the ad
        // already closed.
        EndAd(AdType.Rewarded);
        currentHandler.OnDisplayFailed();
        RequestRewardedVideo();
        Announce(EventType.RewardedAvailabilityChanged);
    }

    private void OnRewardedVideoClicked(string adUnit)
    {
        Mediation.Log(nameof(OnRewardedVideoClicked), "{0}", adUnit);
        Analytics.OnVideoClicked(currentHandler.type);
    }

    private void OnRewardedVideoDismissed(string adUnit)
    {
        Mediation.Log(nameof(OnRewardedVideoDismissed), "{0}", adUnit);
        EndAd(AdType.Rewarded);
        Announce(EventType.AdsAudioFinish);
        RequestRewardedVideo();
        // The request is kept after this, since its reward may still arrive. ForgetClosedRequest
        // drops it when the next video starts.
        currentHandler.OnDismissed();
        Announce(EventType.RewardedAvailabilityChanged);
    }

    private void OnRewardedVideoReceivedReward(string adUnit, Reward reward)
    {
        Mediation.Log(nameof(OnRewardedVideoReceivedReward), "{0}, {1}", adUnit, reward);
        // Raised first, so that analytics and milestones include this video: a stored 9 becomes 10
        // and meets the 10-reward milestone.
        var count = ++WatchVideoCount;
        Analytics.OnVideoCompleted(currentHandler.type, count);
        currentHandler.OnRewarded();
        ReportMilestones(count);
        Mediation.Log(nameof(OnRewardedVideoReceivedReward), "Delay reward to video dismissed");
        ActiveInterstitialStrategy?.OnRewardedBonus();
    }

    private void OnRewardedVideoExpired(string adUnit)
    {
        Error(nameof(OnRewardedVideoExpired), "{0}", adUnit);
        requestRewardedVideoRoutine.Schedule();
        Analytics.LogEvent(Analytics.ClientFlags.AllButTenjin, "Video Expired");
        Announce(EventType.RewardedAvailabilityChanged);
    }
}
