/*
 * Builds its world-space box afresh from the transform for each query and leaves ray entry,
 * distance and overlap to it, so a moved object needs no refresh.
 */
using Jitter2.Collision.Shapes;

namespace Brindlemoor.Platform;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxVolume : HitVolume
{
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds Bounds => new Bounds(Center, Size).Transformed(Transform.LocalToWorld);

    /// <summary>
    /// Halved because the box reaches out from its centre: a size of 2 on an axis stretched by 3
    /// gives a half size of 3.
    /// </summary>
    private OrientedBox Box => new(WorldCenter, Size * Stretch / 2, Transform.Rotation);

    internal override CastHit? Enter(Vector3 origin, Vector3 direction) =>
        Box.Enter(origin, direction) is var (distance, normal)
            ? new CastHit(this, origin + direction * distance, normal, distance)
            : null;

    internal override IEnumerable<RigidBodyShape> CreateShapes() => [new BoxShape(Size * Stretch)];

    internal override OrientedBox Probe => Box;

    internal override bool Touches(in OrientedBox box) => Box.Touches(box);

    internal override bool Touches(Vector3 center, float radius) => Box.DistanceTo(center) <= radius;
}
