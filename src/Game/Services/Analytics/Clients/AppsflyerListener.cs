/*
 * Receives the attribution service's answers about installs and app openings, and writes each to
 * the log with the text that came with it. AppsflyerAnalytics creates it and hands it to the
 * service on connecting.
 */
using Brindlemoor.Foundation;

namespace Brindlemoor.Services;

/// <summary>Logs what the attribution service reports. The game acts on none of it.</summary>
public sealed class AppsflyerListener : Component, IAttributionListener
{
    public void OnInstallAttributed(string report) =>
        Logger.Log<AppsflyerListener>("onConversionDataSuccess: {0}", report);

    public void OnInstallAttributionFailed(string error) =>
        Logger.Log<AppsflyerListener>("onConversionDataFail: {0}", error);

    public void OnOpenAttributed(string report) => Logger.Log<AppsflyerListener>("onAppOpenAttribution: {0}", report);

    public void OnOpenAttributionFailed(string error) =>
        Logger.Log<AppsflyerListener>("onAppOpenAttributionFailure: {0}", error);
}
