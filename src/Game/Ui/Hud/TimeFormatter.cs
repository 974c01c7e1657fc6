/*
 * Turns a number of seconds into text for a binding. Setting the time clamps it and notifies the
 * bindings, and the text is worked out anew on each read.
 */
using Brindlemoor.Data;
using Brindlemoor.Foundation;

namespace Brindlemoor.Ui;

/// <summary>A span of time as a clock or, from one day on, in days and hours.</summary>
public sealed class TimeFormatter : DataProvider
{
    private static readonly IReadOnlyList<string> Filters = ["info"];

    private double _remaining;

    public override IReadOnlyList<string> BindingFilters => Filters;

    /// <summary>In seconds, and never negative.</summary>
    public double Remaining
    {
        get => _remaining;
        set
        {
            _remaining = Math.Max(value, 0);
            RaiseDataChanged(~0);
        }
    }

    /// <summary>
    /// 3599 seconds give a clock, 86400 only the days part, and 90000 one day and one hour. From
    /// one day on, minutes are dropped, so a day and 59 minutes reads as one day.
    /// </summary>
    public string Text =>
        TimeSpan.FromSeconds(Remaining) switch
        {
            { Days: 0 } => TimeUtils.FormatTimeSpan(Remaining),
            { Hours: 0 } span => DaysPart(span),
            var span => $"{DaysPart(span)} {HoursPart(span)}",
        };

    public string? Days => T._(Keys.Time_X_Days);
    public string? Day => T._(Keys.Time_X_Day);
    public string? Hours => T._(Keys.Time_X_Hours);
    public string? Hour => T._(Keys.Time_X_Hour);

    private static string DaysPart(TimeSpan span) =>
        T.Format(span.Days == 1 ? Keys.Time_X_Day : Keys.Time_X_Days, span.Days);

    private static string HoursPart(TimeSpan span) =>
        T.Format(span.Hours == 1 ? Keys.Time_X_Hour : Keys.Time_X_Hours, span.Hours);
}
