/*
 * Checks the physics doll on a small figure of four parts: hip, spine, head and left arm. The
 * constructor builds the figure and a "Wave" clip that turns only the arm, and each test then
 * either runs the engine to let the joints move the doll or sets a pose at once and reads the
 * arm's rotation. The clip's curve rises from 0 to 120 degrees over two seconds, which is where
 * the expected angles come from.
 */
using Brindlemoor.Foundation;
using Brindlemoor.Toolkits;
using Halvex;

namespace Brindlemoor.Tests.Toolkits;

public sealed class DollTests : EngineTest
{
    private readonly Doll doll;

    public DollTests()
    {
        var figure = new Template(BuildFigure);
        var wave = new PoseClip("Wave")
        {
            Length = 2,
            Tracks = [new("rig_LeftArm", PoseChannel.Roll, Curve.Linear(0, 0, 2, 120))],
        };
        var poses = new PoseHolder
        {
            figure = figure,
            templates =
            [
                new()
                {
                    name = "wave",
                    clip = wave,
                    time = 1,
                    normalizedTime = false,
                },
            ],
        };
        doll = figure.Instantiate().Add(new Doll { poseHolder = poses });
        // The parts have to be found before the mass can be shared out among them.
        doll.FindBodyparts();
        doll.DistributeMass();
    }

    private Bodypart Arm => doll.bodyparts.Single(part => part.partName == PartName.LeftArm);

    [Fact]
    public void A_limp_doll_falls_to_the_ground_and_holds_together()
    {
        var ground = Place(new GMGHub());
        ground.Setup();
        ground.builder!.Build();
        Impact? landing = null;
        // Subscribed before the doll is loosened, and ??= keeps only the first contact, so later
        // bounces do not replace the landing.
        doll.hip!.rb.Collided += impact => landing ??= impact;

        doll.Loosen();
        doll.AddForce(Vector3.UnitX, PushMode.VelocityChange);
        Host.Run(5);

        Assert.InRange(doll.hip.Transform.Position.Y, 0.9f, 1.5f);
        // The first part, the hip, is skipped because it falls freely; the others must stay near
        // their starting place relative to their parent.
        Assert.All(doll.bodyparts.Skip(1), part =>
            Assert.InRange(Vector3.Distance(part.startPosition, part.Transform.LocalPosition), 0, 0.05f)
        );
        Assert.Equal(1, landing!.AverageNormal().Y, 0.01f);
        Assert.Equal(4, doll.bodyparts.Sum(part => part.rb.Mass), 1e-4f);
    }

    [Fact]
    public void A_held_doll_lifts_its_arm_to_the_pose_and_drops_it_when_loosened()
    {
        doll.Solidify(true);
        // Comes after the call for the whole doll, so that the arm alone is left free to be driven
        // to the pose.
        Arm.Solidify(false);
        doll.FollowPose("wave");
        Host.Run(3);
        Assert.InRange(Rotations.Angle(Rotations.Euler(0, 0, 60), Arm.Transform.LocalRotation), 0, 3);

        doll.loosenDrive = new(0, 0.25f, 9999);
        doll.Loosen();
        Host.Run(3);
        // The arm points along X, so hanging straight down is a roll of -90, which is 150 degrees
        // from the pose's 60.
        Assert.InRange(Rotations.Angle(Rotations.Euler(0, 0, 60), Arm.Transform.LocalRotation), 120, 180);
    }

    /// <summary>
    /// With a length of 2, time 1 gives 120 * 1 / 2 = 60 degrees. A normalised 0.5 is divided by 2
    /// to 0.25 seconds, which gives 15.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 60)]
    [InlineData(true, 0.5f, 15)]
    public void A_template_is_sampled_at_its_time_which_a_normalised_one_divides_by_the_clip_length(
        bool normalized,
        float time,
        float roll
    )
    {
        var template = doll.poseHolder.templates[0];
        (template.normalizedTime, template.time) = (normalized, time);

        doll.SetToPose("wave");

        Assert.InRange(Rotations.Angle(Rotations.Euler(0, 0, roll), Arm.Transform.LocalRotation), 0, 0.1f);
    }

    [Fact]
    public void A_mask_keeps_a_part_out_of_a_pose_and_an_unknown_pose_changes_nothing()
    {
        doll.poseHolder.templates[0].mask = new PartMask { Entries = [("rig_Hip/rig_Spine/rig_LeftArm", false)] };
        // Four parts less the masked arm. The mask names a part by its path below the root.
        Assert.Equal(3, doll.SetToPose("wave")!.parts.Count);
        Assert.Null(doll.FollowPose("bow"));
        Assert.Equal(Quaternion.Identity, Arm.Transform.LocalRotation);
    }

    private static SceneObject BuildFigure()
    {
        var root = new SceneObject("Figure");
        var spine = Bone(Bone(root, "Hip", new(0, 3, 0), default), "Spine", new(0, 0.2f, 0), new(0, 0.2f, 0));
        Bone(spine, "Head", new(0, 0.4f, 0), new(0, 0.2f, 0));
        Bone(spine, "LeftArm", new(0.3f, 0.3f, 0), new(0.3f, 0, 0));
        return root;

        static SceneObject Bone(SceneObject parent, string name, Vector3 place, Vector3 middle)
        {
            var bone = parent.AddChild($"rig_{name}");
            bone.Transform.LocalPosition = place;
            bone.Add(new BoxVolume { Center = middle, Size = new(0.3f) });
            // Only a bone whose parent has a body gets a joint, so the hip, child of the bare
            // root, stays free. Parents must therefore be built before their children.
            if (parent.Get<PhysicsBody>() is { } before)
                bone.Add(new DrivenJoint { ConnectedBody = before, Axis = Vector3.UnitZ });
            bone.Add(new Bodypart { rb = bone.Add<PhysicsBody>() }).Reset();
            return bone;
        }
    }
}
