using Brindlemoor.Foundation;
using Brindlemoor.Services;

namespace Korvel;

/// <summary>A silent client that complains when it is started.</summary>
public sealed class AdjustAnalytics : SilentAnalytics
{
    public static string AppToken => ServiceSettings.Instance.adjustAppToken;

    public override void Initialize(Action<AbstractAnalytics> onComplete)
    {
        Logger.Error<AdjustAnalytics>("Adjust is not enabled");
        base.Initialize(onComplete);
    }
}
