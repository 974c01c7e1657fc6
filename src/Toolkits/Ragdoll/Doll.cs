/*
 * Runs operations over the whole ragdoll by looping through the bodyparts list, which
 * FindBodyparts fills from the children. Pose calls look a pose up by name in poseHolder, then
 * Apply pairs its entries with parts and hands each pair to a callback. Setting and tweening write
 * transforms, while following writes joint drives and targets and remembers the pose in
 * followingPose.
 */
using Brindlemoor.Toolkits;

namespace Halvex;

/// <summary>The root of a ragdoll: makes its parts limp, driven or solid, pushes them and brings them into poses.</summary>
public sealed class Doll : Component
{
    public Bodypart? hip;
    public List<Bodypart> bodyparts = [];
    public required PoseHolder poseHolder;
    public Bodypart.CustomJointDrive defaultDrive = new(100, 5, 9999);
    public Bodypart.CustomJointDrive loosenDrive = new(0.25f, 0.25f, 9999);
    public Pose? followingPose;

    [DevCommand("Find bodyparts")]
    public void FindBodyparts()
    {
        bodyparts = this.GetAllInChildren<Bodypart>();
        hip = PartNamed(PartName.Hip);
    }

    /// <summary>Shares the present total out as a human's is.</summary>
    [DevCommand("Distribute mass")]
    public void DistributeMass()
    {
        // With at least one weighted part the shares sum to 1, so the total is kept while names
        // are distinct: a hip and a head totalling 10 get 8 and 2. A part named None gets 0.
        var total = bodyparts.Sum(part => part.rb.Mass);
        var shares = PartNameUtils.GetNormalizedMasses(bodyparts.Select(part => part.partName));
        bodyparts.ForEach(part => part.rb.Mass = total * shares.GetValueOrDefault(part.partName));
    }

    [DevCommand("Naturalize mass scales")]
    public void CorrectMassScales()
    {
        foreach (var part in bodyparts)
        {
            part.joint?.MassScale = 1;
            // The division binds before ??, so a joint with no connected body gets 1. A mass of 2
            // held by a mass of 8 gives 0.25.
            part.joint?.ConnectedMassScale = part.rb.Mass / part.joint.ConnectedBody?.Mass ?? 1;
        }
    }

    public void Loosen() => bodyparts.ForEach(part => part.SetSlerpDrive(loosenDrive));

    public void Solidify(bool b) => bodyparts.ForEach(part => part.Solidify(b));

    /// <summary>Every part gets the whole force.</summary>
    public void AddForce(Vector3 force, PushMode mode, Vector3? position = null) =>
        bodyparts.ForEach(part => part.rb.Push(force, mode, position));

    public void SetVelocity(Vector3 velo) => bodyparts.ForEach(part => part.rb.Velocity = velo);

    public void ClearVelocity() => bodyparts.ForEach(part => part.rb.Velocity = part.rb.AngularVelocity = Vector3.Zero);

    public void ClearFollowingPose() => followingPose = null;

    public Pose? GetPose(string name, bool allowManual) => poseHolder.GetPose(name, allowManual);

    public Pose? SetToPose(string poseName) => Apply(GetPose(poseName, allowManual: false), SetToPose);

    public Pose? TweenToPose(string poseName, float duration) =>
        Apply(GetPose(poseName, allowManual: false), (part, posePart) => TweenToPose(part, posePart, duration));

    /// <summary>Drives the joints towards the pose. Asking again for the one being followed changes nothing.</summary>
    public Pose? FollowPose(string poseName, Bodypart.CustomJointDrive? overrideDrive = null)
    {
        var pose = GetPose(poseName, allowManual: true);
        // Poses compare by reference, which works because poseHolder hands out the same Pose each
        // time. Loosen leaves followingPose set, so call ClearFollowingPose before following the
        // same pose again to restore its drives.
        if (pose is not null && pose != followingPose)
            followingPose = Apply(pose, (part, posePart) => FollowPose(part, posePart, pose, overrideDrive));
        return pose;
    }

    private static void SetToPose(Bodypart part, PosePart posePart) =>
        (part.Transform.LocalPosition, part.Transform.LocalAngles) = (posePart.localPos, posePart.localEul);

    private static void TweenToPose(Bodypart part, PosePart posePart, float duration)
    {
        part.Transform.TweenLocalPosition(posePart.localPos, duration);
        part.Transform.TweenLocalRotation(posePart.localEul, duration);
    }

    private void FollowPose(Bodypart part, PosePart posePart, Pose pose, Bodypart.CustomJointDrive? overrideDrive)
    {
        part.SetSlerpDrive(overrideDrive ?? defaultDrive);
        // A manual rotation is already a joint target. A sampled one is a local rotation,
        // converted against the startRotation that the part records on waking.
        if (pose.isManual)
            part.joint?.TargetRotation = posePart.localRot;
        else
            part.joint?.SetTargetRotation(posePart.localRot, part.startRotation);
    }

    private Pose? Apply(Pose? pose, Action<Bodypart, PosePart> apply)
    {
        // A null pose runs no step and comes back as null, and entries without a matching part are
        // skipped.
        foreach (var posePart in pose?.parts ?? [])
        {
            if (PartNamed(posePart.part) is { } part)
                apply(part, posePart);
        }
        return pose;
    }

    private Bodypart? PartNamed(PartName name) => bodyparts.Find(part => part.partName == name);
}
