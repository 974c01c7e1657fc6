/*
 * Saves the factor in force beside the end time, so a resumed boost keeps its bought strength.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Economy;

/// <summary>The strength boost.</summary>
public sealed class PowerUpPower : GradedPowerUp
{
    public override AbstractPersistentData GetPersistentData() => new DataExtra { endTime = EndTime, factor = Factor };

    public override void BindPersistentData(AbstractPersistentData? data)
    {
        // A missing or different record leaves the values set by Wakeup.
        if (data is DataExtra record)
            Restore(record.endTime, record.factor);
    }

    public sealed class DataExtra : Data
    {
        public SecuredDouble factor;
    }
}
