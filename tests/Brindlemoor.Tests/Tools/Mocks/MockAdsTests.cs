/*
 * Checks the mock ads that the developer mode shows in place of a real network. Calls come in
 * through Mediation, which uses EditorMediation as its client, or straight through the static
 * methods of MockCanvas, which pass them to the mock for that kind of ad. Two counters record
 * which callbacks ran. Time is advanced by Wait, since ads load, fade and run out over seconds.
 * Other tests take away the canvas or its mocks and read the messages this leaves in the log.
 */
using Brindlemoor.Services;
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools.Mocks;

public sealed class MockAdsTests
{
    private const string Rewarded = "MockCanvas/IncentivizedAd";
    /// <summary>
    /// Both counters start at 0 in each test, because xUnit creates a new instance for it.
    /// </summary>
    private int completed;
    private int notCompleted;

    [Fact]
    public void A_video_in_the_developer_mode_plays_on_the_mock_and_pays_only_when_finished()
    {
        using var game = TestGame.Start(dev: true);
        Assert.IsType<EditorMediation>(Mediation.Client);

        // A video has to load before it can be shown, and again after each showing, hence the same
        // wait further down.
        game.WaitUntil(() => Mediation.IsRewardedAvailable, 10);
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, () => completed++, () => notCompleted++);
        game.Wait(1).Click($"{Rewarded}/Finish").Wait(0.5);
        // Through Mediation a finished video runs both callbacks, giving (1, 1). An interrupted
        // one runs just the second, giving (1, 2), so the first is the one to pay from.
        Assert.Equal((1, 1), (completed, notCompleted));
        Assert.False(game.Shows(Rewarded));

        game.WaitUntil(() => Mediation.IsRewardedAvailable, 10);
        Mediation.ShowRewardedVideo(Mediation.VideoHandler.Type.Gold, () => completed++, () => notCompleted++);
        game.Wait(1).Click($"{Rewarded}/Interrupt").Wait(0.5);
        Assert.Equal((1, 2), (completed, notCompleted));
    }

    [Fact]
    public void The_rewarded_mock_takes_away_its_interrupt_when_the_time_is_up_and_waits_to_be_finished()
    {
        using var game = TestGame.Install(dev: true).Launch();
        // Called on the canvas itself, past Mediation; here finishing runs the first callback
        // alone.
        MockCanvas.ShowIncentivized(() => completed++, () => notCompleted++);
        Assert.True(game.Wait(1).Shows($"{Rewarded}/Interrupt"));

        // Six seconds in, the time is up and the interrupt button is gone, yet neither callback
        // has run: the ad waits for the click.
        game.Wait(5);
        Assert.False(game.Shows($"{Rewarded}/Interrupt"));
        Assert.Equal((0, 0), (completed, notCompleted));

        game.Click($"{Rewarded}/Finish");
        // The button is gone, so its handler is called directly. The ad has already ended, and a
        // late interrupt must not count as a second result.
        MockCanvas.Instance!.IncentivizedAd!.OnClickInterrupt();
        Assert.Equal((1, 0), (completed, notCompleted));
    }

    [Fact]
    public void The_interstitial_mock_finishes_by_itself_and_calls_back_once()
    {
        using var game = TestGame.Install(dev: true).Launch();
        var ad = MockCanvas.Instance!.InterstitialAd!;
        MockCanvas.ShowInterstitial(() => completed++);
        // The last argument is a tolerance: a tenth of a second in, the opacity must be within 0.5
        // of 0, as the ad is still fading in.
        Assert.Equal(0, game.Wait(0.1).Find("MockCanvas/InterstitialAd").Get<OpacityGroup>()!.Opacity, 0.5f);

        game.Wait(2);
        Assert.Equal(1, ad.canvasGroup!.Opacity);
        Assert.InRange(ad.indicator!.FillAmount, 0.5f, 0.8f);

        game.Wait(4);
        Assert.Equal(1, completed);
        Assert.False(game.Shows("MockCanvas/InterstitialAd"));
        // The ad has closed by itself, so a late click must not run the callback again.
        ad.OnClickFinish();
        Assert.Equal(1, completed);
    }

    [Fact]
    public void Without_the_developer_mode_the_mocks_are_gone_and_each_entry_point_only_logs()
    {
        using var game = TestGame.Install().Launch().Wait(0.1);
        Assert.Null(MockCanvas.Instance);
        Assert.Null(Scenes.FindNamed("MockCanvas"));

        MockCanvas.ShowIncentivized(() => completed++, () => notCompleted++);
        MockCanvas.ShowInterstitial(() => completed++);
        MockCanvas.ShowBanner();
        MockCanvas.HideBanner();
        MockCanvas.ShowDialog("title", "message", "ok", null, null);
        MockCanvas.Share("message", "");

        // Without a canvas the rewarded ad reports that it was not completed, so its caller is not
        // left waiting, while the interstitial's callback does not run.
        Assert.Equal((0, 1), (completed, notCompleted));
        Assert.Equal(6, game.Log.Count("No DebugCanvas found"));
        game.TolerateErrors("No DebugCanvas found");
    }

    [Fact]
    public void A_canvas_without_a_mock_names_the_one_missing()
    {
        using var game = TestGame.Install(dev: true).Launch();
        var canvas = MockCanvas.Instance!;
        // The children are copied into a list first, since destroying them changes the collection
        // being walked.
        foreach (var mock in canvas.Owner.Transform.Children.Select(child => child.Owner).ToList())
            mock.DestroyNow();

        MockCanvas.ShowIncentivized(() => completed++, () => notCompleted++);
        MockCanvas.ShowInterstitial(null);
        MockCanvas.ShowBanner();
        MockCanvas.ShowDialog("title", "message", "ok", null, null);
        MockCanvas.Share("message", "");

        foreach (
            var line in new[]
            {
                "No Incentivized found",
                "No InterstitialAd found",
                "No Banner found",
                "No Dialog found",
                "No Share Dialog found",
            }
        )
            game.ExpectError(line);
        // With the canvas there but the rewarded mock missing, neither callback runs, unlike the
        // case without a canvas.
        Assert.Equal((0, 0), (completed, notCompleted));
    }

    [Fact]
    public void Loads_of_the_mock_network_follow_its_settings()
    {
        using var game = TestGame
            .Install(dev: true)
            .Launch()
            .TolerateErrors("OnRewardedAdLoadFailed", "OnRewaredVideoFailedToLoad", "Request new rewarded video");
        var client = new EditorMediation();
        // A hit rate of 0 makes the rewarded load fail for certain; the interstitial has to load
        // all the same.
        EditorMediation.Settings.rewardedHit = 0;
        client.OnRewardedAdLoadFailedEvent += (_, _) => notCompleted++;
        client.OnInterstitialLoadedEvent += _ => completed++;

        client.LoadRewarded();
        client.LoadInterstitial();
        // Both loads answer after a delay, so the events and the two flags are checked once it has
        // passed.
        game.Wait(5.5);

        Assert.Equal((1, 1), (completed, notCompleted));
        Assert.True(client.IsInterstitialAvailable);
        Assert.False(client.IsRewardedAvailable);
        Assert.Contains(game.Log.Entries, entry =>
            entry.Message.StartsWith("EditorMediation.LoadRewarded: Failed in ")
        );
        // The third argument picks a point between the first two: 0 gives 1, 1 gives 5, and 0.5
        // gives 1 + (5 - 1) * 0.5 = 3.
        Assert.Equal(
            (1f, 5f, 3f),
            (EditorMediation.Latency(1, 5, 0), EditorMediation.Latency(1, 5, 1), EditorMediation.Latency(1, 5, 0.5f))
        );
    }
}
