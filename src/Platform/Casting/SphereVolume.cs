/*
 * Works from the world centre and a single world radius, so the shape stays a ball under uneven
 * stretch, and overlaps reduce to comparing distances with radii.
 */
using Jitter2.Collision.Shapes;

namespace Brindlemoor.Platform;

/// <summary>A ball that grows with its object's most stretched axis.</summary>
public sealed class SphereVolume : HitVolume
{
    public float Radius { get; set; } = 0.5f;

    public override Bounds Bounds => new(WorldCenter, new Vector3(2 * WorldRadius));

    internal float WorldRadius => Radius * Math.Max(Stretch.X, Math.Max(Stretch.Y, Stretch.Z));

    internal override CastHit? Enter(Vector3 origin, Vector3 direction)
    {
        var (center, radius) = (WorldCenter, WorldRadius);
        var nearest = Vector3.Dot(center - origin, direction);
        // By Pythagoras: a radius of 1 and a centre 5 ahead and 0.6 aside give 1 - 0.36 = 0.64, so
        // the ray enters at 5 - 0.8 = 4.2.
        var halfChordSquared = radius * radius - Vector3.DistanceSquared(origin + direction * nearest, center);
        // A grazing ray misses, as does any ray at a zero radius, which is divided by below.
        if (halfChordSquared <= 0)
            return null;

        var distance = nearest - MathF.Sqrt(halfChordSquared);
        var point = origin + direction * distance;
        return distance < 0 ? null : new CastHit(this, point, (point - center) / radius, distance);
    }

    internal override IEnumerable<RigidBodyShape> CreateShapes() => [new SphereShape(WorldRadius)];

    internal override bool Touches(in OrientedBox box) => box.DistanceTo(WorldCenter) <= WorldRadius;

    internal override bool Touches(Vector3 center, float radius) =>
        Vector3.Distance(center, WorldCenter) <= radius + WorldRadius;
}
