/*
 * Decides once per player whether they join a test panel, and remembers the answer in the
 * preferences. Fetch downloads a document, OnFetched checks and stores it, and ProcessNewSettings
 * makes it current before Onboard draws for a new player or Review finds an enrolled player's
 * panel again. What is in memory sits in one Run object, which LoadCached fills from the stored
 * document without drawing. EffectiveConfiguration reads the outcome from CurrentPanel and
 * DefaultValues.
 */
using Brindlemoor.Foundation;
using Korvel;

namespace Brindlemoor.Data;

/// <summary>
/// Keeps the last good tuning document, enrols a share of new players in one of its test panels and answers the
/// configuration that applies to this player. A failed or bad fetch changes nothing.
/// </summary>
public static class RXAbTestController
{
    public const float Timeout = 3;

    /// <summary>
    /// These names are the storage keys on the player's device. Renaming one orphans the saved
    /// value: losing the state key, for example, makes an enrolled player New again.
    /// </summary>
    private const string LastFetchedJsonKey = "_rx_json_";
    private const string LastFetchedTimeStampKey = "_rx_config_ts_";
    private const string EnrolledTimeStampKey = "_ab_enrolled_ts_";
    private const string StateKey = "_ab_state_";
    private const string PanelIDKey = "_ab_panel_";
    private const string LastPanelIDKey = "_last_ab_panel_";

    private static readonly PerBoot<Run> run = new(LoadCached);

    /// <summary>
    /// Stored by number, so existing values must keep theirs. New moves to InPanel or NotEnrolled,
    /// and InPanel may move to PanelRemoved. Only New is ever drawn for, so the last two hold until
    /// ClearSettings or a caller sets the state.
    /// </summary>
    public enum UserABState
    {
        New = 0,
        InPanel = 1,
        PanelRemoved = 2,
        NotEnrolled = 3,
    }

    public static bool Fetching
    {
        get => run.Value.Fetching;
        private set => run.Value.Fetching = value;
    }

    public static RXJson? CurrentSettings
    {
        get => run.Value.CurrentSettings;
        private set => run.Value.CurrentSettings = value;
    }

    /// <summary>
    /// Null means the defaults apply. It can be null while State is InPanel, when the loaded
    /// document has no panel with the stored ID.
    /// </summary>
    public static ABPanel? CurrentPanel
    {
        get => run.Value.CurrentPanel;
        private set => run.Value.CurrentPanel = value;
    }

    public static RXJsonConfiguration? DefaultValues
    {
        get => run.Value.DefaultValues;
        private set => run.Value.DefaultValues = value;
    }

    /// <summary>The last good document's text. Kept in Base64, so that the preference file stays one line per entry.</summary>
    public static string LastFetchedJson
    {
        get
        {
            try
            {
                return CryptoUtils.Base64Decode(Prefs.GetString(LastFetchedJsonKey));
            }
            catch (FormatException)
            {
                // Text that is not valid Base64 counts as no cached document, so a damaged entry
                // costs the cache and does not stop the start.
                return "";
            }
        }
        set => Prefs.SetString(LastFetchedJsonKey, CryptoUtils.Base64Encode(value));
    }

    public static double LastFetchedTimeStamp
    {
        get => Settings.PrefsGetDouble(LastFetchedTimeStampKey);
        set => Settings.PrefsSetDouble(LastFetchedTimeStampKey, value);
    }

    public static double EnrolledTimeStamp
    {
        get => Settings.PrefsGetDouble(EnrolledTimeStampKey);
        set => Settings.PrefsSetDouble(EnrolledTimeStampKey, value);
    }

    public static UserABState State
    {
        get => (UserABState)Prefs.GetInt(StateKey, (int)UserABState.New);
        set => Prefs.SetInt(StateKey, (int)value);
    }

    public static string PanelID
    {
        get => Prefs.GetString(PanelIDKey);
        set => Prefs.SetString(PanelIDKey, value);
    }

    /// <summary>
    /// Keeps the ID after Review clears PanelID for a removed panel, so the last panel joined stays
    /// known until ClearSettings.
    /// </summary>
    public static string LastPanelID
    {
        get => Prefs.GetString(LastPanelIDKey);
        set => Prefs.SetString(LastPanelIDKey, value);
    }

    /// <summary>The panel's values over the defaults, or the defaults, or the built-in configuration.</summary>
    public static IConfiguration EffectiveConfiguration =>
        (CurrentPanel, DefaultValues) switch
        {
            ({ } panel, { } defaults) => panel.GetOverrides(defaults),
            (_, { } defaults) => defaults,
            _ => new DefaultConfiguration(),
        };

    /// <summary>Downloads the configured document and reports whether it was good and taken.</summary>
    public static void Fetch(Action<bool> onComplete)
    {
        // The second caller gets false at once. The running download goes on and answers its own
        // caller.
        if (Fetching)
        {
            Log.Error("RXAbTestController: A fetch is in progress. Please wait...");
            onComplete(false);
            return;
        }

        // Set before the download starts, because a missing or malformed address answers inside
        // the call below. Setting it afterwards would leave it true with nothing running.
        Fetching = true;
        var routine = RXConfigurationProvider.Fetch(Timeout, (json, ok) =>
        {
            // Cleared before the callback, so that onComplete may itself start another fetch.
            Fetching = false;
            onComplete(OnFetched(json, ok));
        });
        // Only a routine still running is kept. A null one has already answered through the
        // callback.
        if (routine is { IsRunning: true })
            run.Value.Pending = routine;
    }

    public static bool OnFetched(string? json, bool ok)
    {
        if (!ok || json is null)
        {
            Log.Error("RXAbTestController: Failed to fetch JSON");
            return false;
        }
        // The document is checked before anything is stored, so a bad one leaves the cached text,
        // its time and the current settings alone.
        var data = new RXJson(json);
        if (!data.HasValidData)
        {
            Log.Error("RXAbTestController: Invalid JSON");
            return false;
        }

        LastFetchedJson = json;
        LastFetchedTimeStamp = TimeUtils.CurrentSeconds;
        ProcessNewSettings(data);
        return true;
    }

    /// <summary>
    /// Also changes the player's stored state, so it is more than a refresh of values: for a New
    /// player it makes the one draw.
    /// </summary>
    public static void ProcessNewSettings(RXJson data)
    {
        Log.Info("RXAbTestController: Apply New Settings....");
        Take(data);
        // The old panel belongs to the previous document. Clearing it first means that every path
        // which finds no panel ends on the new defaults.
        CurrentPanel = null;
        if (State == UserABState.New)
            Onboard(data);
        else
            Review(data);
        Prefs.Save();
    }

    /// <summary>
    /// Leaves State to the caller, as Onboard sets InPanel itself. Without that state, Review would
    /// ignore the stored panel on the next document.
    /// </summary>
    public static void Enroll(ABPanel panel)
    {
        CurrentPanel = panel;
        LastPanelID = PanelID = panel.ID ?? "";
        EnrolledTimeStamp = TimeUtils.CurrentSeconds;
        Note("User enrolled to panel " + panel.ID);
    }

    /// <summary>
    /// Makes the next good document draw again for this player. The cached document and the panel
    /// in memory stay until then.
    /// </summary>
    public static void ClearSettings()
    {
        State = UserABState.New;
        PanelID = "";
        LastPanelID = "";
    }

    /// <summary>Does nothing: the tuning is read where it is needed, through <see cref="EffectiveConfiguration"/>.</summary>
    public static void Apply() { }

    /// <summary>Does nothing: the enrolment is tested by the test suite instead.</summary>
    public static void DoUnitTest(int iterations, int testUsers, int abPanelCount) { }

    private static void Onboard(RXJson data)
    {
        Log.Info("New User, Let's see..");
        if (data.Panels.Count == 0)
        {
            Note("No AB test");
            // Having no panels also uses up the draw: a later document that has some will not
            // enrol this player.
            State = UserABState.NotEnrolled;
            return;
        }

        Note($"Found {data.Panels.Count} AB Panels...");
        // Dividing by 100f keeps the fraction: 25 gives 0.25, so a roll of 0.1 enrols and 0.6 does
        // not. Whole-number division would turn every share below 100 into 0.
        if (Rng.Value < data.TestUsers / 100f)
        {
            State = UserABState.InPanel;
            Enroll(data.Panels[Rng.Range(0, data.Panels.Count)]);
        }
        else
        {
            Note("User NOT enrolled");
            State = UserABState.NotEnrolled;
        }
    }

    /// <summary>
    /// Never draws. It either finds the enrolled player's panel in the new document or leaves
    /// CurrentPanel null.
    /// </summary>
    private static void Review(RXJson data)
    {
        Note($"Already onboard user ({State})");
        if (State != UserABState.InPanel)
        {
            Note($"Do nothing because user state is ({State})");
            return;
        }

        var id = PanelID;
        Note("Currently join (" + id + ")");
        if (id.Length == 0)
            Note("User currently joined a Panel but PanelID is null");
        else if (data.Panels.Find(panel => panel.ID == id) is { } panel)
        {
            Note("Update new settings for Panel " + id);
            // The panel object comes from the new document, so changed values reach a player who
            // is already enrolled.
            CurrentPanel = panel;
        }
        else
        {
            Note("Panel " + id + " removed from settings. Fallback to default");
            // The player does not rejoin if the panel comes back later, because PanelRemoved stops
            // Review at its first check.
            PanelID = "";
            State = UserABState.PanelRemoved;
        }
    }

    private static void Take(RXJson data)
    {
        CurrentSettings = data;
        DefaultValues = data.DefaultValues;
        // Names the document's own object, not a copy, so CurrentSettings.DefaultValues shows the
        // name too.
        DefaultValues.Name = nameof(DefaultValues);
    }

    private static void Note(string message) => Log.Info("<color=green>RXAbTestController: " + message + "</color>");

    private static Run LoadCached()
    {
        var loaded = new Run();
        // Put in place before loading, since Take and CurrentPanel write through run.Value and
        // would otherwise ask for the value still being made.
        run.Value = loaded;
        var json = LastFetchedJson;
        if (json.Length > 0 && new RXJson(json) is { HasValidData: true } cached)
        {
            Take(cached);
            // Goes by the stored ID alone. If the cached document lacks that panel, the defaults
            // apply and State is left for Review to settle.
            if (PanelID is { Length: > 0 } id)
                CurrentPanel = cached.Panels.Find(panel => panel.ID == id);
        }
        Log.Info($"RXAbTestController: Cached settings loaded. State={State}, PanelID={PanelID}");
        return loaded;
    }

    private sealed class Run
    {
        public RXJson? CurrentSettings;
        public ABPanel? CurrentPanel;
        public RXJsonConfiguration? DefaultValues;

        // The download's routine. One that died with its host never answers, and must not block the next fetch.
        public Routine? Pending;
        private bool fetching;

        public bool Fetching
        {
            // A null Pending counts as running, which covers the time between setting the flag and
            // storing the routine. A stopped routine makes this false even though the flag is
            // still set.
            get => fetching && Pending?.IsRunning != false;
            set => (fetching, Pending) = (value, value ? Pending : null);
        }
    }
}
