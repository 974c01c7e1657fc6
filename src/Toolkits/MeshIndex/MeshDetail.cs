/*
 * Copies a mesh's arrays once and sorts its vertices and triangles into box-shaped cells, so that
 * nearness queries can skip most of the mesh. The constructor fills the arrays before
 * CalculateSpatials, which reads them. Queries first pick cells by the distance to their boxes,
 * then test the vertices or triangles inside; Project and ProjectPointOnTriangle do the exact work
 * for triangles. Vertices that no triangle uses are in no cell and are not found.
 */
namespace Halvex;

/// <summary>A mesh sorted into a grid of cells, in its own space. A triangle is listed only in the cells of its corners.</summary>
public sealed class MeshDetail
{
    /// <summary>A cell's edge as a share of the mesh's size.</summary>
    public const float SpatialStepRatio = 0.1f;

    public readonly Vector3[] verts;
    public readonly int[] tris;
    public readonly Vector3[] norms;
    public readonly Vector2[] uvs;
    public List<Spatial> spatials = [];

    public MeshDetail(Mesh mesh)
    {
        (verts, tris, norms, uvs) = ([.. mesh.Positions], [.. mesh.Triangles], [.. mesh.Normals], [.. mesh.Uvs]);
        CalculateSpatials(mesh.Bounds);
    }

    /// <summary>
    /// Distances and radius are both squared, which saves the roots. The distance is 0 inside a
    /// cell. The result is lazy and reads spatials when it is enumerated.
    /// </summary>
    public IEnumerable<Spatial> GetNearbySpatials(Vector3 pos, float radiusSqr, bool ordered = false)
    {
        var nearby = spatials.Where(cell => cell.DistanceSquared(pos) <= radiusSqr);
        return ordered ? nearby.OrderBy(cell => cell.DistanceSquared(pos)) : nearby;
    }

    /// <summary>A negative limit is no limit.</summary>
    public Spatial? GetNearestSpatial(Vector3 pos, float? withinRadiusSqr = null) =>
        GetNearbySpatials(pos, withinRadiusSqr is >= 0 and var limit ? limit : float.PositiveInfinity)
            .MinBy(cell => cell.DistanceSquared(pos));

    /// <summary>
    /// Neighbouring cells reach beyond the radius, so each vertex is tested again by itself.
    /// </summary>
    public HashSet<int> GetNearbyIndexesSpatial(Vector3 pos, float radiusSqr, Func<int, bool>? except = null) =>
        [
            .. GetNearbySpatials(pos, radiusSqr)
                .SelectMany(cell => cell.indexes)
                .Where(index =>
                    except?.Invoke(index) is not true && Vector3.DistanceSquared(verts[index], pos) <= radiusSqr
                ),
        ];

    /// <summary>Each triangle as the place of its first index in <see cref="tris"/>.</summary>
    public HashSet<int> GetNearbyTriIndexesSpatial(Vector3 pos, float radiusSqr) =>
        [
            .. GetNearbySpatials(pos, radiusSqr)
                .SelectMany(cell => cell.tris)
                .Where(t => Project(pos, t).DistanceSqr <= radiusSqr),
        ];

    /// <summary>From the nearest triangle of the nearest cell; beyond its edge the coordinate runs on.</summary>
    public bool CalculateUVCoordinate(Vector3 point, out Vector2 uv, float radiusSqr = 0.1f)
    {
        uv = default;
        // The radius limits the distance to the cell's box, not to the triangle chosen below.
        if (uvs.Length == 0 || GetNearestSpatial(point, radiusSqr) is not { } cell)
            return false;
        // A cell is only ever made for a triangle's corner, so there is at least one triangle to
        // choose from.
        var t = cell.tris.MinBy(triangle => Project(point, triangle).DistanceSqr);
        var weights = Project(point, t).Weights;
        uv = uvs[tris[t]] * weights.X + uvs[tris[t + 1]] * weights.Y + uvs[tris[t + 2]] * weights.Z;
        return true;
    }

    /// <summary>The nearest vertex of the nearest cell; the point itself for an empty mesh.</summary>
    public Vector3 GetClosestPoint(Vector3 from) =>
        GetNearestSpatial(from)
            ?.indexes.Select(index => verts[index])
            .MinBy(vertex => Vector3.DistanceSquared(vertex, from))
        ?? from;

    internal static void ProjectPointOnTriangle(
        Vector3 point,
        Vector3 p1,
        Vector3 p2,
        Vector3 p3,
        out Vector3 projectedPoint,
        out Vector3 barycentricCoords,
        out Vector3 closestPointInTri,
        out float distanceSqr
    )
    {
        // The weights belong to the foot of the point on the triangle's plane and may lie outside
        // 0 to 1; the closest point and the distance belong to the triangle itself. A triangle
        // without area has no plane, so it is treated as its three edges.
        var normal = Vector3.Cross(p2 - p1, p3 - p1).Normalized();
        projectedPoint = point - normal * Vector3.Dot(point - p1, normal);
        var inside = Math3DUtils.Barycentric(projectedPoint, p1, p2, p3, out var u, out var v, out var w);
        barycentricCoords = new(u, v, w);
        closestPointInTri =
            inside && !normal.IsZero()
                ? projectedPoint
                : new[] { OnEdge(p1, p2), OnEdge(p2, p3), OnEdge(p3, p1) }.MinBy(onEdge =>
                    Vector3.DistanceSquared(onEdge, point)
                );
        distanceSqr = Vector3.DistanceSquared(point, closestPointInTri);

        // Past the end of the edge the nearest place is b; every other miss, such as before the
        // start, gives a.
        Vector3 OnEdge(Vector3 a, Vector3 b) =>
            Math3DUtils.ProjectPointOnSegment(point, a, b, out var foot, out var factor) ? foot
            : factor > 1 ? b
            : a;
    }

    internal void CalculateSpatials(Bounds bounds)
    {
        var step = bounds.Size * SpatialStepRatio;
        // Starting one step early puts the lowest vertices in cell 1 and the highest in about cell
        // 11. For an axis from 0 to 10 the step is 1 and the origin -1, so 3.5 falls in cell 4,
        // which spans 3 to 4.
        var origin = bounds.Min - step;
        var cells = new SortedDictionary<(int, int, int), Spatial>();
        var indexed = new HashSet<int>();
        for (var i = 0; i < tris.Length; i++)
        {
            var (index, triangle) = (tris[i], i - i % 3);
            // On an axis where the mesh is flat this divides by zero, so the selection below puts
            // that axis in cell 0.
            var along = (verts[index] - origin) / step;
            var (x, y, z) = Vector3
                .ConditionalSelect(Vector3.Equals(step, Vector3.Zero), Vector3.Zero, along)
                .Floored();
            if (!cells.TryGetValue((x, y, z), out var cell))
                cells[(x, y, z)] = cell = new Spatial(new(origin + step.Mult(x + 0.5f, y + 0.5f, z + 0.5f), step));
            // Triangles share vertices; this lists each one once, in its single cell.
            if (indexed.Add(index))
                cell.indexes.Add(index);
            // The three corners of a triangle come one after another, so a look at the last entry
            // is enough to avoid listing it twice in a cell.
            if (cell.tris is [] || cell.tris[^1] != triangle)
                cell.tris.Add(triangle);
        }
        // Sorted by x, then y, then z, so the order of the cells does not hang on the order of the
        // triangles.
        spatials = [.. cells.Values];
    }

    private (Vector3 Weights, float DistanceSqr) Project(Vector3 point, int t)
    {
        ProjectPointOnTriangle(
            point,
            verts[tris[t]],
            verts[tris[t + 1]],
            verts[tris[t + 2]],
            out _,
            out var weights,
            out _,
            out var distanceSqr
        );
        return (weights, distanceSqr);
    }

    /// <summary>A cell that holds at least one vertex.</summary>
    public sealed record Spatial(Bounds bounds)
    {
        public readonly List<int> indexes = new(4);
        public readonly List<int> tris = new(4);

        public float DistanceSquared(Vector3 point) => Vector3.DistanceSquared(point, bounds.ClosestPoint(point));
    }
}
