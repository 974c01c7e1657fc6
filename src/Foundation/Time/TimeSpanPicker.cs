/*
 * Holds a duration in ticks of 100 nanoseconds, readable as seconds or a TimeSpan.
 */
using Brindlemoor.Foundation;

namespace Korvel;

/// <summary>An authored duration.</summary>
public sealed class TimeSpanPicker
{
    public long ticks;

    public long Ticks => ticks;

    public double Seconds => TimeUtils.TicksToSeconds(ticks);

    public TimeSpan TimeSpan => new(ticks);
}
