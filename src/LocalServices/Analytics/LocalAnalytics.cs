using System.Text.Json;
using System.Text.Json.Serialization;

namespace Brindlemoor.LocalServices;

/// <summary>Stands in for every analytics service with one file of JSON lines, a line per service and event.</summary>
public sealed class LocalAnalytics(string path, int maxBytes = 512 * 1024) : IAnalyticsGateway
{
    public const string FileName = "analytics.jsonl";

    private static readonly JsonSerializerOptions lineFormat = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    private readonly Dictionary<string, Service> services = [];

    /// <summary>The key is dropped: a local file has nobody to prove anything to.</summary>
    public IAnalyticsService Reach(string name, string key) =>
        services.TryGetValue(name, out var known) ? known : services[name] = new(name, this);

    private void Append(string service, string name, object? fields)
    {
        byte[] line =
        [
            .. JsonSerializer.SerializeToUtf8Bytes(
                new
                {
                    Time = App.UtcNow,
                    service,
                    Event = name,
                    fields,
                },
                lineFormat
            ),
            (byte)'\n',
        ];
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
            DropOlderHalf();
        File.AppendAllBytes(path, line);
    }

    private void DropOlderHalf()
    {
        var lines = File.ReadAllBytes(path).AsSpan();
        var newer = lines[Math.Max(0, lines.Length - maxBytes / 2)..];
        File.WriteAllBytes(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }

    private sealed class Service(string name, LocalAnalytics file) : IAnalyticsService
    {
        private readonly Dictionary<string, object> options = [];

        public bool OptedIn { get; set; } = true;

        public void Configure(string option, object value) => options[option] = value;

        public void Connect(IAttributionListener? listener = null)
        {
            Record("session_start", options.Count > 0 ? options : null);
            listener?.OnInstallAttributed("organic");
        }

        public void Send(string eventName, IReadOnlyDictionary<string, string>? fields = null) =>
            Record(eventName, fields is { Count: > 0 } ? fields : null);

        private void Record(string eventName, object? fields)
        {
            if (OptedIn)
                file.Append(name, eventName, fields);
        }
    }
}
