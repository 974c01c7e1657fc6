/*
 * Adds Smash and Congrat to the inherited triggers; the reset must name both, or an unplayed one
 * could fire later.
 */
namespace Brindlemoor.Simulation;

/// <summary>Animates one model of the giant.</summary>
public sealed class GiantAnimatorController : AnimatorController
{
    public void Smash() => Play(nameof(Smash));

    public void Congrat() => Play(nameof(Congrat));

    public override void ResetAllTrigger()
    {
        base.ResetAllTrigger();
        ResetTriggers(nameof(Smash), nameof(Congrat));
    }
}
