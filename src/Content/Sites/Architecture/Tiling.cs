using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>How a surface is covered: the size of one tile, how far it stands out and how ragged the rows are.</summary>
/// <param name="Gap">The share of a tile's size that is left open around it.</param>
/// <param name="Ridge">How far the middle of each tile bulges. Such tiles lie in straight files.</param>
public sealed record Tiling(
    double Width,
    double Length,
    double Lift,
    double Ragged = 0,
    double Gap = 0,
    double Variation = 0.06,
    double Ridge = 0
)
{
    public static Tiling Tiles { get; } = new(0.5, 0.66, 0.1, Variation: 0.05, Ridge: 0.11);
    public static Tiling Slates { get; } = new(0.9, 0.55, 0.08, Ragged: 0.05, Variation: 0.09);
    public static Tiling Thatch { get; } = new(0.36, 0.8, 0.17, Ragged: 0.16, Variation: 0.08);

    /// <summary>Long even courses, for metal, snow or a plain look.</summary>
    public static Tiling Courses { get; } = new(40, 0.6, 0.08, Variation: 0.04);

    public static Tiling Blocks { get; } = new(1.1, 0.55, 0.05, Gap: 0.05, Variation: 0.08);
    public static Tiling Bricks { get; } = new(0.7, 0.34, 0.03, Gap: 0.07, Variation: 0.09);
    public static Tiling Planks { get; } = new(0.45, 40, 0.03, Gap: 0.05, Variation: 0.08);

    /// <summary>A solid body over rings of points, with every wall that matters covered.</summary>
    public void Wrap(Model m, Paint paint, Vector3[][] rings)
    {
        m.Loft(paint.Darker(0.25), rings);
        foreach (var wall in Lofts.Walls(rings))
            Cover(m, paint, wall);
    }

    /// <summary>Covers a quad, given as its lower edge and then its upper edge backwards, row by row.</summary>
    public void Cover(Model m, Paint paint, params Vector3[] quad)
    {
        var area = new Face(quad, paint, false).Area;
        if (area.LengthSquared() < 1e-8f || !GameView.Matters(m.Direction(area)))
            return;

        var lift = Vector3.Normalize(area) * (float)Lift;
        var slope = Vector3.Distance(quad[0] + quad[1], quad[2] + quad[3]) / 2;
        var rows = Math.Max(1, (int)Math.Round(slope / Length));
        for (var row = 0; row < rows; row++)
        {
            var (low, high) = ((double)row / rows, (row + 1 - Gap * 1.5) / rows);
            var count = Math.Max(1, (int)Math.Round(Vector3.Distance(On(0, low), On(1, low)) / Width));

            // Every other row starts half a tile along, as a mason or a roofer would lay it.
            for (var start = count > 1 && Ridge == 0 ? -0.5 * (row % 2) : 0; start < count - 0.01; start++)
            {
                var (left, right) = (
                    Math.Max(0, (start + Gap / 2) / count),
                    Math.Min(1, (start + 1 - Gap / 2) / count)
                );
                var edge = low - m.Random(0, Ragged) / slope;
                var (a, b) = (On(left, edge), On(right, edge));
                var tile = paint.Shifted(m.Random(-Variation, Variation));
                var topLift = Gap > 0 ? lift : lift * 0.1f;
                var (c, d) = (On(right, high) + topLift, On(left, high) + topLift);
                if (Ridge > 0)
                {
                    var bulge = Vector3.Normalize(area) * (float)Ridge;
                    var (crest, crestEnd) = ((a + b) / 2 + lift + bulge, (c + d) / 2 + bulge * 0.7f);
                    m.Facet(tile, a + lift, crest, crestEnd, d).Facet(tile.Darker(0.07), crest, b + lift, c, crestEnd);
                    m.Facet(tile.Darker(0.22), a, b, b + lift, crest, a + lift);
                    continue;
                }

                m.Facet(tile, a + lift, b + lift, c, d);
                if (Gap == 0)
                    m.Facet(tile.Darker(0.18), a, b, b + lift, a + lift);
            }
        }

        Vector3 On(double across, double up) =>
            Vector3.Lerp(
                Vector3.Lerp(quad[0], quad[1], (float)across),
                Vector3.Lerp(quad[3], quad[2], (float)across),
                (float)up
            );
    }
}
