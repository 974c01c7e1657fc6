/*
 * Checks when Mediation shows an interstitial and how it gives the game back afterwards. The tests
 * move the game's clock, call Trigger, and then let the ad finish, fail or fall silent. Which of
 * the three callbacks ran, and in what order, tells the outcome.
 */
using Brindlemoor.Data;
using Brindlemoor.LocalServices;
using Brindlemoor.Services;

namespace Brindlemoor.Tests.Services;

public sealed class InterstitialTests
{
    private readonly List<string> heard = [];

    /// <summary>
    /// Level 3 is too low and gets none alone; level 4 is high enough, but at 55 seconds it gets
    /// none and final.
    /// </summary>
    [Theory]
    [InlineData(3, 61, "none")]
    [InlineData(4, 55, "none final")]
    [InlineData(4, 61, "begin")]
    public void One_is_shown_only_past_the_first_levels_and_after_a_minute(int level, int seconds, string outcome)
    {
        using var game = TestGame.Start().MoveClock(TimeSpan.FromSeconds(seconds));

        Assert.Equal(outcome, Trigger(level));
    }

    [Fact]
    public void One_that_was_seen_is_counted_and_buys_a_minute_of_peace()
    {
        using var game = TestGame.Start().MoveClock(TimeSpan.FromMinutes(2));
        Assert.False(SessionSettings.AppPausedByAds);

        Trigger();
        game.WatchVideo().Wait(1);

        Assert.Equal(["begin", "final"], heard);
        Assert.Equal(1, Mediation.WatchInterstitialCount);
        Assert.True(SessionSettings.AppPausedByAds);
        Assert.Equal(
            ["interstitial_started", "interstitial_finished"],
            game.SentTo("Flurry").Where(name => name.StartsWith("inter"))
        );
        Assert.Equal("none final", Trigger());
    }

    [Fact]
    public void One_that_fails_to_display_hands_the_game_back_and_stays_due()
    {
        using var game = TestGame.Start().MoveClock(TimeSpan.FromMinutes(2));
        game.Ads.NextShow(AdSignal.DisplayFailed);

        Trigger();
        game.Wait(0.5).ExpectError("OnInterstitialDisplayFailed: , error = 3 - ");

        Assert.Equal(["begin", "final"], heard);
        // A failed display does not start the minute anew, so the next request begins at once.
        Assert.Equal("begin", Trigger());
    }

    [Fact]
    public void One_whose_network_falls_silent_hands_the_game_back_after_a_while()
    {
        using var game = TestGame.Start().MoveClock(TimeSpan.FromMinutes(2));
        game.Ads.NextShow(AdSignal.Displayed);

        Trigger();
        game.Wait(AdWatchdog.QuietSeconds + 1);

        Assert.Equal(["begin", "final"], heard);
        Assert.False(Mediation.IsAdShowing);
        // The ad was reported as displayed before the silence, so the next one is refused as too
        // soon.
        Assert.Equal("none final", Trigger());
    }

    [Fact]
    public void None_is_shown_over_a_video_or_right_after_its_reward()
    {
        using var game = TestGame.Start().MoveClock(TimeSpan.FromMinutes(2));

        Mediation.ShowRewardedVideo();
        Assert.Equal("none final", Trigger());
        game.WatchVideo();
        Assert.Equal("none final", Trigger());
    }

    /// <summary>
    /// Returns the callbacks that ran during the call itself. The final of an ad that is shown
    /// comes later, so such a call returns begin alone and the tests read the list after waiting.
    /// The default level is past the first levels.
    /// </summary>
    private string Trigger(int level = 10)
    {
        heard.Clear();
        Mediation.TriggerInterstitialLevel(
            level,
            () => heard.Add("begin"),
            () => heard.Add("none"),
            () => heard.Add("final")
        );
        return string.Join(' ', heard);
    }
}
