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
    private readonly List<Task> replies = [];
    private readonly List<(HttpMethod, Uri)> asked = [];

    /// <summary>The status and body to send, or null to send nothing.</summary>
    public (int Status, byte[] Body)? Answer { get; set; } = (200, []);

    public bool Down { get; set; }

    /// <summary>
    /// Whether answers come from another thread, as a real server's do, rather than inside the call that asks; a test
    /// then waits for them with <see cref="WaitForReplies"/>.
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

    /// <summary>Waits, in real time, for the answers under way; a held one stops the wait after a while.</summary>
    public void WaitForReplies()
    {
        Task[] pending;
        lock (replies)
            pending = [.. replies];
        Task.WhenAll(pending).ContinueWith(_ => { }, TaskScheduler.Default).Wait(TimeSpan.FromSeconds(10));
    }

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var address = request.RequestUri!;
        lock (asked)
            asked.Add((request.Method, address));
        var (moved, down, answer) = (Moved.GetValueOrDefault(address), Down, Answer);
        if (!AnswersLater)
            return Reply(address, moved, down, answer, cancel);

        var reply = Task.Run(() => Reply(address, moved, down, answer, cancel), cancel);
        lock (replies)
            replies.Add(reply);
        return reply;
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
