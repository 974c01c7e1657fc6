/*
 * Plays rewarded videos against a scripted ad network and checks who gets paid, who gets the game
 * back and what is loaded next. Request starts a video through Mediation with two callbacks that
 * write "paid" or "closed" into the heard list, so a test reads the outcome as an ordered story.
 * The network is steered through game.Ads, which must be set before the show or restart it is
 * meant to affect. Time passes through game.Wait, so signals and retries arrive during those
 * waits. Some tests call Mediation.Client directly to play a video that has no Request behind it.
 */
using Brindlemoor.Data;
using Brindlemoor.LocalServices;
using Brindlemoor.Services;
using static Brindlemoor.LocalServices.AdSignal;
using Purpose = Brindlemoor.Services.Mediation.VideoHandler.Type;

namespace Brindlemoor.Tests.Services;

public sealed class RewardedVideoTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the list starts empty; it needs clearing
    /// just where one test tells several stories.
    /// </summary>
    private readonly List<string> heard = [];

    [Fact]
    public void A_video_watched_to_its_end_pays_and_one_closed_early_does_not()
    {
        using var game = TestGame.Start();

        Request("first");
        // Stopping half a second before the end is the closest early close tested; the extra 0.2
        // seconds let its signal arrive before the second request is made.
        game.Wait(AdPlayback.Seconds - 0.5).SkipVideo().Wait(0.2);
        Request("second");
        game.WatchVideo();

        Assert.Equal(["first closed", "second paid", "second closed"], heard);
        Assert.Equal(1, Mediation.WatchVideoCount);
        Assert.True(SessionSettings.AppPausedByAds);
    }

    [Fact]
    public void Every_order_of_network_signals_frees_the_game_and_pays_at_most_once()
    {
        using var game = TestGame.Start().TolerateErrors("DisplayFailed", "Rewarded event fired after Dismissed event");

        // An order with neither Closed nor DisplayFailed never tells the game that the video is
        // over within the 0.3 seconds waited below, so those are left out here and covered by the
        // silent network test.
        foreach (
            var signals in Orders(longest: 4).Where(order => order.Contains(Closed) || order.Contains(DisplayFailed))
        )
        {
            heard.Clear();
            game.Ads.NextShow(signals);
            Assert.True(Request("video"));
            game.Wait(0.3);

            var story = $"{string.Join(' ', signals)}: {string.Join(", ", heard)}";
            // Signals after the first DisplayFailed cannot earn anything: Rewarded, DisplayFailed,
            // Closed leaves just Rewarded here, so earned is false and a payment would fail the
            // test.
            var beforeFailure = signals.TakeWhile(signal => signal != DisplayFailed).ToList();
            var earned = beforeFailure.Contains(Rewarded) && beforeFailure.Contains(Closed);
            var paid = heard.Count(line => line == "video paid");
            Assert.True(paid <= (earned ? 1 : 0), story);
            // An earned reward has to be paid, except where Displayed comes later than the first
            // signal; such an order may end unpaid, though it must still close once.
            Assert.True(paid == 1 || !earned || signals.Skip(1).Contains(Displayed), story);
            Assert.True(heard.Count(line => line == "video closed") == 1, story);
            // Also a precondition of the next round, whose Request must return true: the flag has
            // to be down and another video loaded.
            Assert.True(!Mediation.IsAdShowing && Mediation.IsRewardedAvailable, story);
        }
    }

    [Theory]
    [InlineData(new[] { Displayed }, "video closed")]
    [InlineData(new[] { Displayed, Rewarded }, "video paid, video closed")]
    public void A_network_that_falls_silent_mid_video_gives_the_game_back_and_pays_only_a_reward_it_sent(
        AdSignal[] signals,
        string story
    )
    {
        using var game = TestGame.Start();
        var dismissed = 0;
        Mediation.OnAdDismissed += _ => dismissed++;
        game.Ads.NextShow(signals);

        Request("video");
        // The two waits straddle the watchdog's limit: one second short of it the ad still counts
        // as showing, one second past it the game has been given back.
        game.Wait(AdWatchdog.QuietSeconds - 1);
        Assert.True(Mediation.IsAdShowing);
        game.Wait(2);
        Assert.Equal((story, false, 1), (string.Join(", ", heard), Mediation.IsAdShowing, dismissed));
        Assert.Equal(1, game.Log.Count("counts as closed"));

        // A close that turns up after all belongs to the video given up on, not to whatever plays next; what it
        // used up is loaded again all the same.
        game.Ads.NextShow(Closed);
        // Goes round Mediation.ShowRewardedVideo, so the scripted Closed arrives with no request
        // waiting for it. The dismissed count must stay at 1.
        Mediation.Client?.ShowRewarded();
        game.Wait(0.2);
        Assert.Equal((1, true), (dismissed, Mediation.IsRewardedAvailable));

        heard.Clear();
        Request("next");
        game.WatchVideo();
        Assert.Equal(["next paid", "next closed"], heard);
    }

    [Fact]
    public void A_request_made_while_a_video_plays_is_refused_and_the_first_still_pays()
    {
        using var game = TestGame.Start();
        Request("first");
        Mediation.RequestRewardedVideo();
        game.Wait(1);

        Assert.False(Request("second"));
        game.WatchVideo();

        // The refused request hears its close at once, while the first video is still playing,
        // which is why it leads the list.
        Assert.Equal(["second closed", "first paid", "first closed"], heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_that_was_closed_early_is_not_paid_by_a_later_video(bool fromTheConsole)
    {
        using var game = TestGame.Start();
        Request("skipped");
        game.SkipVideo().Wait(0.2);

        // Neither way of showing passes callbacks, so anything added to the list could come just
        // from the skipped request being kept too long.
        if (fromTheConsole)
            Mediation.Client?.ShowRewarded();
        else
            Mediation.ShowRewardedVideo();
        game.WatchVideo().Wait(0.2);

        Assert.Equal(["skipped closed"], heard);
    }

    [Fact]
    public void Without_fill_loads_are_retried_ever_more_slowly_until_one_succeeds()
    {
        using var game = TestGame.Start().TolerateErrors("No fill", "Request new rewarded video");
        game.Ads.NoFill = true;
        Request("last");
        // The delays grow by one up to 15, so the seventeenth is announced after 1 + 2 + ... + 15
        // + 15 = 135 seconds, which 160 covers with room for the video's end.
        game.WatchVideo().Wait(160);

        Assert.False(Request("none"));
        game.ExpectError("No rewarded available");
        Assert.Equal("none closed", heard[^1]);
        Assert.Equal([.. Enumerable.Range(1, 15), 15, 15], RetryDelays(game).Take(17));

        game.Ads.NoFill = false;
        // A pending retry is at most 15 seconds away, so 16 are enough to meet it. The success
        // must also reset the delay, which the last assertion sees as a 1.
        game.WaitUntil(() => Mediation.IsRewardedAvailable, 16).Wait(0.1);
        game.Ads.NoFill = true;
        Request("again");
        game.WatchVideo().Wait(0.5);
        Assert.Equal(1, RetryDelays(game).Last());
    }

    [Fact]
    public void A_network_that_fails_to_start_leaves_a_game_without_ads()
    {
        using var game = TestGame.Start();
        // Start has already brought the network up, so the failure takes effect at the restart.
        game.Ads.FailsToStart = true;

        game.Restart().ExpectError("Init Failed").Wait(30);

        Assert.False(Mediation.SdkInitialized || Mediation.IsRewardedAvailable || Mediation.IsInterstitialAvaliable);
    }

    [Fact]
    public void A_show_that_finds_nothing_ready_is_reported_as_a_display_failure()
    {
        using var game = TestGame.Start();
        // The show goes silent after Displayed and uses up the loaded video, so the next show
        // finds none ready. The handler is added between the two and hears just the second.
        game.Ads.NextShow(Displayed);
        Mediation.Client?.ShowRewarded();
        Mediation.Client?.OnRewardedAdDisplayFailedEvent += (_, error) => heard.Add(error);

        Mediation.Client?.ShowRewarded();
        game.Wait(0.2).ExpectError("DisplayFailed");

        Assert.Equal(["0 No ad is ready"], heard);
    }

    [Fact]
    public void The_card_keeps_clicks_and_escape_from_the_game_beneath()
    {
        using var game = TestGame.Start();
        var taps = 0;
        Scenes.Find<Brindlemoor.Simulation.InputManager>()?.OnTap += _ => taps++;
        Request("video");

        // Three ways past the card are tried while the video runs: the escape key, a tap at the
        // default place and one near the screen's edge. A null popup and zero taps show that none
        // got through.
        game.Escape().Tap().Tap(0.5f, 0.02f);
        Assert.False(game.CanClick("Settings"));
        game.WatchVideo();

        Assert.Equal((null, 0), (game.Popup, taps));
        Assert.Contains("video paid", heard);
    }

    /// <summary>
    /// The count is set one short, so the video watched here is the 10th, 15th or 20th. The 10th
    /// counts at 47 hours but not at 49, while the 20th is reported even after 500.
    /// </summary>
    [Theory]
    [InlineData(9, 47, "10th_rv_48")]
    [InlineData(9, 49, null)]
    [InlineData(14, 71, "15th_rv_72")]
    [InlineData(19, 500, "20th_rewarded")]
    public void Milestones_count_videos_and_hours_since_the_install(int watched, int hours, string? milestone)
    {
        using var game = TestGame.Start(arrange: () => Mediation.WatchVideoCount = watched);
        game.MoveClock(TimeSpan.FromHours(hours));

        Request("video");
        game.WatchVideo();

        // SingleOrDefault throws on a second match, so this also proves that no two milestones are
        // sent for one video.
        Assert.Equal(milestone, game.SentTo("Flurry").SingleOrDefault(name => name.Contains("th_r")));
    }

    /// <summary>
    /// Reads the delay as the next-to-last word of the log message, so rewording that message
    /// breaks the parsing.
    /// </summary>
    private static IEnumerable<int> RetryDelays(TestGame game) =>
        game
            .Log.Entries.Where(entry => entry.Message.Contains("Request new rewarded video"))
            .Select(entry => int.Parse(entry.Message.Split(' ')[^2]));

    /// <summary>
    /// Builds each sequence of up to the given length once, repeats included: every shorter order
    /// gets each signal put in front, and the empty order, lost by that step, is appended again.
    /// </summary>
    private static IEnumerable<AdSignal[]> Orders(int longest) =>
        longest == 0
            ?
            [
                [],
            ]
            : Orders(longest - 1)
                .SelectMany(rest => Enum.GetValues<AdSignal>().Select(AdSignal[] (first) => [first, .. rest]))
                .Append([]);

    /// <summary>
    /// Returns whether the video was accepted. A refused request still runs its closed callback, so
    /// the list grows in both cases.
    /// </summary>
    private bool Request(string name) =>
        Mediation.ShowRewardedVideo(Purpose.Spin, () => heard.Add($"{name} paid"), () => heard.Add($"{name} closed"));
}
