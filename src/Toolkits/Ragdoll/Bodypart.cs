using Brindlemoor.Toolkits;

namespace Halvex;

/// <summary>One bone of a ragdoll, with its body and the joint that holds it to the bone before.</summary>
public sealed class Bodypart : Component
{
    public required PhysicsBody rb;
    public DrivenJoint? joint;
    public HitVolume? col;
    public PartName partName;

    public Vector3 startPosition { get; private set; }

    public Quaternion startRotation { get; private set; } = Quaternion.Identity;

    /// <summary>Fills the fields from what is on the object.</summary>
    [DevCommand("Reset")]
    public void Reset()
    {
        (rb, joint, col) = (this.Require<PhysicsBody>(), this.Get<DrivenJoint>(), this.GetInChildren<HitVolume>());
        TryMatchPart();
    }

    /// <summary>Takes the part whose name is nearest to the object's, after any prefix that ends in an underscore.</summary>
    [DevCommand("Match part name")]
    public void TryMatchPart()
    {
        var name = Owner.Name[(Owner.Name.IndexOf('_') + 1)..];
        partName = Enum.GetValues<PartName>().MinBy(part => StringUtils.LevenshteinDistance(name, part.ToString()));
    }

    public void SetSlerpDrive(CustomJointDrive drive) => joint?.Drive = drive.ToJointDrive();

    /// <summary>Its own mass, that of the parts that hang from it, or both.</summary>
    public float CalculateMass(bool includeSelf, bool includeChild) =>
        (includeSelf ? rb.Mass : 0)
        + this.GetAllInChildren<Bodypart>()
            .Where(part => includeChild && part != this && part.joint?.ConnectedBody == rb)
            .Sum(part => part.rb.Mass * part.joint!.MassScale + part.CalculateMass(false, true));

    public void Solidify(bool b) => rb.IsKinematic = b;

    protected override void OnWake() =>
        (startPosition, startRotation) = (Transform.LocalPosition, Transform.LocalRotation);

    public readonly record struct CustomJointDrive(float spring, float damp, float maxForce)
    {
        public JointDrive ToJointDrive() => new(spring, damp, maxForce);
    }
}
