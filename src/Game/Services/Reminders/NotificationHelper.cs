using Brindlemoor.Economy;

namespace Brindlemoor.Services;

/// <summary>Decides which reminders the player gets while the game is in the background, and when.</summary>
public static class NotificationHelper
{
    public const int DAILY_REMINDER = 1;
    public const int DAILY_REMINDER_2 = 2;

    private const int DailyReminderCount = 7;
    private const int SpinReminder = 8;
    private const double ShortestSpinWaitSeconds = 300;

    private const string _Msg1 = "Your workers fall asleep. Go wake them up!";
    private const string _Msg2 = "Only few steps away to finish your Tribal House";
    private const string _Msg3 = "Help your workers now! They all exhausted";
    private const string _SpinMsg = "New spin is available!";

    private static readonly TimeSpan Afternoon = new(15, 30, 0);
    private static readonly TimeSpan Evening = new(19, 0, 0);

    public static string NotificationMsg1 => _Msg1;

    public static string NotificationMsg2 => _Msg2;

    public static string NotificationMsg3 => _Msg3;

    public static string SpinMsg => _SpinMsg;

    public static void Register() => Notifications.Register(false);

    /// <summary>Replaces all reminders with one a day for a week, alternating between afternoon and evening.</summary>
    public static void ScheduleNotifications()
    {
        ClearNotifications();

        var now = App.LocalNow;
        var (afternoon, evening) = (NextAt(Afternoon, now), NextAt(Evening, now));
        var (early, late) = afternoon < evening ? (afternoon, evening) : (evening, afternoon);
        if (late - early < TimeSpan.FromHours(12))
            late = late.AddDays(1);

        string[] messages = [_Msg1, _Msg2, _Msg3];
        var firstMessage = Rng.Range(0, messages.Length);
        for (var i = 0; i < DailyReminderCount; i++)
        {
            var due = i % 2 == 0 ? early.AddDays(i) : late.AddDays(i - 1);
            Notifications.Schedule(
                i + 1,
                (long)(due - now).TotalSeconds,
                messages[(firstMessage + i) % messages.Length]
            );
        }
        // A build without the wheel simply has no spin reminder.
        if (Assets.Find<SpinItemManager>(SpinItemManager.ResourcePath) is not null)
            ScheduleSpinReminder(SpinItemManager.Instance.RemainTime);
    }

    public static void ClearNotifications()
    {
        for (var id = 1; id <= SpinReminder; id++)
            Notifications.Clear(id);
    }

    /// <summary>Does nothing: reminders are only ever cleared all together.</summary>
    public static void ClearNotification(int id) { }

    /// <summary>Does nothing: the reminders' log is switched off.</summary>
    public static void Log(string format, params object?[] parameters) { }

    /// <summary>Announces the wheel's refill, unless it is only minutes away or falls in the night.</summary>
    internal static void ScheduleSpinReminder(double remainingSeconds)
    {
        if (
            remainingSeconds > ShortestSpinWaitSeconds
            && TimeUtils.SecondsToDateTime(TimeUtils.CurrentSeconds + remainingSeconds).Hour is >= 7 and <= 20
        )
            Notifications.Schedule(SpinReminder, (long)remainingSeconds, SpinMsg);
    }

    /// <summary>The first moment at that time of day that is at least an hour away.</summary>
    private static DateTime NextAt(TimeSpan timeOfDay, DateTime now)
    {
        var moment = now.Date + timeOfDay;
        while (moment - now < TimeSpan.FromHours(1))
            moment = moment.AddDays(1);
        return moment;
    }
}
