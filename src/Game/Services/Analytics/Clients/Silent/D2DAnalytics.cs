/*
 * Exposes the service's app id and secret from the settings; as a client it sends nothing.
 */
using Brindlemoor.Services;

namespace Korvel;

/// <inheritdoc/>
public sealed class D2DAnalytics : SilentLevelAnalytics
{
    public const bool Debug = false;

    public static string AppId => ServiceSettings.Instance.devToDevAppId;

    public static string Secret => ServiceSettings.Instance.devToDevSecret;
}
