using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>The speed boost: its first factor speeds up walking, its second digging.</summary>
public sealed class PowerUpSpeed : GradedPowerUp
{
    public SecuredDouble defaultFactor1 = 1;

    /// <summary>The second factor of a x2 boost; stronger boosts scale it.</summary>
    public SecuredDouble factor1;
    public required ParameterSelector parameter1;

    protected override SecuredDouble[] IdleFactors => [defaultFactor, defaultFactor1];

    public override void BindParameter()
    {
        base.BindParameter();
        if (IsCurrentWorld)
            parameter1.Parameter?.Value = CurrentFactors[1];
    }

    public override AbstractPersistentData GetPersistentData() => new DataExtra { endTime = EndTime, factor = Factor };

    public override void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is DataExtra record)
            Restore(record.endTime, record.factor);
    }

    protected override SecuredDouble[] RunningFactors(SecuredDouble factor) => [factor, factor1 * factor / 2];

    public sealed class DataExtra : Data
    {
        public SecuredDouble factor;
    }
}
