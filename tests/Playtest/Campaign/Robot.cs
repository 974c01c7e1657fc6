using Brindlemoor.Content.Interface;
using Brindlemoor.Driver;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Playtest;

/// <summary>
/// A player at the screen. At each look it answers whatever asks for an answer, moves on from a finished building, wakes
/// the sleepers, claims the level-up and buys what it can afford, cheapest first. It clicks only what a player can, and
/// goes by what the screen shows too: prices, badges, timers and the video mark on a deposit.
/// </summary>
internal sealed class Robot(TestGame game, PlayStyle style, Random chance)
{
    private const double VideoShare = 0.5;
    private const int MostAnswersAtOnce = 10;
    private const int MostPurchasesAtOnce = 100;

    // The active player taps for the first seconds of every period, a few times a second.
    private const int BurstPeriodSeconds = 30;
    private const int BurstSeconds = 8;
    private const int TapsPerSecond = 3;

    private static readonly string[] cards = ["Profit", "Speed", "Worker"];
    private static readonly string[] workerRows = ["Power", "Critical", "Stamina"];
    private static readonly string[] videoOffers =
    [
        "SpeedOffer",
        "PowerOffer",
        "DoubleGold",
        "GiantOffer",
        "ElderOffer",
    ];

    /// <summary>Whether to take an offer, decided once while it stays on screen.</summary>
    private readonly Dictionary<SceneObject, bool> minded = [];

    private int secondsPassed;

    /// <summary>Raised after every purchase.</summary>
    public event Action? Bought;

    public int SecondsBetweenLooks => style == PlayStyle.Active ? 1 : 60;

    public void Look()
    {
        AnswerAll();

        if (game.CanClick("Next"))
        {
            game.Click("Next");
            return;
        }
        if (game.CanClick("Zz"))
            game.Click("Zz");
        if (game.CanClick("LevelUp"))
        {
            game.Click("LevelUp");
            AnswerWhatAsks();
        }

        BuyWhatIsAffordable();
        if (style == PlayStyle.Active)
            MindOffers();
        else
            TakeFreeDeposits();
    }

    /// <summary>Lets a second pass. The active player taps the world in bursts meanwhile.</summary>
    public void PassSecond()
    {
        var tapping = style == PlayStyle.Active && secondsPassed++ % BurstPeriodSeconds < BurstSeconds;
        for (var tap = 0; tap < TapsPerSecond; tap++)
        {
            // A tap takes two frames of its own; one that a popup would catch is not made.
            if (tapping && IsScreenClear())
                game.TapWorld().Wait(1.0 / TapsPerSecond - 2 * Engine.StepSeconds);
            else
                game.Wait(1.0 / TapsPerSecond);
        }
    }

    private void AnswerAll()
    {
        for (var answers = 0; answers < MostAnswersAtOnce && AnswerWhatAsks(); answers++) { }
    }

    private bool IsScreenClear() => game.Popup is null && !game.Shows(AdCard.Name) && !game.Shows("Alert");

    private bool AnswerWhatAsks()
    {
        if (game.Shows(AdCard.Name))
            game.WatchAnyVideo();
        else if (game.Shows("Alert"))
            game.Click("Alert/Button0");
        else if (game.Popup is { } popup)
            Answer(popup, video: style == PlayStyle.Active && chance.NextDouble() < VideoShare);
        else
            return false;
        return true;
    }

    /// <summary>Takes the video when told to and one is offered, else the plain reward, else says no or closes.</summary>
    private void Answer(Popup popup, bool video)
    {
        string[] preferences = video ? ["Video", "Claim", "OK", "No", "Close"] : ["Claim", "OK", "No", "Close"];
        var buttons = popup.Owner.GetAllInChildren<RippleButton>().Select(button => button.Owner).ToList();
        var choice = preferences
            .Select(name => buttons.Find(button => button.Name == name && button.IsActiveInScene))
            .FirstOrDefault(button => button is not null);
        if (choice is null)
        {
            game.Escape();
            return;
        }

        game.Click(choice);
        if (choice.Name == "Video")
            game.WatchAnyVideo();
    }

    private void BuyWhatIsAffordable()
    {
        for (var bought = 0; bought < MostPurchasesAtOnce; bought++)
        {
            AnswerAll();
            if (game.Construction.Completed || Cheapest() is not { } purchase)
                return;
            var level = purchase.Level();
            purchase.Buy();
            if (purchase.Level() == level)
                throw game.Log.Failure(
                    $"Buying {purchase.What} for {purchase.Price:0} with {game.Gold:0} gold did nothing."
                );
            Bought?.Invoke();
        }
    }

    private Purchase? Cheapest() =>
        Purchases().Where(purchase => purchase.Price <= game.Gold).MinBy(purchase => purchase.Price);

    /// <summary>What the screen offers for sale: the cards, the rows behind the workers' badge, the ornaments.</summary>
    private IEnumerable<Purchase> Purchases()
    {
        var upgrades = UpgradableManager.Instance;
        foreach (
            var (card, upgrade) in cards.Zip([upgrades.MoneyUpgrader, upgrades.SpeedUpgrader, upgrades.WorkerUpgrader])
        )
        {
            if (!upgrade.MaxUpgraded)
                yield return new(card, upgrade.Price, () => game.Click(card), () => upgrade.CurrentLevel);
        }

        if (game.Shows("Workers/Badge"))
        {
            foreach (var (row, upgrade) in workerRows.Zip(upgrades.WorkerUpgraders))
            {
                if (!upgrade.MaxUpgraded)
                    yield return new(
                        row,
                        upgrade.Price,
                        () => BuyInPopup("Workers", "WorkerUpgradePopup", $"{row}/Buy"),
                        () => upgrade.CurrentLevel
                    );
            }
        }

        if (game.Shows("Ornaments/Badge"))
        {
            foreach (var ornament in LocationManager.Instance.CurrentLocation.SortedOrnaments)
            {
                if (ornament is { Unlocked: false, Ready: true })
                    yield return new(
                        ornament.name,
                        ornament.cost,
                        () => BuyOrnament(ornament.DisplayName),
                        () => ornament.Unlocked ? 1 : 0
                    );
            }
        }
    }

    private void BuyInPopup(string opener, string popup, string button) =>
        game.Click(opener).Click(button).Click($"{popup}/Close");

    /// <summary>Adds the ornament of that name from its row in the list.</summary>
    private void BuyOrnament(string? name)
    {
        game.Click("Ornaments");
        var row = game.Find("OrnamentPopup").GetAllInChildren<OrnamentItem>().First(item => item.Name == name);
        var button = row
            .Owner.GetAllInChildren<RippleButton>()
            .First(each => each.Owner.Name is "Add" or "Buy" && each.Owner.IsActiveInScene);
        game.Click(button.Owner).Click("OrnamentPopup/Close");
    }

    /// <summary>Takes about half of the offers that come, each decided once when it shows.</summary>
    private void MindOffers()
    {
        foreach (var gone in minded.Keys.Where(offer => !offer.IsActiveInScene).ToList())
            minded.Remove(gone);

        foreach (var name in videoOffers)
        {
            if (name == "DoubleGold" && PowerUpManager.Instance.VideoGold.Activated)
                continue;
            if (game.CanClick(name) && Decide(game.Find(name)))
                TakeOffer(game.Find(name));
        }

        if (game.CanClick("Fairy flight/Fairy") && Decide(game.Find("Fairy flight/Fairy")))
            TakeOffer(game.Find("Fairy flight/Fairy"));

        foreach (var deposit in ClickableDeposits())
        {
            if (!deposit.Ads || Decide(deposit.ui))
                TakeOffer(deposit.ui);
        }
    }

    private void TakeFreeDeposits()
    {
        foreach (var deposit in ClickableDeposits().Where(deposit => !deposit.Ads))
            game.Click(deposit.ui);
    }

    private List<OreGroup> ClickableDeposits() =>
        [.. game.Deposits.Where(deposit => deposit.ui.IsActiveInScene && game.CanClick(deposit.ui))];

    private bool Decide(SceneObject offer)
    {
        if (!minded.TryGetValue(offer, out var taken))
            minded[offer] = taken = chance.NextDouble() < VideoShare;
        return taken;
    }

    /// <summary>Clicks an offer and sees it through: its popup answered with the video, and the video watched.</summary>
    private void TakeOffer(SceneObject offer)
    {
        game.Click(offer).WatchAnyVideo();
        if (game.Popup is { } popup)
            Answer(popup, video: true);
        minded.Remove(offer);
    }

    /// <param name="Level">What the purchase raises: a level, or one for an ornament that stands.</param>
    private sealed record Purchase(string What, double Price, Action Buy, Func<int> Level);
}
