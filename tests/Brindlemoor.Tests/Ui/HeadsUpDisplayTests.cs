/*
 * Plays the main game screen through TestGame, which finds buttons and labels by name or path, and
 * compares what they show with the gold, experience, prices, locations and sounds behind them.
 * Each test starts its own game and disposes it at the end. Settings, the managers and the popup
 * controller are reached through statics, so a test starts the game first and then sets gold,
 * level or experience directly to bring the display to the edge it wants to check.
 */
using Brindlemoor.Content.Interface;
using Brindlemoor.Economy;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Tests.Ui;

public sealed class HeadsUpDisplayTests
{
    [Fact]
    public void Digging_fills_the_level_bar_which_then_takes_no_more_until_the_level_up()
    {
        using var game = TestGame.Start();
        Assert.Equal("Level 1", game.TextOf("LevelText"));
        // One point short of the level 1 target, so ordinary digging fills the bar and brings up
        // the button.
        Settings.XP = GameConfig.Instance.GetTargetExp(1) - 1;

        game.WaitUntil(() => game.Shows("LevelUp"));
        var (experience, gold) = (Settings.XP.Value, game.Gold);
        // Gold that still rises proves that the digging goes on. Without this wait, unchanged
        // experience could simply mean that nothing had been dug.
        game.WaitUntil(() => game.Gold > gold);
        Assert.Equal(experience, Settings.XP.Value);
        Assert.False(game.Shows("LevelBar"));

        game.Click("LevelUp").Escape();
        Assert.Equal("Level 2", game.TextOf("LevelText"));
    }

    [Theory]
    [InlineData("Profit", "Money")]
    [InlineData("Speed", "Speed")]
    [InlineData("Worker", "Worker")]
    public void A_card_sells_one_level_for_its_price_and_nothing_for_less(string card, string upgrader)
    {
        using var game = TestGame.Start().WithoutDigIncome().Wait(5);
        var upgrade = new UpgraderSelector { name = upgrader };
        // The price is rounded up to whole gold, so a fraction may be left after the purchase. The
        // range of 0 to 1 at the end allows for it.
        var (price, workers) = (Math.Ceiling(upgrade.Value?.Price ?? 0), game.Village.AllWorkers.Count);
        var levelText = game.TextOf($"{card}Card/Level");

        Settings.Gold = price - 1;
        game.Click(card);
        Assert.Equal(workers, game.Village.AllWorkers.Count);
        Settings.Gold = price;
        // The gold covers one level only. The second click must therefore buy nothing, which the
        // final level of 2 confirms.
        game.Click(card).Click(card);

        Assert.Equal(workers + (card == "Worker" ? 1 : 0), game.Village.AllWorkers.Count);
        Assert.NotEqual(levelText, game.TextOf($"{card}Card/Level"));
        // Level and gold are read after a kill and a restart, so the purchase has to be stored by
        // the time the game is killed.
        game.Kill().Restart();
        Assert.Equal(2, upgrade.Value?.CurrentLevel);
        Assert.InRange(game.Gold, 0, 1);
    }

    [Fact]
    public void A_card_and_the_worker_badge_light_as_the_gold_reaches_a_price_and_grey_as_it_falls_below()
    {
        using var game = TestGame.Start(earthLevel: 3).WithoutDigIncome().Wait(5);
        var price = Math.Ceiling(
            new UpgraderSelector { name = "Money" }
                .Value
                ?.Price
                ?? 0
        );
        var card = game.Find("ProfitCard/Profit").Get<KitButton>()!;
        // The badge depends on the cheapest worker, whichever upgrader that is, and not on the
        // price of the Profit card.
        var workerPrice = UpgradableManager.Instance.WorkerUpgraders.Min(upgrader => Math.Ceiling(upgrader.Price));
        (double Gold, bool Lit)[] steps =
        [
            (price - 1, false),
            (price - 2, false),
            (price, true),
            (price + 5, true),
            (price - 1, false),
            (price, true),
            (0, false),
        ];

        foreach (var (gold, lit) in steps)
        {
            Settings.Gold = gold;
            // The gold stands on both sides of the comparison only so that a failure tells which
            // step went wrong.
            Assert.Equal((gold, lit, lit), (gold, card.Lit, card.Available));
        }
        foreach (
            var (gold, badge) in (ReadOnlySpan<(double, bool)>)
                [(workerPrice - 1, false), (workerPrice, true), (workerPrice - 1, false)]
        )
        {
            Settings.Gold = gold;
            Assert.Equal((gold, badge), (gold, game.Shows("Workers/Badge")));
        }
    }

    [Fact]
    public void The_zz_button_comes_with_a_sleeper_and_wakes_him()
    {
        using var game = TestGame.Start();
        Assert.False(game.CanClick("Zz"));
        // The test puts nobody to sleep. It waits, up to a limit of 200, until a worker dozes off
        // in the course of play.
        game.WaitUntil(() => game.CanClick("Zz"), 200).Click("Zz");

        Assert.Empty(game.Village.SleepWorkers);
        Assert.False(game.CanClick("Zz"));
    }

    [Fact]
    public void A_finished_building_offers_the_next_in_place_of_the_cards()
    {
        using var game = TestGame.Start().FinishBuilding();
        var finished = LocationManager.Instance.CurrentLocation;
        Assert.False(game.CanClick("Profit"));

        game.Click("Next");
        Assert.Equal(finished.Index + 1, LocationManager.Instance.CurrentLocation.Index);
        Assert.Equal((false, true), (game.Shows("Next"), game.CanClick("Profit")));
    }

    [Fact]
    public void The_cards_stand_aside_while_a_finished_building_is_in_play()
    {
        // A start at the second building leaves the first one completed, which is what gives the
        // map a place to visit.
        using var game = TestGame.Start(location: "Jungle 2");
        game.Wait(5).Click("Map").Click("Location/Visit");
        Assert.True(LocationManager.Instance.CurrentLocation is { name: "Jungle", Completed: true });
        Assert.False(game.CanClick("Profit") || game.Shows("Next"));

        // The restart happens during the visit, so the cards must also stay away when the game
        // loads at a completed location.
        game.Restart();
        Assert.False(game.CanClick("Profit"));

        game.Click("Map").Click("Location/Visit").Click("Location/Dig");
        Assert.Equal("Jungle 2", LocationManager.Instance.CurrentLocation.name);
        Assert.True(game.CanClick("Profit"));
    }

    [Fact]
    public void Day_and_night_can_be_switched_once_every_ornament_stands()
    {
        using var game = TestGame.Start().FinishBuilding();
        Assert.False(game.Shows("Night") || game.Shows("Day"));

        // The ornaments are unlocked in the data, without buying. The Night button has to appear
        // from that state alone.
        foreach (var ornament in LocationManager.Instance.CurrentLocation.ornaments)
            ornament.Unlocked = true;
        game.Click("Night");
        Assert.Equal((false, true), (game.Shows("Night"), game.Shows("Day")));
    }

    [Fact]
    public void The_diamond_shop_opens_at_the_fourth_Earth_level_and_stays_open()
    {
        using var game = TestGame.Start(earthLevel: 3);
        Assert.False(game.CanClick("MoreDiamonds"));

        Settings.Level = 4;
        Assert.True(game.CanClick("MoreDiamonds"));
        // The level drops below the threshold again, yet the click must still open the shop. The
        // button therefore cannot depend on the present level alone.
        Settings.Level = 3;
        game.Click("MoreDiamonds");
        Assert.IsType<ShopPopup>(game.Popup);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("es")]
    public void No_text_of_the_display_or_its_offers_is_empty_or_spills(string language)
    {
        // High level, much gold and long times make for wide texts, and each language is tried
        // with the same values.
        using var game = TestGame.Start(
            earthLevel: 99,
            gold: 999_900,
            language: language,
            arrange: Shortcuts.SkipHints
        );
        PowerUpManager.Instance.VideoSpeed.Activate(TimeSpan.FromHours(10).TotalSeconds, 5);
        LeftUIPanel.Current?.strengthPowerupButton.Show();
        // These run in order within one game, and nothing closes a popup between them. Each check
        // therefore covers the newest popup and whatever is still visible from before.
        Action[] openers =
        [
            () => game.FillLevelBar().Click("LevelUp"),
            () => PopupController.Instance.ShowOfflinePopup(new() { offlineTime = 2e6, goldEarn = 333_300 }),
            () => PopupController.Instance.Show<ElderPopup>(),
            () => PopupController.Instance.Show<GiantPopup>(),
            PopupController.Instance.ShowFairyPopup,
            () => PopupController.Instance.ShowPowerNoticePopup(new() { factor = 5 }),
            () => RewardPopup.Show(RewardType.Gold, 999_900),
            () => game.FinishBuilding(),
        ];

        foreach (var open in openers)
        {
            open();
            // The wait gives the popup time to open. Labels whose centre lies outside the safe
            // area are left out, since the player does not see them there.
            var labels = game.Wait(0.6)
                .Find("Interface/MainCanvas")
                .GetAllInChildren<Label>()
                .Where(label => Screen.SafeArea.Contains(label.Box.ScreenCenter));
            // Selecting the transforms makes a failure list the offending labels instead of a bare
            // count.
            Assert.Empty(
                labels.Where(label => label.Overflows || label.Text == "").Select(label => $"{label.Transform}")
            );
        }
    }

    [Fact]
    public void A_time_reads_as_a_clock_or_in_days_and_hours()
    {
        using var game = TestGame.Start();
        // A negative time counts as zero. 3725 is 3600 + 2 × 60 + 5, so 01:02:05. From 86,400, one
        // full day, the text changes to days and hours: 183,600 is 2 × 86,400 + 3 × 3600.
        double[] seconds = [-5, 3725, 86_400, 90_000, 183_600];

        Assert.Equal(
            ["00:00", "01:02:05", "1 day", "1 day 1 hour", "2 days 3 hours"],
            seconds.Select(remaining => new TimeFormatter { Remaining = remaining }.Text)
        );
    }

    [Fact]
    public void The_music_setting_silences_the_birds_but_not_the_effects()
    {
        using var game = TestGame.Start(arrange: () => Settings.MusicEnabled = false);
        var sound = Assert.IsType<SoundManager>(SoundManager.Instance);
        Assert.Equal((true, true, false), (sound.music.Muted, sound.birdSfx.Muted, sound.sfx.Muted));

        sound.PlaySfx(null);
        game.ExpectError("No audio clip!!!");
    }

    [Fact]
    public void Each_bird_calls_again_on_its_own_timer()
    {
        using var game = TestGame.Start();
        var sound = Assert.IsType<SoundManager>(SoundManager.Instance);
        var calls = new List<(SoundClip Bird, double At)>();
        // Notes the game time of each call, so that the gaps can be worked out for one bird at a
        // time.
        sound.birdSfx.Played += bird => calls.Add((bird, Time.Now));

        game.Wait(90);

        Assert.NotEmpty(sound.birds);
        // The extra 0.1 lets a call come slightly after the longest time. The lower bound has no
        // such slack.
        var (shortest, longest) = (GameConfig.Instance.birdMinTime, GameConfig.Instance.birdMaxTime + 0.1);
        Assert.All(sound.birds, bird =>
        {
            var times = calls.Where(call => call.Bird == bird).Select(call => call.At).ToList();
            Assert.True(times.Count >= 4, $"{times.Count} calls");
            // Zipping the list with itself moved on by one pairs each call with the next: calls at
            // 10, 25 and 45 give gaps of 15 and 20. The count is checked first, because an empty
            // list of gaps would pass unnoticed.
            Assert.All(times.Zip(times.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, shortest, longest));
        });
    }
}
