/*
 * Pins down the life of scene objects and their components: waking, updates, resting, scene loads,
 * copying, transforms and routines. Most tests place Witness components, which write each callback
 * into a shared Journal, then step the host and compare the text taken from it. Order within a
 * frame is therefore part of what is checked. Times in the expected text are frame numbers, at 60
 * frames to a second.
 */
namespace Brindlemoor.Tests.Platform;

public sealed class ObjectLifeTests : EngineTest
{
    private readonly Journal journal = new();

    [Fact]
    public void A_tree_is_inert_until_it_joins_a_scene_and_then_wakes_before_it_is_enabled()
    {
        var parent = new SceneObject("parent");
        parent.Add(new Witness("a", journal));
        parent.AddChild("child").Add(new Witness("b", journal));
        Host.Step();
        Assert.Equal("", journal.Take());

        // Waking and enabling happen inside this call, for the whole tree and parent first.
        // Starting waits for the next step.
        Scenes.Add(parent);
        Assert.Equal("a:wake b:wake a:enable b:enable", journal.Take());
        // Destroy only marks the tree. It still exists, and still starts and updates in the coming
        // frame, before it is disabled and destroyed at the end of that step.
        parent.Destroy();
        Assert.True(parent.Exists());
        Host.Step();
        Assert.Equal("a:start b:start a:update b:update a:disable b:disable a:destroy b:destroy", journal.Take());
        Assert.False(parent.Exists());
        Assert.Empty(Scenes.Roots);
    }

    [Fact]
    public void A_component_that_throws_is_logged_and_the_frame_goes_on()
    {
        // Placed first, so that its exception comes before the other's update and could have cut
        // it off.
        Place(new Witness("a", journal) { updated = () => throw new InvalidOperationException("snapped") });
        Place(new Witness("b", journal));
        Host.Step();
        Assert.EndsWith("b:update", journal.Take());
        ExpectError("snapped");
    }

    [Fact]
    public void A_resting_component_misses_its_updates_and_wakes_to_its_place_even_if_it_changed_while_disabled()
    {
        var (a, b, c) = (
            Place(new Witness("a", journal)),
            Place(new Witness("b", journal)),
            Place(new Witness("c", journal))
        );
        Host.Step();
        // Drops the wake, enable, start and first update entries, so that only the updates under
        // test are compared.
        journal.Clear();

        a.Rests = true;
        // Resting from inside its own update does not undo that update: b is still listed for this
        // frame and is missing from the next.
        b.updated = () => b.Rests = true;
        Host.Step();
        Assert.Equal("b:update c:update", journal.Take());
        a.Rests = false;
        Host.Step();
        Assert.Equal("a:update c:update", journal.Take());

        // Woken by one before it in the order, it has its update in the same frame.
        (c.Rests, a.updated) = (true, () => c.Rests = false);
        Host.Step();
        Assert.Equal("a:update c:update", journal.Take());
        a.updated = null;

        // Disabled, it leaves the order and comes back last, resting or not as it is by then.
        (a.Enabled, a.Rests, a.Enabled) = (false, true, true);
        (b.Enabled, b.updated, b.Rests, b.Enabled) = (false, null, false, true);
        Host.Step();
        Assert.Equal("a:disable a:enable b:disable b:enable c:update b:update", journal.Take());
    }

    [Fact]
    public void A_held_scene_replaces_all_but_kept_objects_once_it_is_allowed_to()
    {
        var (kept, dropped) = (Scenes.Create("kept"), Scenes.Create("dropped"));
        Scenes.KeepAcrossLoads(kept);
        Scenes.Register("next", () => [new SceneObject("new")]);
        var load = Scenes.Load("next", holdActivation: true);
        // Three frames are ample for the load to be ready, so only the hold keeps the old scene in
        // place.
        Host.Step(3);
        Assert.True(dropped.Exists());

        load.AllowActivation = true;
        Host.Step();
        Assert.Equal(["kept", "new"], Scenes.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_copy_points_into_itself_through_fields_lists_and_captured_variables()
    {
        var outsider = Scenes.Create("outsider");
        // The lambda captures the local variable lamp and the list holds the same object. In a
        // copy both must lead to the copy's own lamp, while outsider, which is not in the tree,
        // stays the same object.
        var template = new Template<Witness>(() =>
        {
            var root = new SceneObject("root");
            var lamp = root.AddChild("lamp");
            return root.Add(new Witness("w", journal) { known = [lamp, outsider], updated = () => lamp.Name += "!" });
        });

        var copy = template.Instantiate();
        Host.Step();

        Assert.Equal([copy.Transform.Children[0].Owner, outsider], copy.known);
        // One step ran the copied update once, adding one mark. The prototype's lamp keeps its
        // name, so the captured variable no longer points at the prototype.
        Assert.Equal("lamp!", copy.known[0].Name);
        Assert.Equal("lamp", template.Prototype.known[0].Name);
    }

    [Fact]
    public void Moving_a_parent_carries_its_children_and_reparenting_can_keep_the_pose()
    {
        var parent = Scenes.Create("parent").Transform;
        var child = parent.Owner.AddChild("child").Transform;
        child.LocalPosition = Vector3.UnitZ;
        Assert.Equal(Vector3.UnitZ, child.Position);

        (parent.Position, parent.Angles, parent.LocalScale) = (Vector3.UnitY, new(0, 90, 0), new(2));
        // The child's offset (0, 0, 1) is doubled to (0, 0, 2), turned 90 degrees about Y to (2,
        // 0, 0) and moved up by the parent to (2, 1, 0). With no parent left, that world pose
        // becomes its local one.
        child.SetParent(null, keepWorldPose: true);

        Assert.True(Vector3.Distance(new Vector3(2, 1, 0), child.LocalPosition) < 1e-5f);
        Assert.Equal(90, child.LocalAngles.Y, 1e-3f);
        Assert.True(child.Owner.IsActiveInScene);
    }

    [Fact]
    public void A_world_place_read_once_follows_every_later_move_above_it_and_every_change_of_parent()
    {
        var top = Scenes.Create("top").Transform;
        var middle = top.Owner.AddChild("middle").Transform;
        var leaf = middle.Owner.AddChild("leaf").Transform;
        var other = Scenes.Create("other").Transform;
        (middle.LocalPosition, leaf.LocalPosition, other.Position) = (Vector3.UnitX, Vector3.UnitY, new(0, 0, 5));
        // Reading the place here matters: a remembered value would now exist, and each later
        // change above the leaf has to make it out of date.
        Assert.Equal(new Vector3(1, 1, 0), leaf.Position);

        top.Position = new(10, 0, 0);
        Assert.Equal(new Vector3(11, 1, 0), leaf.Position);
        top.LocalScale = new(2);
        // The scale applies to the offsets below top and not to its own position: 10 + 2 × 1 = 12
        // across and 2 × 1 = 2 up.
        Assert.Equal(new Vector3(12, 2, 0), leaf.Position);

        // Without keepWorldPose the local position (0, 1, 0) is kept, so the world place changes
        // with each parent.
        leaf.SetParent(other);
        Assert.Equal(new Vector3(0, 1, 5), leaf.Position);
        leaf.SetParent(middle);
        Assert.Equal(new Vector3(12, 2, 0), leaf.Position);
        leaf.SetParent(null);
        Assert.Equal(Vector3.UnitY, leaf.Position);
    }

    [Fact]
    public void Routines_keep_their_timing_and_die_with_their_host()
    {
        // The witness writes to a journal of its own, so that only the routine's notes are
        // compared.
        var host = Place(new Witness("w", new Journal()));
        var routine = host.StartRoutine(Steps());
        Host.Run(5);
        // The routine runs at once up to its first wait, hence frame 0. One second later the inner
        // routine ends, and the outer one goes on in the same frame and passes its end-of-frame
        // wait there too.
        Assert.Equal("begin@0 inner@60 outer@60 end@60", journal.Take());

        // Switching the host off ends the routine for good. Time runs again afterwards, so a
        // surviving routine would get past its one-second wait and write its last note.
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        Time.Scale = 1;
        Host.Run(5);
        Assert.False(routine.IsRunning);
        Assert.Equal("", journal.Take());

        IEnumerator<Wait> Steps()
        {
            Note("begin");
            yield return Wait.For(Inner());
            Note("outer");
            // Freezes game time, so the one-second wait below cannot end during the first run.
            Time.Scale = 0;
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.Seconds(1);
            Note("never");
        }

        IEnumerator<Wait> Inner()
        {
            yield return Wait.Seconds(1);
            Note("inner");
        }

        void Note(string what) => journal.Add($"{what}@{Time.Frame}");
    }

    [Fact]
    public void A_nudged_routine_goes_on_as_after_a_frame_and_sleeps_through_everything_else()
    {
        var host = Place(new Witness("w", new Journal()));
        var sleeper = host.StartRoutine(Sleeper());
        var waiter = host.StartRoutine(Waiter());
        Host.Run(2);
        Assert.Equal("slept@0 waited@0", journal.Take());

        // Before its turn in the frame, a nudge wakes it in that frame; after its turn, in the next. A routine that
        // waits for anything else is not hurried.
        host.updated = sleeper.Nudge;
        Host.Step();
        host.updated = null;
        Host.Step();
        Assert.Equal("slept@121", journal.Take());
        waiter.Nudge();
        // This nudges both routines on the host, but only the sleeper waits for a nudge. The
        // waiter still wakes at 3 × 60 = frame 180.
        host.NudgeRoutines();
        Host.Run(2);
        Assert.Equal("slept@123 waited@180 nudged@181 slept@182", journal.Take());

        sleeper.Stop();
        sleeper.Nudge();
        Host.Run(1);
        Assert.Equal("", journal.Take());

        IEnumerator<Wait> Sleeper()
        {
            while (true)
            {
                Note("slept");
                yield return Wait.Nudged;
            }
        }

        IEnumerator<Wait> Waiter()
        {
            Note("waited");
            yield return Wait.Seconds(3);
            Note("waited");
            while (true)
            {
                yield return Wait.Frame;
                if (Time.Frame == 181)
                {
                    Note("nudged");
                    // The sleeper was started first, so its turn in frame 181 has passed and it
                    // wakes in 182.
                    sleeper.Nudge();
                }
            }
        }

        void Note(string what) => journal.Add($"{what}@{Time.Frame}");
    }

    private sealed class Journal : List<string>, IShared
    {
        /// <summary>
        /// Empties the journal as it reads, so each comparison covers only what happened since the
        /// last one.
        /// </summary>
        public string Take()
        {
            var text = string.Join(' ', this);
            Clear();
            return text;
        }
    }

    private sealed class Witness(string name, Journal journal) : Component
    {
        public Action? updated;
        public List<SceneObject> known = [];

        public bool Rests
        {
            set => Resting = value;
        }

        protected override void OnWake() => journal.Add($"{name}:wake");

        protected override void OnEnable() => journal.Add($"{name}:enable");

        protected override void OnStart() => journal.Add($"{name}:start");

        protected override void OnUpdate()
        {
            // Written before the hook runs, so an update that throws is still on record.
            journal.Add($"{name}:update");
            updated?.Invoke();
        }

        protected override void OnDisable() => journal.Add($"{name}:disable");

        protected override void OnDestroy() => journal.Add($"{name}:destroy");
    }
}
