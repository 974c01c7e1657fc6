/*
 * Checks which reminders are waiting after a pause and what the notifier shows as time passes. The
 * first two tests read the schedule of the running game, where ids 1 to 7 are the daily reminders
 * and 8 is the wheel's. The last drives a LocalReminders of its own with a fake clock, so no real
 * time is spent waiting.
 */
using Brindlemoor.LocalServices;
using Brindlemoor.Services;
using Microsoft.Extensions.Time.Testing;

namespace Brindlemoor.Tests.Services;

public sealed class ReminderTests
{
    private static readonly DateTime FirstOfJune = new(2026, 6, 1);

    private static IReadOnlyDictionary<int, Reminder> Scheduled => App.Service<LocalReminders>().Scheduled;

    /// <summary>
    /// The slots 15:30 and 19:00 alternate from day to day, and one that is too near is passed
    /// over: at 14:45 the first is 19:00, at 18:30 it is 15:30 on the next day.
    /// </summary>
    [Theory]
    [InlineData("10:00", "1 15:30, 2 19:00, 3 15:30, 4 19:00, 5 15:30, 6 19:00, 7 15:30")]
    [InlineData("14:45", "1 19:00, 2 15:30, 3 19:00, 4 15:30, 5 19:00, 6 15:30, 7 19:00")]
    [InlineData("18:30", "2 15:30, 3 19:00, 4 15:30, 5 19:00, 6 15:30, 7 19:00, 8 15:30")]
    public void A_pause_schedules_one_a_day_for_a_week_and_the_resume_clears_them(string pausedAt, string expected)
    {
        using var game = TestGame.Start(date: FirstOfJune);
        game.Host.Clock.Now = FirstOfJune + TimeSpan.Parse(pausedAt);

        game.Pause();
        var daily = Enumerable.Range(1, 7).Select(id => Scheduled[id]).ToList();
        Assert.Equal(expected, string.Join(", ", daily.Select(reminder => $"{reminder.Due:d HH\\:mm}")));
        Assert.Equal(3, daily.Take(3).DistinctBy(reminder => reminder.Message).Count());

        game.Resume();
        Assert.Empty(Scheduled);
    }

    /// <summary>
    /// 200 seconds is too short a wait. 7200 seconds from 22:00 end at midnight, which is not by
    /// day, but from 10:00 they end at noon.
    /// </summary>
    [Theory]
    [InlineData(10, 200, false)]
    [InlineData(22, 7200, false)]
    [InlineData(10, 7200, true)]
    public void The_refill_of_the_wheel_is_announced_only_by_day_and_when_worth_it(int hour, int wait, bool announced)
    {
        using var game = TestGame.Start(date: FirstOfJune.AddHours(hour));

        NotificationHelper.ScheduleSpinReminder(wait);

        Assert.Equal(announced, Scheduled.ContainsKey(8));
    }

    /// <summary>
    /// Id 1 is scheduled twice and the later call wins. Within the minute the reminders at 20, 30
    /// and 40 seconds fall due and the one at 90 does not; the throw at 30 must not keep the one at
    /// 40 from being shown.
    /// </summary>
    [Fact]
    public void The_notifier_shows_what_falls_due_and_nothing_that_was_replaced_or_cancelled()
    {
        var (clock, notifier) = (new FakeTimeProvider(), new Notifier());
        var reminders = new LocalReminders("Game", clock, notifier);
        reminders.Schedule(1, 10, "", "replaced");
        reminders.Schedule(1, 20, "", "due");
        reminders.Schedule(2, 20, "", "cancelled");
        reminders.Schedule(3, 90, "", "later");
        reminders.Schedule(4, 30, "", "unshowable");
        reminders.Schedule(5, 40, "", "after it");
        reminders.Cancel(2);

        clock.Advance(TimeSpan.FromMinutes(1));

        Assert.Equal(["Game: due", "Game: after it"], notifier.Shown);
    }

    private sealed class Notifier : IDesktopNotifier
    {
        public List<string> Shown { get; } = [];

        public void Notify(string title, string message)
        {
            if (message == "unshowable")
                throw new InvalidOperationException("The desktop refused");
            Shown.Add($"{title}: {message}");
        }
    }
}
