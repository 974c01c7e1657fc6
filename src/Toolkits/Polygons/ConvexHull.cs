namespace Brindlemoor.Toolkits;

/// <summary>Wraps points on the ground plane; heights are carried along but play no part.</summary>
public static class ConvexHull
{
    private const int Collinear = 0;
    private const int Clockwise = 1;
    private const int Anticlockwise = 2;

    /// <summary>0 for a straight line, 1 for a clockwise turn and 2 for an anticlockwise one, with z drawn upwards.</summary>
    public static int Orientation(Vector3 p, Vector3 q, Vector3 r) =>
        Polygon.Cross(r - q, q - p) switch
        {
            > 0 => Clockwise,
            < 0 => Anticlockwise,
            _ => Collinear,
        };

    /// <summary>The corners anticlockwise from the leftmost, without points on an edge; null for fewer than three points.</summary>
    public static List<Vector3>? Compute(Vector3[] points)
    {
        if (points.Length < 3)
            return null;
        var left = points.Min(point => point.X);
        var leftmost = Array.FindAll(points, point => point.X == left);
        // The first leftmost point that is a true corner, or the walk would never come back to it.
        var corner = Array.Find(leftmost, point =>
            leftmost.All(other => other.Z >= point.Z) || leftmost.All(other => other.Z <= point.Z)
        );

        List<Vector3> hull = [];
        while (!hull.Exists(seen => seen.X == corner.X && seen.Z == corner.Z))
        {
            hull.Add(corner);
            corner = NextCorner(points, corner);
        }
        return hull;
    }

    private static Vector3 NextCorner(Vector3[] points, Vector3 from)
    {
        var best = from;
        foreach (var point in points)
        {
            var turn = Orientation(from, point, best);
            if (turn == Anticlockwise || (turn == Collinear && Reach(point) > Reach(best)))
                best = point;
        }
        return best;

        float Reach(Vector3 point) => Polygon.Dot(point - from, point - from);
    }
}
