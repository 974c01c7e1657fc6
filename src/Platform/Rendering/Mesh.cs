using System.Runtime.InteropServices;

namespace Brindlemoor.Platform;

/// <summary>
/// Triangles to draw. Every list but <see cref="Positions"/> and <see cref="Triangles"/> may be left empty. The front
/// of a triangle (a, b, c) is the side that cross(b - a, c - a) points to. Call <see cref="MarkChanged"/> after
/// editing a mesh that is already on show.
/// </summary>
public sealed class Mesh : Asset
{
    private (int Version, int VertexCount) boundsFor = (-1, 0);

    public List<Vector3> Positions { get; init; } = [];
    public List<Vector3> Normals { get; init; } = [];
    public List<Vector2> Uvs { get; init; } = [];
    public List<Vector2> Uv2s { get; init; } = [];
    public List<Color> Colors { get; init; } = [];

    /// <summary>The colour that each vertex shines in at night, as panes and lamps do; transparent for none.</summary>
    public List<Color> Glows { get; init; } = [];

    /// <summary>Three vertex numbers for each triangle.</summary>
    public List<int> Triangles { get; init; } = [];

    /// <summary>
    /// How many of the first triangles a camera can see, or null for all. Those after them lie where the others cover
    /// them from wherever the mesh is meant to be seen, and only cast shadows.
    /// </summary>
    public int? SeenTriangleCount { get; set; }

    public int VertexCount => Positions.Count;
    public int TriangleCount => Triangles.Count / 3;

    /// <summary>Grows with every change, so that a renderer can tell when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>The box around all vertices, in the mesh's own space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsFor != (Version, VertexCount))
            {
                boundsFor = (Version, VertexCount);
                field = Enclose(CollectionsMarshal.AsSpan(Positions));
            }
            return field;
        }
    }

    public void MarkChanged() => Version++;

    /// <summary>Empties the mesh but keeps its memory, so that refilling it allocates nothing.</summary>
    public void Clear()
    {
        Positions.Clear();
        Normals.Clear();
        Uvs.Clear();
        Uv2s.Clear();
        Colors.Clear();
        Glows.Clear();
        Triangles.Clear();
        SeenTriangleCount = null;
        MarkChanged();
    }

    /// <summary>Empties the mesh and gives its memory back.</summary>
    public void Release()
    {
        Clear();
        Positions.TrimExcess();
        Normals.TrimExcess();
        Uvs.TrimExcess();
        Uv2s.TrimExcess();
        Colors.TrimExcess();
        Glows.TrimExcess();
        Triangles.TrimExcess();
    }

    public void AddTriangle(int a, int b, int c)
    {
        Triangles.Add(a);
        Triangles.Add(b);
        Triangles.Add(c);
    }

    private static Bounds Enclose(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;

        Vector3 min = points[0],
            max = points[0];
        foreach (var point in points)
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        return Bounds.FromMinMax(min, max);
    }
}
