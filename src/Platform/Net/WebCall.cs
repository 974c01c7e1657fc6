namespace Brindlemoor.Platform;

/// <summary>
/// One HTTP request, sent beside the frame loop and polled from it: routines wait on <see cref="IsDone"/>. Only https
/// addresses go out, and redirects are followed only while they stay on https; any other address is refused without a
/// connection. The requests travel through <see cref="Http.Invoker"/>, which a host may replace.
/// </summary>
public sealed class WebCall : IDisposable
{
    /// <summary>The largest body kept; a larger answer is refused rather than held in memory.</summary>
    public const int MaxBodyBytes = 16 << 20;

    private const int MostRedirects = 5;

    private readonly HttpMethod method;
    private readonly CancellationTokenSource cancel = new();
    private Task<Answer>? sending;

    private WebCall(string url, HttpMethod method, bool downloads)
    {
        Url = url;
        this.method = method;
        HasDownloadBuffer = downloads;
    }

    public string Url { get; }

    /// <summary>Whole seconds that the request may take; 0 for no limit.</summary>
    public int Timeout { get; set; }

    /// <summary>Whether the body of the answer is kept: a HEAD request has nothing to keep.</summary>
    public bool HasDownloadBuffer { get; }

    public bool IsDone => sending?.IsCompleted ?? false;

    /// <summary>Why no answer came (refused, unreachable, timed out); null once one has come, whatever its code.</summary>
    public string? Error => Result?.Error;

    /// <summary>The HTTP status of the answer; 0 when none came.</summary>
    public long ResponseCode => Result?.Code ?? 0;

    /// <summary>The body of the answer; null without a download buffer or before the answer.</summary>
    public byte[]? DownloadedBytes => Result?.Body;

    /// <summary>
    /// Why a finished request brought nothing to use: no answer, or an answer that is not a success. Null while it
    /// runs and once it has succeeded.
    /// </summary>
    public string? Failure =>
        Result is not { } result ? null
        : result.Error is not null ? result.Error
        : result.Code is >= 200 and < 300 ? null
        : $"HTTP {result.Code}";

    private Answer? Result => sending is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public static WebCall Head(string url) => new(url, HttpMethod.Head, downloads: false);

    public static WebCall Get(string url) => new(url, HttpMethod.Get, downloads: true);

    /// <summary>Starts the request once; later calls change nothing.</summary>
    public WebCall Send()
    {
        sending ??= Https.TryParse(Url, out var uri)
            ? Exchange(uri, Http.Invoker)
            : Task.FromResult(new Answer("Only https addresses are fetched", 0, null));
        return this;
    }

    /// <summary>Stops a request that is still under way and lets its connection go.</summary>
    public void Dispose()
    {
        cancel.Cancel();
        cancel.Dispose();
    }

    private async Task<Answer> Exchange(Uri uri, HttpMessageInvoker invoker)
    {
        if (Timeout > 0)
            cancel.CancelAfter(TimeSpan.FromSeconds(Timeout));
        var token = cancel.Token;
        try
        {
            for (var hops = 0; ; hops++)
            {
                using var request = new HttpRequestMessage(method, uri);
                using var response = await invoker.SendAsync(request, token).ConfigureAwait(false);
                if ((int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is { } next)
                {
                    uri = new Uri(uri, next);
                    if (!Https.Is(uri))
                        return new("A redirect left https", 0, null);
                    if (hops == MostRedirects)
                        return new("Too many redirects", 0, null);
                    continue;
                }
                if (!HasDownloadBuffer)
                    return new(null, (long)response.StatusCode, null);
                return await ReadBody(response.Content, token).ConfigureAwait(false) is { } body
                    ? new(null, (long)response.StatusCode, body)
                    : new($"The answer is larger than {MaxBodyBytes} bytes", 0, null);
            }
        }
        catch (OperationCanceledException)
        {
            return new("Timed out", 0, null);
        }
        // The system's messages name the host, and a configured address is never to reach the log.
        catch (HttpRequestException e)
        {
            return new($"Network error ({e.HttpRequestError})", 0, null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return new($"Network error ({e.GetType().Name})", 0, null);
        }
    }

    /// <summary>The whole body, or null once it grows past <see cref="MaxBodyBytes"/>.</summary>
    private static async Task<byte[]?> ReadBody(HttpContent content, CancellationToken token)
    {
        if (content.Headers.ContentLength > MaxBodyBytes)
            return null;
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var bytes = new MemoryStream();
        var buffer = new byte[16 * 1024];
        for (int read; (read = await stream.ReadAsync(buffer, token).ConfigureAwait(false)) > 0; )
        {
            if (bytes.Length + read > MaxBodyBytes)
                return null;
            bytes.Write(buffer, 0, read);
        }
        return bytes.ToArray();
    }

    private sealed record Answer(string? Error, long Code, byte[]? Body);
}
