using System.Globalization;

namespace Vru;

/// <summary>Readings of the player's wall clock.</summary>
public static class TimeUtil
{
    /// <summary>Since the year 1.</summary>
    public static long NowMilliseconds => App.LocalNow.Ticks / TimeSpan.TicksPerMillisecond;

    public static string NowText => App.LocalNow.ToString(VLog.TIME_FORMAT, CultureInfo.InvariantCulture);

    public static double SecondsFrom(DateTime date) => (App.LocalNow - date).TotalSeconds;
}
