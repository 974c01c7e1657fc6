using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The edge of an island seen from above: a square with its corners rounded in a few facets.</summary>
internal sealed class IslandOutline(int width, double cornerRadius)
{
    private const int FacetsPerCorner = 3;

    public int Width => width;

    /// <summary>In the order that makes a loft's walls face outwards.</summary>
    public Vector3[] Points { get; } =
    [
        .. from corner in Enumerable.Range(0, 4)
        from step in Enumerable.Range(0, FacetsPerCorner + 1)
        let pivot = Point.Polar((width / 2.0 - cornerRadius) * Math.Sqrt(2), 45 + 90 * corner)
        select pivot.Vector + Point.Polar(cornerRadius, 90 * corner + 90.0 * step / FacetsPerCorner).Vector,
    ];

    public IEnumerable<(Vector3 From, Vector3 To)> Edges =>
        Points.Select((point, i) => (point, Points[(i + 1) % Points.Length]));

    public static Vector3 Outwards((Vector3 From, Vector3 To) edge) =>
        Vector3.Normalize(Vector3.Cross(edge.To - edge.From, Vector3.UnitY));

    public bool Contains(Vector3 point, float inset = 0) => Edges.All(edge => Beyond(edge, point) <= -inset + 1e-3f);

    /// <summary>The part of a level convex polygon that lies on the island.</summary>
    public Vector3[] Clip(Vector3[] polygon)
    {
        foreach (var edge in Edges)
        {
            var kept = new List<Vector3>();
            for (var i = 0; i < polygon.Length; i++)
            {
                var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
                var (a, b) = (Beyond(edge, from), Beyond(edge, to));
                if (a <= 0)
                    kept.Add(from);
                if (a <= 0 != b <= 0)
                    kept.Add(Vector3.Lerp(from, to, a / (a - b)));
            }
            polygon = [.. kept];
        }
        return polygon;
    }

    private static float Beyond((Vector3 From, Vector3 To) edge, Vector3 point) =>
        Vector3.Dot(point - edge.From, Outwards(edge));
}
