/*
 * Checks which addresses HttpGetter accepts and how it reports answers and failures. Each test has
 * a fresh loopback server, set up with the answer it should give, and a getter that may use plain
 * http on this machine. A fetch ends in a reply with either text or an error, so the tests compare
 * strings and need not catch exceptions.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class HttpGetterTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly LoopbackServer server = new();
    private readonly HttpGetter getter = HttpGetter.ForLoopback();

    /// <summary>
    /// Runs after each test. The test of a refused connection has closed the server already, so
    /// closing it twice must do no harm.
    /// </summary>
    public void Dispose()
    {
        getter.Dispose();
        server.Dispose();
    }

    [Fact]
    public async Task The_games_getter_fetches_only_https_and_never_connects_for_anything_else()
    {
        using var games = new HttpGetter();
        server.Answers(200, "{}");

        var reply = await games.Get(new Uri(server.Url), Patience, Cancel);

        Assert.Equal("Only https addresses are fetched", reply.Error);
        // The count shows that the refusal came before any request reached the server, which would
        // have answered.
        Assert.Equal(0, server.Requests);
        Assert.True(games.Allows(new Uri("https://example.invalid/tuning.json")));
        Assert.False(games.Allows(new Uri("ftp://127.0.0.1/tuning.json")));
    }

    [Theory]
    [InlineData("http://127.0.0.1/a", true)]
    [InlineData("http://localhost/a", true)]
    [InlineData("http://example.invalid/a", false)]
    [InlineData("file:///tuning.json", false)]
    public void The_loopback_allowance_reaches_this_machine_only(string address, bool allowed) =>
        Assert.Equal(allowed, getter.Allows(new Uri(address)));

    [Theory]
    [InlineData(200, "{\"a\": 1}", "{\"a\": 1}", null)]
    [InlineData(404, "not here", null, "HTTP 404 Answer")]
    [InlineData(500, "{\"a\": 1}", null, "HTTP 500 Answer")]
    [InlineData(302, "", null, "HTTP 302 Answer")]
    public async Task An_error_status_is_a_failed_fetch_whatever_its_body(
        int status,
        string body,
        string? text,
        string? error
    )
    {
        // A body that would be fine with 200 is dropped with 500, and a redirect is reported as an
        // error instead of being followed.
        server.Answers(status, body);

        var reply = await getter.Get(new Uri(server.Url), Patience, Cancel);

        Assert.Equal((text, error), (reply.Text, reply.Error));
    }

    [Fact]
    public async Task Answers_too_large_or_not_text_are_refused()
    {
        // One byte over the limit is enough to be refused.
        server.Answer = (200, new byte[HttpGetter.MaxBodyBytes + 1]);
        Assert.StartsWith("The answer is larger", (await getter.Get(new Uri(server.Url), Patience, Cancel)).Error);

        // The bytes 0xff and 0xfe never occur in UTF-8.
        server.Answer = (200, [0xff, 0xfe, 0x41]);
        Assert.Equal("The answer is not UTF-8 text", (await getter.Get(new Uri(server.Url), Patience, Cancel)).Error);
    }

    [Fact]
    public async Task A_server_that_never_answers_is_given_up_at_the_time_out()
    {
        server.Answer = null;

        // The outer wait is a backstop: should the getter's own time out fail, the test ends with
        // an exception after ten seconds and does not hang.
        var reply = await getter
            .Get(new Uri(server.Url), TimeSpan.FromSeconds(0.2), Cancel)
            .WaitAsync(Patience, Cancel);

        Assert.Equal("Timed out", reply.Error);
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public async Task A_refused_connection_fails_without_naming_the_address()
    {
        // The address is read while the server still runs; closing it then leaves a port where
        // nobody listens.
        var address = new Uri(server.Url);
        server.Dispose();

        var reply = await getter.Get(address, Patience, Cancel);

        // The whole message is compared, so an address or port slipping into it would fail the
        // test.
        Assert.Equal("Network error (ConnectionError)", reply.Error);
    }

    private static CancellationToken Cancel => TestContext.Current.CancellationToken;
}
