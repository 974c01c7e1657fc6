namespace Brindlemoor.Platform;

/// <summary>The way the game downloads: through the host's getter when it offers one, else through a shared default.</summary>
public static class Http
{
    /// <summary>However long a caller asks for, a download is given up after an hour.</summary>
    public const double LongestTimeout = 3600;

    private static readonly Lazy<HttpGetter> shared = new(() => new HttpGetter());

    public static IHttpGetter Client => App.FindService<IHttpGetter>() ?? shared.Value;

    /// <summary>
    /// The one connection pool of the process, which every request shares, whatever shape its caller wants. It never
    /// follows a redirect by itself, since one could lead to a plain address.
    /// </summary>
    public static HttpMessageInvoker Transport => shared.Value.Transport;

    /// <summary>
    /// A routine that fetches the address and hands the reply to <paramref name="done"/> on the main thread. The
    /// time-out counts the host's real seconds, so a stalled answer ends with the frames that wait for it.
    /// </summary>
    public static IEnumerator<Wait> Get(Uri address, double timeoutSeconds, Action<HttpReply> done)
    {
        var seconds = double.IsNaN(timeoutSeconds) ? 0 : Math.Clamp(timeoutSeconds, 0, LongestTimeout);
        using var cancel = new CancellationTokenSource();
        var pending = Client.Get(address, TimeSpan.FromSeconds(seconds), cancel.Token);
        var deadline = Time.RealNow + seconds;
        while (!pending.IsCompleted)
        {
            if (Time.RealNow >= deadline)
            {
                cancel.Cancel();
                done(HttpReply.Failure("Timed out"));
                yield break;
            }
            yield return Wait.Frame;
        }
        done(pending.IsCompletedSuccessfully ? pending.Result : HttpReply.Failure("The request failed"));
    }
}
