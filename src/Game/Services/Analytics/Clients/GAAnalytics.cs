/*
 * Sorts the game's calls into design, progression and resource events, all of which leave through
 * the private Send. Currency overrides the base class's plain event and becomes a resource event.
 * Until the client has connected, Service is null and an event is dropped.
 */
using Brindlemoor.Services;

namespace Korvel;

/// <summary>A client whose service sorts events into design, progression and resource events.</summary>
public sealed class GAAnalytics() : ConnectedAnalytics("GameAnalytics")
{
    public static string CurrentKey => ServiceSettings.Instance.gameAnalyticsKey;

    public static string CurrentSecret => ServiceSettings.Instance.gameAnalyticsSecret;

    protected override string Key => CurrentKey;

    /// <summary>
    /// The data is left out: a design event is its name and, if there is one, its value.
    /// </summary>
    public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data) =>
        Send("design", name, [], "value", value);

    public override void LogProgress(Analytics.ProgressStatus status, Analytics.IProgress progress, int? score)
    {
        string[] parts = [progress.Progress01, progress.Progress02, progress.Progress03];
        // Depth is the index of the last filled part plus one: "a", null, null gives 1, and "a",
        // "", "c" gives 3. With none filled, FindLastIndex returns -1, so depth is 0 and nothing
        // is sent.
        var depth = Array.FindLastIndex(parts, part => !string.IsNullOrEmpty(part)) + 1;
        if (depth == 0)
            return;

        var outcome = status switch
        {
            Analytics.ProgressStatus.Start => "start",
            Analytics.ProgressStatus.Fail => "fail",
            Analytics.ProgressStatus.Complete => "complete",
            _ => "undefined",
        };
        // A gap before the last filled part keeps its place, so "a", "", "c" is sent as "a::c".
        Send("progression", string.Join(':', parts[..depth]), new() { ["status"] = outcome }, "score", score);
    }

    public override void LogEarnCurrency(string currency, int amount, string type, string id) =>
        SendResource("source", currency, amount, type, id);

    public override void LogSpendCurrency(string currency, int amount, string type, string id) =>
        SendResource("sink", currency, amount, type, id);

    protected override void Connect(IAnalyticsService service)
    {
        service.Configure("build", Utils.GetAppVersionName());
        service.Connect();
    }

    private void SendResource(string flow, string currency, int amount, string type, string id) =>
        Send(
            "resource",
            currency,
            new()
            {
                ["flow"] = flow,
                ["type"] = type,
                ["id"] = id,
            },
            "amount",
            amount
        );

    /// <summary>
    /// Writes into the dictionary it is given, so callers pass a fresh one. A null number leaves
    /// its field out rather than sending 0.
    /// </summary>
    private void Send(
        string category,
        string name,
        Dictionary<string, string> fields,
        string numberField,
        IFormattable? number
    )
    {
        fields["category"] = category;
        if (number is not null)
            fields[numberField] = Invariant(number);
        Service?.Send(name, fields);
    }
}
