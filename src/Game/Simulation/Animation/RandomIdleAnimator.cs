/*
 * Starts an endless routine on waking that waits a random time, then plays Idle1 or Idle2 with
 * about even odds. Every choice clears all three triggers first, so just the newest is pending.
 */
namespace Brindlemoor.Simulation;

/// <summary>Makes a figure that only stands about fidget in one of two ways, now and then.</summary>
public class RandomIdleAnimator : Component
{
    public required ClipPlayer animator;
    public float minInterval = 5;
    public float maxInterval = 10;

    public virtual void Idle() => Play(nameof(Idle));

    public virtual void Idle1() => Play(nameof(Idle1));

    public virtual void Idle2() => Play(nameof(Idle2));

    public virtual void ResetAllTrigger()
    {
        animator.ClearTrigger(nameof(Idle));
        animator.ClearTrigger(nameof(Idle1));
        animator.ClearTrigger(nameof(Idle2));
    }

    protected override void OnWake() => StartRoutine(Fidget());

    private IEnumerator<Wait> Fidget()
    {
        while (true)
        {
            // Drawn afresh each round: with the default limits, a pause between 5 and 10 seconds.
            yield return Wait.Seconds(Rng.Range(minInterval, maxInterval));
            // A draw of 0.3 plays Idle1, one of 0.5 Idle2.
            if (Rng.Value < 0.5f)
                Idle1();
            else
                Idle2();
        }
    }

    private void Play(string trigger)
    {
        ResetAllTrigger();
        animator.Trigger(trigger);
    }
}
