/*
 * Drives Pacer with a clock moved by hand and counts the game steps that each Advance reports. The
 * engine and the pacer share one HoldableClock over that manual clock, and Witness records each
 * pause or resume with the time the game sees at that moment.
 */
using Brindlemoor.Desktop;

namespace Brindlemoor.Tests.Desktop;

public sealed class PacerTests : EngineTest
{
    private readonly ManualClock time = new(new DateTime(2026, 6, 1, 12, 0, 0));
    private readonly Pacer pacer;
    private readonly Witness witness;

    public PacerTests()
    {
        var clock = new HoldableClock(time);
        pacer = new Pacer(Engine.Boot(new HostSetup { DataFolder = Folder.Path, Clock = clock }), clock);
        witness = Place(new Witness());
        // Takes the first reading, from which the time of the first frame in each test is
        // measured.
        pacer.Advance(paused: false);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(60)]
    [InlineData(144)]
    public void The_game_steps_sixty_times_a_second_whatever_the_display_does(int hertz)
    {
        // Ten seconds hold 600 steps; rounding in the frame times may leave the last one just
        // short of due.
        var steps = Enumerable.Range(0, 10 * hertz).Sum(_ => After(1.0 / hertz));
        Assert.InRange(steps, 599, 600);
    }

    [Fact]
    public void A_hitch_is_caught_up_for_a_quarter_second_at_most()
    {
        // Of the 3 seconds only 0.25 count, which is 15 steps of 16.67 ms. The next 10 ms fill no
        // step and leave 6.67 ms to wait.
        Assert.Equal(15, After(3));
        Assert.Equal(0, After(0.01));
        Assert.Equal(6.67, pacer.UntilNextStep.TotalMilliseconds, tolerance: 0.01);
        Assert.Empty(witness.Changes);
    }

    [Fact]
    public void A_machine_that_slept_pauses_at_the_last_frame_and_resumes_now()
    {
        var fellAsleep = time.Now;
        Assert.Equal(0, After(7200));
        // The pause carries the time of the last frame although the manual clock is already two
        // hours further on.
        Assert.Equal([(true, fellAsleep), (false, fellAsleep.AddHours(2))], witness.Changes);
    }

    [Fact]
    public void A_minimised_game_stands_still_and_is_told_once_even_if_the_machine_sleeps()
    {
        var start = time.Now;
        // The calls run from left to right and end 1, 2, 602 and 603 seconds after the start, so
        // the pause is told at the first and the resume at the last, with nothing for the long gap
        // between.
        Assert.Equal(0, After(1, paused: true) + After(1, paused: true) + After(600, paused: true) + After(1));
        Assert.Equal([(true, start.AddSeconds(1)), (false, start.AddSeconds(603))], witness.Changes);
    }

    private int After(double seconds, bool paused = false)
    {
        time.Advance(TimeSpan.FromSeconds(seconds));
        return pacer.Advance(paused);
    }

    private sealed class Witness : Component
    {
        public List<(bool Paused, DateTime At)> Changes { get; } = [];

        protected override void OnPauseChanged(bool paused) => Changes.Add((paused, App.LocalNow));
    }
}
