using Brindlemoor.Foundation;
using Halvex;

namespace Brindlemoor.Tests.Foundation;

public sealed class HelperComponentTests : EngineTest
{
    [Theory]
    [InlineData(16 / 9f, false, 16)]
    [InlineData(0.5625f, false, 16)]
    [InlineData(0.5f, false, 18)]
    [InlineData(0.5f, true, 16)]
    [InlineData(2f, true, 4.5f)]
    public void The_camera_keeps_the_width_and_height_it_is_told_to_in_view(float aspect, bool isMax, float size)
    {
        var camera = Place(new Camera { FixedAspect = aspect });
        camera.Owner.Add(new CameraMaintainer { isMax = isMax });
        Assert.Equal(size, camera.OrthographicSize, 1e-4f);
    }

    [Fact]
    public void A_perspective_camera_keeps_its_angles_and_a_shapeless_one_is_left_alone()
    {
        var wide = Place(new Camera { IsOrthographic = false, FixedAspect = 1 });
        wide.Owner.Add<CameraMaintainer>();
        Assert.Equal(60, wide.FieldOfView, 1e-3f);

        var narrow = Place(new Camera { IsOrthographic = false, FixedAspect = 0.5f });
        narrow.Owner.Add<CameraMaintainer>();
        Assert.Equal(72.10f, narrow.FieldOfView, 0.01f);

        var shapeless = Place(new Camera { FixedAspect = 0, OrthographicSize = 3 });
        shapeless.Owner.Add<CameraMaintainer>();
        Assert.Equal(3, shapeless.OrthographicSize);
    }

    [Fact]
    public void The_wrapper_drives_the_figures_clips_by_name_and_tag()
    {
        var player = Place(
            new ClipPlayer
            {
                Clips =
                [
                    new("Rest")
                    {
                        Length = 1,
                        Loops = true,
                        Tag = "idle",
                    },
                    new("Work") { Length = 1, Loops = true },
                ],
            }
        );
        var wrapper = player.Owner.Add<AnimatorWrapper>();
        Assert.Same(player, wrapper.animator);
        Assert.True(wrapper.IsAtState("idle", checkTag: true));

        wrapper.SetTrigger("Work");
        Assert.True(wrapper.IsBeforeState("Work"));
        Assert.True(wrapper.IsAtState("Rest"));
        Host.Step();
        Assert.True(wrapper.IsAtState("Work"));
        wrapper.Play("Rest");
        Assert.Equal("Rest", player.CurrentClip?.Name);
        Assert.Equal(ClipPlayer.NameHash("Work"), wrapper.GetHash("Work"));
        Assert.Equal(["Work", "Rest"], wrapper.animHashDict.Keys);
    }

    [Fact]
    public void A_value_is_moved_from_where_it_is_and_stops_with_the_wrapper()
    {
        var player = Place(new ClipPlayer { Clips = [new("Rest") { Length = 1 }] });
        var wrapper = player.Owner.Add<AnimatorWrapper>();
        wrapper.SetFloat("speed", 2);
        wrapper.DoFloat("speed", null, 4, 1);
        Host.Run(0.5);
        var midway = player.GetFloat(ClipPlayer.NameHash("speed"));
        Assert.InRange(midway, 2.5f, 3.9f);

        wrapper.Remove();
        Host.Run(1);
        Assert.Equal(midway, player.GetFloat(ClipPlayer.NameHash("speed")));
        Assert.Null(new AnimatorWrapper().DoFloat("speed", 0, 1, 1));
    }

    [Fact]
    public void Playing_a_clip_straight_away_replaces_the_last_such_playing()
    {
        var figure = Scenes.Create("Figure");
        var arm = figure.AddChild("Arm").Transform;
        var wrapper = figure.Add<AnimatorWrapper>();
        PoseClip lift = new("Lift") { Length = 1, Tracks = [new("Arm", PoseChannel.Y, Curve.Linear(0, 0, 1, 10))] };

        wrapper.DirectPlay(lift);
        Host.Run(0.5);
        Assert.Equal(5, arm.LocalPosition.Y, 0.2f);

        wrapper.DirectPlay(
            lift,
            new()
            {
                speed = 2,
                loopType = AnimatorWrapper.PlayLoopType.Yoyo,
                overrideLoops = 2,
            }
        );
        Host.Run(0.25);
        Assert.Equal(5, arm.LocalPosition.Y, 0.2f);
        Host.Run(0.5);
        Assert.Equal(5, arm.LocalPosition.Y, 0.2f);
        Host.Run(0.5);
        Assert.Equal(0, arm.LocalPosition.Y, 0.01f);
        Assert.Null(wrapper.DirectPlay(null));
    }

    [Fact]
    public void One_shots_go_through_one_lasting_player_and_a_missing_clip_is_only_a_warning()
    {
        var player = AudioPlayer.Player;
        List<SoundClip> played = [];
        player.oneShotSource!.Played += played.Add;
        var clip = new SoundClip(() => new float[10]);

        player.PlayOneShot(clip, 0.5f);
        player.PlayOneShot(null);
        Assert.Equal([clip], played);
        ExpectLog(LogLevel.Warning, "No audio clip");

        Scenes.Register("Next", () => []);
        Scenes.LoadNow("Next");
        Assert.Same(player, AudioPlayer.Player);
        Assert.Equal("AudioPlayer", player.Owner.Name);
    }

    [Fact]
    public void The_particle_wrapper_hears_births_one_a_frame_and_then_the_stop_and_the_end()
    {
        var emitter = Place(
            new ParticleEmitter
            {
                Styles =
                [
                    new()
                    {
                        Rate = 600,
                        Lifetime = (0.5f, 0.5f),
                        Speed = (1, 2),
                    },
                ],
                Duration = float.PositiveInfinity,
            }
        );
        var wrapper = emitter.Owner.Add(new ParticlesWrapper { ps = emitter });
        var (births, stopped, ended) = (0, -1, -1);
        wrapper.OnEmit((_, particle) => births++);
        wrapper.Play();
        wrapper.OnStop(_ => stopped = Time.Frame);
        wrapper.OnComplete(_ => ended = Time.Frame);
        Host.Run(0.25);
        emitter.Stop();
        Host.Run(1);

        Assert.InRange(births, 13, 16);
        Assert.True(stopped > 0 && ended > stopped + 20, $"stopped {stopped}, ended {ended}");
        Assert.Throws<InvalidOperationException>(() => Place(new ParticlesWrapper()).Play());
    }

    [Fact]
    public void A_hidden_helper_outlives_its_scene_but_gives_up_its_children_when_that_scene_goes()
    {
        Scenes.Register("First", () => [new SceneObject("Scratch pad")]);
        Scenes.Register("Second", () => []);
        Scenes.LoadNow("First");
        var pad = Scenes.FindNamed("Scratch pad")!;
        pad.AddChild("Sketch");
        HideAndDontSaver.Set(pad);
        var shown = HideAndDontSaver.Set(Scenes.Create("Shown"), hidden: false);
        Host.Step();
        Assert.True(pad.Hidden);
        Assert.False(shown.Owner.Hidden);

        Scenes.LoadNow("Second");

        Assert.True(pad.Exists());
        Assert.Equal(0, pad.Transform.ChildCount);
        Assert.Null(pad.Get<HideAndDontSaver>());
    }

    [Fact]
    public void Authoring_helpers_switch_off_leave_or_outlive_their_objects()
    {
        var sketch = Place(new InactiveIngame());
        var debugOnly = Place(new DebugOnly());
        var kept = Place(new DontDestroyOnLoad());
        var note = Place(new PointOfInfo());
        Assert.Null(PointOfInfo.Create(Vector3.One, "hint", "", null));
        Host.Step();

        Assert.False(sketch.Owner.IsActive);
        // A release build keeps a debug-only object only in a developer run.
#if DEBUG
        Assert.True(debugOnly.Owner.Exists());
#else
        Assert.Equal(App.IsDev, debugOnly.Owner.Exists());
#endif
        Assert.False(note.Owner.Exists());
        Scenes.Register("Next", () => []);
        Scenes.LoadNow("Next");
        Assert.Equal([kept.Owner], Scenes.Roots);
    }

    [Fact]
    public void In_a_developer_run_a_note_is_placed_where_it_is_asked_for()
    {
        Host.IsDev = true;
        Host.Boot();
        var parent = Scenes.Create("Site").Transform;
        parent.Position = new(1, 0, 0);
        var note = PointOfInfo.Create(new(2, 3, 4), "dig here", "soft ground", parent)!;

        Assert.Equal("poi-dig here", note.Owner.Name);
        Assert.Same(parent, note.Transform.Parent);
        Assert.Equal(new(2, 3, 4), note.Transform.Position);
        Assert.Equal(("dig here", "soft ground", Color.Black), (note.title, note.details, note.visual.textColor));
    }

    [Fact]
    public void A_rotator_turns_its_object_about_its_own_axes()
    {
        var spinner = Place(new Rotator { speed = 0.9f, rotary = Vector3.UnitY });
        spinner.Transform.LocalAngles = new(90, 0, 0);
        Host.Run(1);
        var expected = Rotations.Euler(90, 0, 0) * Rotations.Euler(0, 90, 0);
        Assert.True(MathF.Abs(Quaternion.Dot(expected, spinner.Transform.LocalRotation)) > 0.9999f);
    }
}
