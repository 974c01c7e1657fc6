using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlemoor.LocalServices;

/// <summary>
/// Stands in for every analytics service with one file of JSON lines, a line per service and event. The lines are
/// written by a thread of their own, in the order they were recorded, so that an event costs the frame nothing but its
/// recording; whatever is still waiting is written before the process ends, cleanly or by an exception.
/// </summary>
public sealed class LocalAnalytics(string path, int maxBytes = 512 * 1024) : IAnalyticsGateway
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions lineFormat = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly Dictionary<string, Service> services = [];

    /// <summary>Returns once every line recorded so far, by any file, is on disk.</summary>
    public static void Flush() => Writer.Shared.Flush();

    /// <summary>The key is dropped: a local file has nobody to prove anything to.</summary>
    public IAnalyticsService Reach(string name, string key) =>
        services.TryGetValue(name, out var known) ? known : services[name] = new(name, this);

    private void Append(Line line)
    {
        byte[] bytes = [.. JsonSerializer.SerializeToUtf8Bytes(line, lineFormat), (byte)'\n'];
        if (new FileInfo(path) is { Exists: true } file && file.Length + bytes.Length > maxBytes)
            DropOlderHalf();
        File.AppendAllBytes(path, bytes);
    }

    private void DropOlderHalf()
    {
        var lines = File.ReadAllBytes(path).AsSpan();
        var newer = lines[Math.Max(0, lines.Length - maxBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    /// <summary>One event as it was when it happened: the fields are copied, since their owner may change them.</summary>
    private sealed record Line(DateTime Time, string Service, string Event, object? Fields);

    private sealed class Service(string name, LocalAnalytics file) : IAnalyticsService
    {
        private readonly Dictionary<string, object> options = [];

        public bool OptedIn { get; set; } = true;

        public void Configure(string option, object value) => options[option] = value;

        public void Connect(IAttributionListener? listener = null)
        {
            Record("session_start", options.Count > 0 ? new Dictionary<string, object>(options) : null);
            listener?.OnInstallAttributed("organic");
        }

        public void Send(string eventName, IReadOnlyDictionary<string, string>? fields = null) =>
            Record(eventName, fields is { Count: > 0 } ? new Dictionary<string, string>(fields) : null);

        private void Record(string eventName, object? fields)
        {
            if (OptedIn)
                Writer.Shared.Add(file, new(App.UtcNow, name, eventName, fields));
        }
    }

    /// <summary>The thread that writes the lines of every file, started with the first.</summary>
    private sealed class Writer
    {
        // Long enough for any disk that still answers, short enough that a hung one cannot hold the process open.
        private static readonly TimeSpan ExitPatience = TimeSpan.FromSeconds(5);
        private static readonly TimeSpan ExitWait = TimeSpan.FromMilliseconds(50);

        private readonly object gate = new();
        private readonly Queue<(LocalAnalytics File, Line Line)> waiting = [];
        private bool isWriting;

        private Writer()
        {
            AppDomain.CurrentDomain.ProcessExit += (_, _) => FlushBeforeExit();
            AppDomain.CurrentDomain.UnhandledException += (_, _) => FlushBeforeExit();
            new Thread(Serve) { IsBackground = true, Name = "Analytics" }.Start();
        }

        public static Writer Shared { get; } = new();

        private bool IsBusy => waiting.Count > 0 || isWriting;

        public void Add(LocalAnalytics file, Line line)
        {
            lock (gate)
            {
                waiting.Enqueue((file, line));
                Monitor.PulseAll(gate);
            }
        }

        public void Flush()
        {
            lock (gate)
            {
                while (IsBusy)
                    Monitor.Wait(gate);
            }
        }

        private void FlushBeforeExit()
        {
            var watch = Stopwatch.StartNew();
            lock (gate)
            {
                while (IsBusy && watch.Elapsed < ExitPatience)
                    Monitor.Wait(gate, ExitWait);
            }
        }

        private void Serve()
        {
            var taken = new List<(LocalAnalytics File, Line Line)>();
            while (true)
            {
                lock (gate)
                {
                    isWriting = false;
                    Monitor.PulseAll(gate);
                    while (waiting.Count == 0)
                        Monitor.Wait(gate);
                    taken.AddRange(waiting);
                    waiting.Clear();
                    isWriting = true;
                }
                foreach (var (file, line) in taken)
                    Write(file, line);
                taken.Clear();
            }
        }

        private static void Write(LocalAnalytics file, Line line)
        {
            try
            {
                file.Append(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"An analytics line could not be written: {e.Message}");
            }
            catch (Exception e)
            {
                // On the caller's thread this was the caller's to log; here it must not end the thread.
                Log.Error($"Writing an analytics line failed: {e}");
            }
        }
    }
}
