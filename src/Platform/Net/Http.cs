using System.Text;

namespace Brindlemoor.Platform;

/// <summary>The connection pool that every <see cref="WebCall"/> goes through, and a routine that downloads a text.</summary>
public static class Http
{
    /// <summary>However long a caller asks for, a download is given up after an hour.</summary>
    public const double LongestTimeout = 3600;

    private static readonly UTF8Encoding StrictUtf8 = new(
        encoderShouldEmitUTF8Identifier: false,
        throwOnInvalidBytes: true
    );

    // A redirect is followed by the call itself, which checks that it stays on https.
    private static readonly Lazy<HttpMessageInvoker> transport = new(() =>
        new HttpMessageInvoker(new SocketsHttpHandler { AllowAutoRedirect = false })
    );

    /// <summary>What carries the requests: the host's own when it files one among its services, else the shared pool.</summary>
    public static HttpMessageInvoker Invoker => App.FindService<HttpMessageInvoker>() ?? transport.Value;

    /// <summary>
    /// A routine that fetches the address and hands the reply, as UTF-8 text, to <paramref name="done"/> on the main
    /// thread. The time-out counts the host's real seconds, so a stalled answer ends with the frames that wait for it.
    /// </summary>
    public static IEnumerator<Wait> Get(Uri address, double timeoutSeconds, Action<HttpReply> done)
    {
        var seconds = double.IsNaN(timeoutSeconds) ? 0 : Math.Clamp(timeoutSeconds, 0, LongestTimeout);
        using var call = WebCall.Get(address.AbsoluteUri);
        // The wall clock stops a request that the host's frames no longer wait for.
        call.Timeout = (int)Math.Ceiling(seconds);
        call.Send();
        var deadline = Time.RealNow + seconds;
        while (!call.IsDone)
        {
            if (Time.RealNow >= deadline)
            {
                done(HttpReply.Failure("Timed out"));
                yield break;
            }
            yield return Wait.Frame;
        }
        done(call.Failure is { } failure ? HttpReply.Failure(failure) : AsText(call.DownloadedBytes ?? []));
    }

    private static HttpReply AsText(byte[] body)
    {
        try
        {
            return HttpReply.Body(StrictUtf8.GetString(body));
        }
        catch (DecoderFallbackException)
        {
            return HttpReply.Failure("The answer is not UTF-8 text");
        }
    }
}
