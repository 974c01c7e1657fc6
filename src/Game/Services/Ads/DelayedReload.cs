using Brindlemoor.Foundation;

namespace Brindlemoor.Services;

/// <summary>Asks for an ad again after a failure, waiting a second longer each time up to a limit.</summary>
internal sealed class DelayedReload(string logMethod, string logFormat, int longestSeconds, Action load)
{
    private int delaySeconds;
    private bool pending;

    public void Schedule()
    {
        if (pending || Executor.Existing is not { } executor)
            return;

        pending = true;
        delaySeconds = Math.Min(delaySeconds + 1, longestSeconds);
        Mediation.Error(logMethod, logFormat, delaySeconds);
        executor.Delay(delaySeconds, Reload, false);
    }

    public void ResetDelay() => delaySeconds = 0;

    private void Reload()
    {
        pending = false;
        load();
    }
}
