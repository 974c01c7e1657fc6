/*
 * Checks the small transform and alpha animations by running the engine for set spans of time and
 * comparing the result with the resting state. Placed puts an animation on its own object at Home,
 * and the tests then drive it through Enabled, TurnOn and TurnOff. Two rules recur: an animation
 * stopped midway puts back what it found, while a finished glide or fade leaves the value alone.
 * Expected values follow from the speeds, times and offsets given in each test.
 */
using Halvex;

namespace Brindlemoor.Tests.Ui.Widgets;

public sealed class QuickAnimationTests : EngineTest
{
    private static readonly Vector3 Home = new(5, 0, 0);

    /// <summary>
    /// Position and Enabled are set before the object enters the scene, so an animation that begins
    /// on entry finds Home as its resting place. With enabled false nothing begins until the test
    /// turns it on.
    /// </summary>
    private static T Placed<T>(T animation, bool enabled = true)
        where T : QuickAnimBase
    {
        var owner = new SceneObject(typeof(T).Name);
        owner.Transform.LocalPosition = Home;
        animation.Enabled = enabled;
        owner.Add(animation);
        Scenes.Add(owner);
        return animation;
    }

    [Fact]
    public void A_glider_glides_home_and_only_a_glide_cut_short_is_undone()
    {
        var started = 0;
        var completed = 0;
        var glider = Placed(
            new Glider
            {
                fromOffset = new(0, 100, 0),
                onStart = () => started++,
                onComplete = () => completed++,
            }
        );
        // No time has run yet, so the offset is applied on entering the scene and not on the first
        // frame.
        Assert.Equal(Home + new Vector3(0, 100, 0), glider.Transform.LocalPosition);

        Host.Run(0.1);
        Assert.NotEqual(Home, glider.Transform.LocalPosition);
        // Only 0.1 seconds have run and the glide is still under way, so switching it off snaps
        // the object back to Home.
        glider.Enabled = false;
        Assert.Equal(Home, glider.Transform.LocalPosition);

        glider.Enabled = true;
        Host.Run(0.5);
        Assert.Equal(Home, glider.Transform.LocalPosition);
        // The second glide has completed, so a position set afterwards belongs to someone else and
        // must survive the switch-off.
        glider.Transform.LocalPosition = new(9, 9, 9);
        glider.Enabled = false;
        Assert.Equal(new(9, 9, 9), glider.Transform.LocalPosition);
        // Two starts but one completion: the glide cut short at 0.1 seconds never calls
        // onComplete.
        Assert.Equal((2, 1), (started, completed));
    }

    [Fact]
    public void Turning_a_glider_on_begins_it_once_from_its_own_home()
    {
        var glider = Placed(new Glider { fromOffset = new(0, 100, 0) }, enabled: false);

        glider.TurnOn();
        // The second call must not take the current, shifted position as home. If it did, the
        // glide would end 100 units too high.
        glider.TurnOn();
        Assert.Equal(Home + new Vector3(0, 100, 0), glider.Transform.LocalPosition);
        Host.Run(0.5);
        Assert.Equal(Home, glider.Transform.LocalPosition);

        glider.TurnOff(revert: true);
        glider.TurnOff(revert: true);
        Assert.False(glider.Enabled);
        Assert.Equal(Home, glider.Transform.LocalPosition);
    }

    [Fact]
    public void A_zoomer_and_a_fader_cut_short_put_back_what_they_had()
    {
        var zoomer = Placed(new Zoomer { time = 1 }, enabled: false);
        zoomer.Transform.LocalScale = new(2);
        zoomer.TurnOn();
        // A zoomer starts from zero scale, so the scale of 2 has to be remembered before the first
        // change for the revert to restore it.
        Assert.Equal(Vector3.Zero, zoomer.Transform.LocalScale);
        Host.Run(0.5);
        zoomer.TurnOff(revert: true);
        Assert.Equal(new Vector3(2), zoomer.Transform.LocalScale);

        var image = Scenes.Create("Picture").Add(new Image { Alpha = 0.8f });
        var fader = image.Owner.Add(new Fader { toAlpha = 0.2f, delay = 0.5f });
        // At 0.4 seconds the delay of 0.5 is still running and alpha is untouched. A further 1.2
        // seconds take it past both the delay and the fade.
        Host.Run(0.4);
        Assert.Equal(0.8f, image.Alpha);
        Host.Run(1.2);
        Assert.Equal(0.2f, image.Alpha, 0.001);
        fader.Enabled = false;
        Assert.Equal(0.2f, image.Alpha, 0.001);

        // Alpha is already 0.2 here, so this run starts at its own target and switching it off can
        // give back no other value.
        fader.Enabled = true;
        Host.Run(1);
        fader.Enabled = false;
        Assert.Equal(0.2f, image.Alpha, 0.001);
    }

    /// <summary>
    /// A time-based trip takes the given time each way, so with time 1 the height is 50 at 0.5, 100
    /// at 1, 50 at 1.5 and 0 at 2 seconds. By speed, 100 units at 20 per second take 5 seconds,
    /// whatever time says. A time of 0 leaves the mover at home.
    /// </summary>
    [Theory]
    [InlineData(Mover.TimeMode.TimeBased, 1, 0.5, 50)]
    [InlineData(Mover.TimeMode.TimeBased, 1, 1, 100)]
    [InlineData(Mover.TimeMode.TimeBased, 1, 1.5, 50)]
    [InlineData(Mover.TimeMode.TimeBased, 1, 2, 0)]
    [InlineData(Mover.TimeMode.SpeedBased, 1, 5, 100)]
    [InlineData(Mover.TimeMode.TimeBased, 0, 0.5, 0)]
    public void A_mover_goes_out_to_its_offset_and_back(Mover.TimeMode mode, float time, double after, float height)
    {
        var mover = Placed(
            new Mover
            {
                targetOffset = new(0, 100, 0),
                timeMode = mode,
                time = time,
                speed = 20,
            }
        );
        Host.Run(after);
        Assert.Equal(Home.Y + height, mover.Transform.LocalPosition.Y, 0.5);
        Assert.Equal(Home.X, mover.Transform.LocalPosition.X, 0.001);

        mover.Enabled = false;
        Assert.Equal(Home, mover.Transform.LocalPosition);
    }

    [Fact]
    public void A_mover_without_an_offset_stays_at_home_and_points_at_its_target()
    {
        var mover = Placed(new Mover { targetOffset = Vector3.Zero });
        Host.Run(1);
        Assert.Equal(Home, mover.Transform.LocalPosition);

        mover.TargetWorldPos = new(5, 30, 0);
        // The world target is stored as an offset from home: (5, 30, 0) less (5, 0, 0) gives (0,
        // 30, 0).
        Assert.Equal(new Vector3(0, 30, 0), mover.targetOffset);
        Assert.Equal(new Vector3(5, 30, 0), mover.TargetWorldPos);
    }

    [Fact]
    public void A_pulser_swells_once_a_period_and_shrinks_back_on_the_way_out()
    {
        var pulser = Placed(new Pulser { scale = new(0.5f), time = 1 });
        Host.Run(0.5);
        // The pulse is added to the resting scale, so half a period gives 1 + 0.5, and the full
        // period is back at 1.
        Assert.Equal(1.5f, pulser.Transform.LocalScale.X, 0.02);
        Host.Run(0.5);
        Assert.Equal(1f, pulser.Transform.LocalScale.X, 0.02);
        Host.Run(0.25);

        pulser.TurnOff(revert: true);
        Assert.Equal(Vector3.One, pulser.Transform.LocalScale);
    }

    [Fact]
    public void Spinners_tilters_and_rollers_turn_and_are_put_straight_again()
    {
        var spinner = Placed(new Spinner { speed = 45 });
        var tilter = Placed(new Tilter { range = 10, speed = 90 });
        var roller = Placed(
            new Roller
            {
                angle = new(0, 0, 40),
                singleDuration = 0.5f,
                interval = 0.5f,
                ease = Ease.Linear,
            }
        );

        // One second at 45 degrees per second gives 45. The roller turns 40 degrees in its first
        // half second and rests for the next, so it still reads 40 here and reaches 80 half a
        // second later.
        Host.Run(1);
        Assert.Equal(45, spinner.Transform.LocalAngles.Z, 0.5);
        Assert.Equal(10, tilter.Transform.LocalAngles.Z, 0.2);
        Assert.Equal(40, roller.Transform.LocalAngles.Z, 0.5);
        Host.Run(0.5);
        Assert.Equal(80, roller.Transform.LocalAngles.Z, 0.5);

        foreach (var animation in new QuickAnimBase[] { spinner, tilter, roller })
        {
            animation.Enabled = false;
            Assert.Equal(0, animation.Transform.LocalAngles.Z, 0.001);
        }
        // A roller that kept its sequence running while disabled would have turned again within
        // this second.
        Host.Run(1);
        Assert.Equal(0, roller.Transform.LocalAngles.Z, 0.001);
    }
}
