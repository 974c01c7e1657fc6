/*
 * Gives ad clients their shared event plumbing, leaving the loading and showing of ads to
 * subclasses. A client calls a protected On... method when its network reports something; that
 * method hands a log text and a closure to Raise, RaiseError or RaiseFailure. These write the log
 * line at once and queue the closure through DispatchMainThread, so subscribers hear of it later
 * than the log shows. Events of one ad thus reach the game only if a MainThreadExecutor exists.
 */
using System.Runtime.CompilerServices;
using Brindlemoor.Foundation;

namespace Brindlemoor.Services;

/// <summary>
/// The base of every ad client. Its raisers may be called on any thread: they log there and raise on the main thread.
/// </summary>
public abstract class AbstractMediation : IMediation
{
    /// <summary>
    /// An event can be invoked only from the class that declares it, so subclasses must go through
    /// the protected methods below.
    /// </summary>
    public event Action<string>? OnInterstitialLoadedEvent;
    public event Action<string, string>? OnInterstitialLoadFailedEvent;
    public event Action<string>? OnInterstitialDisplayedEvent;
    public event Action<string, string>? OnInterstitialDisplayFailedEvent;
    public event Action<string>? OnInterstitialClickedEvent;
    public event Action<string>? OnInterstitialDismissedEvent;
    public event Action<string>? OnInterstitialExpiredEvent;

    public event Action<string>? OnRewardedAdLoadedEvent;
    public event Action<string, string>? OnRewardedAdLoadFailedEvent;
    public event Action<string>? OnRewardedAdDisplayedEvent;
    public event Action<string, string>? OnRewardedAdDisplayFailedEvent;
    public event Action<string>? OnRewardedAdClickedEvent;
    public event Action<string>? OnRewardedAdDismissedEvent;
    public event Action<string, Mediation.Reward>? OnRewardedAdReceivedRewardEvent;
    public event Action<string>? OnRewardedAdExpiredEvent;

    /// <summary>
    /// The runtime type's name, so a subclass is named after itself unless it overrides this.
    /// </summary>
    public virtual string Name => GetType().Name;

    /// <summary>
    /// Null until a client sets it, which callers must tell apart from false.
    /// </summary>
    public bool? IsGdprApplicable { get; protected set; }

    public abstract bool HasUserConsent { get; set; }

    public abstract bool IsInterstitialAvailable { get; }

    public abstract bool IsRewardedAvailable { get; }

    public abstract void Initialize(Action? callback);

    public abstract void LoadBanner(Mediation.BannerPosition position);

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract void LoadInterstitial();

    public abstract void ShowInterstitial();

    public abstract void LoadRewarded();

    public abstract void ShowRewarded();

    /// <summary>
    /// A client without a test suite only logs the fact, so the call is harmless for any network.
    /// </summary>
    public virtual void ShowTestSuite() => Log(nameof(ShowTestSuite), "{0} No Test Suite", GetType().Name);

    public virtual void OnApplicationPause(bool pause) { }

    public virtual void GrantGdpr() { }

    public virtual void RevokeGdpr() { }

    /// <summary>
    /// The closure reads the event when it runs on the main thread, so the subscribers of that
    /// moment are called, and none at all is allowed. An override that leaves out the base call
    /// stops both the log line and the event; this holds for all the methods down to
    /// OnRewardedAdExpired.
    /// </summary>
    protected virtual void OnInterstitialLoaded(string adUnit) =>
        Raise(adUnit, () => OnInterstitialLoadedEvent?.Invoke(adUnit));

    /// <summary>
    /// The error text goes both into the log line and to the subscribers as the second argument.
    /// </summary>
    protected virtual void OnInterstitialLoadFailed(string adUnit, string error) =>
        RaiseFailure(adUnit, error, () => OnInterstitialLoadFailedEvent?.Invoke(adUnit, error));

    protected virtual void OnInterstitialDisplayed(string adUnit) =>
        Raise(adUnit, () => OnInterstitialDisplayedEvent?.Invoke(adUnit));

    protected virtual void OnInterstitialDisplayFailed(string adUnit, string error) =>
        RaiseFailure(adUnit, error, () => OnInterstitialDisplayFailedEvent?.Invoke(adUnit, error));

    protected virtual void OnInterstitialClicked(string adUnit) =>
        Raise(adUnit, () => OnInterstitialClickedEvent?.Invoke(adUnit));

    protected virtual void OnInterstitialDismissed(string adUnit) =>
        Raise(adUnit, () => OnInterstitialDismissedEvent?.Invoke(adUnit));

    /// <summary>
    /// Expiry is logged as an error although it carries no error text, hence RaiseError and not
    /// RaiseFailure.
    /// </summary>
    protected virtual void OnInterstitialExpired(string adUnit) =>
        RaiseError(adUnit, () => OnInterstitialExpiredEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdLoaded(string adUnit) =>
        Raise(adUnit, () => OnRewardedAdLoadedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdLoadFailed(string adUnit, string error) =>
        RaiseFailure(adUnit, error, () => OnRewardedAdLoadFailedEvent?.Invoke(adUnit, error));

    protected virtual void OnRewardedAdDisplayed(string adUnit) =>
        Raise(adUnit, () => OnRewardedAdDisplayedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdDisplayFailed(string adUnit, string error) =>
        RaiseFailure(adUnit, error, () => OnRewardedAdDisplayFailedEvent?.Invoke(adUnit, error));

    protected virtual void OnRewardedAdClicked(string adUnit) =>
        Raise(adUnit, () => OnRewardedAdClickedEvent?.Invoke(adUnit));

    protected virtual void OnRewardedAdDismissed(string adUnit) =>
        Raise(adUnit, () => OnRewardedAdDismissedEvent?.Invoke(adUnit));

    /// <summary>
    /// The reward is joined to the ad unit for the log only; subscribers get the two separately.
    /// </summary>
    protected virtual void OnRewardedAdReceivedReward(string adUnit, Mediation.Reward reward) =>
        Raise($"{adUnit}, reward = {reward}", () => OnRewardedAdReceivedRewardEvent?.Invoke(adUnit, reward));

    protected virtual void OnRewardedAdExpired(string adUnit) =>
        RaiseError(adUnit, () => OnRewardedAdExpiredEvent?.Invoke(adUnit));

    protected void Log(string method, string format, params object?[] args) =>
        Platform.Log.Info(Line(method, format, args));

    protected void Error(string method, string format, params object?[] args) =>
        Platform.Log.Error(Line(method, format, args));

    protected void DispatchMainThread(Action action)
    {
        // Without an executor the action is dropped, not run on the calling thread: the event is
        // lost and only the error line tells of it.
        if (MainThreadExecutor.Instance is { } executor)
            executor.Queue(action);
        else
            Error("DispathMainThread", "No MainThreadExecutor Instance");
    }

    /// <summary>
    /// The format goes through string.Format, so literal braces in it must be doubled.
    /// </summary>
    private string Line(string method, string format, object?[] args) =>
        $"{GetType().Name}.{method}: {string.Format(format, args)}";

    /// <summary>
    /// The compiler fills raiser with the calling method's name, so a call from OnRewardedAdLoaded
    /// is logged under that name.
    /// </summary>
    private void Raise(string text, Action raise, [CallerMemberName] string raiser = "")
    {
        // The text is passed as an argument and not as the format, so braces in an ad unit or
        // reward cannot break string.Format.
        Log(raiser, "{0}", text);
        DispatchMainThread(raise);
    }

    private void RaiseError(string text, Action raise, [CallerMemberName] string raiser = "")
    {
        Error(raiser, "{0}", text);
        DispatchMainThread(raise);
    }

    /// <summary>
    /// Hands raiser on explicitly, as RaiseError would otherwise log "RaiseFailure" as the method.
    /// For ad unit "a" and error "no fill" the text is "a, error = no fill".
    /// </summary>
    private void RaiseFailure(string adUnit, string error, Action raise, [CallerMemberName] string raiser = "") =>
        RaiseError($"{adUnit}, error = {error}", raise, raiser);
}
