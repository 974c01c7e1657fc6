/*
 * Measures how full of building a cell is by running a fixed set of upright lines through the
 * grid. The constructor notes where each line crosses a solid face and whether it goes in or out
 * there, then sorts the notes by height. Share walks the sorted lines of one column and adds up
 * the stretches inside something. GroundCarver and SiteMap compare the result with their own
 * thresholds.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>How much of each cell a model's solid shapes fill, measured along a few upright lines a cell.</summary>
internal sealed class Occupancy
{
    private const int LinesPerCell = 4;

    // Keeps the lines off the round numbers that edges are drawn on, where a crossing could count twice.
    private static readonly Vector2 FirstLine = new(0.5137f, 0.4871f);

    /// <summary>
    /// Null where no face crosses a line, which Share counts as empty.
    /// </summary>
    private readonly List<(float Y, int Entering)>?[,] crossings;

    public Occupancy(SiteGrid grid, IEnumerable<Face> faces)
    {
        crossings = new List<(float, int)>?[grid.Width * LinesPerCell, grid.Width * LinesPerCell];
        var origin = grid.Corner(Vector3Int.Zero);
        // Fans each polygon out from its first corner, which needs convex faces.
        foreach (var (corners, _, _, _) in faces.Where(face => face.Solid))
            for (var i = 2; i < corners.Length; i++)
                AddTriangle(corners[0] - origin, corners[i - 1] - origin, corners[i] - origin);
        foreach (var line in crossings)
            line?.Sort();
    }

    /// <summary>The filled share, from 0 to 1, of a cell's column between two heights.</summary>
    public float Share(Vector3Int column, float bottom, float top)
    {
        var filled = 0f;
        for (var i = 0; i < LinesPerCell * LinesPerCell; i++)
        {
            if (
                crossings[column.X * LinesPerCell + i % LinesPerCell, column.Z * LinesPerCell + i / LinesPerCell]
                is not { } line
            )
                continue;

            // Counts how many solids the line is inside, so overlaps are not added twice: spans 0
            // to 2 and 1 to 3 give 3, not 4.
            var depth = 0;
            for (var c = 0; c < line.Count - 1; c++)
                if ((depth += line[c].Entering) > 0)
                    filled += Math.Clamp(line[c + 1].Y, bottom, top) - Math.Clamp(line[c].Y, bottom, top);
        }
        return filled / (LinesPerCell * LinesPerCell * (top - bottom));
    }

    private static Vector2 InLines(Vector3 point) => new Vector2(point.X, point.Z) * LinesPerCell - FirstLine;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private void AddTriangle(Vector3 a, Vector3 b, Vector3 c)
    {
        var (p, q, r) = (InLines(a), InLines(b), InLines(c));
        var area = Cross(q - p, r - p);
        // An upright triangle has no area from above; no line crosses it, and the weights below
        // divide by the area.
        if (Math.Abs(area) < 1e-6f)
            return;

        var first = Vector2Int.Ceiling(Vector2.Max(Vector2.Min(p, Vector2.Min(q, r)), Vector2.Zero));
        var last = Vector2Int.Floor(
            Vector2.Min(Vector2.Max(p, Vector2.Max(q, r)), new Vector2(crossings.GetLength(0) - 1))
        );
        for (var x = first.X; x <= last.X; x++)
        for (var z = first.Y; z <= last.Y; z++)
        {
            var line = new Vector2(x, z);
            var weights =
                new Vector3(Cross(q - line, r - line), Cross(r - line, p - line), Cross(p - line, q - line)) / area;
            // Dividing by the signed area makes the weights positive inside for either winding;
            // the sign itself tells entering from leaving.
            if (weights is { X: >= 0, Y: >= 0, Z: >= 0 })
                (crossings[x, z] ??= []).Add((Vector3.Dot(weights, new(a.Y, b.Y, c.Y)), Math.Sign(area)));
        }
    }
}
