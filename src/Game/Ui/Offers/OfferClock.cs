using Brindlemoor.Data;

namespace Brindlemoor.Ui;

/// <summary>The seconds for which a passing offer stays in the left panel.</summary>
internal sealed class OfferClock
{
    private const float Seconds = Constants.WaitVideoTime;

    private float countWaitVideoTime;
    private Routine? autoHideRoutine;

    /// <summary>Falls from 1 to 0.</summary>
    public float Progress => 1 - countWaitVideoTime / Seconds;

    public void Rewind() => countWaitVideoTime = 0;

    /// <summary>Counts on, in place of any count under way.</summary>
    /// <param name="onStep">Is given the seconds waited, once a frame.</param>
    /// <param name="isMoot">Ends the wait early.</param>
    public void Run(Component host, Action<float> onStep, Action onOver, Func<bool>? isMoot = null)
    {
        autoHideRoutine?.Stop();
        autoHideRoutine = host.StartRoutine(IEAutoHide(onStep, onOver, isMoot));
    }

    private IEnumerator<Wait> IEAutoHide(Action<float> onStep, Action onOver, Func<bool>? isMoot)
    {
        while (countWaitVideoTime < Seconds && isMoot?.Invoke() != true)
        {
            countWaitVideoTime += Time.Delta;
            onStep(countWaitVideoTime);
            yield return Wait.Frame;
        }

        onOver();
    }
}
