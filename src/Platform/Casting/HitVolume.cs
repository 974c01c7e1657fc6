using Jitter2.Collision.Shapes;

namespace Brindlemoor.Platform;

/// <summary>A shape that <see cref="Casts"/> can find while it is enabled, on the layer of its object.</summary>
public abstract class HitVolume : Component
{
    /// <summary>The middle of the shape, in its object's space.</summary>
    public Vector3 Center { get; set; }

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

    internal abstract bool Touches(Vector3 center, float radius);

    protected override void OnEnable() => Casts.Volumes.Add(this);

    protected override void OnDisable() => Casts.Volumes.Remove(this);
}
