using Halvex;

namespace Brindlemoor.Toolkits;

/// <summary>A closed polygon on the ground plane. It holds the array it is given, not a copy.</summary>
public sealed class Polygon(Vector3[] vertices)
{
    public Vector3 Center { get; } = Math3DUtils.AverageVectors(vertices);

    public static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    public static float Dot(Vector3 a, Vector3 b) => a.X * b.X + a.Z * b.Z;

    public static bool IsZero(float p) => MathF.Abs(p) < 1e-5f;

    /// <summary>Ends count. Segments on one line meet only when asked for, and then give no point.</summary>
    public static bool LineSegementsIntersect(
        Vector3 p,
        Vector3 p2,
        Vector3 q,
        Vector3 q2,
        out Vector3 intersection,
        bool considerCollinearOverlapAsIntersect = false
    )
    {
        intersection = default;
        var (r, s) = (p2 - p, q2 - q);
        var (rxs, qpxr) = (Cross(r, s), Cross(q - p, r));
        if (IsZero(rxs))
        {
            return considerCollinearOverlapAsIntersect
                && IsZero(qpxr)
                && IsZero(Cross(q - p, s))
                && (IsBetween(q, p, p2) || IsBetween(q2, p, p2) || IsBetween(p, q, q2));
        }
        var (t, u) = (Cross(q - p, s) / rxs, qpxr / rxs);
        if (t is < 0 or > 1 || u is < 0 or > 1)
            return false;
        intersection = p + t * r;
        return true;

        static bool IsBetween(Vector3 point, Vector3 a, Vector3 b) => Dot(a - point, b - point) <= 0;
    }

    /// <summary>By the even-odd rule.</summary>
    public bool IsInside(Vector3 p)
    {
        var inside = false;
        for (var i = 0; i < vertices.Length; i++)
        {
            var (a, b) = (vertices[i], vertices.GetRepeat(i - 1));
            if (a.Z < p.Z != b.Z < p.Z)
                inside ^= a.X + (p.Z - a.Z) / (b.Z - a.Z) * (b.X - a.X) < p.X;
        }
        return inside;
    }

    /// <summary>Gives the crossing with the first such edge in the order of the corners, not the nearest.</summary>
    public bool Intersect(Vector3 p0, Vector3 p1, out Vector3 intersection)
    {
        intersection = default;
        for (var i = 0; i < vertices.Length; i++)
        {
            if (LineSegementsIntersect(p0, p1, vertices[i], vertices.GetRepeat(i + 1), out intersection))
                return true;
        }
        return false;
    }
}
