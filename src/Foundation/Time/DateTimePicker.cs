using Brindlemoor.Foundation;

namespace Korvel;

/// <summary>An authored date on the player's wall clock, as ticks since 1970.</summary>
public sealed class DateTimePicker
{
    public long ticks;

    public long Ticks => ticks;

    public double Seconds => TimeUtils.TicksToSeconds(ticks);

    public DateTime DateTime => TimeUtils.Epoch.AddTicks(ticks);
}
