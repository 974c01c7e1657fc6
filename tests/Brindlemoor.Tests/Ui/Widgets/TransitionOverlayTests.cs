/*
 * Checks that a single transition overlay outlives scene changes and runs its steps in order.
 * Curtain stands in for a real overlay: it moves nothing and writes down each step as it is
 * called. The tests start a transition, let time run and compare the recorded list, which shows
 * both what happened and in which order.
 */
using Halvex;

namespace Brindlemoor.Tests.Ui.Widgets;

public sealed class TransitionOverlayTests : EngineTest
{
    private static Curtain Hung() => Scenes.Create("Curtain").Add(new Curtain());

    [Fact]
    public void The_first_overlay_stays_across_scenes_and_a_second_one_goes()
    {
        // The factory runs when the scene is loaded, so the second curtain appears while the first
        // is already current.
        Scenes.Register("Next", () => [new SceneObject("Second").Add(new Curtain()).Owner]);
        var first = Hung();
        Assert.Same(first, TransitionOverlay.Current);
        // An overlay at rest is inactive, and its setup has run all the same.
        Assert.False(first.Owner.IsActive);
        Assert.Equal(1, first.Setups);

        Scenes.LoadNow("Next");

        ExpectLog(LogLevel.Info, "There can only be one TransitionOverlay");
        Assert.Same(first, TransitionOverlay.Current);
        Assert.False(first.IsDestroyed);
        Assert.Null(Scenes.FindNamed("Second"));
    }

    [Fact]
    public void A_transition_covers_waits_for_the_work_and_uncovers()
    {
        var curtain = Hung();
        var done = false;
        curtain.Transition(() => Wait.Until(() => done), inTime: 0.5f, outTime: 0.5f, preWait: 0.2f);
        Assert.True(curtain.Owner.IsActive);

        // Covering and the wait before it need 0.7 seconds at most, so after 1 second the work
        // alone holds the transition back.
        Host.Run(1);
        Assert.Equal(["start", "in", "in done"], curtain.Steps);
        // A call during a transition is logged and dropped; the final list of steps shows that it
        // added nothing.
        curtain.Transition();
        ExpectLog(LogLevel.Info, "Already transitioning");

        done = true;
        Host.Run(1);
        Assert.Equal(["start", "in", "in done", "out", "out done", "end"], curtain.Steps);
        Assert.False(curtain.Transitioning);
        Assert.False(curtain.Owner.IsActive);
    }

    [Fact]
    public void Without_work_or_waits_the_uncovering_follows_the_covering_at_once()
    {
        var curtain = Hung();
        curtain.Transition(inTime: 0, outTime: 0);

        // No time has run, so the whole sequence has finished inside the call to Transition.
        Assert.Equal(["start", "in", "in done", "out", "out done", "end"], curtain.Steps);
        Assert.False(curtain.Owner.IsActive);
    }

    private sealed class Curtain : TransitionOverlay
    {
        public List<string> Steps { get; } = [];

        public int Setups { get; private set; }

        protected override void Setup() => Setups++;

        protected override void OnStartTransition() => Steps.Add("start");

        protected override void OnEndTransition() => Steps.Add("end");

        protected override IEnumerator<Wait> TransitionIn(float time, bool realtime) => Move("in", time, realtime);

        protected override IEnumerator<Wait> TransitionOut(float time, bool realtime) => Move("out", time, realtime);

        private IEnumerator<Wait> Move(string name, float time, bool realtime)
        {
            Steps.Add(name);
            // With a time of zero nothing is yielded and the routine ends in one pass. A wait here
            // would break the test that expects all steps at once.
            if (time > 0)
                yield return Wait.Seconds(time, realtime);
            Steps.Add(name + " done");
        }
    }
}
