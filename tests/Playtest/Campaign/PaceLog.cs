using Brindlemoor.Data;
using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Korvel;

namespace Brindlemoor.Playtest;

/// <summary>
/// Watches a campaign in game time: how long each location takes, how long the player waits with nothing to buy or
/// claim, and whether the dig has stalled or the game has logged an error.
/// </summary>
internal sealed class PaceLog(TestGame game)
{
    /// <summary>A dig stalls when no block falls for this long, sleepers and ad breaks included.</summary>
    public static readonly TimeSpan StallTime = TimeSpan.FromMinutes(10);

    private readonly DateTime start = game.Host.Clock.Now;
    private readonly List<SiteTime> sites = [];
    private Construction? construction;
    private Construction? finished;
    private DateTime siteStart;
    private DateTime lastFall;
    private DateTime lastSample;
    private int blocksLeft;
    private TimeSpan waited;
    private TimeSpan longestWait;

    public IReadOnlyList<SiteTime> Sites => sites;

    public double? FirstPurchaseSeconds { get; private set; }

    public double LongestWaitSeconds => longestWait.TotalSeconds;

    public double GameSeconds => (game.Host.Clock.Now - start).TotalSeconds;

    public void NotePurchase() => FirstPurchaseSeconds ??= GameSeconds;

    /// <summary>Takes note of the moment. It throws when the game has logged an error or the dig has stalled.</summary>
    public void Sample()
    {
        var now = game.Host.Clock.Now;
        if (game.Log.UnexpectedErrors.Count > 0)
            throw game.Log.Failure("The game logged unexpected errors:");

        var current = GameController.Current?.constructionController.CurrentConstruction;
        if (current is null || !game.IsPlaying)
            return;
        if (current != construction)
            Begin(current, now);

        var interval = now - lastSample;
        lastSample = now;
        if (current.Completed)
        {
            if (finished != current)
            {
                sites.Add(new(current.Data.name, Math.Round((now - siteStart).TotalMinutes, 2)));
                if (Environment.GetEnvironmentVariable("PACE_DEBUG") is not null)
                {
                    var u = UpgradableManager.Instance;
                    Console.Error.WriteLine(
                        $"{current.Data.name,-14} {sites[^1].Minutes,6:0.0} min blocks {current.site.blockMapLive.TotalBlocks,5} lvl {Settings.Level.Value,3} gold {Settings.Gold.Value,10:0} "
                            + string.Join(" ", ((Upgradable[])[u.MoneyUpgrader, u.SpeedUpgrader, u.WorkerUpgrader, u.PowerUpgrader, u.CriticalUpgrader, u.StaminaUpgrader]).Select(x => $"{x.name[..3]} {x.CurrentLevel}/{x.CurrentMaxLevel}"))
                            + $" wait {longestWait.TotalSeconds:0}"
                    );
                }
            }
            finished = current;
            waited = TimeSpan.Zero;
            return;
        }

        var left = current.site.blockMapLive.remainBlocks.Count;
        if (left != blocksLeft)
            (blocksLeft, lastFall) = (left, now);
        else if (now - lastFall > StallTime)
            throw game.Log.Failure(
                $"The dig of {current.Data.name} stalled: no block fell for {StallTime.TotalMinutes} minutes, {left} are left."
            );

        waited = SomethingToBuyOrClaim() ? TimeSpan.Zero : waited + interval;
        longestWait = waited > longestWait ? waited : longestWait;
    }

    private void Begin(Construction site, DateTime now)
    {
        construction = site;
        (siteStart, lastFall, lastSample) = (now, now, now);
        blocksLeft = site.site.blockMapLive.remainBlocks.Count;
        waited = TimeSpan.Zero;
    }

    private bool SomethingToBuyOrClaim()
    {
        var gold = Settings.Gold;
        var upgrades = UpgradableManager.Instance;
        Upgradable[] cards = [upgrades.MoneyUpgrader, upgrades.SpeedUpgrader, upgrades.WorkerUpgrader];
        return cards.Any(card => card.CanUpgrade(gold))
            || game.Shows("Workers/Badge")
            || game.Shows("Ornaments/Badge")
            || game.Shows("LevelUp")
            || game.Popup is not null;
    }
}
