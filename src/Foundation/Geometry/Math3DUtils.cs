namespace Halvex;

/// <summary>Projections, triangles, splines and extents in space.</summary>
public static class Math3DUtils
{
    /// <summary>The projection of a vector, or next to nothing when it points away.</summary>
    public static Vector3 ProjectForward(Vector3 baseVec, Vector3 projectOn) =>
        MathF.Cos(MathF.Min(Maths.Angle(baseVec, projectOn), 90) * Maths.DegToRad)
        * baseVec.Length()
        * projectOn.Normalized();

    public static Vector3 ProjectPointOnLine(Vector3 point, Vector3 linePoint, Vector3 lineDir) =>
        lineDir.LengthSquared() < float.Epsilon
            ? linePoint
            : linePoint + lineDir * Vector3.Dot(point - linePoint, lineDir) / lineDir.LengthSquared();

    /// <summary>The vector from the point to its foot on the line.</summary>
    public static Vector3 PointToLine(Vector3 point, Vector3 linePoint, Vector3 lineDir) =>
        ProjectPointOnLine(point, linePoint, lineDir) - point;

    /// <summary>Projects on the segment's line; true when the foot lies between its ends.</summary>
    public static bool ProjectPointOnSegment(Vector3 point, Vector3 sA, Vector3 sB, out Vector3 proj, out float factor)
    {
        var direction = (sB - sA).Normalized();
        var along = Vector3.Dot(point - sA, direction);
        proj = sA + direction * along;
        factor = along / Vector3.Distance(sA, sB);
        return factor is >= 0 and <= 1;
    }

    /// <summary>True when the lines pass closest within both segments, however far apart they are there.</summary>
    public static bool LineSegmentApproxIntersect(
        Vector3 pa1,
        Vector3 pa2,
        Vector3 pb1,
        Vector3 pb2,
        out Vector3 intersect
    )
    {
        intersect = default;
        var (dA, dB, between) = (pa2 - pa1, pb2 - pb1, pa1 - pb1);
        var (a, b, e) = (dA.LengthSquared(), Vector3.Dot(dA, dB), dB.LengthSquared());
        var (c, f) = (Vector3.Dot(dA, between), Vector3.Dot(dB, between));
        var denominator = a * e - b * b;
        if (denominator == 0)
            return false;
        var (s, t) = ((b * f - c * e) / denominator, (a * f - c * b) / denominator);
        if (s is < 0 or > 1 || t is < 0 or > 1)
            return false;
        intersect = (pa1 + dA * s + pb1 + dB * t) / 2;
        return true;
    }

    /// <summary>On the ground plane, in either winding. Edges and corners count as inside.</summary>
    public static bool IsInTriangle(Vector3 p, Vector3 t1, Vector3 t2, Vector3 t3)
    {
        var (a, b, c) = (Turn(t1, t2), Turn(t2, t3), Turn(t3, t1));
        return (a <= 0 && b <= 0 && c <= 0) || (a >= 0 && b >= 0 && c >= 0);

        float Turn(Vector3 from, Vector3 to) => (p.X - to.X) * (from.Z - to.Z) - (from.X - to.X) * (p.Z - to.Z);
    }

    /// <summary>The weights of the three corners; true when none is negative.</summary>
    public static bool Barycentric(Vector3 p, Vector3 a, Vector3 b, Vector3 c, out float u, out float v, out float w)
    {
        var (ab, ac, ap) = (b - a, c - a, p - a);
        var (d00, d01, d11) = (ab.LengthSquared(), Vector3.Dot(ab, ac), ac.LengthSquared());
        var (d20, d21) = (Vector3.Dot(ap, ab), Vector3.Dot(ap, ac));
        var denominator = d00 * d11 - d01 * d01;
        v = (d11 * d20 - d01 * d21) / denominator;
        w = (d00 * d21 - d01 * d20) / denominator;
        u = 1 - v - w;
        return u >= 0 && v >= 0 && w >= 0;
    }

    public static Vector3 InverseBarycentric(Vector3 a, Vector3 b, Vector3 c, float u, float v, float w) =>
        a * u + b * v + c * w;

    /// <summary>The point of the uniform spline between p1 (at 0) and p2 (at 1).</summary>
    public static Vector3 GetCatmullRomPosition(float t, Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        0.5f
        * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t * t + (3 * p1 - p0 - 3 * p2 + p3) * t * t * t);

    public static BoundsInt GetBounds(IReadOnlyList<Vector3Int> points) =>
        points.Count == 0
            ? default
            : BoundsInt.FromMinMax(points.Aggregate(Vector3Int.Min), points.Aggregate(Vector3Int.Max));

    public static Bounds GetBounds(IReadOnlyList<Vector3> points) =>
        points.Count == 0 ? default : Bounds.FromMinMax(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));

    public static Vector3 AverageVectors(IReadOnlyList<Vector3>? points) =>
        points is null or [] ? default : points.Aggregate(Vector3.Add) / points.Count;
}
