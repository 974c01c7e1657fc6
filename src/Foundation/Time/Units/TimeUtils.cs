using System.Diagnostics;

namespace Halvex;

/// <summary>Durations in ticks, as a compact text, and measured by a stopwatch.</summary>
public static class TimeUtils
{
    /// <summary>Universal time in ticks since the year 1.</summary>
    public static long CurrentTime => App.UtcNow.Ticks;

    public static float TickToSecond(long ticks) => (float)new TimeSpan(ticks).TotalSeconds;

    public static long HourToTick(float hours) => Ticks(hours * 3600.0);

    public static long MinuteToTick(float minutes) => Ticks(minutes * 60.0);

    public static long SecondToTick(float seconds) => Ticks(seconds);

    /// <summary>"1d 1h 5s": the largest units that are not zero.</summary>
    public static string UnitsString(long ticks, int maxUnits = 4)
    {
        var span = new TimeSpan(ticks);
        (int Count, string Unit)[] units =
        [
            (span.Days, "d"),
            (span.Hours, "h"),
            (span.Minutes, "m"),
            (span.Seconds, "s"),
        ];
        return string.Join(' ', units.Where(u => u.Count != 0).Take(maxUnits).Select(u => $"{u.Count}{u.Unit}"));
    }

    public static QuickStopwatch BeginStopwatch(string label) => new(label);

    private static long Ticks(double seconds) => Brindlemoor.Foundation.TimeUtils.WholeMilliseconds(seconds).Ticks;

    public sealed class QuickStopwatch(string label)
    {
        private readonly Stopwatch sw = Stopwatch.StartNew();

        public long StopAndPrint()
        {
            sw.Stop();
            SuperLog.Log($"{label} took {sw.ElapsedTicks} ticks", prefix: "Stopwatch", prefixColor: Color.Grey);
            return sw.ElapsedTicks;
        }
    }
}
