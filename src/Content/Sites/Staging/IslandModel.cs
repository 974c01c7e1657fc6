/*
 * Builds the island in three passes over one model: the flat top tile by tile, then rings of
 * points that shrink and sink below the outline and are joined by bands, and last the trimmings
 * along the sides that GameView.Matters accepts. The passes take their random numbers from the
 * same seeded model, so adding, dropping or moving a draw changes the shapes that follow it.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Draws a floating island: a chequered top, a thick rim, a band of soil and crags below.</summary>
internal static class IslandModel
{
    private const float RimDepth = 0.45f;
    private const float SoilDepth = 1.7f;

    public static void Draw(Model m, IslandOutline outline, IslandStyle style)
    {
        Lawn(m, outline, style.Top);
        var edge = outline.Edges.SelectMany(Subdivided).ToArray();
        var radius = outline.Width / 2f;
        Band(m, style.Top.Darker(0.1), Ring(0, 0, 0), Ring(0, RimDepth, 0));
        var rings = new[]
        {
            Ring(0.18f, RimDepth - 0.05f, 0),
            Ring(0.22f, SoilDepth, 0.18f),
            Ring(radius * 0.085f, SoilDepth + radius * 0.17f, 0.35f),
            Ring(radius * 0.24f, SoilDepth + radius * 0.38f, 0.5f),
            Ring(radius * 0.48f, SoilDepth + radius * 0.62f, 0.6f),
            Ring(radius * 0.95f, SoilDepth + radius * 1.02f, 0.05f),
        };
        // Neighbouring bands share a ring, random offsets included, so no cracks open between
        // them. Band 1 is soil; the rock below it darkens from 0.10 lighter at band 2 to 0.01 at
        // band 5.
        for (var i = 1; i < rings.Length; i++)
            Band(
                m.Mottle(0.11),
                i == 1 ? style.Soil.Lighter(0.08) : style.Rock.Lighter(0.16 - 0.03 * i),
                rings[i - 1],
                rings[i]
            );
        foreach (var side in outline.Edges.Where(side => GameView.Matters(IslandOutline.Outwards(side))))
            Trim(m, side, style);

        // Scales the outline towards the middle by inset / radius and lowers it. At radius 10 the
        // last ring has an inset of 9.5, which leaves about a twentieth of the outline.
        Vector3[] Ring(float inset, float depth, float roughness) =>
            Array.ConvertAll(edge, point =>
                point * (1 - (inset + (float)m.Random(0, roughness)) / radius)
                - Vector3.UnitY * (depth + (float)m.Random(-roughness, roughness))
            );
    }

    private static IEnumerable<Vector3> Subdivided((Vector3 From, Vector3 To) edge)
    {
        // A length of 5 gives two pieces, at 0 and one half. The end point is left out because the
        // next edge starts there.
        var pieces = Math.Max(1, (int)Math.Round(Vector3.Distance(edge.From, edge.To) / 2));
        return Enumerable.Range(0, pieces).Select(i => Vector3.Lerp(edge.From, edge.To, (float)i / pieces));
    }

    private static void Lawn(Model m, IslandOutline outline, Paint paint)
    {
        var first = (1 - outline.Width) / 2f;
        for (var x = 0; x < outline.Width; x++)
        for (var z = 0; z < outline.Width; z++)
        {
            var centre = new Vector3(first + x, 0, first + z);
            var tile = Array.ConvertAll(Lofts.Rectangle(1, 0, 1), corner => corner + centre);
            // Half a tile's diagonal is 0.71, so a tile whose centre lies 0.75 inside needs no
            // clipping.
            if (!outline.Contains(centre, inset: 0.75f))
                tile = outline.Clip(tile);
            var patch = Math.Sin(x * 0.7 + 1) * Math.Sin(z * 0.6 + x * 0.25);
            // Clipping can leave fewer than three corners, which make no face.
            if (tile.Length > 2)
                m.Facet(paint.Shifted(patch * 0.04 + m.Random(-0.035, 0.035)), tile);
        }
    }

    private static void Band(Model m, Paint paint, Vector3[] upper, Vector3[] lower)
    {
        // Roughness moves each corner by itself, so the four may not lie in a plane; two triangles
        // always do.
        foreach (var quad in Lofts.Walls([lower, upper]))
            m.Facet(paint, quad[0], quad[1], quad[2]).Facet(paint, quad[0], quad[2], quad[3]);
    }

    // Tongues of turf, stones in the soil and whatever hangs down break up the straight line of the rim.
    private static void Trim(Model m, (Vector3 From, Vector3 To) side, IslandStyle style)
    {
        var outwards = IslandOutline.Outwards(side);
        var length = Vector3.Distance(side.From, side.To);
        // In this frame x runs along the side and z points outwards, so negative z reaches into
        // the island.
        var wall = m.At(side.From).Turn(float.RadiansToDegrees(MathF.Atan2(outwards.X, outwards.Z)));
        for (var along = m.Random(0.4, 0.7); along < length - 0.4; along += m.Random(0.8, 1.3))
        {
            // The drop is both the offset below the rim and the height, so the tongue's top meets
            // the rim's lower edge.
            var drop = m.Random(0.15, 0.45);
            wall.At(along, -RimDepth - drop, -0.15).Taper(0.4, drop, 0.3, 0.8, 0.3, style.Top.Darker(0.1));
            if (m.Random(0, 1) < 0.3)
                wall.At(along + 0.3, -m.Random(1.1, 1.5), -0.3)
                    .Mottle()
                    .Blob(m.Random(0.22, 0.34), style.Rock.Lighter(), sides: 5);
            if (style.Fringe is { } fringe && m.Random(0, 1) < 0.3)
                wall.At(along, -RimDepth, -0.08).Pitch(180).Vary().Cone(0.19, m.Random(0.9, 2.3), fringe, 4, 0.03);
        }
    }
}
