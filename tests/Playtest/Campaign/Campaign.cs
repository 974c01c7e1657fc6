/*
 * Plays one seeded game from its start with a robot at the controls and packs what the pace log
 * measured into a result. Each round is one look by the robot, then single seconds until the next,
 * with a sample after every step. The robot's purchases reach the log through an event. A play
 * failure ends the loop early but not the method, so a stalled dig still yields its figures.
 */
using System.Diagnostics;
using Brindlemoor.Driver;
using Brindlemoor.Economy;

namespace Brindlemoor.Playtest;

/// <summary>Plays a new game, location after location, and measures its pace.</summary>
internal static class Campaign
{
    /// <summary>Plays until the given number of locations are finished, or until the dig stalls or the game errs.</summary>
    public static CampaignResult Play(int seed, int locations, PlayStyle style)
    {
        var wall = Stopwatch.StartNew();
        using var game = TestGame.Start(seed: seed);
        var pace = new PaceLog(game);
        var robot = new Robot(game, style, new Random(seed));
        robot.Bought += pace.NotePurchase;
        // A count above the number of locations is cut down to it, so int.MaxValue means the whole
        // game.
        var wanted = Math.Min(locations, WorldManager.Instance.AllLocations.Count);

        string? failure = null;
        try
        {
            while (pace.Sites.Count < wanted && !IsOver(game))
            {
                robot.Look();
                pace.Sample();
                for (var second = 0; second < robot.SecondsBetweenLooks; second++)
                {
                    robot.PassSecond();
                    // Sampling each second, not each look, also keeps the idle style's
                    // measurements fine, as its looks are 60 seconds apart.
                    pace.Sample();
                }
            }
        }
        catch (PlayFailure e)
        {
            failure = e.Message;
        }

        return new CampaignResult
        {
            Locations = pace.Sites,
            FirstPurchaseSeconds = pace.FirstPurchaseSeconds is { } first ? Math.Round(first, 1) : null,
            LongestWaitSeconds = Math.Round(pace.LongestWaitSeconds, 1),
            Speedup = Math.Round(pace.GameSeconds / wall.Elapsed.TotalSeconds, 1),
            Failure = failure,
        };
    }

    private static bool IsOver(TestGame game) =>
        game.Construction.Completed && LocationManager.Instance.NextLocation is null;
}
