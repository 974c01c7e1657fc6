namespace Brindlemoor.LocalServices;

/// <summary>Shows the local profile's best scores, over everything else.</summary>
public interface ILeaderboardPresenter
{
    /// <param name="leaderboardId">The one board to show, or null for all.</param>
    /// <param name="bestScoreOn">The best score on the board with that id; 0 when it has none.</param>
    void Show(string? leaderboardId, Func<string, int> bestScoreOn);
}
