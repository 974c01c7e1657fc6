/*
 * Checks what reaches the analytics clients, mostly by reading back the file that the local
 * services write. Events go out through Analytics, Mediation or a LocalAnalytics service, and the
 * lines of a service are compared in order. Two tests stop at a fresh launch instead, so that a
 * client or the keys can be swapped before WaitForGame.
 */
using Brindlemoor.Economy;
using Brindlemoor.LocalServices;
using Brindlemoor.Services;
using Korvel;
using Purpose = Brindlemoor.Services.Mediation.VideoHandler.Type;

namespace Brindlemoor.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void Events_carry_the_names_that_reports_are_built_on()
    {
        using var game = TestGame.Start();
        // The start of the game may already have sent events, so these are counted and skipped in
        // the comparison.
        var before = game.SentTo("Flurry").Count;
        var worlds = WorldManager.Instance.worlds;

        Analytics.OnLevelUp(5, worlds[0]);
        Analytics.OnLevelUp(5, worlds[2]);
        Analytics.OnLocationCompleted(worlds[1].locations[0]);
        Analytics.LogSpendCurrency("Gold", 5, "upgrade", "speed");
        Mediation.ShowRewardedVideo(Purpose.OreGold, null);
        game.Click("AdCard/Poster").WatchVideo();

        // The world at index 0 adds no suffix, while index 2 gives world_3. Each step of the video
        // sends two names, one with the purpose and one without. The purpose is in lower case
        // except in the clicked event, and the comparison is exact.
        string[] expected =
        [
            "level_up",
            "level_up_world_3",
            "complete_location_101",
            "Spend Gold",
            "rewarded_oregold_started",
            "rewarded_started",
            "rewarded_OreGold_clicked",
            "rewarded_clicked",
            "rewarded_oregold_shown",
            "rewarded_shown",
        ];
        Assert.Equal(expected, game.SentTo("Flurry").Skip(before));
    }

    [Fact]
    public void A_mask_picks_the_services_and_each_gets_the_event_in_its_own_form()
    {
        using var game = TestGame.Start();

        Analytics.LogEvent(
            Analytics.ClientFlags.AllButTenjin,
            "probe",
            1.5f,
            new Dictionary<string, string> { ["a"] = "b" }
        );

        // Appsflyer adds the value to the fields, Flurry drops it, and GameAnalytics keeps it but
        // has a category in place of the fields. Tenjin, masked out, must have no line.
        string[] expected =
        [
            """Appsflyer {"a":"b","value":"1.5"}""",
            """Flurry {"a":"b"}""",
            """GameAnalytics {"category":"design","value":"1.5"}""",
        ];
        var lines = game.AnalyticsLines().Where(line => $"{line["event"]}" == "probe");
        Assert.Equal(expected, lines.Select(line => $"{line["service"]} {line["fields"]?.ToJsonString()}"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_client_that_throws_or_never_gets_ready_stops_neither_the_launch_nor_the_others(bool throws)
    {
        using var game = TestGame.Start().Quit().Launch();
        Analytics.Clients[Analytics.ClientFlags.Facebook] = new BrokenClient(throws);

        game.WaitForGame();
        Analytics.LogEvent("probe");

        // The throwing client claims to be ready and fails when called; the other returns from
        // Initialize without calling onComplete and stays unready, which is reported by name.
        game.ExpectError(throws ? "out of order" : "BrokenClient is not ready");
        Assert.Contains("probe", game.SentTo("Tenjin"));
    }

    [Fact]
    public void Play_time_adds_up_across_runs_and_leaves_absences_out()
    {
        using var game = TestGame.Start();

        game.Wait(30).Away(TimeSpan.FromHours(1)).Wait(10).Restart(TimeSpan.FromHours(1));

        // 30 and 10 seconds of play make 40; the two hours away must not count, and the range
        // allows 2 seconds more.
        Assert.InRange(Analytics.TimePlayedSeconds, 40, 42);
    }

    [Fact]
    public void Keys_reach_neither_the_log_nor_the_file()
    {
        using var game = TestGame.Start().Quit().Launch();
        // SetValue throws on a field that cannot hold a string, so a public instance field of
        // another type in ServiceSettings would break this loop.
        foreach (var setting in typeof(ServiceSettings).GetFields().Where(field => !field.IsStatic))
            setting.SetValue(ServiceSettings.Instance, "SECRET");

        game.WaitForGame();
        Mediation.ShowRewardedVideo();
        game.WatchVideo();

        Assert.Equal(0, game.Log.Count("SECRET"));
        Assert.DoesNotContain("SECRET", game.AnalyticsText());
    }

    [Fact]
    public void A_full_file_drops_its_oldest_lines_whole()
    {
        using var game = TestGame.Start();
        var service = new LocalAnalytics(game.PathOf(LocalAnalytics.FileName), maxBytes: 2000).Reach("Test", key: "");

        for (var i = 0; i < 100; i++)
            service.Send($"event {i}");

        var kept = game.SentTo("Test");
        Assert.InRange(new FileInfo(game.PathOf(LocalAnalytics.FileName)).Length, 900, 2000);
        // If 30 lines are kept, they must be event 70 to event 99. A line cut in two would already
        // fail to parse in SentTo.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count).Select(i => $"event {i}"), kept);
    }

    [Fact]
    public void Lines_are_written_in_order_with_their_fields_as_they_were_when_sent()
    {
        using var game = TestGame.Start();
        var service = new LocalAnalytics(game.PathOf(LocalAnalytics.FileName)).Reach("Test", key: "");
        var fields = new Dictionary<string, string>();

        for (var i = 0; i < 500; i++)
        {
            // The same dictionary is changed between sends, so a service that kept a reference
            // could write later counts.
            fields["count"] = $"{i}";
            service.Send($"event {i}", fields);
        }

        var written = game.AnalyticsLines().Where(line => $"{line["service"]}" == "Test");
        Assert.Equal(
            Enumerable.Range(0, 500).Select(i => $"event {i} {i}"),
            written.Select(line => $"{line["event"]} {line["fields"]?["count"]}")
        );
    }

    private sealed class BrokenClient(bool throws) : AbstractAnalytics
    {
        public override bool Ready => throws;

        public override void Initialize(Action<AbstractAnalytics> onComplete) => Fail();

        public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data) => Fail();

        private void Fail()
        {
            if (throws)
                throw new InvalidOperationException("out of order");
        }
    }
}
