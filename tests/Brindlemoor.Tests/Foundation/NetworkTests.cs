/*
 * Checks pings and the reading of downloaded bodies against a stub server instead of the network.
 * The constructor registers the stub's invoker with the application's services, so it must run
 * before a request is sent. A test then sets the stub's answer, starts a ping and steps the host,
 * after which the callback's result, the log and the requests seen by the stub are compared.
 */
using Brindlemoor.Foundation;
using Brindlemoor.Tests.Platform;
using Halvex;

namespace Brindlemoor.Tests.Foundation;

public sealed class NetworkTests : EngineTest
{
    private readonly WebStub server = new();

    public NetworkTests() => App.Services.Add(server.Invoker);

    /// <summary>
    /// A 204 counts as a failure although HTTP classes it as success, and a null status stands for
    /// a server that cannot be reached.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/up", 200, true)]
    [InlineData("https://example.org/empty", 204, false)]
    [InlineData("https://example.org/gone", 404, false)]
    [InlineData("https://example.org/down", null, false)]
    public void A_ping_succeeds_only_on_a_200_and_says_so_with_its_name(string url, int? status, bool succeeded)
    {
        server.Answers(status ?? 0, "");
        server.Down = status is null;
        // Starts as null so that a callback that never came is told apart from one that reported
        // false.
        bool? reported = null;
        NetworkUtils.Ping(url, 2.5f, "site", ok => reported = ok);
        Host.Step();

        Assert.Equal(succeeded, reported);
        Assert.Equal([HttpMethod.Head], server.Asked.Select(request => request.Method));
        // The failure text carries the time-out given to the ping, 2.5 with two decimals, and not
        // the time spent, as the stub answers within one step.
        var outcome = succeeded ? "succeeded" : "failed after 2.50";
        Assert.Contains($"<color=#FFEB04>Ping: </color>Ping site {outcome}", Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void A_ping_that_gets_no_answer_gives_up_after_its_whole_seconds()
    {
        server.Answer = null;
        bool? reported = null;
        NetworkUtils.Ping("https://example.org/slow", 1.2f, "slow", ok => reported = ok);

        // The time-out counts on the wall clock, which the host's frames do not move.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // The 30 second limit turns a ping that never ends into a failed assertion, since
        // Assert.False rejects null too.
        while (reported is null && waited.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(20);
            Host.Step();
        }
        Assert.False(reported);
        Assert.Contains("Ping slow failed after 1.20", Logged.Select(entry => entry.Message).Last());
    }

    [Theory]
    [InlineData("http://example.org/")]
    [InlineData("ftp://example.org/")]
    [InlineData("not an address")]
    public void Only_https_is_ever_sent(string url)
    {
        bool? reported = null;
        NetworkUtils.Ping(url, 1, "plain", ok => reported = ok);
        Host.Step();

        Assert.False(reported);
        Assert.Empty(server.Asked);
    }

    [Fact]
    public void Pings_share_one_lasting_host_that_comes_back_when_destroyed()
    {
        NetworkUtils.Ping("https://example.org/", 1, "first");
        var host = Assert.Single(DummyBehaviour.SearchAll("pinger"));
        Assert.Equal("Pinger", host.Owner.Name);
        NetworkUtils.Ping("https://example.org/", 1, "second");
        Assert.Single(DummyBehaviour.SearchAll("pinger"));

        host.Owner.Destroy();
        // The step lets the destruction take effect before the third ping has to make a new host.
        Host.Step();
        NetworkUtils.Ping("https://example.org/", 1, "third");
        Host.Step();
        Assert.NotSame(host, Assert.Single(DummyBehaviour.SearchAll("pinger")));
        Assert.Equal(3, server.Requests);
    }

    [Theory]
    [InlineData("grüße", "grüße")]
    [InlineData("", null)]
    public void A_downloaded_body_reads_as_utf8_and_an_empty_one_as_none(string body, string? text)
    {
        server.Answers(200, body);
        using var request = WebCall.Get("https://example.org/text").Send();
        Assert.True(request.IsDone);
        Assert.Equal(text, request.GetResponseBody());

        // The stub is still set to the same body, yet a HEAD request must read as null.
        using var head = WebCall.Head("https://example.org/text").Send();
        Assert.Null(head.GetResponseBody());
    }
}
