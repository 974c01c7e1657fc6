/*
 * Covers the windows behind the settings button, namely switches, leaderboard and ad console, and
 * the question whether the player wants to rate the game. The state is checked after a restart
 * where it has to last. Browser takes the place of the link opener and keeps the addresses, so a
 * test can see whether a store page was asked for.
 */
using Brindlemoor.Services;
using Brindlemoor.Ui;
using Korvel;

namespace Brindlemoor.Tests.Ui;

public sealed class MenuTests
{
    [Fact]
    public void The_switches_show_their_state_and_keep_it_across_a_restart()
    {
        using var game = TestGame.Start();

        // The switches start on. One click turns music and vibration off, while two clicks bring
        // sound back on.
        game.Click("Settings").Click("Music").Click("Sound").Click("Sound").Click("Vibration");
        Assert.EndsWith("Off", game.TextOf("SettingsPopup/Music"));
        Assert.EndsWith("On", game.TextOf("SettingsPopup/Sound"));
        game.Restart();

        Assert.Equal((false, true, false), (Settings.MusicEnabled, Settings.SfxEnabled, Settings.VibrateEnabled));
    }

    [Fact]
    public void The_leaderboard_shows_the_best_level_ever_reported()
    {
        using var game = TestGame.Start(earthLevel: 12);
        // Levelling up from 12 reports 13. The level is then set down to 2, and the board must
        // still show 13.
        Settings.LevelUp();
        Settings.Level = 2;

        game.Restart().Click("Settings").Click("Leaderboard");
        Assert.Contains("13", game.TextOf("Leaderboards/Earth"));

        game.Escape();
        Assert.False(game.Shows("Leaderboards"));
        Assert.IsType<SettingsPopup>(game.Popup);
    }

    [Fact]
    public void The_ad_console_plays_a_video_and_reports_a_failed_load()
    {
        using var game = TestGame.Start().TolerateErrors("No fill", "Request new rewarded video");
        game.Click("Settings").Click("Info").Click("AdConsole");
        // Loads fail only from here on, so the video that is ready can still be watched. The next
        // load, numbered 2, gets the error.
        game.Ads.NoFill = true;

        game.Click("Rewarded/Show").WatchVideo().Wait(0.3).Click("Rewarded/Load");
        Assert.Contains("Error load Rewarded 2 - No fill", game.TextOf("MediationPopup"));

        game.Escape();
        Assert.EndsWith("1", game.TextOf("GameInfoPopup/Videos"));
        Assert.DoesNotContain("0:00:00", game.TextOf("GameInfoPopup/TimePlayed"));
    }

    [Fact]
    public void Each_rate_level_asks_once_and_none_after_the_player_has_rated()
    {
        var browser = new Browser();
        using var game = TestGame.Start(services: registry => registry.Add<ILinkOpener>(browser));
        var config = GlobalConfig.Instance;
        ServiceSettings.Instance.storeHost = "store.example";

        // Level 4 brings no question, while 3 does so once. Button1 turns the rating down, so no
        // page opens and level 3 stays silent the second time.
        Assert.False(config.CheckShowRate(4));
        Assert.True(config.CheckShowRate(3));
        game.Click("DoYouLikePopup/Yes").Click("Alert/Button1");
        Assert.False(config.CheckShowRate(3));
        Assert.Empty(browser.Opened);

        // A refusal does not end the questions, so the next rate level asks again. Only Button0
        // leads to the store and silences level 30, even after a restart.
        Assert.True(config.CheckShowRate(10));
        game.Click("DoYouLikePopup/Yes").Click("Alert/Button0");
        Assert.Equal([$"https://store.example/store/apps/details?id={Global.AppID}"], browser.Opened);

        game.Restart();
        Assert.False(GlobalConfig.Instance.CheckShowRate(30));
    }

    [Fact]
    public void Rating_without_a_store_says_that_there_is_no_page()
    {
        using var game = TestGame.Start();

        GlobalConfig.Instance.ShowSystemRatePopup();

        Assert.Contains("no page", game.Click("Alert/Button0").TextOf("Toast"));
    }

    private sealed class Browser : ILinkOpener
    {
        public List<string> Opened { get; } = [];

        /// <summary>
        /// AbsoluteUri gives the whole address in escaped form, which is the text the test compares
        /// with.
        /// </summary>
        public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
    }
}
