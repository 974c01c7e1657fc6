using Jitter2.Dynamics.Constraints;

namespace Brindlemoor.Platform;

/// <summary>
/// Pins its object's origin to another body and turns it towards a target. Without a connected body it only turns,
/// against the world. The two bodies do not collide with each other.
/// </summary>
public sealed class DrivenJoint : Component
{
    private Quaternion restRotation;
    private BallSocket? socket;
    private AngularServo? servo;

    public PhysicsBody? ConnectedBody { get; set; }

    public Vector3 Axis { get; set; } = Vector3.UnitX;

    public Vector3 SecondaryAxis { get; set; } = Vector3.UnitY;

    /// <summary>Whether targets are worked out from world rotations rather than local ones.</summary>
    public bool InWorldSpace { get; set; }

    /// <summary>A weight for those who balance a chain of joints. The solver itself copes with unequal masses.</summary>
    public float MassScale { get; set; } = 1;

    /// <inheritdoc cref="MassScale"/>
    public float ConnectedMassScale { get; set; } = 1;

    public JointDrive Drive { get; set; }

    /// <summary>In the joint's <see cref="Frame"/>, the turn that leads from the wanted pose back to the pose at rest.</summary>
    public Quaternion TargetRotation { get; set; } = Quaternion.Identity;

    /// <summary>The space whose x is <see cref="Axis"/> and whose y is nearest to <see cref="SecondaryAxis"/>.</summary>
    public Quaternion Frame
    {
        get
        {
            var forward = Vector3.Cross(Axis, SecondaryAxis).Normalized();
            return Rotations.Look(forward, Vector3.Cross(forward, Axis).Normalized());
        }
    }

    internal void BeforeStep(PhysicsWorld physics, float seconds)
    {
        if (servo is not { IsValid: true } && !Connect(physics))
            return;

        // A spring and a damper, put as the solver's softness and share of the error corrected in a step.
        var resistance = Drive.Damper + seconds * Drive.Spring;
        servo!.MaximumTorque = resistance > 0 ? Drive.MaxTorque : 0;
        if (resistance > 0)
            (servo.Softness, servo.Bias) = (1 / resistance, seconds * Drive.Spring / resistance);
        servo.TargetRelativeOrientation = Quaternion.Normalize(
            restRotation * Frame * Quaternion.Inverse(TargetRotation) * Quaternion.Inverse(Frame)
        );
    }

    protected override void OnWake() =>
        restRotation =
            Quaternion.Inverse(ConnectedBody?.Transform.Rotation ?? Quaternion.Identity) * Transform.Rotation;

    protected override void OnEnable() => PhysicsWorld.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Remove(this, socket, servo);
        (socket, servo) = (null, null);
    }

    private bool Connect(PhysicsWorld physics)
    {
        var anchor = ConnectedBody is null ? physics.World.NullBody : ConnectedBody.Simulated;
        if (anchor is null || this.Get<PhysicsBody>()?.Simulated is not { } body)
            return false;
        if (ConnectedBody is not null)
        {
            socket = physics.World.CreateConstraint<BallSocket>(anchor, body);
            socket.Initialize(Transform.Position);
        }
        servo = physics.World.CreateConstraint<AngularServo>(anchor, body);
        servo.Initialize();
        return true;
    }
}
