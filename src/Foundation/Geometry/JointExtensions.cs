/*
 * Turns a wanted rotation into the TargetRotation of a driven joint, which is relative to the
 * start rotation and expressed in the joint's frame. The public setters choose between world and
 * local space, then go through SetTargetRotationInternal to Aim, the one place that writes to the
 * joint.
 */
namespace Halvex;

/// <summary>Aims a joint at a rotation given as a transform would have it.</summary>
public static class JointExtensions
{
    public static void SetTargetRotation(this DrivenJoint joint, Quaternion target, Quaternion start) =>
        joint.SetTargetRotationInternal(target, start, joint.InWorldSpace);

    public static void SetTargetRotationWorld(
        this DrivenJoint joint,
        Quaternion targetWorldRotation,
        Quaternion startWorldRotation
    )
    {
        // A mismatch is logged but does not stop the call: the rotation is still set, as a world
        // one.
        if (!joint.InWorldSpace)
        {
            Log.Error(
                "SetTargetRotation must be used with joints that are configured in world space. For local space joints, use SetTargetRotationLocal.",
                joint
            );
        }
        joint.SetTargetRotationInternal(targetWorldRotation, startWorldRotation, inWorld: true);
    }

    public static void SetTargetRotationLocal(
        this DrivenJoint joint,
        Quaternion targetLocalRotation,
        Quaternion startLocalRotation
    )
    {
        if (joint.InWorldSpace)
        {
            Log.Error(
                "SetTargetRotationLocal should not be used with joints that are configured in world space. For world space joints, use SetTargetRotation.",
                joint
            );
        }
        joint.SetTargetRotationInternal(targetLocalRotation, startLocalRotation, inWorld: false);
    }

    public static void SetTargetRotationInternal(
        this DrivenJoint joint,
        Quaternion target,
        Quaternion start,
        bool inWorld
    )
    {
        // Brings the target into the parent's space; without a parent, world space already is that
        // space. The start is used as given.
        if (inWorld && joint.Transform.Parent is { } parent)
            target = Quaternion.Inverse(parent.Rotation) * target;
        Aim(joint, Quaternion.Inverse(target) * start);
    }

    /// <summary>The earlier form, which leaves the parent out of a world target.</summary>
    public static void SetTargetRotationInternal_OLD(
        this DrivenJoint joint,
        Quaternion target,
        Quaternion start,
        bool inWorld
    ) => Aim(joint, inWorld ? start * Quaternion.Inverse(target) : Quaternion.Inverse(target) * start);

    /// <summary>
    /// Expresses the turn in the axes of Frame. If target equals start, the turn and the result are
    /// both the identity; with an identity Frame, a target 30 degrees past start gives a turn of
    /// -30 degrees.
    /// </summary>
    private static void Aim(DrivenJoint joint, Quaternion turnBack) =>
        joint.TargetRotation = Quaternion.Inverse(joint.Frame) * turnBack * joint.Frame;
}
