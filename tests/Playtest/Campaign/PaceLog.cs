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
internal sealed class PaceLog
{
    /// <summary>A dig stalls when no block falls for this long, sleepers and ad breaks included.</summary>
    public static readonly TimeSpan StallTime = TimeSpan.FromMinutes(10);

    private readonly TestGame game;
    private readonly DateTime start;
    private readonly List<SiteTime> sites = [];
    private DateTime siteStart;
    private DateTime lastFall;
    private DateTime lastSample;
    private TimeSpan waited;
    private TimeSpan longestWait;

    /// <summary>Starts watching the location being played, from this moment.</summary>
    public PaceLog(TestGame game)
    {
        this.game = game;
        start = siteStart = lastFall = lastSample = Now;
        var constructions = GameController.Current?.constructionController
            ?? throw game.Log.Failure("No game is running.");
        constructions.OnConstructionPlayed += _ => (siteStart, lastFall, waited) = (Now, Now, TimeSpan.Zero);
        constructions.OnConstructionCompleted += Finish;
        constructions.OnBlockDestroyed += (_, _) => lastFall = Now;
        constructions.OnBlocksDestroyed += (_, _) => lastFall = Now;
    }

    public IReadOnlyList<SiteTime> Sites => sites;

    public double? FirstPurchaseSeconds { get; private set; }

    public double LongestWaitSeconds => longestWait.TotalSeconds;

    public double GameSeconds => (Now - start).TotalSeconds;

    private DateTime Now => game.Host.Clock.Now;

    public void NotePurchase() => FirstPurchaseSeconds ??= GameSeconds;

    /// <summary>Takes note of the moment. It throws when the game has logged an error or the dig has stalled.</summary>
    public void Sample()
    {
        if (game.Log.UnexpectedErrors.Count > 0)
            throw game.Log.Failure("The game logged unexpected errors:");

        var interval = Now - lastSample;
        lastSample = Now;
        if (game.Construction.Completed)
            return;

        if (Now - lastFall > StallTime)
            throw game.Log.Failure(
                $"The dig of {game.Construction.Data.name} stalled: no block fell for {StallTime.TotalMinutes} minutes, "
                    + $"{game.Ground.remainBlocks.Count} are left."
            );

        waited = SomethingToBuyOrClaim() ? TimeSpan.Zero : waited + interval;
        longestWait = waited > longestWait ? waited : longestWait;
    }

    private void Finish(Construction site)
    {
        sites.Add(new(site.Data.name, Math.Round((Now - siteStart).TotalMinutes, 2)));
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
