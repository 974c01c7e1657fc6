/*
 * Keeps one best score per board in the preferences and answers sign-ins and reports on the next
 * frame. Activate has to come before a sign-in is answered, or the sign-in fails, and scores are
 * stored only while signed in.
 */
namespace Brindlemoor.LocalServices;

/// <summary>A games service with one profile, the local player's, whose best scores are kept among the preferences.</summary>
public sealed class LocalGamesService(Scheduler scheduler, ILeaderboardPresenter presenter) : IGamesService
{
    private bool isActive;
    private bool verbose;

    public bool IsSignedIn { get; private set; }

    public void Activate(bool verboseLog) => (isActive, verbose) = (true, verboseLog);

    public void SignIn(bool interactive, Action<bool> answered) =>
        scheduler.NextFrame(() => answered(IsSignedIn = isActive));

    public void ReportScore(string leaderboardId, int score, Action<bool> answered)
    {
        // Fixed now, so that the later answer matches what was done with the score.
        var accepted = IsSignedIn;
        // A board without a score counts as 0, so a first report of 0 is accepted but not stored.
        if (accepted && score > BestScoreOn(leaderboardId))
            Prefs.SetInt(KeyOf(leaderboardId), score);
        if (verbose)
            Log.Info($"Local games service: {score} reported to {leaderboardId}");
        scheduler.NextFrame(() => answered(accepted));
    }

    public void ShowLeaderboards(string? leaderboardId = null) => presenter.Show(leaderboardId, BestScoreOn);

    private static int BestScoreOn(string leaderboardId) => Prefs.GetInt(KeyOf(leaderboardId));

    private static string KeyOf(string leaderboardId) => $"_leaderboard_{leaderboardId}_";
}
