/*
 * Wraps the games service in static calls that share one State per boot. Bootstrap activates the
 * service and then tries a silent sign-in, which OnResumed tries again. Before activation,
 * sign-in, scores and leaderboards are skipped without an error; the last two also need a
 * signed-in player.
 */
namespace Brindlemoor.Services;

/// <summary>Signs the player in to the games service, reports scores and opens the leaderboards.</summary>
public static class PlayGameServicesUtils
{
    private static readonly PerBoot<State> state = new(() => new());

    public static bool Available => state.Value.initialized;

    /// <summary>
    /// Available comes first, so the service is not asked before it has been activated.
    /// </summary>
    public static bool IsSignedIn => Available && Service.IsSignedIn;

    private static IGamesService Service => App.Service<IGamesService>();

    public static void Bootstrap()
    {
        Initialize();
        SilentSignIn();
    }

    public static void Initialize()
    {
        if (state.Value.initialized)
            return;

        Service.Activate(verboseLog: Korvel.Settings.IsDebugMode);
        // Set only after Activate has returned, so a call that throws can be tried again.
        state.Value.initialized = true;
        Log.Info("PlayGameServices: Initialized!");
    }

    /// <summary>Signs in, unless that is done or under way already; then neither callback runs.</summary>
    public static void SignIn(bool silent, Action? onSuccess = null, Action? onFailed = null)
    {
        // Kept in a local so that the answer clears the flag on the same object that it was set
        // on.
        var current = state.Value;
        if (!Available || IsSignedIn || current.authenticating)
            return;

        // Set before the call: if the service answered at once, setting it afterwards would leave
        // it true and block later sign-ins.
        current.authenticating = true;
        Service.SignIn(interactive: !silent, succeeded =>
        {
            // Cleared before the callbacks run, so that onFailed can call SignIn again.
            current.authenticating = false;
            (succeeded ? onSuccess : onFailed)?.Invoke();
        });
    }

    public static void SilentSignIn() =>
        SignIn(
            silent: true,
            () => Log.Info("PlayGameServices: Silent sign-in successfully!"),
            () => Log.Warning("PlayGameServices: Silent sign-in failed!")
        );

    public static void OnResumed()
    {
        Log.Info("PlayGameServices: Resumed");
        SilentSignIn();
    }

    /// <summary>
    /// Only writes a log line; the player's sign-in state does not change.
    /// </summary>
    public static void SignOut() => Log.Info("PlayGameServices: SignOut() ignored (PGS v2).");

    public static void ShowLeaderBoard(string leaderBoardId)
    {
        if (IsSignedIn)
            Service.ShowLeaderboards(leaderBoardId);
    }

    public static void ShowAllLeaderBoard()
    {
        if (IsSignedIn)
            Service.ShowLeaderboards();
    }

    /// <summary>Reports a score. While signed out it is dropped and neither callback runs.</summary>
    public static void AddScoreToLeaderBoard(
        int score,
        string leaderBoardId,
        Action? onSuccess = null,
        Action? onFailed = null
    )
    {
        if (!IsSignedIn)
            return;

        Service.ReportScore(leaderBoardId, score, accepted =>
        {
            if (accepted)
                Log.Info("PlayGameServices: Update score successfully!");
            else
                Log.Error("PlayGameServices: Update score failed!");
            (accepted ? onSuccess : onFailed)?.Invoke();
        });
    }

    private sealed class State
    {
        public bool initialized;
        public bool authenticating;
    }
}
