/*
 * Fans messages out to a fixed set of analytics clients and keeps the play time and the install
 * time. Initialize comes first: it starts the clients and runs its callback once each has reported
 * ready or failed. Events go through TellReady, which skips clients that are not ready. Other
 * messages go through Tell, which checks only the mask. Pause and resume calls must alternate,
 * since a pause adds the time since the last resume to the saved total. All parts of the class
 * share one State object.
 */
using Brindlemoor.Foundation;
using Korvel;
using Fields = System.Collections.Generic.IReadOnlyDictionary<string, string>;

namespace Brindlemoor.Services;

/// <summary>
/// Sends each event to the analytics services that its mask selects. A service that fails is logged and skipped, so
/// analytics never breaks the game that it watches.
/// </summary>
public static partial class Analytics
{
    /// <summary>
    /// No client in State is registered under the Adjust flag, so with the present set this mask
    /// selects them all.
    /// </summary>
    public const ClientFlags DefaultAdFlags = ClientFlags.AllButAdjust;

    private const string TimePlayedKey = "AnalyticsTimePlayed";
    private const string InstallTimeKey = "AnalyticsInstallTime";

    private static readonly PerBoot<State> state = new(() => new());

    /// <summary>The clients, in the order in which they hear every event.</summary>
    public static OrderedDictionary<ClientFlags, AbstractAnalytics> Clients => state.Value.Clients;

    /// <summary>True once every client has reported ready or failed to start.</summary>
    public static bool IsInitialized => state.Value.IsInitialized;

    /// <summary>All the time that the game has spent in the foreground, up to the last pause.</summary>
    public static float TimePlayedSeconds
    {
        get => Prefs.GetFloat(TimePlayedKey);
        set => Prefs.SetFloat(TimePlayedKey, value);
    }

    /// <summary>The play time that the next pause will add. Never negative, whatever was done to the clock.</summary>
    public static double SecondsSinceResume =>
        state.Value.lastResumeSeconds > 1 ? Math.Max(0, TimeUtils.CurrentSeconds - state.Value.lastResumeSeconds) : 0;

    /// <summary>When the game first ran. The first read records it.</summary>
    public static long InstallTimeTicks
    {
        get
        {
            // Anything not above 0 counts as unrecorded, including the default of -1.
            var ticks = Settings.PrefsGetLong(InstallTimeKey, -1);
            if (ticks > 0)
                return ticks;

            ticks = TimeUtils.CurrentTicks;
            Settings.PrefsSetLong(InstallTimeKey, ticks);
            // Saved at once, because after a crash the next run would otherwise record itself as
            // the install.
            LifecycleHelper.TrySave(Prefs.Save);
            return ticks;
        }
    }

    /// <summary>
    /// If nothing is recorded yet, this read records the present moment and the result is about 0.
    /// </summary>
    public static float HoursSinceInstall => (float)TimeUtils.TimespanHours(TimeUtils.CurrentTicks, InstallTimeTicks);

    /// <param name="update">Whether to time the tracked level, once a second.</param>
    public static void Initialize(bool update, Action? callback)
    {
        // A refused call does not run its callback.
        if (IsInitialized)
        {
            Platform.Log.Error("Analytics already initialized");
            return;
        }

        // Stored before the clients start, since a client may report ready while its Initialize is
        // still running.
        state.Value.initCompleteCallback = callback;
        // Read only for its side effect, so the install time is fixed at startup and not when
        // something first asks for it.
        _ = InstallTimeTicks;
        state.Value.lastResumeSeconds = TimeUtils.CurrentSeconds;

        var names = string.Join(", ", Clients.Values.Select(client => client.Name));
        Log("Analytics.Initialize", "Initializing with {0} clients: {1}", Clients.Count, names);
        foreach (var client in Clients.Values)
        {
            // A client that fails to start counts as settled. Otherwise the callback would wait
            // for it forever.
            if (!Isolated.Run(client.Name, () => client.Initialize(OnInitialized)))
                StopWaitingFor(client);
        }

        // Without an existing executor no timer is set, and level times then grow only if
        // something else calls Update.
        if (update)
            Executor.Existing?.ScheduleRepeat(Update, 1, true);
    }

    public static void OnApplicationPause()
    {
        // The field starts at 0, so a value of 1 or less means that no start or resume has been
        // recorded. With a resume at second 1000, a pause at 1060 adds 60.
        if (state.Value.lastResumeSeconds > 1)
        {
            var active = SecondsSinceResume;
            TimePlayedSeconds += (float)active;
            LifecycleHelper.TrySave(Prefs.Save);
            Platform.Log.Info(
                $"[Analytics] Application active for {active} seconds. Accumulative time play {TimePlayedSeconds}"
            );
        }

        Tell(ClientFlags.All, client => client.OnApplicationPause());
    }

    public static void OnApplicationResume()
    {
        state.Value.lastResumeSeconds = TimeUtils.CurrentSeconds;
        Tell(ClientFlags.All, client => client.OnApplicationResume());
    }

    /// <summary>
    /// Consent is passed on without a readiness check, so a client may hear it before it has
    /// finished starting.
    /// </summary>
    public static void GrantGdpr() => Tell(ClientFlags.All, client => client.GrantGdpr());

    public static void RevokeGdpr() => Tell(ClientFlags.All, client => client.RevokeGdpr());

    /// <summary>Does nothing: no service is told who the player is.</summary>
    public static void SetUserId(string id) { }

    /// <inheritdoc cref="SetUserId"/>
    public static void SetUserProperties(Fields properties) { }

    /// <summary>
    /// The log line is written before clients are chosen, so it does not prove that a service
    /// received the event.
    /// </summary>
    public static void LogEvent(ClientFlags mask, string name, float? value = null, Fields? data = null)
    {
        Log("Analytics.LogEvent", "({0}, {1}, {2})", name, value, data is null ? "null" : Utils.ToJsonString(data));
        TellReady(mask, name, client => client.LogEvent(name, value, data));
    }

    public static void LogEvent(string name, float? value = null, Fields? data = null) =>
        LogEvent(ClientFlags.All, name, value, data);

    public static void LogEvent(ClientFlags mask, string name, string key, string value) =>
        LogEvent(mask, name, null, new Dictionary<string, string> { [key] = value });

    /// <summary>
    /// Three strings mean a name and one data field. A mask with two strings means a name and a
    /// label, which is a different message to the client.
    /// </summary>
    public static void LogEvent(string name, string key, string value) => LogEvent(ClientFlags.All, name, key, value);

    public static void LogEvent(ClientFlags mask, string name, string label)
    {
        Log("Analytics.LogEvent", "({0}, {1})", name, label);
        TellReady(mask, name, client => client.LogEvent(name, label));
    }

    /// <summary>
    /// Skips the readiness check that events get, as do the two currency methods below.
    /// </summary>
    public static void LogProgress(ProgressStatus status, IProgress progress, int? score = null) =>
        Tell(ClientFlags.All, client => client.LogProgress(status, progress, score));

    public static void LogEarnCurrency(
        string currency,
        int amount,
        string type,
        string id,
        ClientFlags mask = ClientFlags.All
    ) => Tell(mask, client => client.LogEarnCurrency(currency, amount, type, id));

    public static void LogSpendCurrency(
        string currency,
        int amount,
        string type,
        string id,
        ClientFlags mask = ClientFlags.All
    ) => Tell(mask, client => client.LogSpendCurrency(currency, amount, type, id));

    /// <summary>
    /// fmt is always parsed as a composite format, so a literal brace must be doubled. Pass
    /// variable text as a parameter, since braces inside it would otherwise throw.
    /// </summary>
    public static void Log(string tag, string fmt, params object?[] parameters) =>
        Platform.Log.Info($"<color=green>{tag}</color>: {string.Format(fmt, parameters)}");

    /// <summary>Notes a misuse of the facade. It only skews statistics, so it goes to the information log.</summary>
    public static void Error(string tag, string fmt, params object?[] parameters) =>
        Platform.Log.Info($"<color=red>{tag}</color>: {string.Format(fmt, parameters)}");

    private static void Tell(ClientFlags mask, Action<AbstractAnalytics> message)
    {
        foreach (var (flag, client) in Clients)
        {
            // Each client is registered under one flag, and one shared bit selects it.
            // AllButTenjin is 65535 without 8, or 65527, so it misses Tenjin and reaches the
            // others. Isolated.Run wraps each client separately, so one failure does not keep the
            // message from the next.
            if ((mask & flag) != 0)
                Isolated.Run(client.Name, () => message(client));
        }
    }

    private static void TellReady(ClientFlags mask, string eventName, Action<AbstractAnalytics> message) =>
        Tell(mask, client =>
        {
            // An event for a client that is not ready is logged and dropped, not queued for later.
            if (client.Ready)
                message(client);
            else
                Platform.Log.Error($"Analytics.LogEvent({eventName}). {client.Name} is not ready");
        });

    private static void OnInitialized(AbstractAnalytics client)
    {
        // The client joins Settled only in StopWaitingFor, so it is added here by hand: with two
        // settled before it, the log says 3/5.
        var initializedCount = state.Value.Settled.Count + 1;
        Log("Analytics.OnInitialized", "{0} initialized ({1}/{2})", client.Name, initializedCount, Clients.Count);
        StopWaitingFor(client);
    }

    private static void StopWaitingFor(AbstractAnalytics client)
    {
        var current = state.Value;
        // Add returns false for a client that has settled already, so one that reports twice, or
        // reports and then fails, cannot complete the startup again.
        if (!current.Settled.Add(client) || current.Settled.Count < Clients.Count)
            return;

        // Runs while IsInitialized is still false, so code in the callback must not rely on that
        // flag.
        current.initCompleteCallback?.Invoke();
        current.initCompleteCallback = null;
        current.IsInitialized = true;
        Log("Analytics", "Complete Initialize!");
    }

    private sealed class State
    {
        /// <summary>
        /// The key is the flag that Tell tests against the mask. A client added here also joins the
        /// startup wait, so it must report ready or fail before the callback can run.
        /// </summary>
        public readonly OrderedDictionary<ClientFlags, AbstractAnalytics> Clients = new()
        {
            [ClientFlags.Facebook] = new FacebookAnalytics(),
            [ClientFlags.Appsflyer] = new AppsflyerAnalytics(),
            [ClientFlags.Flurry] = new FlurryAnalytics(),
            [ClientFlags.GameAnalytics] = new GAAnalytics(),
            [ClientFlags.Tenjin] = new TenjinAnalytics(),
        };

        /// <summary>
        /// Holds clients that are ready as well as those that failed to start.
        /// </summary>
        public readonly HashSet<AbstractAnalytics> Settled = [];
        public bool IsInitialized;
        public Action? initCompleteCallback;
        public double lastResumeSeconds;
        /// <summary>
        /// Null or empty means that no level is being timed.
        /// </summary>
        public string? trackingLevel;
        public float levelPlayedTime;
    }
}
