/*
 * Runs the static A/B test controller against a stub web server and checks what a player ends up
 * with: the enrolment state, the panel and the effective configuration. The base constructor boots
 * an engine whose settings point at that server, then a test scripts the reply, starts a fetch and
 * steps the game until it is over. The outcome of a fetch arrives through a callback that appends
 * to a list, so the list shows both the result and how often the callback ran. The controller's
 * state is static, which is why tests set or reboot it explicitly.
 */
using Brindlemoor.Data;
using static Brindlemoor.Data.RXAbTestController;

namespace Brindlemoor.Tests.Data;

public sealed class AbTestControllerTests : RemoteTest
{
    /// <summary>
    /// The panel names just one key, so the expected 1.5 comes from it while 7 and true come from
    /// DefaultValues. With 100 test users and a single panel, a new player can land nowhere but in
    /// "hard".
    /// </summary>
    private const string Document = """
        {
          "DefaultValues": { "bonus_xp_power": 3, "first_levels": 7, "rewarded_xp": true, "id": "live" },
          "ab_test_users": 100,
          "ABTests": [ { "id": "hard", "values": { "bonus_xp_power": 1.5 } } ]
        }
        """;

    private readonly List<bool> answers = [];

    [Fact]
    public void A_good_document_enrols_a_new_player_and_is_there_on_the_next_run()
    {
        Server.Answers(200, Document);

        // The server holds its reply until SendReplies, so this check runs while the request is
        // still open.
        Fetch(() => Assert.True(Fetching));

        Assert.Equal([true], answers);
        Assert.False(Fetching);
        Assert.Equal((UserABState.InPanel, "hard", "hard"), (State, PanelID, LastPanelID));
        Assert.Equal((1.5f, 7, true, "AB Test hard"), Read(EffectiveConfiguration));

        // No fetch follows the reboot, so the values below must come from what the first run
        // stored.
        Reboot();
        Assert.Equal("hard", CurrentPanel?.ID);
        Assert.Equal((1.5f, 7, true, "AB Test hard"), Read(EffectiveConfiguration));
        Assert.Equal(Document, LastFetchedJson);
        Assert.True(LastFetchedTimeStamp > 0);
    }

    /// <summary>
    /// The first two rows fail on content despite status 200; the third shows that a good body does
    /// not count when the status is an error.
    /// </summary>
    [Theory]
    [InlineData(200, "{ \"ABTests\": [] }", "RXAbTestController: Invalid JSON")]
    [InlineData(200, "not a document", "RXAbTestController: Invalid JSON")]
    [InlineData(500, Document, "RXAbTestController: Failed to fetch JSON")]
    [InlineData(404, "", "Error downloading the remote configuration with error HTTP 404")]
    public void A_bad_document_or_an_error_status_keeps_what_was_there(int status, string body, string error)
    {
        Server.Answers(200, Document);
        Fetch();
        Server.Answers(status, body);

        Fetch();

        Assert.Equal([true, false], answers);
        // The expected message is checked before the rest are excused, because excusing accepts
        // whatever was logged.
        ExpectError(error);
        ExcuseErrors();
        Assert.Equal((UserABState.InPanel, "hard", Document), (State, PanelID, LastFetchedJson));
        Assert.Equal(1.5f, EffectiveConfiguration.BonusXpMultiplier);
    }

    [Fact]
    public void A_server_that_never_answers_fails_the_fetch_at_the_time_out()
    {
        Server.Answer = null;

        RXAbTestController.Fetch(answers.Add);
        // Stops half a second short of the time-out, then the next run ends half a second past it.
        Host.Run(RXAbTestController.Timeout - 0.5);
        Assert.True(Fetching);
        Host.Run(1);

        Assert.Equal([false], answers);
        Assert.False(Fetching);
        ExpectError("with error Timed out");
        ExpectError("RXAbTestController: Failed to fetch JSON");
        Assert.Equal(UserABState.New, State);
    }

    [Fact]
    public void A_second_fetch_while_one_runs_is_refused()
    {
        Server.Answer = null;
        RXAbTestController.Fetch(answers.Add);

        RXAbTestController.Fetch(answers.Add);

        // The single false belongs to the second call, which is answered without a frame passing;
        // the first is still waiting.
        Assert.Equal([false], answers);
        ExpectError("RXAbTestController: A fetch is in progress. Please wait...");
        Assert.Equal(1, Server.Requests);
    }

    [Fact]
    public void A_fetch_whose_host_was_destroyed_does_not_block_the_next_one()
    {
        Server.Answer = null;
        RXAbTestController.Fetch(answers.Add);

        Brindlemoor.Foundation.Executor.Instance.Owner.Destroy();
        Host.Step();
        Place(new Brindlemoor.Foundation.Executor());

        Assert.False(Fetching);
        Server.Answers(200, Document);
        Fetch();
        // The abandoned fetch never reports, so the list holds the new answer alone.
        Assert.Equal([true], answers);
    }

    [Fact]
    public void With_no_address_set_nothing_is_fetched_and_the_built_in_tuning_applies()
    {
        // Reboot puts in the server's address for null only, so the argument given here reaches
        // the settings unchanged.
        Reboot(address: "");

        Fetch();

        Assert.Equal([false], answers);
        Assert.Equal(0, Server.Requests);
        ExpectError("Error downloading the remote configuration with error no address is set");
        ExpectError("RXAbTestController: Failed to fetch JSON");
        Assert.IsType<DefaultConfiguration>(EffectiveConfiguration);
    }

    [Fact]
    public void The_address_is_never_logged()
    {
        Server.Answers(500, "");

        Fetch();

        ExcuseErrors();
        Assert.DoesNotContain(Logged, entry => entry.Message.Contains("tuning.example"));
    }

    [Theory]
    [InlineData(0, UserABState.New, "", UserABState.NotEnrolled, "")]
    [InlineData(100, UserABState.NotEnrolled, "", UserABState.NotEnrolled, "")]
    [InlineData(100, UserABState.InPanel, "gone", UserABState.PanelRemoved, "")]
    [InlineData(100, UserABState.InPanel, "hard", UserABState.InPanel, "hard")]
    public void Enrolment_follows_the_players_state_and_the_panels_on_offer(
        int testUsers,
        UserABState before,
        string panelBefore,
        UserABState after,
        string panelAfter
    )
    {
        (State, PanelID) = (before, panelBefore);

        // The replacement needs this exact spacing; if Document were reformatted, the row with 0
        // users would silently run with 100.
        ProcessNewSettings(new RXJson(Document.Replace("\"ab_test_users\": 100", $"\"ab_test_users\": {testUsers}")));

        Assert.Equal((after, panelAfter), (State, PanelID));
        Assert.Equal(after == UserABState.InPanel ? "hard" : null, CurrentPanel?.ID);
    }

    [Fact]
    public void Clearing_makes_the_player_new_again()
    {
        (State, PanelID, LastPanelID) = (UserABState.InPanel, "hard", "hard");

        ClearSettings();

        Assert.Equal((UserABState.New, "", ""), (State, PanelID, LastPanelID));
    }

    private static (float, int, bool, string) Read(IConfiguration configuration) =>
        (configuration.BonusXpMultiplier, configuration.FirstLevels, configuration.HasRewardedXp, configuration.Name);

    private void Fetch(Action? whileRunning = null)
    {
        RXAbTestController.Fetch(answers.Add);
        whileRunning?.Invoke();
        // One second past the time-out, a fetch is over whether it was answered, refused or left
        // hanging.
        RunWithReplies(RXAbTestController.Timeout + 1);
    }
}
