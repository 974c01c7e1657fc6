/*
 * Lists parts whose spelling matters: Bodypart matches object names against it, and Side looks for
 * Left or Right in it.
 */
namespace Brindlemoor.Toolkits;

/// <summary>The parts of a humanoid figure.</summary>
public enum PartName
{
    None,
    Hip,
    Spine,
    Spine1,
    Spine2,
    Neck,
    Head,
    LeftUpLeg,
    LeftLeg,
    LeftFoot,
    RightUpLeg,
    RightLeg,
    RightFoot,
    LeftShoulder,
    LeftArm,
    LeftForeArm,
    LeftHand,
    RightShoulder,
    RightArm,
    RightForeArm,
    RightHand,
}
