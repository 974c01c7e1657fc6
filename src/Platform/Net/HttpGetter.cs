using System.Text;

namespace Brindlemoor.Platform;

/// <summary>
/// GET over the system's HTTP stack. Only https is fetched; plain http to this machine is allowed only to a getter
/// made by <see cref="ForLoopback"/>, which the game never makes.
/// </summary>
public sealed class HttpGetter : IHttpGetter, IDisposable
{
    /// <summary>Remote documents are small; a larger answer is refused rather than held in memory.</summary>
    public const int MaxBodyBytes = 1 << 20;

    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    private readonly HttpClient client;
    private readonly bool allowsLoopbackHttp;

    public HttpGetter()
        : this(allowsLoopbackHttp: false) { }

    private HttpGetter(bool allowsLoopbackHttp)
    {
        this.allowsLoopbackHttp = allowsLoopbackHttp;
        // A redirect could lead anywhere, a plain address included; it counts as a failed fetch.
        client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    /// <summary>A getter that also fetches plain http from the loopback address, for tests that serve pages themselves.</summary>
    internal static HttpGetter ForLoopback() => new(allowsLoopbackHttp: true);

    /// <summary>The client beneath, for requests that need more than a GET of text.</summary>
    internal HttpMessageInvoker Transport => client;

    public bool Allows(Uri address) =>
        address.IsAbsoluteUri
        && (
            address.Scheme == Uri.UriSchemeHttps
            || (allowsLoopbackHttp && address.Scheme == Uri.UriSchemeHttp && address.IsLoopback)
        );

    public async Task<HttpReply> Get(Uri address, TimeSpan timeout, CancellationToken cancel = default)
    {
        if (!Allows(address))
            return HttpReply.Failure("Only https addresses are fetched");

        using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        try
        {
            limit.CancelAfter(timeout);
            using var response = await client
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return HttpReply.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
            return await ReadBody(response.Content, limit.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            return HttpReply.Failure("Timed out");
        }
        catch (OperationCanceledException)
        {
            return HttpReply.Failure("Cancelled");
        }
        // The system's messages name the host, and a configured address is never to reach the log.
        catch (HttpRequestException e)
        {
            return HttpReply.Failure($"Network error ({e.HttpRequestError})");
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return HttpReply.Failure($"Network error ({e.GetType().Name})");
        }
    }

    public void Dispose() => client.Dispose();

    private static async Task<HttpReply> ReadBody(HttpContent content, CancellationToken cancel)
    {
        if (content.Headers.ContentLength > MaxBodyBytes)
            return TooLarge();

        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var bytes = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(buffer, cancel).ConfigureAwait(false)) > 0; )
        {
            if (bytes.Length + read > MaxBodyBytes)
                return TooLarge();
            bytes.Write(buffer, 0, read);
        }
        try
        {
            return HttpReply.Body(StrictUtf8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length));
        }
        catch (DecoderFallbackException)
        {
            return HttpReply.Failure("The answer is not UTF-8 text");
        }
    }

    private static HttpReply TooLarge() => HttpReply.Failure($"The answer is larger than {MaxBodyBytes} bytes");
}
