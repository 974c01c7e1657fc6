/*
 * Checks tweens: their timing, repeats, ownership, failures and memory use. Each test starts
 * tweens on a fresh transform or through Tweens, runs the host for a set time, then compares
 * values and callbacks. A tween is owned by its subject unless OwnedBy names another, and stopping
 * or finishing by owner relies on that.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class TweenTests : EngineTest
{
    private readonly Transform thing;

    public TweenTests() => thing = Scenes.Create("Thing").Transform;

    [Fact]
    public void A_delayed_tween_sets_off_from_where_its_subject_is_by_then_and_ends_exactly_once()
    {
        var calls = new List<string>();
        thing
            .TweenPosition(new(10, 0, 0), 1)
            .After(0.5f)
            .WhenStarted(() => calls.Add("start"))
            .Then(() => calls.Add("end"));
        // Moved after the tween was made but within its delay, so it must start from 2 and not
        // from 0.
        thing.Position = new(2, 0, 0);

        Host.Run(0.4);
        Assert.Empty(calls);
        Host.Run(0.6);
        // Half of its second has passed. The default ease is then three quarters of the way, 2 +
        // 0.75 × 8 = 8, where a linear one would be at 6.
        Assert.Equal(8, thing.Position.X, 0.01);
        Host.Run(2);
        Assert.Equal(new(10, 0, 0), thing.Position);
        Assert.Equal(["start", "end"], calls);
    }

    [Fact]
    public void A_handle_kept_past_its_end_cannot_touch_the_tween_that_reuses_its_memory()
    {
        // With no duration it ends in the next step, which frees its memory for the tween below.
        var old = thing.TweenScale(2, 0);
        Host.Step();
        var current = thing.TweenScale(5, 1);

        old.Stop();
        Host.Run(1.1);

        Assert.False(current.IsRunning);
        Assert.Equal(5, thing.LocalScale.X);
    }

    [Fact]
    public void Stopping_finds_tweens_by_owner_or_tag_and_only_finishing_completes_them()
    {
        var completed = 0;
        thing.TweenPositionY(4, 1).Tagged((thing, "rise")).Then(() => completed++);
        thing.TweenScale(3, 1).OwnedBy(this).After(5).Then(() => completed++);

        Assert.Equal(1, Tweens.Stop((thing, "rise")));
        // Nothing is left for this owner: the first tween was stopped by its tag and the second
        // belongs to the test.
        Assert.Equal(0, Tweens.Stop(thing));
        // Finishing completes the tween even though its five-second delay has not passed. The run
        // after it outlasts delay and duration, so a second completion would show.
        Assert.Equal(1, Tweens.Finish(this));
        Host.Run(7);

        Assert.Equal((1, 0, 3), (completed, thing.Position.Y, thing.LocalScale.X));
    }

    [Fact]
    public void A_tween_can_finish_itself_from_its_own_step()
    {
        var completed = 0;
        thing.TweenScale(3, 1).EachStep(() => Tweens.Finish(thing)).Then(() => completed++);
        // The second step would show a tween that completed twice.
        Host.Step(2);
        Assert.Equal((1, 3), (completed, thing.LocalScale.X));
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_end_silently_and_one_that_throws_spares_the_others()
    {
        var calls = new List<string>();
        var other = Scenes.Create("Other").Transform;
        thing.TweenScale(2, 0.1f).Then(() => calls.Add("orphan"));
        other.TweenScale(2, 0.1f).OwnedBy(thing).Then(() => calls.Add("owned"));
        Tweens.Value(0, 1, 0.1f, _ => { }).OwnedBy(thing.Owner).Then(() => calls.Add("value"));
        // A component can go while its object stays.
        var removed = other.Owner.Add(new Idle());
        other.TweenPositionY(1, 0.1f).OwnedBy(removed).Then(() => calls.Add("removed"));
        // It would throw in every frame of its second, yet one error is logged, so a tween that
        // throws is dropped.
        Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException("broken"));
        Tweens.Delay(0.1f, () => calls.Add("bystander"));

        thing.Owner.DestroyNow();
        removed.Remove();
        Host.Run(0.5);
        // The pooled jobs that watched the destroyed object serve new tweens as though new.
        Tweens.Delay(0.1f, () => calls.Add("after"));
        other.TweenScale(3, 0.1f).Then(() => calls.Add("other"));
        Host.Run(0.5);

        Assert.Equal(["bystander", "after", "other"], calls);
        Assert.Equal(3, other.LocalScale.X);
        Assert.Single(Logged);
        ExpectError("broken");
    }

    [Fact]
    public void Only_real_time_tweens_move_while_the_game_is_frozen()
    {
        Time.Scale = 0;
        thing.TweenPositionY(1, 0.2f);
        thing.TweenScale(2, 0.2f).InRealTime();
        Host.Run(1);
        Assert.Equal((0, 2), (thing.Position.Y, thing.LocalScale.X));
    }

    [Theory]
    [InlineData(RepeatMode.Restart, 0.25f, 1)]
    [InlineData(RepeatMode.PingPong, 0.75f, 0)]
    [InlineData(RepeatMode.Accumulate, 1.25f, 2)]
    public void The_second_round_follows_the_repeat_mode(RepeatMode mode, float underWay, float last)
    {
        // At 1.25 seconds the second round is a quarter done: 0.25 from the start again, 1 - 0.25
        // on the way back, or 1 + 0.25 when rounds add up.
        thing.TweenPositionY(1, 1).Eased(Ease.Linear).Repeat(2, mode);
        Host.Run(1.25);
        Assert.Equal(underWay, thing.Position.Y, 0.001);
        Host.Run(2);
        Assert.Equal(last, thing.Position.Y);
    }

    [Fact]
    public void An_endless_chain_keeps_time_over_many_rounds_until_its_owner_stops_it()
    {
        Tweens
            .Chain()
            .Add(thing.TweenSpinBy(new(0, 0, 10), 0.11f))
            .Pause(0.14f)
            .Repeat(Tween.Forever, RepeatMode.Accumulate);
        // A round that takes no time must not trap the frame in an endless loop.
        Tweens.Chain().Pause(0).Repeat(Tween.Forever);

        // A round lasts 0.25 seconds, so 4.95 holds 19 full rounds and 0.2 of the twentieth, whose
        // spin is already over: 20 × 10 = 200 degrees. The spin's 0.11 is no whole number of
        // frames, so time left over must carry into the pause.
        Host.Run(4.95);
        Assert.Equal(1, Tweens.Stop(thing));
        Host.Run(1);

        Assert.Equal(200, thing.LocalAngles.Z, 0.1);
    }

    [Fact]
    public void A_jump_arcs_over_the_straight_line_and_a_turn_takes_the_short_way()
    {
        thing.TweenJump(new(4, 2, 0), height: 3, 1).Eased(Ease.Linear);
        thing.TweenRotation(new Vector3(0, 270, 0), 1).Eased(Ease.Linear);
        Host.Run(0.5);
        // Halfway along, the straight line is at 1 and the arc adds its full height of 3.
        Assert.Equal(4, thing.Position.Y, 0.01);
        // The short way to 270 is 90 degrees backwards, so halfway is -45, which is 315.
        Assert.Equal(315, thing.Angles.Y, 0.1);
    }

    [Fact]
    public void Moving_things_about_allocates_nothing_once_the_pool_is_warm()
    {
        // The first round fills the pool. Each round outlasts its tweens, so they are back in the
        // pool for the next.
        Hop();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Hop();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Hop()
        {
            thing.TweenJump(Vector3.One, 1, 0.1f);
            thing.TweenFacing(Vector3.UnitX, 0.1f);
            Host.Run(0.2);
        }
    }

    private sealed class Idle : Component;
}
