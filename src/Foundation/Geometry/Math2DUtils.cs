/*
 * Answers distance, crossing and containment questions in the plane, and builds outlines from
 * point lists. Distances go through the closest-point methods. Crossings start in LinesIntersect,
 * which treats its input as endless lines; LineSegmentIntersect and SegmentsIntersect then discard
 * a point outside the segments' boxes. Polygons are lists of corners with an implied closing edge,
 * supplied by Edges, and the outline methods build on the winding found by IsPolyClockwise.
 */
namespace Halvex;

/// <summary>Points, lines, segments and polygons in the plane. All distances are squared.</summary>
public static class Math2DUtils
{
    /// <summary>
    /// Clamping leaves a point inside the rectangle where it is, so its distance is 0.
    /// </summary>
    public static float PointToRectSquared(Vector2 point, Rect r) => Vector2.DistanceSquared(point, r.Clamp(point));

    /// <summary>
    /// The direction may have any length, because the division by its squared length cancels it: p
    /// (3, 4) on the line from (0, 0) along (2, 0) gives (2, 0) * 6 / 4, or (3, 0). A zero
    /// direction would divide by zero, so it yields lp.
    /// </summary>
    public static Vector2 ClosestPointOnLine(Vector2 p, Vector2 lp, Vector2 ld) =>
        ld == Vector2.Zero ? lp : lp + ld * Vector2.Dot(p - lp, ld) / ld.LengthSquared();

    public static float PointToLineSquared(Vector2 point, Vector2 lp, Vector2 ld) =>
        Vector2.DistanceSquared(point, ClosestPointOnLine(point, lp, ld));

    /// <summary>
    /// Clamping the fraction keeps the result between the ends: for (0, 0) to (4, 0) and p (6, 3)
    /// it is 24 / 16 = 1.5, cut to 1, which gives sb. Equal ends are handled first, as they would
    /// divide by zero.
    /// </summary>
    public static Vector2 ClosestPointOnSegment(Vector2 p, Vector2 sa, Vector2 sb) =>
        AreSame(sa, sb)
            ? sa
            : Vector2.Lerp(sa, sb, Maths.Clamp01(Vector2.Dot(p - sa, sb - sa) / Vector2.DistanceSquared(sa, sb)));

    public static float PointToSegmentSquared(Vector2 point, Vector2 sa, Vector2 sb) =>
        Vector2.DistanceSquared(point, ClosestPointOnSegment(point, sa, sb));

    public static float SegmentToSegmentSquared(Vector2 s1a, Vector2 s1b, Vector2 s2a, Vector2 s2b)
    {
        SegmentsIntersect(s1a, s1b, s2a, s2b, out var crossing, out _);
        if (crossing is not null && !AreSame(s1a, s1b) && !AreSame(s2a, s2b))
            return 0;
        // Segments that do not cross are closest at an end of one of them, so four end-to-segment
        // distances are enough. Overlapping segments on one line have no single crossing but still
        // get 0 here, since an end of one lies on the other.
        return MathF.Min(
            MathF.Min(PointToSegmentSquared(s1a, s2a, s2b), PointToSegmentSquared(s1b, s2a, s2b)),
            MathF.Min(PointToSegmentSquared(s2a, s1a, s1b), PointToSegmentSquared(s2b, s1a, s1b))
        );
    }

    public static Rect GetVectorsRect(IReadOnlyList<Vector2>? points) =>
        points is null or [] ? default : Rect.FromMinMax(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));

    public static Vector2 AverageVectors(IReadOnlyList<Vector2>? points) =>
        points is null or [] ? default : points.Aggregate(Vector2.Add) / points.Count;

    /// <summary>By exactly equal slopes.</summary>
    public static bool AreVectorsParallel(Vector2 d1, Vector2 d2) =>
        d1.X == 0 || d2.X == 0 ? d1.X == d2.X : d1.Y / d1.X == d2.Y / d2.X;

    /// <summary>Where two lines cross; for parallel ones, whether they are the same line.</summary>
    public static void LinesIntersect(
        Vector2 p1,
        Vector2 d1,
        Vector2 p2,
        Vector2 d2,
        out Vector2? intersect,
        out bool overlap
    )
    {
        // Must come first: equal slopes would make the divisor m2 - m1 zero below.
        if (AreVectorsParallel(d1, d2))
        {
            (intersect, overlap) = (null, AreSame(p1, p2) || AreVectorsParallel(d1, p2 - p1));
            return;
        }
        // A vertical line has no finite slope, so its own x is taken and the height comes from the
        // other line. Otherwise the two equations are solved: y = x and y = 4 - x give x = -4 / -2
        // = 2 and y = 2.
        var (m1, m2) = (d1.Y / d1.X, d2.Y / d2.X);
        var x =
            d1.X == 0 ? p1.X
            : d2.X == 0 ? p2.X
            : (p1.Y - p1.X * m1 - (p2.Y - p2.X * m2)) / (m2 - m1);
        // The height is read off the flatter line, so that it is exact on a level one.
        var y = MathF.Abs(m1) <= MathF.Abs(m2) ? p1.Y + m1 * (x - p1.X) : p2.Y + m2 * (x - p2.X);
        (intersect, overlap) = (new Vector2(x, y), false);
    }

    /// <summary><paramref name="overlap"/> says that the lines are one, not that the segments share a stretch.</summary>
    public static void SegmentsIntersect(
        Vector2 s1a,
        Vector2 s1b,
        Vector2 s2a,
        Vector2 s2b,
        out Vector2? intersect,
        out bool overlap
    )
    {
        LineSegmentIntersect(s1a, s1b - s1a, s2a, s2b, out intersect, out overlap);
        // The crossing is already limited to the second segment; this limits it to the first. The
        // overlap flag passes through unclipped.
        intersect = Within(intersect, s1a, s1b);
    }

    public static void LineSegmentIntersect(
        Vector2 p,
        Vector2 d,
        Vector2 sa,
        Vector2 sb,
        out Vector2? intersect,
        out bool overlap
    )
    {
        LinesIntersect(p, d, sa, sb - sa, out intersect, out overlap);
        intersect = Within(intersect, sa, sb);
    }

    /// <summary>
    /// Clamping changes any point outside the box, so equality means inside or on the border. There
    /// is no tolerance, and a level segment's box has no height, so a crossing must match its y
    /// exactly.
    /// </summary>
    public static bool IsPointInSegmentRect(Vector2 p, Vector2 sa, Vector2 sb) =>
        p == Vector2.Clamp(p, Vector2.Min(sa, sb), Vector2.Max(sa, sb));

    public static bool IsPointOnSegment(Vector2 p, Vector2 sa, Vector2 sb)
    {
        if (AreSame(sa, sb))
            return AreSame(p, sa);
        // The point is on the segment when it has gone the same share of the way in x and in y.
        // For (0, 0) to (4, 2), the point (2, 1) gives 0.5 and 0.5. An axis-parallel segment
        // divides by zero in one component, so there the box test alone decides.
        var fraction = (p - sa) / (sb - sa);
        return IsPointInSegmentRect(p, sa, sb)
            && (sa.X == sb.X || sa.Y == sb.Y || Maths.Approximately(fraction.X, fraction.Y));
    }

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPoly(Vector2 p, IReadOnlyList<Vector2>? poly, bool preBoundsCheck = true) =>
        poly switch
        {
            null or [] => false,
            [_] or [_, _] => IsPointOnSegment(p, poly[0], poly[^1]),
            _ when preBoundsCheck && !GetVectorsRect(poly).Contains(p) => false,
            _ => int.IsOddInteger(
                Edges(poly)
                    .Count(e =>
                        p.Y < e.From.Y != p.Y < e.To.Y
                        && p.X < e.To.X + (p.Y - e.To.Y) * (e.From.X - e.To.X) / (e.From.Y - e.To.Y)
                    )
            ),
        };

    /// <summary>
    /// The sum is twice the signed area, positive for clockwise with y up: (0, 0), (0, 1), (1, 1),
    /// (1, 0) gives 2. No area counts as clockwise, fewer than three corners do not.
    /// </summary>
    public static bool IsPolyClockwise(IReadOnlyList<Vector2> vs) =>
        vs.Count >= 3 && Edges(vs).Sum(e => (e.To.X - e.From.X) * (e.From.Y + e.To.Y)) >= 0;

    /// <summary>For each corner, the step that moves both of its edges outwards by 1.</summary>
    public static List<Vector2> GetPolyOutwards(IReadOnlyList<Vector2> vs)
    {
        // The left of a clockwise path is its outside; the sign flips this for the other winding.
        var outwards = IsPolyClockwise(vs) ? 1 : -1;
        return
        [
            .. vs.Select(
                (corner, i) =>
                    outwards
                    * Mitre((vs.GetRepeat(i + 1) - corner).Normalized(), (corner - vs.GetRepeat(i - 1)).Normalized())
            ),
        ];

        static Vector2 Mitre(Vector2 leaving, Vector2 arriving)
        {
            // Half the corner's inner angle sets the length. A square corner has 45 degrees, so
            // the step is 1 / 0.707, about 1.41 long, and each edge moves by 1. A path that turns
            // straight back has sine 0, which is replaced to avoid dividing by it.
            var sine = MathF.Sin((180 - Maths.Angle(new(leaving, 0), new(arriving, 0))) / 2 * Maths.DegToRad);
            return LeftOf(leaving + arriving) / (sine == 0 ? 1 : sine);
        }
    }

    /// <summary>The outline of a thick line through the points.</summary>
    public static List<Vector2> ExpandPolyline(List<Vector2> vs, float thicknessHalf)
    {
        if (vs.Count < 2)
            return vs;
        // The steps are made as for a closed polygon, so both ends would lean towards a closing
        // edge that a line lacks. They are replaced by unit steps square to the first and last
        // stretch.
        var steps = GetPolyOutwards(vs);
        (steps[0], steps[^1]) = (LeftOf(vs[0] - vs[1]), LeftOf(vs[^2] - vs[^1]));
        // An end step may point to the other side from its neighbour, which would make the outline
        // cross itself, so it is flipped.
        if (Vector2.Dot(steps[0], steps[1]) < 0)
            steps[0] *= -1;
        if (Vector2.Dot(steps[^1], steps[^2]) < 0)
            steps[^1] *= -1;
        // One side runs forwards and the other back, forming a single loop: (0, 0), (4, 0) with
        // half thickness 1 gives (0, -1), (4, -1), (4, 1), (0, 1).
        return [.. Shifted(thicknessHalf), .. Shifted(-thicknessHalf).Reverse()];

        IEnumerable<Vector2> Shifted(float by) => vs.Zip(steps, (point, step) => point + step * by);
    }

    /// <summary>A copy without the little loops that form where an edge crosses the next but one.</summary>
    public static List<Vector2> RemovePolygonIntersections(List<Vector2> poly)
    {
        // Too few corners for a loop: the caller's own list comes back.
        if (poly.Count < 4)
            return poly;
        List<Vector2> result = [.. poly];
        var dropped = new SortedSet<int>();
        // Dropping a corner makes new neighbours that may cross in turn, so passes repeat until
        // one drops nothing or fewer than four corners remain.
        do
        {
            dropped.Clear();
            for (var i = 0; i < result.Count; i++)
            {
                var next = (i + 1) % result.Count;
                // Compares the edge before corner i with the edge after the next corner.
                SegmentsIntersect(
                    result[i],
                    result.GetRepeat(i - 1),
                    result[next],
                    result.GetRepeat(i + 2),
                    out var crossing,
                    out _
                );
                if (crossing is not { } point)
                    continue;
                if (AreSame(point, result[i]))
                {
                    dropped.Add(i);
                }
                else if (!AreSame(point, result[next]))
                {
                    // The crossing replaces the two corners of the loop: edges (0, 0) to (4, 2)
                    // and (4, 0) to (0, 2) cross at (2, 1), which takes the place of (4, 2), while
                    // (4, 0) is dropped.
                    result[i] = point;
                    dropped.Add(next);
                }
            }
            // Removal goes from the highest index down, so that the remaining indexes stay valid.
            foreach (var index in dropped.Reverse())
                result.RemoveAt(index);
        } while (dropped.Count > 0 && result.Count >= 4);
        return result;
    }

    private static bool AreSame(Vector2 a, Vector2 b) => (a - b).IsZero();

    private static Vector2 LeftOf(Vector2 direction) => new Vector2(-direction.Y, direction.X).Normalized();

    private static Vector2? Within(Vector2? point, Vector2 sa, Vector2 sb) =>
        point is { } p && IsPointInSegmentRect(p, sa, sb) ? p : null;

    /// <summary>
    /// Starts with the closing edge, from the last corner to the first.
    /// </summary>
    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(IReadOnlyList<Vector2> poly) =>
        poly.Select((corner, i) => (poly.GetRepeat(i - 1), corner));
}
