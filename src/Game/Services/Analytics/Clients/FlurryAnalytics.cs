/*
 * Passes an event's name and fields to the service and leaves the value out. A currency amount
 * still arrives, because the base class also writes it as a field.
 */
using Brindlemoor.Services;

namespace Korvel;

/// <summary>A client that sends an event's name and fields, but no value.</summary>
public sealed class FlurryAnalytics() : ConnectedAnalytics("Flurry")
{
    protected override string Key => ServiceSettings.Instance.flurryApiKey;

    public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data) =>
        Service?.Send(name, data);

    protected override void Connect(IAnalyticsService service)
    {
        service.Configure("logging", false);
        service.Configure("logLevel", "error");
        service.Configure("crashReporting", true);
        service.Configure("messaging", false);
        service.Connect();
    }
}
