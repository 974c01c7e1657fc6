/*
 * Checks that the catcher components pass engine callbacks on to listeners: animation clip events,
 * triggers and collisions in three and two dimensions, and the pointer. Each test puts a catcher
 * on the object concerned, attaches listeners that write to a shared list or count, and then moves
 * things and runs the host so that the engine raises the callbacks. Overlaps are set up by
 * position and noticed when physics steps, so every move is followed by a run before the next one.
 */
using Brindlemoor.Tests.Platform;
using Halvex;

namespace Brindlemoor.Tests.Foundation;

public sealed class EventCatcherTests : CanvasTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void Clip_events_named_after_the_catchers_methods_reach_its_listeners_with_their_values()
    {
        var player = Place(
            new ClipPlayer
            {
                Clips =
                [
                    new("Hop")
                    {
                        Length = 1,
                        Events =
                        [
                            new("AnimEventString", 0.1f, Text: "jump"),
                            new("AnimEventFloat", 0.2f, Number: 3),
                            new("AnimEventStringFloat", 0.3f, "land", 2),
                            new("Step", 0.4f, "ignored"),
                        ],
                    },
                ],
            }
        );
        var catcher = player.Owner.Add<EventCatcherAnimation>();
        catcher.stringEvents!.AddListener(text => heard.Add(text));
        catcher.floatEvents!.AddListener(value => heard.Add($"{value}"));
        catcher.stringFloatEvents!.AddListener((text, value) => heard.Add($"{text} {value}"));

        Host.Run(0.5);
        // With the event itself gone, a call to the catcher must do nothing instead of failing.
        catcher.stringEvents = null;
        catcher.AnimEventString("unheard");

        Assert.Equal(["jump", "3", "land 2"], heard);
    }

    [Fact]
    public void A_trigger_tells_of_a_volume_coming_in_staying_and_going()
    {
        var gate = Place(new BoxVolume { Size = new(2, 2, 2), IsTrigger = true });
        var catcher = gate.Owner.Add<EventCatcherTrigger>();
        Listen(catcher.onTriggerEnter, "in");
        Listen(catcher.onTriggerStay, "stay");
        Listen(catcher.onTriggerExit, "out");
        var ball = Place(new SphereVolume { Radius = 0.5f });
        ball.Transform.Position = new(5, 0, 0);
        Host.Run(0.1);
        Assert.Empty(heard);

        // The box reaches to x = 1 and the ball from 0.9, so they overlap by 0.1. At x = 5 they
        // were well apart.
        ball.Transform.Position = new(1.4f, 0, 0);
        Host.Run(0.1);
        // Switching the volume off inside the trigger counts as leaving it, although it has not
        // moved.
        ball.Enabled = false;
        Host.Run(0.1);

        Assert.Equal("in SphereVolume", heard[0]);
        Assert.Equal("out SphereVolume", heard[^1]);
        Assert.All(heard[1..^1], line => Assert.Equal("stay SphereVolume", line));
        // The number of stay events depends on how many physics steps fit into the runs, so a
        // range is checked and not a count.
        Assert.InRange(heard.Count, 4, 9);
    }

    [Fact]
    public void Flat_boxes_tell_triggers_and_bumps_apart()
    {
        var zone = Place(new FlatBox { Size = new(2, 2), IsTrigger = true });
        var zoneCatcher = zone.Owner.Add<EventCatcherTrigger2D>();
        Listen(zoneCatcher.onTriggerEnter2D, "zone in");
        Listen(zoneCatcher.onTriggerExit2D, "zone out");
        var wall = Place(new FlatBox { Size = new(2, 2) });
        wall.Transform.Position = new(10, 0, 0);
        var wallCatcher = wall.Owner.Add<EventCatcherCollision2D>();
        // The wall is solid, so this catcher must stay silent. Its label would show up in the list
        // if bumps were also told as triggers.
        var ignoredTrigger = wall.Owner.Add<EventCatcherTrigger2D>();
        Listen(wallCatcher.onCollisionEnter2D, "wall hit");
        Listen(wallCatcher.onCollisionStay2D, "wall held");
        Listen(ignoredTrigger.onTriggerEnter2D, "wall as trigger");

        var puck = Place(new FlatBox { Size = new(1, 1) });
        puck.Transform.Position = new(1.2f, 0, 0);
        Host.Run(0.1);
        // One move leaves the zone and enters the wall, whose left side is at x = 9 while the puck
        // reaches 9.5.
        puck.Transform.Position = new(9, 0.5f, 0);
        Host.Run(0.1);

        Assert.Equal(
            ["zone in FlatBox", "zone out FlatBox", "wall hit FlatBox", "wall held FlatBox"],
            heard.Distinct()
        );
    }

    [Fact]
    public void A_body_tells_of_its_contacts_as_they_begin_go_on_and_end()
    {
        var ground = Place(new BoxVolume { Size = new(20, 1, 20) });
        // The ground is 1 thick, so its top lies at height 0. The ball starts with its lowest
        // point at 0.5 and has to fall before the first contact.
        ground.Transform.Position = new(0, -0.5f, 0);
        var ball = Place(new PhysicsBody());
        ball.Owner.Add(new SphereVolume { Radius = 0.5f });
        ball.Transform.Position = new(0, 1, 0);
        var catcher = ball.Owner.Add<EventCatcherCollision>();
        var (began, went, ended) = (0, 0, 0);
        catcher.onCollisionEnter.AddListener(impact =>
        {
            Assert.Same(ground.Owner, impact.Other);
            began++;
        });
        catcher.onCollisionStay.AddListener(_ => went++);
        catcher.onCollisionExit.AddListener(_ => ended++);

        Host.Run(1.5);
        Assert.Equal((1, 0), (began, ended));
        Assert.True(went > 10, $"It stayed for {went} steps.");

        // The push lifts the ball off, and 0.3 seconds is too short for it to land and begin a
        // second contact.
        ball.Velocity = new(0, 10, 0);
        Host.Run(0.3);
        Assert.Equal((1, 1), (began, ended));
    }

    [Fact]
    public void The_pointer_is_heard_coming_over_pressing_clicking_and_leaving()
    {
        var target = Solid(Root, 100, 100);
        var catcher = target.Owner.Add<EventCatcherPointer>();
        Listen(catcher.pointerEnter, "enter");
        Listen(catcher.pointerDown, "down");
        Listen(catcher.pointerClick, "click");
        Listen(catcher.pointerUp, "up");
        Listen(catcher.pointerExit, "exit");
        var middle = new Vector2(270, 480);

        // The pointer starts 200 to the side, outside the 100 wide target, so that moving to the
        // middle counts as entering.
        Host.Engine.Input.MovePointer(middle + new Vector2(200, 0));
        Host.Step();
        Host.Engine.Input.MovePointer(middle);
        Host.Step();
        Host.Click(middle);
        Host.Engine.Input.MovePointer(middle + new Vector2(200, 0));
        Host.Step();

        // A click is told after the release that completes it. The first word is enough here,
        // since Listen may add a type name.
        Assert.Equal(["enter", "down", "up", "click", "exit"], heard.Select(line => line.Split(' ')[0]));
    }

    /// <summary>
    /// Adds the type name when the argument is a component, which shows that the listener was
    /// handed the other object's part. Other arguments leave the bare label.
    /// </summary>
    private void Listen<T>(Brindlemoor.Foundation.AuthoredEvent<T> raised, string what) =>
        raised.AddListener(argument => heard.Add(argument is Component part ? $"{what} {part.GetType().Name}" : what));
}
