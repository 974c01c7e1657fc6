/*
 * Brings the services up in one routine begun by OnStart: the legacy save is migrated, then the
 * first component claims the per-boot instance, while a later one destroys its owner and stops.
 * The claimant starts events, ads, reminders, the games service and analytics, waits for analytics
 * and the tracking answer, and finally queues the Bootstraped event. Pauses and resumes then go
 * through OnPauseChanged, which ignores any component but the claimant. The public methods that
 * take a string receive the plug-in's messages.
 */
using System.Globalization;
using Brindlemoor.Foundation;
using Korvel;
using Korvel.Events;

namespace Brindlemoor.Services;

/// <summary>
/// Starts the platform services once, tells them of every pause and resume, and receives the native plug-in's messages.
/// </summary>
public sealed class Bootstrap : Component
{
    /// <summary>The name by which the native plug-in addresses this component's object.</summary>
    public const string ObjectName = "Bootstrap";

    private const float AnalyticsPatienceSeconds = 5;

    /// <summary>
    /// Null until StartServices claims it, so a null Instance means start-up has not reached that
    /// point.
    /// </summary>
    private static readonly PerBoot<Bootstrap?> instance = new(() => null);

    /// <summary>
    /// True once no tracking answer is outstanding; StartServices waits on it and
    /// OnTrackingAnswered sets it.
    /// </summary>
    private bool attRequested;

    public static Bootstrap? Instance => instance.Value;

    public void ValidateData() => Isolated.Run("Migrating the legacy save", LegacySave.Migrate);

    public void UpdateAppTracking() => Logger._Log<Bootstrap>("Att called");

    /// <summary>
    /// Only Authorized passes true to the advertiser tracking; any other status passes false.
    /// </summary>
    public void DoUpdateAppTracking()
    {
        var allowed = AppTrackingTransparency.CurrentStatus == AppTrackingTransparency.Status.Authorized;
        Logger._Log<Bootstrap>("ATT Facebook AppTracking enable:{0}", allowed);
        FacebookAnalytics.SetAdvertiserTracking(allowed);
    }

    /// <summary>Takes the answer of a native alert: "dialog:" and the index of the pressed button.</summary>
    public void OnNativeMessage(string? msg)
    {
        Log.Info($"OnNativeMessage({msg})");
        // "dialog:1" splits into "dialog" and "1", and further parts are ignored. "dialog:" still
        // reaches AnswerAlert, where the empty index fails to parse and is logged. Null and other
        // prefixes match no case and are dropped.
        switch (msg?.Split(':'))
        {
            case ["dialog"]:
                Log.Error($"OnNativeMessage: invalid msg: {msg}");
                break;
            case ["dialog", var button, ..]:
                AnswerAlert(button);
                break;
        }
    }

    public void SetTapticRate(string str)
    {
        Log.Info($"SetTapticRate({str})");
        // The plug-in writes its numbers the same way on every device.
        if (float.TryParse(str, NumberStyles.Float, CultureInfo.InvariantCulture, out var rate))
            GlobalConfig.Instance.TapticRate = rate;
        else
            Log.Error($"SetTapticRate: {str} is not a number");
    }

    public void ShowFps(string ignored) => Reveal<IFrameCounter>();

    public void ShowAdsConsole(string ignored) => Reveal<AdsConsole>();

    /// <summary>Does nothing; it only gives the plug-in's acknowledgement a receiver.</summary>
    public void GodIt(string ignored) { }

    protected override void OnStart() => StartRoutine(StartServices());

    protected override void OnPauseChanged(bool paused)
    {
        // Keeps a duplicate, or a component that has not yet claimed the instance, from saving or
        // scheduling a second time.
        if (Instance != this)
            return;

        if (paused)
        {
            Log.Info("Bootstrap: Application Paused");
            // Saving goes first and each isolated step catches its own failure, so a failed save
            // still leaves the reminders to be scheduled.
            Isolated.Run("Pausing the game", LifecycleHelper.OnPaused);
            Analytics.OnApplicationPause();
            Isolated.Run("Scheduling the reminders", NotificationHelper.ScheduleNotifications);
        }
        else
        {
            Log.Info("Bootstrap: Application Resumed");
            Isolated.Run("Resuming the game", LifecycleHelper.OnResumed);
            Analytics.OnApplicationResume();
            Isolated.Run("Clearing the reminders", NotificationHelper.ClearNotifications);
        }

        Mediation.OnApplicationPause(paused);
    }

    private IEnumerator<Wait> StartServices()
    {
        Logger.ThreadLog("Bootstraping {0}-{1}", Utils.GetAppVersionName(), Utils.GetAppVersionCode());
        App.Wishes.KeepScreenAwake = true;
        App.Wishes.FrameRate = 60;
        App.Wishes.RunInBackground = false;
        App.Wishes.MultiTouch = false;
        // Runs before the duplicate check, and so for a duplicate too; Migrate returns early once
        // the universal save exists.
        ValidateData();
        if (Instance.Exists())
        {
            Owner.Destroy();
            yield break;
        }

        // No yield comes before this claim, so two components cannot both pass the check above.
        instance.Value = this;
        Scenes.KeepAcrossLoads(Owner);
        // Subscribed after the duplicate check, so that quitting is not handled twice.
        App.Quitting += LifecycleHelper.OnQuitting;
        GlobalConfig.Instance.shopConfig.Init();

        EventManager.Instance.Wakeup();
        EventManager.Instance.Load();
        EventManager.Instance.Begin();

        Isolated.Run("Starting the ads", Mediation.Initialize);
        Isolated.Run("Registering for reminders", NotificationHelper.Register);
        Isolated.Run("Starting the games service", PlayGameServicesUtils.Bootstrap);
        Analytics.Initialize(update: false, () => Log.Info("Analytics Initialized!"));

        // The services get a frame to answer, so that the player is signed in by the time the worlds report their levels.
        yield return Wait.Frame;
        // Real time bounds the wait: started at 12, it ends at 17 even if analytics never reports
        // back.
        var giveUpAt = Time.RealNow + AnalyticsPatienceSeconds;
        yield return Wait.Until(() => Analytics.IsInitialized || Time.RealNow >= giveUpAt);
        if (!Analytics.IsInitialized)
            Log.Warning("Bootstrap: going on without waiting for analytics");

        LifecycleHelper.OnBoostraped();
        UpdateAppTracking();

        // When no request is due this is true at once and the wait below is skipped.
        attRequested = !AppTrackingTransparency.ShouldRequest;
        if (!attRequested)
        {
            Logger._Log<Bootstrap>("Request ATT");
            AppTrackingTransparency.Request(OnTrackingAnswered);
            Logger._Log<Bootstrap>("Waiting for att...");
            // This wait has no deadline; the Bootstraped event goes out only after the player has
            // answered.
            yield return Wait.Until(() => attRequested);
        }

        // Queued rather than dispatched here, so listeners run when the executor gets to it;
        // without an executor no event is sent.
        MainThreadExecutor.Instance?.Queue(() => EventDispatcher.Instance.Dispatch(EventType.Bootstraped, null));
    }

    private void OnTrackingAnswered(AppTrackingTransparency.Status status)
    {
        Logger._Log<Bootstrap>("ATT:{0}", status);
        attRequested = true;
        UpdateAppTracking();
    }

    /// <summary>
    /// The try covers both the parsing and the dialog's handler, so a bad index or a failing
    /// handler is logged and does not reach the plug-in's call.
    /// </summary>
    private static void AnswerAlert(string button)
    {
        try
        {
            Utils.OnNativeDialogClicked(int.Parse(button, CultureInfo.InvariantCulture));
        }
        catch (Exception failure)
        {
            Log.Error($"OnNativeMessage: {failure.Message}");
        }
    }

    private static void Reveal<TConsole>()
        where TConsole : class
    {
        // Inactive children are searched because the console may still be hidden. The type
        // argument can be an interface, hence the cast to Component to reach its owner. Without a
        // "Canvas" or a match nothing happens.
        if (Scenes.FindNamed("Canvas")?.GetInChildren<TConsole>(includeInactive: true) is Component console)
            console.Owner.SetActive(true);
    }
}
