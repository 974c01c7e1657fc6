namespace Korvel;

/// <summary>A silent client that is registered all the same, to hold its place in the table.</summary>
public sealed class FacebookAnalytics : SilentAnalytics
{
    /// <summary>Always true: a client that sends nothing has no names to refuse.</summary>
    public static bool IsFacebookable(string name) => true;

    public static void SetAdvertiserTracking(bool allowed) =>
        App.Service<IAnalyticsGateway>().Reach("Facebook", key: "").Configure("advertiserTracking", allowed);
}
