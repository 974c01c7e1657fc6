/*
 * Mirrors the game's bodies, joints and loose hit volumes in a Jitter world, steps it in each
 * fixed update and copies the results back. A body adds itself to Bodies when enabled and gets its
 * Jitter body through CreateBody on its first BeforeStep. During the step, Jitter's collision
 * events reach Report and ReportEnd, which only queue impacts. Handlers hear of them at the end of
 * OnFixedUpdate, after the transforms are updated.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Brindlemoor.Platform;

/// <summary>Steps the bodies. It comes into being with the first of them, so a game without any pays nothing.</summary>
internal sealed class PhysicsWorld : Component, IBroadPhaseFilter
{
    private static readonly PerBoot<PhysicsWorld> current = new(() =>
    {
        var host = Scenes.Add(new SceneObject("Physics") { Hidden = true });
        Scenes.KeepAcrossLoads(host);
        return host.Add<PhysicsWorld>();
    });

    private readonly Dictionary<HitVolume, RigidBody> scenery = [];
    private readonly List<(PhysicsBody PhysicsBody, Contact Kind, Impact Impact)> impacts = [];
    /// <summary>
    /// Contacts begun since the last announcement, which keeps Touching from being raised in the
    /// same step as Collided.
    /// </summary>
    private readonly HashSet<Arbiter> fresh = [];

    public static PhysicsWorld Current => current.Value;

    public World World { get; } = new() { AllowDeactivation = false, SolverIterations = (16, 4) };

    public List<PhysicsBody> Bodies { get; } = [];

    public List<DrivenJoint> Joints { get; } = [];

    /// <summary>A simulated body with the owner's rotation, whose origin is the given world point.</summary>
    public RigidBody CreateBody(Component owner, IEnumerable<HitVolume> volumes, Vector3 origin)
    {
        var body = World.CreateRigidBody();
        body.Tag = owner;
        foreach (var volume in volumes)
        {
            var offset = owner.Transform.DirectionToLocal(volume.WorldCenter - origin);
            var turn = JMatrix.CreateFromQuaternion(
                Quaternion.Inverse(owner.Transform.Rotation) * volume.Transform.Rotation
            );
            // Preserve skips working out mass for each volume; SetMassInertia below does it once,
            // when all shapes are in place.
            body.AddShapes(
                volume.CreateShapes().Select(shape => new TransformedShape(shape, offset, turn)),
                MassInertiaUpdateMode.Preserve
            );
        }
        if (owner is PhysicsBody)
            body.SetMassInertia(1);
        return body;
    }

    /// <summary>
    /// Reads Simulated, so the caller must clear that only afterwards.
    /// </summary>
    public void Remove(PhysicsBody body)
    {
        Bodies.Remove(body);
        if (body.Simulated is { } simulated)
            World.Remove(simulated);
    }

    public void Remove(DrivenJoint joint, params Constraint?[] constraints)
    {
        Joints.Remove(joint);
        foreach (var constraint in constraints)
        {
            // Jitter drops a body's constraints along with the body, so some may already be
            // invalid here.
            if (constraint is { IsValid: true })
                World.Remove(constraint);
        }
    }

    public void Report(PhysicsBody body, Arbiter arbiter)
    {
        body.Contacts.Add(arbiter);
        fresh.Add(arbiter);
        impacts.Add((body, Contact.Began, ImpactOf(body, arbiter)));
    }

    public void ReportEnd(PhysicsBody body, Arbiter arbiter)
    {
        // Contacts that the body no longer lists are ignored, so Parted follows only a contact
        // that was reported as begun.
        if (body.Contacts.Remove(arbiter))
            impacts.Add((body, Contact.Ended, new Impact(OtherOf(body, arbiter).Owner, [])));
    }

    private static Component OtherOf(PhysicsBody body, Arbiter arbiter) =>
        (Component)(arbiter.Body1 == body.Simulated ? arbiter.Body2 : arbiter.Body1).Tag!;

    private static Impact ImpactOf(PhysicsBody body, Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        // Both bodies share one normal, so it is flipped for Body1. A ball that is Body1 on a
        // floor, with normal (0, -1, 0), gets (0, 1, 0), away from the floor.
        var sign = arbiter.Body1 == body.Simulated ? -1 : 1;
        var used = data.UsageMask;
        Vector3[] normals = [data.Contact0.Normal, data.Contact1.Normal, data.Contact2.Normal, data.Contact3.Normal];
        // The low four bits tell which contact slots are filled: a mask of 5 keeps Contact0 and
        // Contact2.
        var touching = normals.Where((_, i) => (used & (1 << i)) != 0).Select(normal => normal * sign);
        return new Impact(OtherOf(body, arbiter).Owner, [.. touching]);
    }

    /// <summary>
    /// Lets a pair collide only if the layer table allows it and neither is joined to the other by
    /// its DrivenJoint. Without a joint the left side is null, which differs from any component, so
    /// the pair passes.
    /// </summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is RigidBodyShape { RigidBody.Tag: Component a }
        && proxyB is RigidBodyShape { RigidBody.Tag: Component b }
        && (LayerTable.CollisionMask(a.Owner.Layer) & (1 << b.Owner.Layer)) != 0
        && a.Get<DrivenJoint>()?.ConnectedBody != b
        && b.Get<DrivenJoint>()?.ConnectedBody != a;

    protected override void OnWake() => World.BroadPhaseFilter = this;

    protected override void OnFixedUpdate()
    {
        // With kinematic bodies alone nothing is stepped, and their pushes stay queued.
        if (!Bodies.Exists(body => !body.IsKinematic))
            return;
        FollowScenery();
        // Bodies go before joints, so each Simulated exists by the time a joint prepares.
        Bodies.ForEach(body => body.BeforeStep(this, Time.FixedDelta));
        Joints.ForEach(joint => joint.BeforeStep(this, Time.FixedDelta));
        World.Step(Time.FixedDelta, multiThread: false);

        // Parents first, since moving one carries its children along.
        foreach (var body in Bodies.OrderBy(body => Depth(body.Transform)))
            body.AfterStep();
        foreach (var body in Bodies.Where(body => body.HearsTouching))
        foreach (var arbiter in body.Contacts)
            if (!fresh.Contains(arbiter))
                impacts.Add((body, Contact.Goes, ImpactOf(body, arbiter)));
        fresh.Clear();
        // Copied and cleared first, so that a handler which causes new reports cannot disturb this
        // loop; those wait for the next step.
        var happened = impacts.ToArray();
        impacts.Clear();
        foreach (var (body, kind, impact) in happened)
            body.Announce(kind, impact);
    }

    /// <summary>
    /// A root has depth 1 and its child 2.
    /// </summary>
    private static int Depth(Transform? transform) => transform is null ? 0 : 1 + Depth(transform.Parent);

    /// <summary>Volumes that belong to no body are obstacles that do not give way.</summary>
    private void FollowScenery()
    {
        // Removing entries while looping is allowed for a .NET dictionary; adding is not, so new
        // volumes wait for the second loop.
        foreach (var (volume, body) in scenery)
        {
            if (volume.IsRunning && !volume.IsTrigger)
                continue;
            World.Remove(body);
            scenery.Remove(volume);
        }
        foreach (
            var volume in Casts.Volumes.Where(volume => !volume.IsTrigger && volume.GetInParents<PhysicsBody>() is null)
        )
        {
            if (!scenery.TryGetValue(volume, out var body))
            {
                // The volume is its own owner and origin, so its shapes sit at zero offset and the
                // body's pose is simply the volume's.
                scenery[volume] = body = CreateBody(volume, [volume], volume.WorldCenter);
                body.MotionType = MotionType.Static;
            }
            if (
                body.Position != (JVector)volume.WorldCenter
                || body.Orientation != (JQuaternion)volume.Transform.Rotation
            )
                (body.Position, body.Orientation) = (volume.WorldCenter, volume.Transform.Rotation);
        }
    }
}
