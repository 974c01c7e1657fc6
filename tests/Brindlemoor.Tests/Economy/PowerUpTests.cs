/*
 * Checks the timed boosts for gold, speed and strength: how they start, last through restarts and
 * videos, and end. Most tests start a game, activate a boost directly or by a button, let game
 * time pass and compare Factors, the multipliers in force, with 1 meaning no boost. The later
 * tests cover the ways to a boost on screen: the gold button, the offer that comes by itself and
 * the notice with its countdown.
 */
using Brindlemoor.Data;
using Brindlemoor.Economy;
using Brindlemoor.Services;
using Brindlemoor.Ui;

namespace Brindlemoor.Tests.Economy;

public sealed class PowerUpTests
{
    /// <summary>
    /// Looked up at each use, so a call after a restart reaches the manager that is current then.
    /// </summary>
    private static PowerUpManager Boosts => PowerUpManager.Instance;

    /// <summary>
    /// A speed boost sets both the walk and the dig factor, so x3 speed reads as (1, 3, 3, 1).
    /// </summary>
    private static (double Gold, double Walk, double Dig, double Power) Factors =>
        (
            FactorOf(Names.VideoGoldMultiplier),
            FactorOf(Names.VideoSpeedMultiplier),
            FactorOf(Names.VideoDigSpeedMultiplier),
            FactorOf(Names.VideoPowerMultiplier)
        );

    /// <summary>
    /// An unknown parameter gives NaN, which equals no expected factor, so it fails the test
    /// instead of passing for 1.
    /// </summary>
    private static double FactorOf(string name) => Parameters.Find(name)?.Value ?? double.NaN;

    [Fact]
    public void Boosts_run_on_through_a_restart_at_their_bought_strength_and_end_on_time()
    {
        using var game = TestGame.Start();
        Boosts.VideoGold.Activate(100);
        Boosts.VideoSpeed.Activate(100, 3);
        Boosts.VideoPower.Activate(100, 4);

        // Of 100 seconds, 90 pass while closed and 1 after, so about 9 are left and the badge
        // shows a single digit. The next 10 seconds run past the end.
        game.Restart(after: TimeSpan.FromSeconds(90)).Wait(1);
        Assert.Equal((2, 3, 3, 4), Factors);
        Assert.StartsWith("x3 00:0", game.TextOf("SpeedBoost"));

        game.Wait(10);
        Assert.Equal((1, 1, 1, 1), Factors);
        Assert.False(game.Shows("SpeedBoost") || game.Shows("PowerBoost"));
    }

    [Fact]
    public void A_running_boost_refuses_a_second_start_and_another_worlds_changes_nothing_here()
    {
        using var game = TestGame.Start();
        Boosts.VideoPower.Activate(10, 3);
        // The second start must change neither factor nor time: with 500 seconds taken over, the
        // boost would still run after the wait of 11.
        Boosts.VideoPower.Activate(500, 5);
        // This boost belongs to another world, so walk and dig stay at 1 here although it is
        // running.
        var onMars = WorldManager.Instance.worlds[1].videoSpeed;
        onMars.Activate(5, 4);

        game.ExpectError("is activated");
        Assert.Equal((1, 1, 1, 3), Factors);
        game.Wait(11);
        Assert.False(onMars.Activated || Boosts.VideoPower.Activated);
    }

    [Fact]
    public void A_boost_that_would_run_out_during_an_ad_keeps_its_time_factor_and_ladder()
    {
        using var game = TestGame.Start();
        Boosts.VideoSpeed.Activate(2, 4);
        Boosts.VideoGold.Activate(2);
        Boosts.VideoGold.MoneyBoostExtendIndex = 2;

        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Spin, null, null);
        // The boosts have 2 seconds left when the video starts. Its length must not count, so
        // nearly 2 seconds remain afterwards.
        game.WatchVideo();

        Assert.Equal((2, 4, 4, 1), Factors);
        Assert.Equal(2, Boosts.VideoSpeed.Remaining, 0.1);
        Assert.Equal(2, Boosts.VideoGold.MoneyBoostExtendIndex);
        // Now the time does run out, and the end of the gold boost also sets its ladder back to
        // step 0.
        game.Wait(2.6);
        Assert.Equal((1, 1, 1, 1), Factors);
        Assert.Equal(0, Boosts.VideoGold.MoneyBoostExtendIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Setting_the_clock_back_ends_every_boost(bool whileClosed)
    {
        using var game = TestGame.Start().TolerateErrors("ime cheat");
        Boosts.VideoSpeed.Activate();
        // The hour is taken off either between two runs or while the game is merely away, since
        // each way back has to notice it.
        var back = TimeSpan.FromHours(-1);
        (whileClosed ? game.Restart(back) : game.Away(back)).Wait(1.6);

        Assert.Equal((1, 1, 1, 1), Factors);
    }

    [Fact]
    public void Double_gold_is_free_once_and_then_climbs_its_ladder_video_by_video()
    {
        using var game = TestGame.Start(arrange: Shortcuts.SkipHints).Click("DoubleGold", settle: false);
        Assert.Equal(120, Boosts.VideoGold.Remaining, 0.1);

        // A crash right after the free boost must not give it back: the next click has to ask for
        // a video.
        game.Kill().Restart();
        foreach (var seconds in (double[])[300, 600, 900, 1200])
        {
            Assert.Contains($"for {seconds / 60} min", game.Wait(2).TextOf("DoubleGold"));
            // Each video adds to the time still left instead of replacing it, so the step is
            // measured from here.
            var before = Boosts.VideoGold.Remaining.Value;
            game.Click("DoubleGold").WatchVideo();
            Assert.Equal(before + seconds, Boosts.VideoGold.Remaining, 0.2);
        }

        // After the 20 minute step there is nothing more to extend. The steps add up to 50
        // minutes, plus at most 2 from the free boost, so an hour away ends it all and the ladder
        // starts at 5 minutes again.
        Assert.False(game.Wait(2).CanClick("DoubleGold"));
        game.Restart(after: TimeSpan.FromHours(1)).Escape();
        Assert.Contains("for 5 min", game.Wait(2).TextOf("DoubleGold"));
    }

    [Fact]
    public void A_skipped_video_gives_no_double_gold_and_the_offer_comes_back()
    {
        using var game = TestGame.Start(arrange: () =>
        {
            Shortcuts.SkipHints();
            // With the free boost used up, the click leads to a video that can be skipped.
            Korvel.Settings.FreeX2Gold = false;
        });
        game.Click("DoubleGold").SkipVideo().Wait(3);

        Assert.False(Boosts.VideoGold.Activated);
        Assert.True(game.CanClick("DoubleGold"));
    }

    [Fact]
    public void An_offer_comes_by_itself_leaves_when_ignored_and_pays_for_its_video()
    {
        using var game = TestGame.Start();
        var offer = Assert.IsType<VideoPowerupButton>(LeftUIPanel.Current?.speedPowerupButton);
        // Half the countdown is gone after 7.5 seconds, so an offer stands for 15; a further 8.2
        // seconds take it past its end.
        game.WaitUntil(() => offer.Clickable, 51).Wait(7.5);
        Assert.Equal(0.5, offer.CountdownProgress, 0.01);
        Assert.False(game.Wait(8.2).Shows("SpeedOffer"));

        game.WaitUntil(() => offer.Clickable, 51).Click("SpeedOffer").WatchVideo().Kill().Restart();
        Assert.Equal((1, 2, 2, 1), Factors);
    }

    [Fact]
    public void The_notice_of_a_boost_counts_down_and_closes_with_it()
    {
        using var game = TestGame.Start();
        var notice = new NoticeData { type = NoticeType.Strength, factor = 99 };
        Boosts.VideoPower.Activate(3, 99);
        PopupController.Instance.ShowPowerNoticePopup(notice);
        // Of 3 seconds 1.2 are left, shown as whole seconds; 2.5 more end the boost and close the
        // notice.
        Assert.Equal("00:01", game.Wait(1.8).TextOf("Remaining"));
        Assert.Null(game.Wait(2.5).Popup);

        // Shown for a boost that is already over, the notice must close by itself and leave
        // nothing that blocks the buttons.
        PopupController.Instance.ShowPowerNoticePopup(notice);
        Assert.Null(game.Wait(0.3).Popup);
        Assert.True(game.CanClick("Settings"));
    }
}
