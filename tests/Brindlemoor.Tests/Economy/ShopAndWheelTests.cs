/*
 * Checks the shop and the prize wheel: what opens at which level, what purchases and spins cost
 * and pay, and that nothing is lost or paid twice when the game stops halfway. Tests click through
 * the real popups and then compare gold, diamonds, boosts or spin counts, often after a restart or
 * a kill. The shared Start switches off hints and digging income, so that a change in the balance
 * comes from the purchase or prize under test.
 */
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Economy;

public sealed class ShopAndWheelTests
{
    /// <summary>
    /// Level 5 is the lowest at which both shop and wheel are open. The fixed seed makes the draws
    /// repeatable.
    /// </summary>
    private static TestGame Start(double diamonds = 0, int level = 5, int seed = 1) =>
        TestGame
            .Start(earthLevel: level, diamonds: diamonds, seed: seed, arrange: Shortcuts.SkipHints)
            .WithoutDigIncome();

    [Theory]
    [InlineData(3, false, false)]
    [InlineData(4, true, false)]
    [InlineData(5, true, true)]
    public void The_shop_and_the_wheel_open_with_the_level(int level, bool shop, bool wheel)
    {
        using var game = Start(level: level);
        Assert.Equal(
            (shop, shop, wheel),
            (game.CanClick("Shop"), game.CanClick("MoreDiamonds"), game.CanClick("Wheel"))
        );
    }

    [Fact]
    public void Quitting_while_gems_fly_keeps_them()
    {
        using var game = Start();
        // The restart follows at once, so the five diamonds must be credited before their flight
        // ends.
        game.Click("Shop").Click("FreeDiamonds").WatchVideo();
        game.Restart();
        Assert.Equal(5, game.Diamonds);
    }

    [Fact]
    public void A_bought_boost_survives_a_crash_and_is_not_sold_twice()
    {
        using var game = Start(diamonds: 100);
        // The second purchase comes while the first boost runs and must be refused: 100 - 30 = 70
        // shows a single payment.
        game.Click("Shop").Click("Booster2/Buy").Click("OK").Click("Booster1/Buy");
        // A kill gives the game no chance to save on leaving, so the purchase must have been saved
        // when it was made.
        game.Kill().Launch().WaitForGame();

        Assert.Equal(70, game.Diamonds);
        Assert.True(PowerUpManager.Instance.VideoSpeed.Activated);
    }

    [Fact]
    public void The_notice_of_a_bought_boost_counts_it_down_and_leaves_with_it()
    {
        using var game = Start(diamonds: 100);
        game.Click("Shop").Click("Booster2/Buy");
        var notice = Assert.IsType<NoticePowerPopup>(game.Popup);
        var badge = notice.boosterIcon.factorView;
        Assert.Equal(("x3", GameConfig.Instance.powerColors[1]), (badge.Text, badge.Color));
        // A speed boost and a strength boost share this notice, so the icon of the other kind must
        // be hidden.
        Assert.False(notice.strengthIcon.Owner.IsActive);
        var remaining = game.TextOf("NoticePowerPopup/Remaining");
        game.Wait(2);
        Assert.NotEqual(remaining, game.TextOf("NoticePowerPopup/Remaining"));

        // The boost runs out within this limit; its notice then gives way to the shop, where the
        // item can be bought again.
        game.WaitUntil(() => game.Popup is not NoticePowerPopup, 301);
        Assert.False(PowerUpManager.Instance.VideoSpeed.Activated);
        Assert.True(game.CanClick("Booster2/Buy"));

        // Over before it is shown, it does not stay.
        PopupController.Instance.ShowPowerNoticePopup(new NoticeData { type = NoticeType.Strength, factor = 2 });
        game.Wait(0.5);
        Assert.IsType<ShopPopup>(game.Popup);
    }

    /// <summary>
    /// These factors lie outside the badge colours. The sale and the badge text must still work, as
    /// in x9 or x-4.
    /// </summary>
    [Theory]
    [InlineData(9, 1)]
    [InlineData(-4, 0)]
    public void Boosts_whose_factors_have_no_badge_colour_still_sell_and_show(int speed, int strength)
    {
        using var game = Start(diamonds: 200);
        var shelves = GlobalConfig.Instance.shopConfig;
        (shelves.boosterConfig.items[0].factor, shelves.strengthConfig.items[0].factor) = (speed, strength);

        game.Click("Shop").Click("Booster1/Buy").Click("OK").Click("Strength1/Buy").Click("OK");

        var boosts = PowerUpManager.Instance;
        Assert.True(boosts.VideoSpeed.Activated && boosts.VideoPower.Activated);
        Assert.Equal(($"x{speed}", $"x{strength}"), (game.TextOf("Booster1/Factor"), game.TextOf("Strength1/Factor")));
    }

    [Fact]
    public void A_time_warp_pays_its_estimate_for_exactly_its_price_and_nothing_on_credit()
    {
        using var game = Start(diamonds: 20);
        // The estimate has a floor of 600 gold, which keeps the expected sum above zero for a game
        // with little income.
        var estimate = Math.Round(Math.Max(600, LocationManager.Instance.IncomForSeconds(600)));
        // The 20 diamonds cover one purchase. The second click must add no gold and must not take
        // the balance below zero.
        game.Click("Shop").Click("TimeWarp1/Buy").Click("TimeWarp1/Buy").Wait(4);
        game.Kill().Launch().WaitForGame();
        Assert.Equal((0, estimate), (game.Diamonds, game.Gold));
    }

    /// <summary>
    /// Quitting after 1 second falls within the spin, after 4 on the prize popup.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 4)]
    [InlineData(4, 4)]
    public void Quitting_during_a_spin_or_on_its_prize_pays_what_waiting_would(int seed, double quitAfter)
    {
        // Both runs use the same seed and so draw the same prize; they differ in when the game is
        // left.
        Assert.Equal(Winnings(game => game.Wait(4).Click("Claim").Wait(4)), Winnings(game => game.Wait(quitAfter)));

        (double, double) Winnings(Action<TestGame> then)
        {
            using var game = Start(seed: seed);
            then(game.Click("Wheel").Click("FreeSpin"));
            game.Restart();
            // Without this, two runs that both paid nothing would compare as equal and pass.
            Assert.True(game.Gold + game.Diamonds > 0);
            Assert.Equal(0, SpinItemManager.Instance.FreeSpinCount);
            return (game.Gold, game.Diamonds);
        }
    }

    [Fact]
    public void The_wheel_makes_its_turns_and_stops_on_the_prize_it_pays()
    {
        using var game = Start();
        var wheel = (SpinPopup)game.Click("Wheel").Popup!;
        var ticks = 0;
        wheel.Ticked += () => ticks++;
        // Escape during the spin must not stop or close it; the reward still has to come.
        game.Click("FreeSpin").Escape().WaitUntil(() => game.Popup is RewardPopup);

        // The angle divided by the width of a sector, rounded, gives the sector; the remainder
        // maps a full turn back to sector 0.
        var sector = (int)MathF.Round(wheel.spin.LocalAngles.Z / SpinPopup.SectorDegrees) % SpinPopup.SectorCount;
        Assert.Equal(wheel.items[sector].Data.BonusValue, ((RewardPopup)game.Popup!).data.value);
        Assert.InRange(ticks, 30, 48);
    }

    [Fact]
    public void The_jackpot_grows_with_every_miss_keeps_its_sum_over_a_restart_and_starts_again_once_won()
    {
        using var game = Start();
        var jackpot = Assert.IsType<SpinItemJackpotData>(SpinItemManager.Instance.Item(0));
        var (first, step) = (jackpot.value.Value, jackpot.increment.Value);
        // Three spins: two that miss and one that wins.
        SpinItemManager.Instance.FreeSpinCount = 3;

        game.Click("Wheel");
        for (var miss = 1; miss <= 2; miss++)
        {
            LandOn(1);
            game.Click("FreeSpin").Wait(4).Click("Claim").Wait(1);
            // The sum grows by one step for each miss, so after the second it reads first + 2 *
            // step.
            Assert.Equal($"+{first + miss * step}", game.TextOf("Sector0"));
        }

        game.Restart();
        // The sector is chosen after the restart and before the spin, so the weights set here
        // decide the draw.
        LandOn(0);
        game.Click("Wheel").Click("FreeSpin").Wait(4).Click("Claim").Wait(4);
        // The win pays the sum built up before the restart, and sector 0 then shows the starting
        // sum again.
        Assert.Equal(first + 2 * step, game.Diamonds);
        Assert.Equal($"+{first}", game.TextOf("Sector0"));

        // Every weight but the one sector's is 0.
        static void LandOn(int sector)
        {
            foreach (var (index, prize) in SpinItemManager.Instance.datas.Index())
                prize.probability = index == sector ? 1 : 0;
        }
    }

    [Fact]
    public void Only_a_finished_video_uses_a_spin_and_the_refill_does_not_add_up()
    {
        using var game = Start();
        // Without free spins, each spin needs a video. The count of 3 stays after a skipped one
        // and falls to 2 after one watched to the end.
        SpinItemManager.Instance.FreeSpinCount = 0;
        game.Click("Wheel").Click("VideoSpin").SkipVideo().Wait(3);
        Assert.Equal(3, SpinItemManager.Instance.SpinCount);

        game.Click("VideoSpin").WatchVideo().Wait(4);
        Assert.Equal(2, SpinItemManager.Instance.SpinCount);
        // The refill tops the count up to 3. Adding to it instead would give more than 3.
        game.MoveClock(TimeSpan.FromHours(2)).Wait(1);
        Assert.Equal(3, SpinItemManager.Instance.SpinCount);
    }
}
