using Jitter2.Collision.Shapes;

namespace Brindlemoor.Platform;

/// <summary>A shape that <see cref="Casts"/> can find while it is enabled, on the layer of its object.</summary>
public abstract class HitVolume : Component
{
    private readonly ContactEvents<HitVolume> contacts = new();

    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Takes no part in physics, but tells when other volumes come into it, stay and go.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Raised on a trigger, in a physics step, for another volume that has come to touch it.</summary>
    public event Action<HitVolume>? TriggerEntered
    {
        add => Watch(Contact.Began, value);
        remove => contacts.Remove(Contact.Began, value);
    }

    /// <summary>Raised on a trigger in each later physics step while the other volume still touches it.</summary>
    public event Action<HitVolume>? TriggerStayed
    {
        add => Watch(Contact.Goes, value);
        remove => contacts.Remove(Contact.Goes, value);
    }

    /// <summary>Raised on a trigger when the other volume no longer touches it, or has stopped running.</summary>
    public event Action<HitVolume>? TriggerLeft
    {
        add => Watch(Contact.Ended, value);
        remove => contacts.Remove(Contact.Ended, value);
    }

    public Vector3 WorldCenter => Transform.PointToWorld(Center);

    /// <summary>The box around the shape in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>How much the object and its parents stretch each of its axes.</summary>
    protected Vector3 Stretch => Vector3.Abs(Transform.WorldScale);

    /// <summary>Where a ray with a unit direction enters the shape. One that starts inside does not.</summary>
    internal abstract CastHit? Enter(Vector3 origin, Vector3 direction);

    /// <summary>The shape for physics, at its size in the world, about its own centre.</summary>
    internal abstract IEnumerable<RigidBodyShape> CreateShapes();

    internal abstract bool Touches(in OrientedBox box);

    /// <summary>Whether the two shapes touch; boxes and balls exactly, other shapes by the box around them.</summary>
    internal bool Overlaps(HitVolume other) =>
        this is SphereVolume ball ? other.Touches(ball.WorldCenter, ball.WorldRadius) : other.Touches(Probe);

    internal virtual OrientedBox Probe => new(Bounds.Center, Bounds.Extents, Quaternion.Identity);

    internal void Report(Contact kind, HitVolume other) => contacts.Report(kind, other);

    internal abstract bool Touches(Vector3 center, float radius);

    protected override void OnEnable() => Casts.Volumes.Add(this);

    // Volumes are only compared while someone listens, so a scene without triggers pays nothing.
    private void Watch(Contact kind, Action<HitVolume>? added)
    {
        contacts.Add(kind, added);
        OverlapWatch.Current.Watch(this);
    }

    protected override void OnDisable() => Casts.Volumes.Remove(this);
}
