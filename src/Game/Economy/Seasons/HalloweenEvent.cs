using Brindlemoor.Economy;

namespace Korvel.Events;

/// <inheritdoc/>
public sealed class HalloweenEvent : SeasonalEvent<HalloweenReward, HalloweenEvent.HalloweenData>
{
    public sealed class HalloweenData : Data
    {
        /// <summary>Always 0; it only keeps the record's layout.</summary>
        public long todayBonusCount;
    }
}
