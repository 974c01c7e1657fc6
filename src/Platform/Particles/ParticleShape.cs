namespace Brindlemoor.Platform;

/// <summary>The flat figure that a particle shows to the viewer, one unit across, as layers of triangles.</summary>
public sealed class ParticleShape : IShared
{
    public static readonly ParticleShape Square = Fan(
        1,
        new(-0.5f, -0.5f),
        new(-0.5f, 0.5f),
        new(0.5f, 0.5f),
        new(0.5f, -0.5f)
    );
    public static readonly ParticleShape Disc = Polygon(12, 0.5f);

    private readonly Corner[] points;
    private readonly int[] triangles;

    private ParticleShape(IEnumerable<Corner> corners)
    {
        // A fan repeats its middle for every triangle and each outline point twice; sharing them takes a disc from 36
        // vertices to 13, and each of those is copied into a mesh in every frame that the particle lives.
        var shared = new Dictionary<Corner, int>();
        var distinct = new List<Corner>();
        var indices = new List<int>();
        foreach (var corner in corners)
        {
            if (!shared.TryGetValue(corner, out var index))
            {
                shared[corner] = index = distinct.Count;
                distinct.Add(corner);
            }
            indices.Add(index);
        }
        (points, triangles) = ([.. distinct], [.. indices]);
    }

    /// <summary>Each distinct corner once, in the order they first appear.</summary>
    public ReadOnlySpan<Corner> Points => points;

    /// <summary>Three indices into <see cref="Points"/> for each triangle, from the back layer to the front.</summary>
    public ReadOnlySpan<int> Triangles => triangles;

    /// <summary>An outline that can be seen whole from its own middle.</summary>
    /// <param name="shade">Multiplies the particle's colour.</param>
    public static ParticleShape Fan(float shade, params Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        return new(
            outline
                .SelectMany((point, i) => (Vector2[])[middle, point, outline[(i + 1) % outline.Length]])
                .Select(point => new Corner(point, shade))
        );
    }

    public static ParticleShape Polygon(int sides, float radius, float shade = 1) =>
        Fan(shade, [.. Enumerable.Range(0, sides).Select(i => Spoke(i, sides) * radius)]);

    /// <param name="waist">The radius between two points.</param>
    public static ParticleShape Star(int points, float radius, float waist, float shade = 1) =>
        Fan(
            shade,
            [.. Enumerable.Range(0, 2 * points).Select(i => Spoke(i, 2 * points) * (i % 2 == 0 ? radius : waist))]
        );

    public static ParticleShape Ring(float innerRadius, int sides = 32) =>
        Layers([
            .. Enumerable
                .Range(0, sides)
                .Select(i => (A: Spoke(i, sides), B: Spoke(i + 1, sides)))
                .Select(edge => Fan(1, edge.A * innerRadius, edge.A / 2, edge.B / 2, edge.B * innerRadius)),
        ]);

    /// <summary>Several shapes in one, the last on top.</summary>
    public static ParticleShape Layers(params ParticleShape[] layers) =>
        new(layers.SelectMany(layer => layer.triangles.Select(index => layer.points[index])));

    private static Vector2 Spoke(int index, int count)
    {
        var (sin, cos) = MathF.SinCos(MathF.Tau * index / count);
        return new(sin, cos);
    }

    public readonly record struct Corner(Vector2 Point, float Shade);
}
