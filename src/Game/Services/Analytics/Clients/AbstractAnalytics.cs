/*
 * Defines what the game can tell an analytics client: events, progress, currency, consent, and
 * pause or resume. A subclass must supply its readiness, its start and the three-argument
 * LogEvent, while the other notifications do nothing until overridden. The currency calls are the
 * exception: they end in LogEvent, so a client without a currency event of its own still reports
 * them.
 */
using System.Globalization;
using Brindlemoor.Services;

namespace Korvel;

/// <summary>Puts the game's events in the form that one analytics service wants. What a service has no use for is dropped.</summary>
public abstract class AbstractAnalytics : IGdprAware
{
    public abstract bool Ready { get; }

    public virtual string Name => GetType().Name;

    /// <summary>Starts the service and reports this client once it is ready.</summary>
    public abstract void Initialize(Action<AbstractAnalytics> onComplete);

    public abstract void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data);

    public virtual void LogEvent(string name, string label) { }

    public virtual void LogProgress(Analytics.ProgressStatus status, Analytics.IProgress progress, int? score) { }

    public virtual void LogEarnCurrency(string currency, int amount, string type, string id) =>
        LogCurrency(Analytics.EventEarnCurrency, currency, amount, type, id);

    public virtual void LogSpendCurrency(string currency, int amount, string type, string id) =>
        LogCurrency(Analytics.EventSpendCurrency, currency, amount, type, id);

    public virtual void OnApplicationPause() { }

    public virtual void OnApplicationResume() { }

    public virtual void GrantGdpr() { }

    public virtual void RevokeGdpr() { }

    public virtual void OnImpressionDataReady() { }

    /// <summary>
    /// The invariant culture keeps 1.5 from being written as 1,5 on a device with a comma locale.
    /// </summary>
    protected static string Invariant(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>
    /// The amount goes out both as the value and as a field, so a client that drops one of them
    /// still sends the other.
    /// </summary>
    private void LogCurrency(string nameFormat, string currency, int amount, string type, string id) =>
        LogEvent(
            string.Format(nameFormat, currency),
            amount,
            new Dictionary<string, string>
            {
                ["source"] = type,
                ["id"] = id,
                ["amount"] = Invariant(amount),
            }
        );
}
