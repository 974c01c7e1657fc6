/*
 * Serves canned HTTP answers over real sockets. The constructor opens the port and starts the
 * accept loop in the background, and each accepted connection is answered on its own task, so one
 * held request does not block the next. The stop token ties it together: cancelling it ends the
 * loop, the reads and the held requests, and Dispose then waits for them.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Brindlemoor.Tests.Platform;

/// <summary>
/// A tiny web server on this machine's loopback address and a free port. Each request gets the current answer; with
/// none set, the request is held open until the server is disposed.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;
    private int requests;

    public LoopbackServer()
    {
        // The port must be open before the loop runs. It also fixes the port number the system
        // chose, so Url is valid once the constructor returns.
        listener.Start();
        serving = Task.Run(Serve);
    }

    /// <summary>The status and body to send, or null to send nothing.</summary>
    public (int Status, byte[] Body)? Answer { get; set; }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/tuning.json";

    public int Requests => Volatile.Read(ref requests);

    public void Answers(int status, string body) => Answer = (status, Encoding.UTF8.GetBytes(body));

    /// <summary>Closes the port; a second call does nothing.</summary>
    public void Dispose()
    {
        if (stop.IsCancellationRequested)
            return;
        // Cancelling comes first, so that held replies let go and the wait below need not run to
        // its five seconds.
        stop.Cancel();
        listener.Stop();
        serving.Wait(TimeSpan.FromSeconds(5));
    }

    private async Task Serve()
    {
        var connections = new List<Task>();
        try
        {
            while (!stop.IsCancellationRequested)
                connections.Add(Reply(await listener.AcceptTcpClientAsync(stop.Token)));
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or ObjectDisposedException) { }
        await Task.WhenAll(connections).WaitAsync(TimeSpan.FromSeconds(5)).ConfigureAwait(false);
    }

    private async Task Reply(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            await ReadHead(stream);
            // Counted once the head has been read and before any answer, so held requests count
            // and a client that leaves early does not.
            Interlocked.Increment(ref requests);
            if (Answer is not { } answer)
            {
                await Task.Delay(Timeout.Infinite, stop.Token);
                return;
            }
            var (status, body) = answer;
            var head = $"HTTP/1.1 {status} Answer\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
            await stream.WriteAsync(body, stop.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException or SocketException) { }
    }

    private async Task ReadHead(NetworkStream stream)
    {
        var seen = new StringBuilder();
        var buffer = new byte[1024];
        // Searches all the text so far, because the blank line that ends the head may be split
        // between two reads.
        while (!seen.ToString().Contains("\r\n\r\n") && seen.Length < 16 * 1024)
        {
            var read = await stream.ReadAsync(buffer, stop.Token);
            if (read == 0)
                throw new IOException("The client left");
            seen.Append(Encoding.ASCII.GetString(buffer, 0, read));
        }
    }
}
