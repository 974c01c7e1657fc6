/*
 * Imitates an ad network without any network ads, following the same sequence of load, report,
 * show and dismissal. A load goes through MockLoad, which draws the outcome and the wait, and its
 * settle step later sets the availability flag and raises the matching event. A show plays on
 * MockCanvas, whose callbacks clear the flag and report the end. The chances and waits come from
 * EditorMediationSettings.
 */
using System.Globalization;
using Brindlemoor.Foundation;
using Brindlemoor.Services;

namespace Brindlemoor.Tools;

/// <summary>
/// The ad client of the developer mode: loads hit or fail after a made-up wait, and shows play on the mock canvas.
/// </summary>
public sealed class EditorMediation : AbstractMediation
{
    private const float StartSeconds = 1;
    private const string NoUnit = "";

    private Action? initCallback;
    private bool _isInterstitialAvailable;
    private bool _isRewardedAvailable;

    public static EditorMediationSettings Settings => EditorMediationSettings.Instance;

    public override bool HasUserConsent { get; set; }

    public override bool IsInterstitialAvailable => _isInterstitialAvailable;

    public override bool IsRewardedAvailable => _isRewardedAvailable;

    public override void Initialize(Action? callback)
    {
        initCallback = callback;
        Executor.Instance.Delay(
            StartSeconds,
            () =>
            {
                // Set before the callback runs, so that the callback can already read it.
                IsGdprApplicable = true;
                var started = initCallback;
                initCallback = null;
                started?.Invoke();
            },
            isRealtime: true
        );
    }

    /// <summary>Does nothing: the mock has no banner to prepare.</summary>
    public override void LoadBanner(Mediation.BannerPosition position) { }

    public override void ShowBanner() => MockCanvas.ShowBanner();

    public override void HideBanner() => MockCanvas.HideBanner();

    public override void DestroyBanner() => MockCanvas.HideBanner();

    public override void LoadInterstitial() =>
        MockLoad(
            nameof(LoadInterstitial),
            Settings.interstitialHit,
            Settings.interstitialLatencyMin,
            Settings.interstitialLatencyMax,
            hit =>
            {
                // The flag changes before the event, so a handler that asks for availability sees
                // the new state. A failed load also clears a flag left by an earlier hit.
                _isInterstitialAvailable = hit;
                if (hit)
                    OnInterstitialLoaded(NoUnit);
                else
                    OnInterstitialLoadFailed(NoUnit, "");
            }
        );

    public override void LoadRewarded() =>
        MockLoad(
            nameof(LoadRewarded),
            Settings.rewardedHit,
            Settings.rewardedLatencyMin,
            Settings.rewardedLatencyMax,
            hit =>
            {
                _isRewardedAvailable = hit;
                if (hit)
                    OnRewardedAdLoaded(NoUnit);
                else
                    OnRewardedAdLoadFailed(NoUnit, "");
            }
        );

    public override void ShowInterstitial() =>
        MockCanvas.ShowInterstitial(() =>
        {
            // The ad is used up before its dismissal is reported, so a handler does not find it
            // still available.
            _isInterstitialAvailable = false;
            OnInterstitialDismissed(NoUnit);
        });

    public override void ShowRewarded() =>
        MockCanvas.ShowIncentivized(
            () =>
            {
                _isRewardedAvailable = false;
                // The reward is reported before the dismissal, so a listener already knows the
                // outcome when the ad closes.
                OnRewardedAdReceivedReward(NoUnit, new Mediation.Reward("Gold", 1));
                OnRewardedAdDismissed(NoUnit);
            },
            () =>
            {
                // Giving up ends in a dismissal alone, without a reward event.
                _isRewardedAvailable = false;
                OnRewardedAdDismissed(NoUnit);
            }
        );

    /// <summary>
    /// Makes a rewarded ad available after a delay of 1, past the hit chance and the latency
    /// settings.
    /// </summary>
    public void ForceNewRewarded() => Executor.Instance.Delay(1, () =>
        {
            _isRewardedAvailable = true;
            OnRewardedAdLoaded(NoUnit);
        });

    public void ExpireRewarded()
    {
        _isRewardedAvailable = false;
        OnRewardedAdExpired(NoUnit);
    }

    /// <summary>The delay of a load that drew <paramref name="r"/>, from the minimum at 0 to the maximum at 1.</summary>
    internal static float Latency(float min, float max, float r) => min + r * (max - min);

    private void MockLoad(string operation, float hitChance, float latencyMin, float latencyMax, Action<bool> settle)
    {
        // The outcome is fixed here, before the wait, so changing the settings during the wait
        // does not affect this load. The comparison is strict, so a chance of 0 fails even on a
        // draw of 0.
        var hit = Rng.Value < hitChance;
        // A second draw keeps the wait independent of the outcome. With a minimum of 1 and a
        // maximum of 5, a draw of 0.25 gives 2 seconds.
        var delay = Latency(latencyMin, latencyMax, Rng.Value);
        Log(operation, "{0} in {1} seconds", hit ? "Hit" : "Failed", delay.ToString(CultureInfo.InvariantCulture));
        Executor.Instance.Delay(delay, () => settle(hit));
    }
}
