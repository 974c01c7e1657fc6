/*
 * Tests how HttpFetcher treats redirects, plain http and failures without using a real network.
 * Each test fills a Network with an answer per address and hands it to the fetcher as its message
 * handler. Network also records every address requested, so a test can tell a request that was
 * refused from one that was sent and failed.
 */
using System.Net;
using Brindlemoor.Tools;

namespace Brindlemoor.Tests.Tools.Web;

public sealed class HttpFetcherTests
{
    [Fact]
    public async Task A_redirect_is_followed_while_it_stays_on_https()
    {
        var network = new Network
        {
            ["https://pictures.example/random"] = Redirect("https://cdn.example/picture.png"),
            ["https://cdn.example/picture.png"] = () =>
                new(HttpStatusCode.OK) { Content = new ByteArrayContent([1, 2, 3]) },
        };

        var body = await new HttpFetcher(network).Get(new Uri("https://pictures.example/random"));

        Assert.Equal([1, 2, 3], body);
    }

    [Theory]
    [InlineData("http://pictures.example/random")]
    [InlineData("https://pictures.example/to-plain")]
    [InlineData("https://pictures.example/missing")]
    [InlineData("https://pictures.example/loop")]
    public async Task Plain_http_a_failure_or_endless_redirects_end_in_an_exception(string address)
    {
        // The plain http address has no entry and would get a 404, which also ends in an
        // exception. The check on Asked is therefore what proves that no http request was sent,
        // neither directly nor after a redirect.
        var network = new Network
        {
            ["https://pictures.example/to-plain"] = Redirect("http://pictures.example/random"),
            ["https://pictures.example/missing"] = () => new(HttpStatusCode.NotFound),
            ["https://pictures.example/loop"] = Redirect("https://pictures.example/loop"),
        };

        await Assert.ThrowsAsync<HttpRequestException>(() => new HttpFetcher(network).Get(new Uri(address)));
        Assert.DoesNotContain(network.Asked, asked => asked.StartsWith("http:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Returns a function so that each request gets a new response. The loop asks for the same
    /// address repeatedly, and a response may already be disposed after its first use.
    /// </summary>
    private static Func<HttpResponseMessage> Redirect(string to) =>
        () => new(HttpStatusCode.Found) { Headers = { Location = new Uri(to) } };

    /// <summary>Answers from a table, and notes what was asked; nothing leaves the machine.</summary>
    private sealed class Network : HttpMessageHandler
    {
        private readonly Dictionary<string, Func<HttpResponseMessage>> answers = [];

        public List<string> Asked { get; } = [];

        /// <summary>
        /// Lets the tests fill the table with an object initializer. Setting an address twice keeps
        /// the later answer.
        /// </summary>
        public Func<HttpResponseMessage> this[string address]
        {
            set => answers[address] = value;
        }

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
        {
            var address = request.RequestUri!.ToString();
            Asked.Add(address);
            // An address without an entry answers 404 instead of throwing here, so a wrong request
            // looks like a server failure to the fetcher.
            var answer = answers.GetValueOrDefault(address, () => new HttpResponseMessage(HttpStatusCode.NotFound));
            return Task.FromResult(answer());
        }
    }
}
