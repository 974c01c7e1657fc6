using Brindlemoor.Economy;

namespace Korvel.Events;

/// <inheritdoc/>
public sealed class ChristmasEvent : SeasonalEvent<ChristmasReward, ChristmasEvent.ChristmasData>
{
    public sealed class ChristmasData : Data
    {
        /// <summary>Always 0; it only keeps the record's layout.</summary>
        public long todayBonusCount;
    }
}
