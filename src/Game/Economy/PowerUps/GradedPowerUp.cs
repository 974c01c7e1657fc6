using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>A boost that the shop sells at several strengths, so the factor in force outlives a restart.</summary>
public abstract class GradedPowerUp : PowerUp
{
    public SecuredDouble Factor { get; private set; }

    protected override SecuredDouble ResumedFactor => Factor;

    public override void Wakeup(World world)
    {
        base.Wakeup(world);
        Factor = factor;
    }

    protected override void OnSwitched(SecuredDouble factor) => Factor = factor;

    protected void Restore(SecuredDouble endTime, SecuredDouble factor) => (EndTime, Factor) = (endTime, factor);
}
