using System.Net;
using System.Text;

namespace Brindlemoor.Tests.Platform;

/// <summary>
/// A web server in memory, for a host to file as its HTTP invoker. Each request gets the current answer; with none
/// set it is held open until cancelled, and while <see cref="Down"/> the connection fails.
/// </summary>
public sealed class WebStub : HttpMessageHandler
{
    public const string Url = "https://tuning.example/tuning.json";

    private readonly CancellationTokenSource closed = new();
    private readonly List<(TaskCompletionSource<HttpResponseMessage> Later, Task<HttpResponseMessage> Reply)> waiting =
    [];
    private readonly List<(HttpMethod, Uri)> asked = [];

    /// <summary>The status and body to send, or null to send nothing.</summary>
    public (int Status, byte[] Body)? Answer { get; set; } = (200, []);

    public bool Down { get; set; }

    /// <summary>
    /// Whether answers arrive after the call that asks, as a real server's do, rather than inside it; a test then lets
    /// them arrive with <see cref="SendReplies"/>.
    /// </summary>
    public bool AnswersLater { get; init; }

    /// <summary>Addresses that redirect elsewhere, with where they point.</summary>
    public Dictionary<Uri, string> Moved { get; } = [];

    public IReadOnlyList<(HttpMethod Method, Uri Address)> Asked
    {
        get
        {
            lock (asked)
                return [.. asked];
        }
    }

    public int Requests => Asked.Count;

    public HttpMessageInvoker Invoker => new(this, disposeHandler: false);

    public void Answers(int status, string body) => Answer = (status, Encoding.UTF8.GetBytes(body));

    /// <summary>
    /// Sends the answers asked for so far, on the calling thread, so that each request has finished with its answer
    /// by the time this returns. A held request stays held.
    /// </summary>
    public void SendReplies()
    {
        List<(TaskCompletionSource<HttpResponseMessage> Later, Task<HttpResponseMessage> Reply)> due;
        lock (waiting)
        {
            due = [.. waiting];
            waiting.Clear();
        }
        foreach (var (later, reply) in due)
        {
            if (reply.IsFaulted)
                later.SetException(reply.Exception!.InnerExceptions);
            else
                later.SetResult(reply.Result);
        }
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var address = request.RequestUri!;
        lock (asked)
            asked.Add((request.Method, address));
        var (moved, down, answer) = (Moved.GetValueOrDefault(address), Down, Answer);
        var reply = Reply(address, moved, down, answer, cancel);
        if (!AnswersLater || !reply.IsCompleted)
            return reply;

        var later = new TaskCompletionSource<HttpResponseMessage>();
        lock (waiting)
            waiting.Add((later, reply));
        return later.Task;
    }

    /// <summary>Lets go of the requests still held open.</summary>
    protected override void Dispose(bool disposing)
    {
        if (disposing)
            closed.Cancel();
        base.Dispose(disposing);
    }

    private async Task<HttpResponseMessage> Reply(
        Uri address,
        string? moved,
        bool down,
        (int Status, byte[] Body)? answer,
        CancellationToken cancel
    )
    {
        if (moved is not null)
            return new(HttpStatusCode.Found) { Headers = { Location = new Uri(moved, UriKind.RelativeOrAbsolute) } };
        // Like the system's own, the message names the host, which the game must not pass on.
        if (down)
            throw new HttpRequestException(HttpRequestError.ConnectionError, $"Connection refused ({address.Host})");
        if (answer is not { } given)
        {
            using var either = CancellationTokenSource.CreateLinkedTokenSource(cancel, closed.Token);
            await Task.Delay(Timeout.Infinite, either.Token);
            throw new OperationCanceledException(either.Token);
        }
        return new((HttpStatusCode)given.Status) { Content = new ByteArrayContent(given.Body) };
    }
}
