using Brindlemoor.Economy;

namespace Korvel.Events;

/// <inheritdoc/>
public sealed class NewYearEvent : SeasonalEvent<NewYearReward, NewYearEvent.NewYearData>
{
    public sealed class NewYearData : Data
    {
        /// <summary>Always 0; it only keeps the record's layout.</summary>
        public long todayBonusCount;
    }
}
