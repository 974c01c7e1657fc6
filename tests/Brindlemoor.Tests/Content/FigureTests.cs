/*
 * Tests the animated figures: that orders start the right clips, that strokes and fidgets keep
 * time, that bodies differ by skin and sex, and that detail and poses come out as expected. A
 * figure is built by Figures or Bodies, put into a scene or copied from a template, and moved on
 * by stepping the host; then its current clip, meshes or transforms are read. The detail tests
 * boot the host with a renderer before they build a body, since its presence tells figures that
 * they will be seen. The pose test drives a Puppet directly instead of the host.
 */
using Brindlemoor.Content;
using Brindlemoor.Economy;
using Brindlemoor.Simulation;

namespace Brindlemoor.Tests.Content;

public sealed class FigureTests : EngineTest
{
    /// <summary>
    /// Ten seconds at speed 1 must give 10 strokes, and at speed 6 they must give 60.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 6)]
    public void A_copied_worker_strikes_once_a_second_at_speed_one_and_is_heard_before_each_hit(bool pickaxe, int speed)
    {
        // The worker is a copy made by a template, so the wiring from clip to digging events has
        // to survive the copying.
        var worker = new Template<WorkerAnimatorController>(() =>
            Figures.Worker("Default", female: false)
        ).Instantiate();
        // Each start adds an opening bracket and each hit a closing one, so a single comparison
        // checks both the number of strokes and that start and hit alternate.
        var strokes = "";
        worker.onStartDiggingEvent = () => strokes += "(";
        worker.onDiggingEvent = () => strokes += ")";

        worker.ChangeSpeed(speed);
        (pickaxe ? worker.Pickaxe : (Action)worker.Sholve)();
        Host.Run(10);

        Assert.Equal(string.Concat(Enumerable.Repeat("()", 10 * speed)), strokes);
    }

    [Fact]
    public void Every_order_that_a_figure_can_be_given_has_a_clip()
    {
        var worker = Figures.Worker("Default", female: true);
        var carrier = Figures.Carrier("Default");
        var elder = Figures.Elder(WorldType.Earth);
        var giant = Figures.Giant(WorldType.Earth);
        var bather = Figures.Bather(0);

        // AssertObeys adds Walk and Idle to every list, which is why the bather needs no orders of
        // its own here.
        AssertObeys(worker, worker.Sholve, worker.Pickaxe, worker.Congrat, worker.Sleep);
        AssertObeys(carrier, carrier.Carry);
        AssertObeys(elder, elder.Bumbum, elder.Idle1);
        AssertObeys(giant, giant.Smash, giant.Congrat);
        AssertObeys(bather);
        AssertFidgets(Figures.Fisher());
        AssertFidgets(Figures.Lounger());
    }

    [Fact]
    public void An_islander_fidgets_in_both_ways_now_and_then_and_always_settles_back()
    {
        var islander = Scenes.Add(Figures.Fisher().Owner).Require<RandomIdleAnimator>();
        // Holds each change of clip with its time. Because the loop begins with Idle as the last
        // clip, the idle that the figure starts in is not recorded.
        var starts = new List<(double At, string Clip)>();
        var now = 0.0;
        for (var last = "Idle"; now < 120; now += 1 / 60.0)
        {
            Host.Step();
            if (islander.animator.CurrentClip?.Name is { } clip && clip != last)
                starts.Add((now, last = clip));
        }

        var fidgets = starts.Where(start => start.Clip != "Idle").ToList();
        Assert.Equal(["Idle1", "Idle2"], fidgets.Select(start => start.Clip).Distinct().Order());
        // Each fidget is followed by a return to Idle, except that the two minutes may run out
        // during the last one, which leaves one Idle fewer.
        Assert.InRange(starts.Count(start => start.Clip == "Idle"), fidgets.Count - 1, fidgets.Count);
        // Pairs each start with the one before it, and the first with zero: starts at 7 and 15
        // give the gaps 7 and 8. The slack of 0.05 is three steps of a sixtieth of a second.
        Assert.All(fidgets.Select(start => start.At).Prepend(0).Zip(fidgets.Select(start => start.At)), gap =>
            Assert.InRange(gap.Second - gap.First, 5 - 0.05, 10 + 0.05)
        );
    }

    [Fact]
    public void No_two_skins_or_sexes_are_the_same_shape()
    {
        // Each body is reduced to one number, the summed distance of its mesh points from their
        // mesh's origin, so two bodies of the same shape would give the same number. Where the
        // parts stand on the body does not enter into it.
        var shapes = Figures
            .SkinIds.SelectMany(skin => new[] { Bodies.Worker(skin, false), Bodies.Worker(skin, true) })
            .Select(body =>
                body.Posed("Idle", 0).GetAllInChildren<MeshRenderer>().SelectMany(part => part.Mesh?.Positions ?? [])
            )
            .Select(points => points.Sum(point => point.Length()))
            .ToList();

        // Every skin gives two bodies, so 44 stands for 22 skins, and another skin raises the
        // number by two.
        Assert.Equal(44, shapes.Distinct().Count());
    }

    [Theory]
    [InlineData("Default", false)]
    [InlineData("Clown", true)]
    public void The_game_shows_a_figure_with_fewer_triangles_than_its_picture_and_in_the_same_shape(
        string skin,
        bool female
    )
    {
        // Has to come before the bodies are built, or they would not know that they are to be
        // seen.
        Host.Boot(new ServiceRegistry().Add<IOffscreenRenderer>(new UnusedRenderer()));
        var inGame = Parts(Scenes.Add(Bodies.Worker(skin, female).Owner));
        var picture = Parts(Bodies.Worker(skin, female).Posed("Idle", 0));

        Assert.Equal(picture.Keys.Order(), inGame.Keys.Order());
        Assert.True(inGame.Values.Sum(mesh => mesh.TriangleCount) < picture.Values.Sum(mesh => mesh.TriangleCount));
        // Fewer triangles must not change the outline: for each part the two opposite corners of
        // its bounds may be off by less than 0.05 together.
        Assert.All(picture, part =>
        {
            var (drawn, full) = (inGame[part.Key].Bounds, part.Value.Bounds);
            Assert.True(
                Vector3.Distance(drawn.Min, full.Min) + Vector3.Distance(drawn.Max, full.Max) < 0.05f,
                part.Key
            );
        });

        // Keyed by the name of the owner, so two visible parts with the same name would make
        // ToDictionary throw.
        static Dictionary<string, Mesh> Parts(SceneObject figure) =>
            figure
                .GetAllInChildren<MeshRenderer>()
                .Where(part => part.Enabled && part.Mesh is not null)
                .ToDictionary(part => part.Owner.Name, part => part.Mesh!);
    }

    [Fact]
    public void A_figure_shows_the_detail_of_its_size_on_screen_which_its_copies_share_and_a_picture_keeps_its_own()
    {
        Host.Boot(new ServiceRegistry().Add<IOffscreenRenderer>(new UnusedRenderer()));
        Host.Engine.Resize(new(540, 960));
        // The far camera takes in twice the height of the near one, so the same figure appears
        // half as large through it.
        var (near, far) = (Place(new Camera { OrthographicSize = 10 }), Place(new Camera { OrthographicSize = 20 }));
        var template = new Template<ClipPlayer>(() => Bodies.Worker("Default", female: false).Player);
        var (worker, twin, doubled) = (Shown(template), Shown(template), Shown(template));
        // Twice the size through the far camera looks as large as normal size through the near
        // one, so this copy must end up with the same mesh as the worker.
        doubled.Transform.LocalScale = new(2);
        var picture = Bodies.Worker("Default", female: false).Posed("Idle", 0);
        var pictureHead = Head(picture);

        // The far mesh is kept aside before the worker is fitted again, because the second fit
        // replaces it; this also shows that detail can return after it was reduced.
        Fit(worker, far);
        var farHead = Head(worker);
        Fit(worker, near);
        Fit(twin, near);
        Fit(doubled, far);
        Fit(picture, far);

        Assert.True(farHead.TriangleCount < Head(worker).TriangleCount);
        // Same compares references: copies at one level of detail must share a single mesh and not
        // merely have equal ones.
        Assert.Same(Head(worker), Head(twin));
        Assert.Same(Head(worker), Head(doubled));
        Assert.Same(pictureHead, Head(picture));

        SceneObject Shown(Template<ClipPlayer> figure) => figure.Instantiate().Owner;
        // Stands in for drawing a frame: the camera is shown to the first renderer of the figure,
        // and the head's mesh is looked up afterwards.
        static void Fit(SceneObject figure, Camera camera) =>
            figure.GetAllInChildren<MeshRenderer>()[0].OnBeforeDraw(camera);
        static Mesh Head(SceneObject figure) =>
            figure.GetAllInChildren<MeshRenderer>().Single(part => part.Owner.Name == Limb.Head).Mesh!;
    }

    [Fact]
    public void A_worker_stands_exactly_as_its_clips_say_through_each_fade_and_after_something_else_moves_a_part()
    {
        var figure = Bodies.Worker("Default", female: false);
        var clips = figure.Player.Clips;
        // Body is found by name and added to the parts. It must not be a FigurePart too, as a
        // repeated key would make the dictionary below throw.
        var parts = figure.Owner.GetAllInChildren<FigurePart>().Select(part => part.Transform).Append(Body()).ToList();
        var rest = parts.ToDictionary(
            part => part,
            part => Channels(part.LocalPosition, part.LocalAngles, part.LocalScale)
        );
        // last is the pose expected in the latest frame, and held is the pose that the current
        // fade starts from; both begin at rest.
        var (last, held) = (rest, rest);
        var puppet = new Puppet(figure.Transform, clips);

        // Going through the clips forwards and then backwards fades between each pair of
        // neighbours in both directions, and from the final clip into itself.
        foreach (var clip in clips.Concat(clips.Reverse()))
        {
            // Hold comes before the first Pose of the new clip, so that the fade starts from the
            // pose just reached; held follows it in the expected values.
            puppet.Hold();
            held = last;
            for (var step = 0; step < 60; step++)
            {
                // Halfway through, another moves a part that the clip moves and one that it leaves be, and the clip
                // then stands still for a frame, so that nothing but the outside change could move them back.
                var time = (step - (step > 30 ? 1 : 0)) * 0.037f % clip.Length;
                // Steps 30 and 31 both give 30 × 0.037 = 1.11 before the wrap, and the weight has
                // long been 1, so the puppet is asked for the very same pose twice.
                if (step == 31)
                {
                    parts.Single(part => part.Owner.Name == "Head").LocalAngles = new(0, 90, 0);
                    Body().LocalPosition += Vector3.UnitX;
                    parts.Single(part => part.Owner.Name == "Eyes").LocalScale = new(3);
                }
                // The fade starts at weight 0, which is the held pose alone, and is complete from
                // step 7 on.
                var weight = MathF.Min(1, step / 7f);
                puppet.Pose(clip, time, weight);

                last = parts.ToDictionary(part => part, part => Expected(part, clip, time, weight));
                Assert.All(parts, part =>
                {
                    // Nine numbers for each part: position from 0, angles from 3 and scale from 6.
                    // Vector3 takes the first three of what it is given. The comparison is exact,
                    // so Expected has to blend by the same arithmetic as the puppet.
                    var values = last[part];
                    Assert.Equal(new Vector3(values), part.LocalPosition);
                    Assert.Equal(Rotations.Euler(new Vector3(values[3..])), part.LocalRotation);
                    Assert.Equal(new Vector3(values[6..]), part.LocalScale);
                });
            }
        }

        Transform Body() => figure.Transform.Find("Body")!;

        // Starts from a copy of the rest values, so a channel without a track returns to rest
        // rather than keeping what the previous clip left there. Below full weight each number is
        // blended on its own: from 10 to 17 at weight 3/7 gives 13.
        float[] Expected(Transform part, PoseClip clip, float time, float weight)
        {
            var values = rest[part].ToArray();
            foreach (var track in clip.Tracks.Where(track => track.Part == part.Owner.Name))
                values[(int)track.Channel] = track.Curve.Evaluate(time);
            return weight < 1 ? [.. held[part].Zip(values, (from, to) => float.Lerp(from, to, weight))] : values;
        }

        // Rest angles from 180 up are taken below 0, so that a fade takes the short way round.
        static float[] Channels(Vector3 position, Vector3 angles, Vector3 scale) =>
            [.. Of(position), .. Of(angles - 360 * Vector3.Round(angles / 360)), .. Of(scale)];

        static float[] Of(Vector3 v) => [v.X, v.Y, v.Z];
    }

    /// <summary>
    /// Goes through the enum itself, so a new carried type is tested at once. The diagonal of the
    /// bounds catches an item that is missing, tiny or oversized.
    /// </summary>
    [Fact]
    public void A_carrier_has_an_armful_for_every_carried_type() =>
        Assert.All(Enum.GetValues<CarriedModel.Type>(), type =>
            Assert.InRange(HeldItems.Build(type).Require<MeshRenderer>().Bounds.Size.Length(), 0.9f, 2)
        );

    /// <summary>Each fidget plays when asked for and hands back to the idle it interrupted.</summary>
    private void AssertFidgets(RandomIdleAnimator figure)
    {
        Scenes.Add(figure.Owner);
        foreach (var (order, clip) in new (Action, string)[] { (figure.Idle1, "Idle1"), (figure.Idle2, "Idle2") })
        {
            order();
            Host.Step();
            Assert.Equal(clip, figure.animator.CurrentClip?.Name);
            // Runs just past the end of the clip, as the return to Idle can only be seen once the
            // fidget is over.
            Host.Run(figure.animator.CurrentClip!.Length + 0.1);
            Assert.Equal("Idle", figure.animator.CurrentClip?.Name);
        }
    }

    /// <summary>
    /// Compares the name of the order with the clip that is playing one step later, so an order
    /// without a clip of that name fails here. The figure has to be in the scene for the step to
    /// reach it.
    /// </summary>
    private void AssertObeys(AnimatorController figure, params Action[] orders)
    {
        Scenes.Add(figure.Owner);
        foreach (var order in orders.Append(figure.Walk).Append(figure.Idle))
        {
            order();
            Host.Step();
            Assert.Equal(figure.CurrentParam, figure.animator.CurrentClip?.Name);
        }
    }

    // Only its presence matters: it tells the figures that they are to be seen.
    private sealed class UnusedRenderer : IOffscreenRenderer
    {
        /// <summary>
        /// A test that did take a picture would fail here.
        /// </summary>
        public Texture CaptureScreen() => throw new NotSupportedException();

        public Texture Capture(Camera camera, IReadOnlyList<MeshRenderer> model, int width, int height) =>
            throw new NotSupportedException();
    }
}
