/*
 * Flattens a route into linked points with running distances, once, when the object is made; later
 * changes to the group do not reach them. The Interpolate methods turn a distance, a share of the
 * length or a fractional index into an Interpolation, which holds two points and a ratio and works
 * out position, direction and the rest when asked. Most of them end in Interpolate, which searches
 * by totalDist, so points must stay in route order.
 */
namespace Halvex;

/// <summary>A route with its distances worked out, to tell where a traveller is. Off the route the answer is null.</summary>
public sealed class ProcessedPathGroup(PathGroup group)
{
    public readonly List<Point> points = Process(group);
    /// <summary>
    /// Counts paths without points too, though these have no entry in points.
    /// </summary>
    public readonly int pathCount = group.paths.Count;

    public PathGroup group { get; } = group;

    public float length => points.LastOrDefault()?.totalDist ?? 0;

    public static List<Point> Process(PathGroup? group)
    {
        List<Point> points = [];
        foreach (var (pos, pathIndex, pointIndex) in group?.ExplodeGroup() ?? [])
        {
            var prev = points.LastOrDefault();
            // The first point has no step, so its distances are 0. For (0, 0, 0), (3, 0, 0) and
            // (3, 0, 4) totalDist is 0, 3 and 7; if the third point opens a new path, its pathDist
            // is 4.
            var step = pos - (prev?.pos ?? pos);
            var point = new Point
            {
                index = points.Count + 1,
                pathIndex = pathIndex,
                pointIndex = pointIndex,
                pos = pos,
                dir = step.Normalized(),
                deltaDist = step.Length(),
                totalDist = step.Length() + (prev?.totalDist ?? 0),
                pathDist = step.Length() + (prev?.pathIndex == pathIndex ? prev.pathDist : 0),
            };
            // Turns the direction of arrival into that of departure: each point looks at the next,
            // and only the last keeps the way it was reached.
            prev?.dir = point.dir;
            prev?.UpdateLinked(prev.prev, point);
            point.UpdateLinked(prev, null);
            points.Add(point);
        }
        return points;
    }

    public Interpolation? Interpolate(float dist, bool clamped = true)
    {
        dist = clamped ? Math.Clamp(dist, 0, length) : dist;
        // The last match is taken, so where points coincide the later one wins and next is always
        // farther on, which keeps the ratio from dividing by zero. With distances 0, 3 and 7, a
        // distance of 5 gives the second and third point and 0.5.
        return points.FindLast(point => point.totalDist <= dist) switch
        {
            { } at when at.totalDist == dist => new Interpolation(at),
            { next: { } next } passed => new Interpolation(
                passed,
                next,
                Maths.InverseLerp(passed.totalDist, next.totalDist, dist)
            ),
            _ => null,
        };
    }

    /// <summary>
    /// The index is the place in points, from 0, unlike Point.index. The distance may be negative
    /// or run on into other paths, as clamping is to the whole route.
    /// </summary>
    public Interpolation? InterpolateFromPoint(int pointIndex, float distance, bool clamped = true) =>
        points.ElementAtOrDefault(pointIndex) is { } start ? Interpolate(start.totalDist + distance, clamped) : null;

    /// <summary>
    /// A path that is missing or has no points gives -1 here, and so null.
    /// </summary>
    public Interpolation? InterpolateFromPath(int pathIndex, float distance, bool clamped = true) =>
        InterpolateFromPoint(points.FindIndex(point => point.pathIndex == pathIndex), distance, clamped);

    public Interpolation? InterpolateNormalized(float ratio, bool clamped = true) =>
        Interpolate(length * ratio, clamped);

    /// <summary>By a fractional place in <see cref="points"/>.</summary>
    public Interpolation? InterpolatePosition(float index, bool clamped = true)
    {
        if (points.Count == 0 || index > points.Count || (index < 0 && !clamped))
            return null;
        // Stops one short of the last point so that a pair remains. With three points, index 2
        // becomes the second and third with ratio 1, which Interpolation turns into the third
        // alone.
        var before = Math.Clamp(Maths.FloorToInt(index), 0, Math.Max(0, points.Count - 2));
        return new Interpolation(points[before], points.GetClamped(before + 1), Maths.Clamp01(index - before));
    }

    public sealed class Point
    {
        /// <summary>Counted from 1.</summary>
        public int index;
        public int pathIndex;
        public int pointIndex;
        public Vector3 pos;
        public Vector3 dir;
        public Vector3 up = Vector3.UnitY;
        public float totalDist;

        /// <summary>Includes the step from the path before.</summary>
        public float pathDist;
        public float deltaDist;

        public Point? prev { get; private set; }

        public Point? next { get; private set; }

        public void UpdateLinked(Point? pprev, Point? pnext) => (prev, next) = (pprev, pnext);
    }

    /// <summary>A place between two neighbouring points. Exactly on one, both of its points are that one.</summary>
    public sealed class Interpolation
    {
        public readonly int index1;
        public readonly int index2;
        public readonly float ratio;

        public Interpolation(Point point)
            : this(point, point, 0) { }

        public Interpolation(Point point1, Point point2, float ratio)
        {
            // At ratio 1 both become point2, at ratio 0 both point1, so index1 and index2 are
            // equal exactly on a point.
            var (from, to) = (ratio == 1 ? point2 : point1, ratio == 0 ? point1 : point2);
            (index1, index2, this.ratio) = (from.index, to.index, ratio);
            ResetPoints(from, to);
        }

        public Point? point1 { get; private set; }

        public Point? point2 { get; private set; }

        public Vector3 position => GetVal(point => point.pos, Vector3.Zero);

        /// <summary>
        /// Blends from one point's departure to the next one's and is not brought back to length 1:
        /// halfway between (1, 0, 0) and (0, 0, 1) it is (0.5, 0, 0.5).
        /// </summary>
        public Vector3 direction => GetVal(point => point.dir, Vector3.Zero);

        public Vector3 up => GetVal(point => point.up, Vector3.UnitY);

        public float totalDist => GetVal(point => point.totalDist, 0);

        public Vector3 smoothPosition => CalculateSmoothPosition();

        /// <summary>
        /// Changes only the points; index1, index2 and ratio stay as they were. When a point that
        /// the ratio needs is null, the values fall back to their defaults.
        /// </summary>
        public void ResetPoints(Point? p1, Point? p2) => (point1, point2) = (p1, p2);

        /// <summary>
        /// Knows only float and Vector3; a getter of another type would give the default between
        /// points, though not exactly on one.
        /// </summary>
        private static T Lerp<T>(T t1, T t2, float r, T defaultValue) =>
            (t1, t2) switch
            {
                (float a, float b) => (T)(object)Maths.LerpClamped(a, b, r),
                (Vector3 a, Vector3 b) => (T)(object)Vector3.Lerp(a, b, Maths.Clamp01(r)),
                _ => defaultValue,
            };

        private T GetVal<T>(Func<Point, T> getter, T defaultValue) =>
            (ratio, point1, point2) switch
            {
                (0, { } from, _) => getter(from),
                (1, _, { } to) => getter(to),
                (_, { } from, { } to) => Lerp(getter(from), getter(to), ratio, defaultValue),
                _ => defaultValue,
            };

        // A spline needs a point beyond each end, so the first and the last stretch stay straight.
        private Vector3 CalculateSmoothPosition() =>
            point1?.prev is { } before && point2?.next is { } after
                ? Math3DUtils.GetCatmullRomPosition(ratio, before.pos, point1.pos, point2.pos, after.pos)
                : position;
    }
}
