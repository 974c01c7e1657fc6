using System.Net.Http;

namespace Brindlemoor.Tools;

/// <summary>Fetches over https only. Redirects are followed only while they stay on https.</summary>
/// <param name="handler">What sends the requests; by default the game's one connection pool.</param>
public sealed class HttpFetcher(HttpMessageHandler? handler = null) : IWebFetcher
{
    // A picture of the mock ads is well below this; anything larger is not what was asked for.
    private const int LargestBody = 16 << 20;
    private const int MostRedirects = 5;

    private readonly HttpMessageInvoker network = handler is null ? Http.Transport : new HttpMessageInvoker(handler);

    public async Task<byte[]> Get(Uri address)
    {
        for (var hops = 0; hops <= MostRedirects; hops++)
        {
            if (address.Scheme != Uri.UriSchemeHttps)
                throw new HttpRequestException($"Only https is fetched, not {address.Scheme}");

            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = await network.SendAsync(request, CancellationToken.None).ConfigureAwait(false);
            if ((int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is { } next)
            {
                address = new Uri(address, next);
                continue;
            }
            response.EnsureSuccessStatusCode();
            if (response.Content.Headers.ContentLength > LargestBody)
                throw new HttpRequestException("The answer is too large");
            var body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return body.Length <= LargestBody ? body : throw new HttpRequestException("The answer is too large");
        }
        throw new HttpRequestException("Too many redirects");
    }
}
