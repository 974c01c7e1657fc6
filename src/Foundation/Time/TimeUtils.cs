namespace Brindlemoor.Foundation;

/// <summary>The game clock, which is the player's wall clock counted from 1970, and the countdown texts.</summary>
public static class TimeUtils
{
    public static readonly DateTime Epoch = new(1970, 1, 1);
    public static readonly DateTime EpochUtc = DateTime.UnixEpoch;

    public static long CurrentTicks => DateTimeToTicks(App.LocalNow);

    public static long CurrentTicksUtc => App.UtcNow.Ticks - EpochUtc.Ticks;

    public static long CurrentDays => CurrentTicks / TimeSpan.TicksPerDay;

    /// <summary>Every stored timestamp is one of these. It moves when the player changes the clock or the time zone.</summary>
    public static double CurrentSeconds => TicksToSeconds(CurrentTicks);

    public static double CurrentSecondsUtc => TicksToSeconds(CurrentTicksUtc);

    public static double TicksToSeconds(long ticks) => (double)ticks / TimeSpan.TicksPerSecond;

    public static long SecondsToTicks(double seconds) => (long)(seconds * TimeSpan.TicksPerSecond);

    /// <summary>Takes the ticks as universal time and gives the local date.</summary>
    public static DateTime TicksToDateTime(long ticks) =>
        TimeZoneInfo.ConvertTimeFromUtc(EpochUtc.AddTicks(ticks), App.Clock.LocalTimeZone);

    /// <summary>To the millisecond, with no change of time zone.</summary>
    public static DateTime SecondsToDateTime(double seconds) => Epoch + WholeMilliseconds(seconds);

    public static long DateTimeToTicks(DateTime date) => date.Ticks - Epoch.Ticks;

    public static double TimespanSeconds(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalSeconds;

    public static double TimespanHours(long ticks, long lastTicks) => new TimeSpan(ticks - lastTicks).TotalHours;

    /// <summary>"59:59" or "01:02:03". Whole days are dropped, here and in the other texts.</summary>
    public static string FormatTimeSpan(double seconds)
    {
        var span = SpanOf(seconds);
        return span.Hours < 1
            ? $"{span.Minutes:00}:{span.Seconds:00}"
            : $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";
    }

    /// <summary>"59min" or "01h:02min".</summary>
    public static string FormatTimeSpanExcludeSecond(double seconds) =>
        SpanOf(seconds) is { Hours: < 1 } span ? $"{span.Minutes:00}min" : FormatTimeExcludeSecond(seconds, "h", "min");

    public static string FormatTimeExcludeSecond(double seconds, string? hourFormat, string? minuteFormat)
    {
        var span = SpanOf(seconds);
        return $"{span.Hours:00}{hourFormat}:{span.Minutes:00}{minuteFormat}";
    }

    internal static TimeSpan WholeMilliseconds(double seconds) =>
        TimeSpan.FromMilliseconds(Math.Round(seconds * 1000, MidpointRounding.AwayFromZero));

    private static TimeSpan SpanOf(double seconds) => new(SecondsToTicks(seconds));
}
