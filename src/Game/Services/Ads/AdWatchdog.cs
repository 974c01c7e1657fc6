using Brindlemoor.Foundation;

namespace Brindlemoor.Services;

/// <summary>
/// Gives up on an ad whose network has gone quiet without closing it or reporting a failure. Without it one silent
/// network would leave the game believing an ad is on screen until the next start: power-up clocks frozen, offers
/// waiting for their video to end.
/// </summary>
internal sealed class AdWatchdog(string adName, Action giveUp)
{
    /// <summary>
    /// Real seconds without a word from the network. Longer than any video with its end card; a player who leaves
    /// the game for the store page pauses it, and a paused game counts no time.
    /// </summary>
    public const float QuietSeconds = 90;

    private Routine? countdown;
    private bool abandoned;

    /// <summary>Starts watching an ad that was just asked to show.</summary>
    public void Watch()
    {
        abandoned = false;
        Restart();
    }

    /// <summary>The network spoke about the ad, so it is still alive.</summary>
    public void Heard()
    {
        if (countdown is { IsRunning: true })
            Restart();
    }

    /// <summary>
    /// The network closed the ad or failed to show it. False when that is the ad already given up on, whose end
    /// must not be taken for the end of another.
    /// </summary>
    public bool Release()
    {
        if (countdown is { IsRunning: true })
        {
            Stop();
            return true;
        }

        if (!abandoned)
            return true;

        abandoned = false;
        Mediation.Log(nameof(Release), "Ignored the late end of the {0} given up on", adName);
        return false;
    }

    private void Restart()
    {
        Stop();
        countdown = Executor.Existing?.Delay(QuietSeconds, GiveUp, isRealtime: true);
    }

    private void Stop()
    {
        countdown?.Stop();
        countdown = null;
    }

    private void GiveUp()
    {
        countdown = null;
        abandoned = true;
        // A warning, not an error: giving up is the recovery, and a player who leaves a finished video's end card
        // on screen for this long takes the same road.
        Platform.Log.Warning(
            $"Mediation.{nameof(GiveUp)}: No word of the {adName} for {QuietSeconds} seconds, so it counts as closed"
        );
        giveUp();
    }
}
