/*
 * Checks how a ClipPlayer moves between clips, reports events and poses parts. The constructor
 * places a player with three clips and records its events in a list. Trigger asks for a clip that
 * the next steps take up, while Play switches at once. The pose test boots a host of its own and
 * uses a local player instead of the shared one.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class ClipPlayerTests : EngineTest
{
    private readonly List<string> events = [];
    private readonly ClipPlayer player;

    public ClipPlayerTests()
    {
        player = Place(
            new ClipPlayer
            {
                Clips =
                [
                    new("Rest") { Length = 1, Loops = true },
                    new("Work")
                    {
                        Length = 1,
                        Loops = true,
                        Events = [new("Lift", 0), new("Hit", 0.6f)],
                    },
                    new("Wave") { Length = 0.5f, Next = "Rest" },
                ],
            }
        );
        player.EventReached += events.Add;
    }

    [Theory]
    [InlineData(0.5f, 2)]
    [InlineData(1, 4)]
    [InlineData(7.25f, 29)]
    [InlineData(150, 600)]
    public void Each_event_comes_once_a_loop_at_any_speed(float speed, int hits)
    {
        player.Speed = speed;
        player.Trigger("Work");
        Host.Run(4);
        // Four seconds hold 4 * speed loops of one second. At 150 these are 600, several to a
        // frame, so events must not be lost when a frame skips over whole loops.
        Assert.Equal(hits, events.Count(name => name == "Hit"));
        // The run can end just as a new loop starts, so the number of lifts is left open and the
        // alternation is checked.
        Assert.All(events.Index(), e => Assert.Equal(e.Index % 2 == 0 ? "Lift" : "Hit", e.Item));
    }

    [Fact]
    public void Asking_again_for_the_running_loop_does_not_put_off_its_hit()
    {
        // The 45 frames go past the hit at 0.6 seconds and stop short of the next loop's lift at
        // 1. Restarting the clip on each request would repeat the lift and never reach the hit.
        for (var frame = 0; frame < 45; frame++)
        {
            player.Trigger("Work");
            Host.Step();
        }
        Assert.Equal(["Lift", "Hit"], events);
    }

    [Fact]
    public void On_a_host_that_draws_a_part_fades_into_a_clip_and_back_to_its_rest_pose_or_jumps_when_one_is_played()
    {
        Host.Boot(new ServiceRegistry().Add<IOffscreenRenderer>(new PaintedScreen()));
        var figure = Scenes.Create("Figure");
        var arm = figure.AddChild("Arm").Transform;
        arm.LocalPosition = new(1, 2, 0);
        PoseClip lift = new("Lift")
        {
            Length = 1,
            Next = "Rest",
            FadeIn = 0.5f,
            Tracks = [new("Arm", PoseChannel.Y, Curve.Through((0, 6)))],
        };
        var player = figure.Add(new ClipPlayer { Clips = [new("Rest") { Length = 1, Loops = true }, lift] });
        player.Trigger("Lift");

        Host.Run(0.25);
        // Half of the 0.5 second fade has passed, so Y is halfway from its rest of 2 to the clip's
        // 6.
        Assert.Equal(4, arm.LocalPosition.Y, 0.01);
        Host.Run(0.5);
        Assert.Equal(new(1, 6, 0), arm.LocalPosition);
        Host.Run(0.5);
        // Lift ended at 1 second and handed over to Rest, which has no tracks, so by 1.25 the arm
        // is back where it stood before any clip.
        Assert.Equal(new(1, 2, 0), arm.LocalPosition);

        // Played, a clip takes over at once, and what it leaves alone goes straight back to rest.
        player.Play(ClipPlayer.NameHash("Lift"));
        Host.Step();
        Assert.Equal(6, arm.LocalPosition.Y);
        player.Play(ClipPlayer.NameHash("Rest"));
        Host.Step();
        Assert.Equal(2, arm.LocalPosition.Y);
    }

    [Fact]
    public void A_cleared_trigger_is_not_acted_on_and_a_one_off_clip_hands_over()
    {
        player.Trigger("Work");
        player.ClearTrigger("Work");
        Host.Step();
        Assert.Equal("Rest", player.CurrentClip?.Name);

        player.Trigger("Wave");
        Host.Run(0.4);
        Assert.Equal("Wave", player.CurrentClip?.Name);
        // By now 0.6 seconds have passed, more than Wave's 0.5, and its Next has taken over.
        Host.Run(0.2);
        Assert.Equal("Rest", player.CurrentClip?.Name);
    }
}
