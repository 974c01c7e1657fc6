using System.Net.Http;

namespace Brindlemoor.Tools;

/// <summary>Fetches over https only. Redirects are followed only while they stay on https.</summary>
/// <param name="handler">What sends the requests; by default the network, without following redirects by itself.</param>
public sealed class HttpFetcher(HttpMessageHandler? handler = null) : IWebFetcher
{
    // A picture of the mock ads is well below this; anything larger is not what was asked for.
    private const int LargestBody = 16 << 20;
    private const int MostRedirects = 5;

    private readonly HttpClient client = new(handler ?? new HttpClientHandler { AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = LargestBody,
    };

    public async Task<byte[]> Get(Uri address)
    {
        for (var hops = 0; hops <= MostRedirects; hops++)
        {
            if (address.Scheme != Uri.UriSchemeHttps)
                throw new HttpRequestException($"Only https is fetched, not {address.Scheme}");

            using var response = await client.GetAsync(address).ConfigureAwait(false);
            if ((int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is { } next)
            {
                address = new Uri(address, next);
                continue;
            }
            response.EnsureSuccessStatusCode();
            return await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
        }
        throw new HttpRequestException("Too many redirects");
    }
}
