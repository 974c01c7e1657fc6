/*
 * Sends events to an attribution service and, on connecting, creates the listener that receives
 * the service's reports.
 */
using Brindlemoor.Services;

namespace Korvel;

/// <summary>An attribution client: the value travels as one more field of the event.</summary>
public sealed class AppsflyerAnalytics() : ConnectedAnalytics("Appsflyer")
{
    public AppsflyerListener? NativeListener { get; private set; }

    protected override string Key => ServiceSettings.Instance.appsflyerDevKey;

    public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data)
    {
        // Works on a copy, so the caller's dictionary stays as it was. A value replaces a field
        // already named "value".
        var fields = data?.ToDictionary() ?? [];
        if (value is { } number)
            fields["value"] = Invariant(number);
        Service?.Send(name, fields);
    }

    protected override void Connect(IAnalyticsService service)
    {
        NativeListener = Scenes.Create("AppsflyerListener").Add(new AppsflyerListener());
        // The listener stays registered with the service, so its owner must outlive a scene
        // change.
        Scenes.KeepAcrossLoads(NativeListener.Owner);
        service.Configure("debug", false);
        service.Configure("appId", Global.AppID);
        service.Connect(NativeListener);
    }
}
