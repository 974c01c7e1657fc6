using Brindlemoor.Foundation;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;

namespace Brindlemoor.Services;

/// <summary>Turns pause, resume and quit into game actions, and owns the one step through which everything is saved.</summary>
public static class LifecycleHelper
{
    private const string LastActiveKey = "_last_active_ts_";

    private static readonly PerBoot<State> state = new(() => new());

    /// <summary>Raised once, before the last save: whatever the player has won but not yet taken is credited now.</summary>
    public static event Action? Quitting
    {
        add => state.Value.Quitting += value;
        remove => state.Value.Quitting -= value;
    }

    /// <summary>When a started game was last paused, in seconds of the game clock; 0 when it never was.</summary>
    public static double LastActiveTime
    {
        get => Korvel.Settings.PrefsGetDouble(LastActiveKey, 0);
        set => Korvel.Settings.PrefsSetDouble(LastActiveKey, value);
    }

    public static double TimeSinceLastActive => LastActiveTime > 0 ? TimeUtils.CurrentSeconds - LastActiveTime : 0;

    /// <summary>Whether the clock has been set back past the last pause.</summary>
    public static bool TimeCheatDetected => TimeUtils.CurrentSeconds < LastActiveTime;

    /// <summary>Does nothing: no game state exists yet when start-up ends.</summary>
    public static void OnBoostraped() { }

    public static void OnPaused()
    {
        if (GameController.Current is { GameStarted: true })
            LastActiveTime = TimeUtils.CurrentSeconds;

        GameController.Current?.SaveLastActiveTime();
        LandFlightsAndSave();
    }

    public static void OnResumed() => GameController.Current?.Resume();

    public static void OnQuitting()
    {
        foreach (var settle in Delegate.EnumerateInvocationList(state.Value.Quitting))
            Isolated.Run("Settling a prize", settle);
        state.Value.Quitting = null;

        // No pause follows when the game is closed while minimised, and that absence is still to be paid.
        if (App.IsPaused)
            LandFlightsAndSave();
    }

    public static void SaveAllData()
    {
        if (GameController.Current is { } game)
        {
            // Stamped with every save, so that a killed game is not paid again for an absence it has been paid for.
            if (!App.IsPaused)
                game.SaveLastActiveTime();
            game.Save();
        }

        TrySave(Prefs.Save);
    }

    /// <summary>Runs one write. A failure is logged and the player told, once a run; the caller always goes on.</summary>
    public static void TrySave(Action write)
    {
        if (Isolated.Run("Saving", write) || state.Value.ToldOfFailedSave)
            return;

        state.Value.ToldOfFailedSave = true;
        Isolated.Run("Reporting a failed save", Utils.ShowSaveFailedPopup);
    }

    private static void LandFlightsAndSave()
    {
        TopUIEffect.Current?.CollectFlyGolds();
        TopUIEffect.Current?.CollectFlyGems();
        SaveAllData();
    }

    private sealed class State
    {
        public Action? Quitting;
        public bool ToldOfFailedSave;
    }
}
