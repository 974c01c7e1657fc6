/*
 * Turns the mesh's index triples into triangles, in world space for rays and about the volume's
 * centre for physics. Rays test the triangles themselves, while overlaps use only the world
 * bounds, so a hollow in the mesh still counts as touched. Without a mesh there are no faces to
 * hit.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Brindlemoor.Platform;

/// <summary>The front faces of a mesh, for ground that stands still. Overlap tests use the box around it.</summary>
public sealed class MeshVolume : HitVolume
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    private OrientedBox Box => new(Bounds.Center, Bounds.Extents, Quaternion.Identity);

    internal override CastHit? Enter(Vector3 origin, Vector3 direction)
    {
        CastHit? nearest = null;
        foreach (var (a, b, c) in Faces(Transform.PointToWorld))
        {
            var normal = Vector3.Cross(b - a, c - a);
            var approach = Vector3.Dot(direction, normal);
            var distance = Vector3.Dot(a - origin, normal) / approach;
            // Approach is negative only against a front face, so this drops back faces, parallel
            // ones and those without area. With no hit yet the last comparison is with null and
            // thus false.
            if (approach >= 0 || distance < 0 || distance >= nearest?.Distance)
                continue;
            var point = origin + direction * distance;
            // The point lies in the triangle's plane and is inside when it is on the inner side of
            // all three edges.
            if (IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
                nearest = new CastHit(this, point, Vector3.Normalize(normal), distance);

            bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;
        }
        return nearest;
    }

    /// <summary>
    /// Rotation and position are left out here. Faces without area are dropped, as they have no
    /// normal.
    /// </summary>
    internal override IEnumerable<RigidBodyShape> CreateShapes() =>
        Faces(point => (point - Center) * Stretch)
            .Where(face => !Vector3.Cross(face.B - face.A, face.C - face.A).IsZero())
            .Select(face => new TriangleShape(new TriangleMesh([new JTriangle(face.A, face.B, face.C)]), 0));

    internal override OrientedBox Probe => Box;

    internal override bool Touches(in OrientedBox box) => Box.Touches(box);

    internal override bool Touches(Vector3 center, float radius) => Box.DistanceTo(center) <= radius;

    private IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Faces(Func<Vector3, Vector3> place) =>
        Mesh?.Triangles.Select(index => place(Mesh.Positions[index])).Chunk(3).Select(v => (v[0], v[1], v[2])) ?? [];
}
