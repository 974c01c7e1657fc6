using Jitter2.Dynamics;

namespace Brindlemoor.Platform;

/// <summary>
/// Lets physics move its object. Its shape is the <see cref="HitVolume"/>s on the object and below, down to the next
/// body, as they are when it first takes part in a step.
/// </summary>
public sealed class PhysicsBody : Component
{
    private const float LightestMass = 1e-4f;

    private readonly List<(Vector3 Push, PushMode Mode, Vector3? Point)> pushes = [];
    private (Vector3 Position, Quaternion Rotation) lastPose;
    private Vector3 centerOfMass;

    /// <summary>Raised in the step in which it first touches another thing.</summary>
    public event Action<Impact>? Collided;

    /// <summary>Raised in each later step while the two still touch.</summary>
    public event Action<Impact>? Touching;

    /// <summary>Raised in the step in which the two no longer touch; the impact has no points of contact.</summary>
    public event Action<Impact>? Parted;

    public float Mass { get; set; } = 1;

    /// <summary>The share of its speed that it loses in a second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public LockedAxes Locks { get; set; }

    public bool UsesGravity { get; set; } = true;

    /// <summary>Moved by its transform alone; it still pushes others.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Looks along its path in each step, so that it does not pass through thin things.</summary>
    public bool SweepsCollisions { get; set; }

    public Vector3 Velocity { get; set; }

    /// <summary>In radians a second.</summary>
    public Vector3 AngularVelocity { get; set; }

    internal RigidBody? Simulated { get; private set; }

    /// <summary>Saves making an impact for every contact in every step when nobody wants them.</summary>
    internal bool HearsTouching => Touching is not null;

    /// <summary>What it touches now.</summary>
    internal List<Arbiter> Contacts { get; } = [];

    /// <summary>Pushes at a world point, or at the centre of mass, in the next step.</summary>
    public void Push(Vector3 push, PushMode mode = PushMode.Force, Vector3? point = null) =>
        pushes.Add((push, mode, point));

    internal void BeforeStep(PhysicsWorld physics, float seconds)
    {
        var body = Simulated ??= Create(physics);
        body.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        (body.AffectedByGravity, body.EnableCcd) = (UsesGravity, SweepsCollisions);
        body.AllowedMotion = (MotionAxes)(~(int)Locks & 63);
        body.Damping = (Maths.Clamp01(Drag * seconds), Maths.Clamp01(AngularDrag * seconds));
        var mass = MathF.Max(Mass, LightestMass);
        if (!Maths.Approximately(body.Mass, mass))
            body.SetMassInertia(mass);
        if (lastPose != (Transform.Position, Transform.Rotation))
            MoveToTransform(body);

        (body.Velocity, body.AngularVelocity) = IsKinematic ? default : (Velocity, AngularVelocity);
        foreach (var (push, mode, point) in pushes)
        {
            var overTime = mode is PushMode.Force or PushMode.Acceleration ? seconds : 1;
            var byMass = mode is PushMode.Acceleration or PushMode.VelocityChange ? mass : 1;
            if (!IsKinematic)
                body.ApplyImpulse(push * overTime * byMass, point ?? body.Position);
        }
        pushes.Clear();
    }

    internal void AfterStep()
    {
        if (Simulated is not { } body || IsKinematic)
            return;
        (Velocity, AngularVelocity) = (body.Velocity, body.AngularVelocity);
        Quaternion rotation = body.Orientation;
        (Transform.Position, Transform.Rotation) = ((Vector3)body.Position - rotation.Rotate(centerOfMass), rotation);
        lastPose = (Transform.Position, Transform.Rotation);
    }

    internal void Announce(Contact kind, Impact impact) =>
        (
            kind switch
            {
                Contact.Began => Collided,
                Contact.Goes => Touching,
                _ => Parted,
            }
        )?.Invoke(impact);

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Remove(this);
        Simulated = null;
        Contacts.Clear();
    }

    private RigidBody Create(PhysicsWorld physics)
    {
        var volumes = this.GetAllInChildren<HitVolume>()
            .FindAll(volume => !volume.IsTrigger && volume.GetInParents<PhysicsBody>() == this);
        var center =
            volumes.Count == 0
                ? Transform.Position
                : volumes.Aggregate(Vector3.Zero, (sum, v) => sum + v.WorldCenter) / volumes.Count;
        centerOfMass = Transform.DirectionToLocal(center - Transform.Position);
        var body = physics.CreateBody(this, volumes, center);
        body.BeginCollide += arbiter => physics.Report(this, arbiter);
        body.EndCollide += arbiter => physics.ReportEnd(this, arbiter);
        MoveToTransform(body);
        return body;
    }

    private void MoveToTransform(RigidBody body)
    {
        lastPose = (Transform.Position, Transform.Rotation);
        body.Position = lastPose.Position + lastPose.Rotation.Rotate(centerOfMass);
        body.Orientation = Quaternion.Normalize(lastPose.Rotation);
    }
}
