/*
 * Adds Carry to the inherited triggers and to their reset, so that Carry never lingers beside a
 * newer choice.
 */
namespace Brindlemoor.Simulation;

/// <summary>Animates one carrier model.</summary>
public sealed class CarrierAnimatorController : AnimatorController
{
    public void Carry() => Play(nameof(Carry));

    public override void ResetAllTrigger()
    {
        base.ResetAllTrigger();
        ResetTriggers(nameof(Carry));
    }
}
