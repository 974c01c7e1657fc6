/*
 * Sends an event's name with its value as the only field, or with no fields when there is no
 * value. Connecting also subscribes to the ad network, so that recorded impressions go out as
 * events too.
 */
using System.Globalization;
using Brindlemoor.Services;

namespace Korvel;

/// <summary>An attribution client that takes no fields, opens a session at every resume and honours consent.</summary>
public sealed class TenjinAnalytics() : ConnectedAnalytics("Tenjin")
{
    protected override string Key => ServiceSettings.Instance.tenjinApiKey;

    public override void LogEvent(string name, float? value, IReadOnlyDictionary<string, string>? data) =>
        Service?.Send(
            name,
            value is { } number
                ? new Dictionary<string, string> { ["value"] = number.ToString(CultureInfo.CurrentCulture) }
                : null
        );

    /// <summary>
    /// A resume before the first connection does nothing, as Service is still null.
    /// </summary>
    public override void OnApplicationResume() => Service?.Connect();

    public override void GrantGdpr() => Service?.OptedIn = true;

    public override void RevokeGdpr() => Service?.OptedIn = false;

    protected override void Connect(IAnalyticsService service)
    {
        service.Connect();
        // The handler is not removed, so connecting twice would send every impression twice.
        App.Service<IAdNetwork>().ImpressionRecorded += impression =>
            service.Send("ad_impression", new Dictionary<string, string> { ["auction"] = impression.AuctionId });
    }
}
