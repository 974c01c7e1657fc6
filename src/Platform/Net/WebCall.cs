namespace Brindlemoor.Platform;

/// <summary>
/// One HTTP request, sent beside the frame loop and polled from it: routines wait on <see cref="IsDone"/>. Only https
/// addresses go out; any other is refused at once without a connection. A host may file an
/// <see cref="HttpMessageInvoker"/> among its services to carry the requests in its place.
/// </summary>
public sealed class WebCall : IDisposable
{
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

    private Answer? Result => sending is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public static WebCall Head(string url) => new(url, HttpMethod.Head, downloads: false);

    public static WebCall Get(string url) => new(url, HttpMethod.Get, downloads: true);

    /// <summary>Starts the request once; later calls change nothing.</summary>
    public WebCall Send()
    {
        sending ??=
            Uri.TryCreate(Url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps
                ? Exchange(uri, App.FindService<HttpMessageInvoker>() ?? Http.Transport)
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
            using var request = new HttpRequestMessage(method, uri);
            using var response = await invoker.SendAsync(request, token).ConfigureAwait(false);
            var body = HasDownloadBuffer
                ? await response.Content.ReadAsByteArrayAsync(token).ConfigureAwait(false)
                : null;
            return new(null, (long)response.StatusCode, body);
        }
        catch (OperationCanceledException)
        {
            return new("Request timeout", 0, null);
        }
        catch (Exception failure)
        {
            return new(failure.Message, 0, null);
        }
    }

    private sealed record Answer(string? Error, long Code, byte[]? Body);
}
