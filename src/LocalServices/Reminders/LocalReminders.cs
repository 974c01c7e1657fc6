namespace Brindlemoor.LocalServices;

/// <summary>
/// Keeps reminders by id and hands each to the desktop's notifier when it is due. They run on timers of their own,
/// since a minimised game takes no steps, and end with the process.
/// </summary>
public sealed class LocalReminders(string appName, TimeProvider clock, IDesktopNotifier? notifier)
{
    private readonly SortedDictionary<int, Reminder> scheduled = [];
    private readonly Dictionary<int, ITimer> timers = [];

    /// <summary>Every reminder that has been scheduled and not cancelled.</summary>
    public IReadOnlyDictionary<int, Reminder> Scheduled => scheduled;

    public void Schedule(int id, int seconds, string title, string message)
    {
        Cancel(id);
        var delay = TimeSpan.FromSeconds(Math.Max(0, seconds));
        var reminder = scheduled[id] = new(
            clock.GetLocalNow().DateTime + delay,
            title.Length > 0 ? title : appName,
            message
        );
        if (notifier is not null)
            timers[id] = clock.CreateTimer(_ => Show(notifier, reminder), null, delay, Timeout.InfiniteTimeSpan);
    }

    public void Cancel(int id)
    {
        scheduled.Remove(id);
        if (timers.Remove(id, out var timer))
            timer.Dispose();
    }

    // A timer's thread has nobody above it to catch a failure, which would end the whole process.
    private static void Show(IDesktopNotifier notifier, Reminder reminder)
    {
        try
        {
            notifier.Notify(reminder.Title, reminder.Message);
        }
        catch (Exception failure)
        {
            Log.Warning($"The reminder could not be shown: {failure.Message}");
        }
    }
}
