namespace Brindlemoor.Services;

/// <summary>Schedules and cancels local reminders by id.</summary>
public static class Notifications
{
    public enum Repeat
    {
        None = 0,
        Minute = 1,
        Hour = 2,
        Day = 3,
        Week = 4,
        Year = 5,
    }

    /// <summary>Does nothing: this platform asks no permission for reminders.</summary>
    public static void Register(bool remote) { }

    /// <summary>Schedules one reminder; this platform does not repeat them.</summary>
    public static void Schedule(int code, long seconds, string message, Repeat repeat = Repeat.None) =>
        NotificationAndroid.Schedule(code, (int)seconds, "", message, "notification_small_icon", "notification_large");

    public static void Clear(int code) => NotificationAndroid.Cancel(code);
}
