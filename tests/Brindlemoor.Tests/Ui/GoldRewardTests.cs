/*
 * Plays the reward popups through a whole game and compares level, gold and diamonds at the end.
 * Most tests open a popup, pass a named way of leaving it to Leave, restart, and read the
 * balances. The restart matters, because it exposes a payment that was not saved as well as one
 * that is made again on loading. Digging income is switched off so that the gold comes from the
 * rewards alone.
 */
using Brindlemoor.Economy;
using Brindlemoor.LocalServices;
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Ui;

/// <summary>The level-up, offline and reward popups each pay once, whichever way they are left.</summary>
public sealed class GoldRewardTests
{
    /// <summary>
    /// Long enough for flying coins to land, so the balance is final before it is read.
    /// </summary>
    private const double FlightSeconds = 2.5;

    /// <summary>
    /// Each row holds the way, the factor on the reward and the diamonds left out of 10. A full
    /// video triples the reward, and spending the 10 diamonds makes it five times as large. An ad
    /// that is skipped or rewarded too late leaves the plain reward.
    /// </summary>
    public static TheoryData<string, int, int> Ways =>
        new()
        {
            { "Claim", 1, 10 },
            { "Close", 1, 10 },
            { "Escape twice", 1, 10 },
            { "Video", 3, 10 },
            { "Video skipped", 1, 10 },
            { "Video rewarded too late", 1, 10 },
            { "Diamonds", 5, 0 },
            { "Diamonds, then quit", 5, 0 },
        };

    [Theory]
    [MemberData(nameof(Ways))]
    public void A_level_up_gives_one_level_and_one_reward(string way, int factor, int diamondsLeft)
    {
        using var game = TestGame.Start(earthLevel: 2, diamonds: 10).WithoutDigIncome();
        Leave(game.FillLevelBar().Click("LevelUp"), way);
        game.Restart();

        // Leaving level 2 is worth 2000 gold, so the "Video" row expects 6000 and the "Diamonds"
        // rows 10000.
        Assert.Equal((3, 2000 * factor, diamondsLeft), (game.Level, game.Gold, game.Diamonds));
        Assert.False(game.Shows("LevelUp"));
    }

    /// <summary>
    /// The two quitting ways are added here and not to the shared table, because an open level-up
    /// is offered again after quitting, while an absence has to be paid.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    [InlineData("Quit", 1, 10)]
    [InlineData("Minimise, then quit", 1, 10)]
    public void An_absence_is_paid_once(string way, int factor, int diamondsLeft)
    {
        using var game = TestGame.Start(diamonds: 10).WithoutDigIncome().Away(TimeSpan.FromHours(1));
        // Read before leaving, since the popup is gone afterwards and the expected gold is a
        // multiple of this amount.
        var bonus = Assert.IsType<OfflinePopup>(game.Popup).Bonus.Value;
        Leave(game, way);
        game.Restart();

        Assert.Equal((bonus * factor, diamondsLeft), (game.Gold, game.Diamonds));
        Assert.Null(game.Popup);
    }

    [Fact]
    public void A_second_absence_joins_the_one_on_show()
    {
        using var game = TestGame.Start().WithoutDigIncome().Away(TimeSpan.FromMinutes(20));
        var popup = Assert.IsType<OfflinePopup>(game.Popup);
        var (first, firstText) = (popup.Bonus.Value, game.TextOf("OfflinePopup/Bonus"));

        game.Away(TimeSpan.FromMinutes(20));
        Assert.NotEqual(firstText, game.TextOf("OfflinePopup/Bonus"));
        game.Click("Claim").Wait(FlightSeconds);

        // Two equal absences must add up in the popup already open. The tolerance of 1.0 covers
        // small differences in the time measured.
        Assert.Equal(2 * first, game.Gold, 1.0);
    }

    [Fact]
    public void The_rate_prompt_after_a_level_up_does_not_repeat_it()
    {
        using var game = TestGame.Start(earthLevel: 3).WithoutDigIncome();
        game.FillLevelBar().Click("LevelUp").Click("Claim").Wait(FlightSeconds);

        Assert.IsType<DoYouLikePopup>(game.Popup);
        Assert.Equal((4, 3000), (game.Level, game.Gold));
        // Closing the prompt must reveal nothing beneath it, in particular no second level-up
        // popup.
        Assert.Null(game.Escape().Popup);
    }

    [Fact]
    public void Double_gold_doubles_the_level_reward_and_too_few_diamonds_buy_nothing()
    {
        // 9 diamonds are one short of the 10 that the other tests spend. The click must leave
        // level and diamonds alone, and the popup must still be claimable once the message is
        // closed.
        using var game = TestGame.Start(earthLevel: 11, diamonds: 9).WithoutDigIncome();
        PowerUpManager.Instance.VideoGold.Activate();
        game.FillLevelBar().Click("LevelUp").Click("Diamonds").Click("Button0");
        Assert.Equal((11, 9), (game.Level, game.Diamonds));

        game.Click("Claim").Wait(FlightSeconds);
        // The level itself gives 2000 * 11 = 22000 here, and the active double gold makes it
        // 44000.
        Assert.Equal(2 * 2000 * 11, game.Gold);
    }

    [Fact]
    public void A_level_up_left_open_at_quitting_is_offered_again()
    {
        using var game = TestGame.Start().WithoutDigIncome();
        game.FillLevelBar().Click("LevelUp").Restart();

        Assert.Equal((1, 0), (game.Level, game.Gold));
        Assert.True(game.CanClick("LevelUp"));
    }

    [Theory]
    [InlineData("Claim")]
    [InlineData("Escape twice")]
    [InlineData("Quit")]
    [InlineData("Minimise, then quit")]
    public void Two_prizes_on_show_are_each_paid_once(string way)
    {
        using var game = TestGame.Start().WithoutDigIncome();
        RewardPopup.Show(RewardType.Gold, 5000);
        RewardPopup.Show(RewardType.Diamond, 25);
        // The later prize is the one on show while the gold is still unpaid, so a single Claim or
        // a quit has to settle both.
        Assert.Equal("+25", game.Wait(0.5).TextOf("RewardPopup/Bonus"));
        Leave(game, way);
        game.Restart();

        Assert.Equal((5000, 25), (game.Gold, game.Diamonds));
    }

    [Fact]
    public void A_seasonal_reward_lies_over_other_popups_takes_the_back_key_first_and_pays_nothing()
    {
        using var game = TestGame.Start().WithoutDigIncome().Click("Settings");
        RewardPopup.ShowTopPopup(RewardType.Halloween, 20);
        game.Wait(0.5).Escape().Wait(FlightSeconds);

        // Settings was open underneath and must survive, so Escape may close only the seasonal
        // popup.
        Assert.IsType<SettingsPopup>(game.Popup);
        Assert.Equal((0, 0), (game.Gold, game.Diamonds));
    }

    /// <summary>
    /// Leaves the open popup in the given way; names without a case of their own are clicked as
    /// buttons. The quitting ways return before the final wait, so the caller's Restart interrupts
    /// whatever is still in flight.
    /// </summary>
    private static void Leave(TestGame game, string way)
    {
        switch (way)
        {
            case "Quit":
                return;
            case "Minimise, then quit":
                game.Pause();
                return;
            case "Diamonds, then quit":
                // Without settling, the game goes down right after the purchase, before its gold
                // has had time to land.
                game.Click("Diamonds", settle: false);
                return;
            case "Escape twice":
                // The second press follows at once, while the first is still closing the popup,
                // which would expose a double payment.
                game.Escape(settle: false).Escape();
                break;
            case "Video":
                game.Click("Video").WatchVideo();
                break;
            case "Video skipped":
                game.Click("Video").SkipVideo().Click("Claim");
                break;
            case "Video rewarded too late":
                // The 40 further signals hold the reward back until the ad already counts as
                // dismissed. It must then be logged as an error and not triple the gold, while
                // Claim still pays the plain amount.
                var silence = Enumerable.Repeat(AdSignal.Clicked, 40);
                game.Ads.NextShow([AdSignal.Displayed, AdSignal.Closed, .. silence, AdSignal.Rewarded]);
                game.Click("Video").Click("Claim").Wait(1).ExpectError("after Dismissed");
                break;
            default:
                game.Click(way);
                break;
        }

        game.Wait(FlightSeconds);
    }
}
