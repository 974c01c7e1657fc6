using Brindlemoor.Data;
using Korvel;

namespace Brindlemoor.Simulation;

/// <summary>When the elder's paid round ends in one world.</summary>
public sealed class ElderData : Asset, IDataPersistent
{
    [Guid]
    public required string id;

    public string Key => id;

    /// <summary>In seconds of the game clock; 0 when no round was ever paid for.</summary>
    public SecuredDouble EndTime { get; set; }

    /// <summary>The seconds of a round: long enough to wake every worker twice.</summary>
    public static float RoundSeconds => 2 * Parameters.Instance.StaminaFinal.Value.AsFloat() + 10;

    public float Duration => RoundSeconds;

    public bool IsRunning => TimeUtils.CurrentSeconds < EndTime.Value;

    public void Wakeup() => EndTime = 0;

    /// <summary>Starts a full round from now; time left over is not added.</summary>
    public void ExtendTime() => EndTime = TimeUtils.CurrentSeconds + (double)Duration;

    // The id is authored and never changes.
    public void ChangeID() { }

    public AbstractPersistentData GetPersistentData() => new Data { endTime = EndTime };

    public void BindPersistentData(AbstractPersistentData? data)
    {
        if (data is Data saved)
            EndTime = saved.endTime;
    }

    public class Data : AbstractPersistentData
    {
        public SecuredDouble endTime;
    }
}
