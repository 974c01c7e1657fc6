namespace Halvex;

/// <summary>Polylines read as one route: the last point of each leads to the first of the next.</summary>
public sealed class PathGroup
{
    public List<Path> paths = [];

    public int DetailsCount => GetPointsUntilPath(paths.Count);

    public PointDetail? FirstDetail => GetDetail(0);

    public PointDetail? LastDetail => GetDetail(-1);

    public static Vector3 WorldPos(Vector3 localPos, Transform? target) => target?.PointToWorld(localPos) ?? localPos;

    public static Vector3 LocalPos(Vector3 worldPos, Transform? target) => target?.PointToLocal(worldPos) ?? worldPos;

    /// <summary>A negative index counts from the end.</summary>
    public PointDetail? GetDetail(int index) =>
        ExplodeGroup().ElementAtOrDefault(index < 0 ? index + DetailsCount : index);

    /// <summary>Appends every point, in order, to the given list or a new one.</summary>
    public List<PointDetail> ExplodeGroup(List<PointDetail>? cachedList = null)
    {
        cachedList ??= [];
        cachedList.AddRange(
            paths.SelectMany((path, p) => path.points.Select((point, i) => new PointDetail(point, p, i)))
        );
        return cachedList;
    }

    /// <summary>Between neighbouring points, stopping at the ends; the origin for a route without points.</summary>
    public Vector3 GetPosition(float index)
    {
        var points = ExplodeGroup();
        var before = Maths.FloorToInt(index);
        return points.Count == 0
            ? default
            : Vector3.Lerp(points.GetClamped(before).position, points.GetClamped(before + 1).position, index - before);
    }

    public int GetPointsUntilPath(int pathIndex) => paths.Take(pathIndex).Sum(path => path.Count);

    public void DrawGizmos(Transform? target, Color pointColor, Color pathColor)
    {
        var points = ExplodeGroup();
        foreach (var (from, to) in points.Zip(points.Skip(1)))
        {
            var color =
                from.pathIndex == to.pathIndex
                    ? pointColor.WithAlpha(pointColor.A * 0.6f)
                    : pathColor.WithAlpha(pathColor.A * 0.3f);
            Gizmos.Line(WorldPos(from.position, target), WorldPos(to.position, target), color);
        }
    }

    public sealed record PointDetail(Vector3 position, int pathIndex, int pointIndex);

    public sealed class Path
    {
        public List<Vector3> points = [];

        public int Count => points.Count;

        public Vector3 this[int index]
        {
            get => points[index];
            set => points[index] = value;
        }
    }
}
