/*
 * Build merges equal columns into rectangular regions, gives each a top, puts walls where regions
 * of different height meet and along the border, and collects all faces in a QuickMesh. Up to that
 * point everything is in grid units with slot (0, 0) at the origin; centring and scaling come
 * last. Regions carry their height in the Y of both corner slots, and the walls between them are
 * worked out from those corners alone.
 */
namespace Halvex;

/// <summary>Makes flat tops and upright walls from a grid of heights. Each face takes one texel of a palette.</summary>
public static class GMGMeshBuilder
{
    private static readonly Vector2 innerWallUv = new(0.2f, 0.2f);
    private static readonly Vector2 outerWallUv = new(0.8f, 0.2f);
    private static readonly Vector3Int alongX = new(1, 0, 0);
    private static readonly Vector3Int alongZ = new(0, 0, 1);

    public static Mesh Build(GMGBuilder.Data data)
    {
        var regions = GetRegions(data);
        var mesh = new QuickMesh();
        // The height picks the texel along the palette's row at 0.8: with gridSize.Y = 2, heights
        // 0, 1 and 2 give 0.1, 0.5 and 0.9.
        foreach (var region in regions)
            mesh.AddQuad(region.GetQuad(new(Maths.InverseLerp(0, data.gridSize.Y, region.height) * 0.8f + 0.1f, 0.8f)));
        foreach (var edge in GetRegionEdges(regions).Concat(GetOuterEdges(data)))
            mesh.AddQuad(edge.GetQuad(edge.isOuterEdge ? outerWallUv : innerWallUv));

        // Only x and z are centred, so height 0 stays at y = 0.
        var center = ((Vector3)data.gridSize).Flat() / 2;
        return new Mesh
        {
            Positions = mesh.verts.ConvertAll(vertex => (vertex - center) * data.modelScale),
            Normals = mesh.norms,
            Uvs = mesh.uvs,
            Triangles = mesh.tris,
        };
    }

    /// <summary>Rectangles of equal height, each grown a column and a row at a time from the first free slot.</summary>
    public static List<Region> GetRegions(GMGBuilder.Data data)
    {
        var last = data.gridSize - Vector3Int.One;
        var free = Slots(default, last).ToDictionary(slot => slot, data.GetHeight);
        List<Region> regions = [];
        // The filter has to stay lazy: it is asked slot by slot, after earlier regions have taken
        // theirs out of free. Slots counts on its own, so removing entries does not disturb the
        // loop.
        foreach (var min in Slots(default, last).Where(free.ContainsKey))
        {
            free.Remove(min, out var height);
            var max = min;
            // Seeds come in scan order, so nothing is ever free on the two lower sides.
            for (var (wider, deeper) = (true, true); wider || deeper; )
            {
                // A direction that failed once is not tried again. The region only grows, so the
                // blocked strip would only get longer. In a 2 by 2 grid where just (1, 1) differs,
                // the seed (0, 0) takes (1, 0), then fails on the row z = 1, and three regions
                // result.
                wider = wider && Grow(min with { X = max.X + 1 }, max + alongX);
                deeper = deeper && Grow(min with { Z = max.Z + 1 }, max + alongZ);
            }
            var onBorder = min.X == 0 || min.Z == 0 || max.X == last.X || max.Z == last.Z;
            regions.Add(new Region(min with { Y = height }, max with { Y = height }, onBorder));

            bool Grow(Vector3Int from, Vector3Int to)
            {
                // The whole strip is tested before any slot is taken, or a failed try would leave
                // holes. GetHeight is never negative, so -1 stands for a slot that is taken or
                // outside the grid.
                if (!Slots(from, to).All(slot => free.GetValueOrDefault(slot, -1) == height))
                    return false;
                foreach (var slot in Slots(from, to))
                    free.Remove(slot);
                max = to;
                return true;
            }
        }
        return regions;
    }

    /// <summary>
    /// Compares each pair once, so the work grows with the square of the number of regions.
    /// </summary>
    public static List<Edge> GetRegionEdges(List<Region> regions) =>
        [.. regions.SelectMany((a, i) => regions.Skip(i + 1).Select(b => TryCreateEdge(a, b))).OfType<Edge>()];

    /// <summary>The wall between two regions that touch at different heights, facing the lower one.</summary>
    public static Edge? TryCreateEdge(Region a, Region b)
    {
        var (high, low) = a.height > b.height ? (a, b) : (b, a);
        // The box shared by both regions, with the far side moved out by one slot. Regions (0, 0)
        // to (1, 3) at height 2 and (2, 0) to (4, 1) at height 1 give min (2, 1, 0) and max (2, 2,
        // 2): a wall at x = 2, one high and two long.
        var min = Vector3Int.Max(a.minSlot, b.minSlot) with { Y = low.height };
        var max = (Vector3Int.Min(a.maxSlot, b.maxSlot) + Vector3Int.One) with { Y = high.height };
        var towardsLow = low.minSlot - high.minSlot;
        // Zero on one axis means a shared border. Equal heights, regions that meet only at a
        // corner and regions with a gap between them fail the patterns and give null.
        return (max - min) switch
        {
            (0, > 0, > 0) => new Edge(a, b, min, max, alongX * Math.Sign(towardsLow.X)),
            (> 0, > 0, 0) => new Edge(a, b, min, max, alongZ * Math.Sign(towardsLow.Z)),
            _ => null,
        };
    }

    /// <summary>One wall down to height 0 for each run of equal columns along the border.</summary>
    public static List<Edge> GetOuterEdges(GMGBuilder.Data data)
    {
        var far = new Vector3Int(data.gridSize.X - 1, 0, data.gridSize.Z - 1);
        List<Edge> edges = [];
        AddOuterEdges(default, default, alongX, -alongZ);
        AddOuterEdges(default, default, alongZ, -alongX);
        // Slots are named by their lower corner, so on the two far sides the offset moves the wall
        // to the outer side of the slot. These walks run backwards to keep the winding that
        // Edge.GetQuad expects.
        AddOuterEdges(far, alongX + alongZ, -alongX, alongZ);
        AddOuterEdges(far, alongX + alongZ, -alongZ, alongX);
        return edges;

        void AddOuterEdges(Vector3Int start, Vector3Int offset, Vector3Int step, Vector3Int normal)
        {
            // The probe runs one slot ahead of the start of the current run. The step that leaves
            // the grid closes the last run and ends the loop.
            for (var probe = start + step; data.IsInGrid(start); probe += step)
            {
                var height = data.GetHeight(start);
                if (data.IsInGrid(probe) && data.GetHeight(probe) == height)
                    continue;
                // On the far sides edgeMin has the larger x or z: slots 3 and 2 give a wall from 4
                // to 2.
                edges.Add(new Edge(null, null, start + offset, (probe + offset) with { Y = height }, normal));
                start = probe;
            }
        }
    }

    private static IEnumerable<Vector3Int> Slots(Vector3Int min, Vector3Int max)
    {
        for (var x = min.X; x <= max.X; x++)
        {
            for (var z = min.Z; z <= max.Z; z++)
                yield return new(x, 0, z);
        }
    }

    /// <summary>A rectangle of columns between two corner slots, both included.</summary>
    public sealed record Region(Vector3Int minSlot, Vector3Int maxSlot, bool hasOuterEdge)
    {
        public int height => minSlot.Y;

        public bool IsValid => true;

        public Quad GetQuad(Vector2 uv)
        {
            var (x0, z0, x1, z1) = (minSlot.X, minSlot.Z, maxSlot.X + 1, maxSlot.Z + 1);
            return new(
                [new(x0, height, z0), new(x0, height, z1), new(x1, height, z0), new(x1, height, z1)],
                Vector3.UnitY,
                uv
            );
        }
    }

    /// <summary>A wall between two regions, or on the border when it has none.</summary>
    public sealed record Edge(Region? r1, Region? r2, Vector3Int edgeMin, Vector3Int edgeMax, Vector3 normal)
    {
        public bool isOuterEdge => r1 is null;

        public bool alongZ => normal.X != 0;

        public Quad GetQuad(Vector2 uv)
        {
            Vector3[] corners = [edgeMin, edgeMin with { Y = edgeMax.Y }, edgeMax with { Y = edgeMin.Y }, edgeMax];
            // AddQuad's triangles face along the cross product of corner 1 - corner 0 and corner 2
            // - corner 0, which must agree with the normal. Unswapped, a wall running towards +z
            // faces +x and one towards +x faces -z. Inner walls run upwards on their axis, so the
            // normal's sign decides; outer walls already change direction with their side, so only
            // the axis matters.
            if (isOuterEdge ? alongZ : normal.X < 0 || normal.Z > 0)
                (corners[1], corners[2]) = (corners[2], corners[1]);
            return new(corners, normal, uv);
        }
    }

    public sealed record Quad(Vector3[] verts, Vector3 normal, Vector2 uv);

    public sealed class QuickMesh
    {
        public readonly List<Vector3> verts = [];
        public readonly List<Vector3> norms = [];
        public readonly List<Vector2> uvs = [];
        public readonly List<int> tris = [];

        public void AddQuad(Quad quad)
        {
            // Read before the corners are added, as the triangles count from here. Quads share no
            // vertices, which keeps edges sharp and each face on its own texel.
            var b = verts.Count;
            verts.AddRange(quad.verts);
            norms.AddRange(Enumerable.Repeat(quad.normal, 4));
            uvs.AddRange(Enumerable.Repeat(quad.uv, 4));
            tris.AddRange([b, b + 1, b + 2, b + 1, b + 3, b + 2]);
        }
    }
}
