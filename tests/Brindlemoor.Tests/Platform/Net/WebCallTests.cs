/*
 * Checks how a download ends, as text or as an error, for statuses, bodies, redirects and refused
 * connections. Each test sets up the in-memory server, which the constructor files as the HTTP
 * invoker, then runs the routine through Download and compares the reply. No frames are stepped.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class WebCallTests : EngineTest
{
    private readonly WebStub server = new();

    public WebCallTests() => App.Services.Add(server.Invoker);

    [Theory]
    [InlineData(200, "{\"a\": 1}", "{\"a\": 1}", null)]
    [InlineData(404, "not here", null, "HTTP 404")]
    [InlineData(500, "{\"a\": 1}", null, "HTTP 500")]
    [InlineData(302, "", null, "HTTP 302")]
    public void An_error_status_is_a_failed_download_whatever_its_body(
        int status,
        string body,
        string? text,
        string? error
    )
    {
        server.Answers(status, body);

        var reply = Download(WebStub.Url);

        Assert.Equal((text, error), (reply.Text, reply.Error));
    }

    [Fact]
    public void Answers_too_large_or_not_text_are_refused()
    {
        // One byte over the limit is the smallest body that must be refused.
        server.Answer = (200, new byte[WebCall.MaxBodyBytes + 1]);
        Assert.StartsWith("The answer is larger", Download(WebStub.Url).Error);

        // The byte 0xff cannot occur in UTF-8, so decoding has to fail.
        server.Answer = (200, [0xff, 0xfe, 0x41]);
        Assert.Equal("The answer is not UTF-8 text", Download(WebStub.Url).Error);
    }

    /// <summary>
    /// The last number counts requests that reached the server. A relative target costs two, the
    /// mirror's second hop makes three, and the endless loop stops at six: the first request and
    /// five redirects. Addresses that are not https cost none.
    /// </summary>
    [Theory]
    [InlineData("https://tuning.example/moved", "/tuning.json", "{}", null, 2)]
    [InlineData("https://tuning.example/moved", "https://mirror.example/tuning.json", "{}", null, 3)]
    [InlineData("https://tuning.example/moved", "http://tuning.example/tuning.json", null, "A redirect left https", 1)]
    [InlineData("https://tuning.example/moved", "/moved", null, "Too many redirects", 6)]
    [InlineData("http://tuning.example/tuning.json", "", null, "Only https addresses are fetched", 0)]
    [InlineData("file:///tuning.json", "", null, "Only https addresses are fetched", 0)]
    public void Redirects_are_followed_only_while_they_stay_on_https(
        string address,
        string movedTo,
        string? text,
        string? error,
        int requests
    )
    {
        server.Answers(200, "{}");
        server.Moved[new Uri("https://tuning.example/moved")] = movedTo;
        server.Moved[new Uri("https://mirror.example/tuning.json")] = "https://tuning.example/tuning.json";

        var reply = Download(address);

        Assert.Equal((text, error, requests), (reply.Text, reply.Error, server.Requests));
    }

    [Fact]
    public void A_refused_connection_fails_without_naming_the_address()
    {
        server.Down = true;

        // The stub's exception message contains the host, so an exact match proves that only the
        // error kind is passed on.
        Assert.Equal("Network error (ConnectionError)", Download(WebStub.Url).Error);
    }

    /// <summary>Runs the download routine to its end; the server answers inside the call.</summary>
    private static HttpReply Download(string address)
    {
        HttpReply? reply = null;
        using var routine = Http.Get(new Uri(address), 10, answer => reply = answer);
        // The callback sets the reply during MoveNext, which ends the loop. A routine that
        // finishes without calling back leaves the reply null and throws below.
        while (reply is null && routine.MoveNext()) { }
        return reply ?? throw new InvalidOperationException("The download did not end");
    }
}
