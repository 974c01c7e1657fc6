namespace Brindlemoor.Simulation;

/// <summary>Animates one model of the elder.</summary>
public sealed class ElderAnimatorController : AnimatorController
{
    /// <summary>The racket that wakes a sleeper.</summary>
    public void Bumbum() => Play(nameof(Bumbum));

    public void Idle1() => Play(nameof(Idle1));

    public override void ResetAllTrigger()
    {
        base.ResetAllTrigger();
        ResetTriggers(nameof(Bumbum), nameof(Idle1));
    }
}
