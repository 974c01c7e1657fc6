namespace Brindlemoor.Platform;

/// <summary>The player's profile and leaderboards. Answers arrive on the main thread.</summary>
public interface IGamesService
{
    bool IsSignedIn { get; }

    void Activate(bool verboseLog);

    void SignIn(bool interactive, Action<bool> answered);

    void ReportScore(string leaderboardId, int score, Action<bool> answered);

    /// <summary>Opens one leaderboard, or all of them when none is named.</summary>
    void ShowLeaderboards(string? leaderboardId = null);
}
