/*
 * Runs one ad card from showing to closing. CountDown takes real time off SecondsLeft frame by
 * frame and then calls Close, which may also be called earlier from outside; IsRunning makes sure
 * that only the first of these calls reports anything.
 */
namespace Brindlemoor.LocalServices;

/// <summary>One ad on screen: a countdown that ends by itself, or earlier when the player closes it.</summary>
public sealed class AdPlayback(AdFormat format, Action<AdSignal> signal)
{
    public const float Seconds = 5;

    public AdFormat Format => format;

    public float SecondsLeft { get; private set; } = Seconds;

    public bool IsRunning { get; private set; } = true;

    public void Click()
    {
        if (IsRunning)
            signal(AdSignal.Clicked);
    }

    public void Close()
    {
        if (!IsRunning)
            return;

        // Cleared before signalling, so that a handler that calls Close again reports nothing
        // twice.
        IsRunning = false;
        // The exact comparison works because CountDown clamps at 0; closing with 0.2 seconds left
        // gives only Closed.
        if (format == AdFormat.Rewarded && SecondsLeft == 0)
            signal(AdSignal.Rewarded);
        signal(AdSignal.Closed);
    }

    internal IEnumerator<Wait> CountDown()
    {
        while (IsRunning && SecondsLeft > 0)
        {
            SecondsLeft = Math.Max(0, SecondsLeft - Time.RealDelta);
            yield return Wait.Frame;
        }

        Close();
    }
}
