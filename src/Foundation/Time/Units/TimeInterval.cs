/*
 * Defines units of time as fixed tick counts, the longer ones built from shorter ones. Static
 * fields initialise in textual order, so Min must precede Hour, and Hour precede Day.
 */
namespace Halvex;

/// <summary>A unit of time with its length in ticks.</summary>
public readonly record struct TimeInterval(long ticks, string name, string abbr)
{
    public const long tps = TimeSpan.TicksPerSecond;

    public static readonly TimeInterval Tick = new(1, "tick", "tk");
    public static readonly TimeInterval Ms = new(tps / 1000, "millisecond", "ms");
    public static readonly TimeInterval Sec = new(tps, "second", "s");
    public static readonly TimeInterval Min = new(tps * 60, "minute", "m");
    public static readonly TimeInterval Hour = new(Min.ticks * 60, "hour", "h");
    public static readonly TimeInterval Day = new(Hour.ticks * 24, "day", "D");
    public static readonly TimeInterval Month = new(Day.ticks * 30, "month", "M");
    /// <summary>
    /// 365.25 days, whereas twelve of the 30-day months make only 360.
    /// </summary>
    public static readonly TimeInterval Year = new(Day.ticks * 365 + Day.ticks / 4, "year", "Y");
}
