using Brindlemoor.Data;
using Brindlemoor.Economy;

namespace Korvel.Events;

/// <summary>A seasonal event with its own kinds of reward and of saved record.</summary>
public abstract class SeasonalEvent<TReward, TData> : SeasonalEvent
    where TReward : SeasonalReward
    where TData : AbstractEvent.Data, new()
{
    public TReward[] rewards = [];

    public override IReadOnlyList<TReward> Rewards => rewards;

    public override AbstractPersistentData GetPersistentData() => Fill(new TData());

    public override void BindPersistentData(AbstractPersistentData? data)
    {
        base.BindPersistentData(data);
        if (data is Data and not TData)
            ReportInvalid(data);
    }
}
