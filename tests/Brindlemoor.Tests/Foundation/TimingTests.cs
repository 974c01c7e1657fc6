/*
 * Checks timed callbacks and time scaling by stepping the host and recording what was called, so
 * results depend on simulated frames, not on the wall clock. Time.Scale is shared by the delays
 * and the scale requests.
 */
using Brindlemoor.Foundation;
using Halvex;

namespace Brindlemoor.Tests.Foundation;

public sealed class TimingTests : EngineTest
{
    [Fact]
    public void A_run_of_no_duration_reports_full_progress_once()
    {
        List<float> seen = [];
        // The -1 marks completion, which must follow the single progress report of 1; later steps
        // add nothing.
        Place(new Executor()).Run(seen.Add, 0, onComplete: () => seen.Add(-1));
        Host.Step(3);
        Assert.Equal([1, -1], seen);
    }

    [Fact]
    public void A_counted_repeat_completes_one_period_after_its_last_call()
    {
        List<int> frames = [];
        Place(new Executor())
            .ScheduleRepeat(() => frames.Add(Time.Frame), 1, 0.5f, onComplete: () => frames.Add(-Time.Frame));
        // Calls fall at frames 0, 30 and 60; completion, recorded as a negative frame, waits
        // another 30.
        Host.Run(3);
        Assert.Equal([0, 30, 60, -90], frames);
    }

    [Fact]
    public void A_delay_counts_real_or_game_time_and_one_stopped_early_never_calls()
    {
        var executor = Place(new Executor());
        List<string> calls = [];
        executor.Delay(2, () => calls.Add("real"), isRealtime: true);
        executor.Delay(2, () => calls.Add("game"));
        executor.Delay(1, () => calls.Add("stopped"), isRealtime: true).Stop();

        // A scale of 0 freezes game time only, so the "game" delay finishes after the scale
        // returns to 1.
        Time.Scale = 0;
        Host.Run(3);
        Assert.Equal(["real"], calls);
        Time.Scale = 1;
        Host.Run(3);
        Assert.Equal(["real", "game"], calls);
    }

    [Fact]
    public void Time_scale_requests_multiply_and_each_is_removed_once()
    {
        var removals = 0;
        var slow = TimeManager.Change(0.5f, 1).OnRemove(() => removals++);
        TimeManager.Change(0.5f, 1, realtime: true);
        Assert.Equal(0.25f, Time.Scale);

        // Removed by hand first, the entry must not fire its callback again when its time would
        // have run out.
        TimeManager.RemoveTimeEntry(slow);
        Host.Run(5);
        Assert.Equal((1, 1f), (removals, Time.Scale));
    }

    /// <summary>
    /// 3599.9 is cut to 59:59, not rounded up to an hour.
    /// </summary>
    [Theory]
    [InlineData(3599.9, "59:59")]
    [InlineData(3723, "01:02:03")]
    [InlineData(86400 + 3723, "01:02:03")]
    public void Countdowns_cut_fractions_and_drop_days(double seconds, string text) =>
        Assert.Equal(text, TimeUtils.FormatTimeSpan(seconds));
}
