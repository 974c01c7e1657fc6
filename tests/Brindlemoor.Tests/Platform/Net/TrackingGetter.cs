namespace Brindlemoor.Tests.Platform;

/// <summary>
/// Fetches through a loopback-allowed getter and keeps every request, so that a test can let each reply arrive before
/// it steps the game on: game time then never runs ahead of a server that has already answered.
/// </summary>
public sealed class TrackingGetter : IHttpGetter, IDisposable
{
    private readonly HttpGetter inner = HttpGetter.ForLoopback();
    private readonly List<Task<HttpReply>> requests = [];

    public int Count
    {
        get
        {
            lock (requests)
                return requests.Count;
        }
    }

    public Task<HttpReply> Get(Uri address, TimeSpan timeout, CancellationToken cancel = default)
    {
        var request = inner.Get(address, timeout, cancel);
        lock (requests)
            requests.Add(request);
        return request;
    }

    /// <summary>Waits, in real time, for the requests made so far; a stalled one stops the wait after a while.</summary>
    public void WaitForReplies()
    {
        Task[] pending;
        lock (requests)
            pending = [.. requests];
        Task.WaitAll(pending, TimeSpan.FromSeconds(10));
    }

    public void Dispose() => inner.Dispose();
}
