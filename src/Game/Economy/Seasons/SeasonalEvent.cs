using Brindlemoor.Economy;

namespace Korvel.Events;

/// <summary>An event with a world of its own, each of whose locations pays a reward while the event runs.</summary>
public abstract class SeasonalEvent : AbstractEvent
{
    /// <summary>The rewards, in the order of the locations that pay them.</summary>
    public abstract IReadOnlyList<SeasonalReward> Rewards { get; }

    /// <summary>The reward of the location at that position: the last one past the end, and null when there are none.</summary>
    public SeasonalReward? GetReward(int index) =>
        Rewards.Count == 0 ? null : Rewards[Math.Clamp(index, 0, Rewards.Count - 1)];

    public override void Wakeup()
    {
        base.Wakeup();
        foreach (var (position, reward) in Rewards.Index())
            reward.Index = position + 1;
    }
}
