namespace Brindlemoor.Content.Sites;

/// <summary>
/// How a site's cells lie in the world. Cell (0, 0, 0) is at the island's -x, -z corner; layer 0 is the lowest layer of
/// ground, and the island's top is the top of layer -1.
/// </summary>
public sealed record SiteGrid(int DigWidth, int DigHeight, int Margin)
{
    public int Width => DigWidth + 2 * Margin;

    public Vector3Int Size => new(Width, DigHeight, Width);

    /// <summary>The lowest corner of the ground, inclusive.</summary>
    public Vector3Int DigMin => new(Margin, 0, Margin);

    /// <summary>The highest corner of the ground, exclusive.</summary>
    public Vector3Int DigMax => new(Margin + DigWidth, DigHeight, Margin + DigWidth);

    public Bounds Bounds => Bounds.FromMinMax(Corner(Vector3Int.Zero), Corner(Size));

    public Bounds DigBounds => Bounds.FromMinMax(Corner(DigMin), Corner(DigMax));

    /// <summary>
    /// The stair up the ground's -x wall, from the near corner away from the viewer. It rises one cell a step where the
    /// wall is long enough, since workers avoid higher steps.
    /// </summary>
    public IReadOnlyList<Vector3Int> Stair
    {
        get
        {
            var steps = Math.Min(DigHeight, DigWidth);
            return
            [
                .. Enumerable
                    .Range(0, steps)
                    .Select(i => new Vector3Int(
                        Margin - 1,
                        i * (DigHeight - 1) / Math.Max(1, steps - 1),
                        DigMax.Z - 1 - i
                    )),
            ];
        }
    }

    /// <summary>The cell of a layer of ground that workers step on to from the stair.</summary>
    public Vector3Int Landing(int layer) => new(Margin, layer, Stair.First(step => step.Y >= layer).Z);

    public Vector3 Corner(Vector3Int cell) => (Vector3)cell - new Vector3(Width / 2f, 0, Width / 2f);

    public Vector3 Centre(Vector3Int cell) => Corner(cell) + new Vector3(0.5f);

    /// <summary>Where someone who stands on a cell has their feet.</summary>
    public Vector3 Top(Vector3Int cell) => Corner(cell) + new Vector3(0.5f, 1, 0.5f);

    /// <summary>Whether a cell lies in, above or below the block of ground.</summary>
    public bool IsInDig(Vector3Int cell) =>
        cell.X >= DigMin.X && cell.X < DigMax.X && cell.Z >= DigMin.Z && cell.Z < DigMax.Z;

    /// <summary>Every cell of one layer.</summary>
    public IEnumerable<Vector3Int> Layer(int y) =>
        Enumerable.Range(0, Width * Width).Select(i => new Vector3Int(i % Width, y, i / Width));

    /// <summary>The cells of <paramref name="open"/> that level steps along x and z lead to from a start.</summary>
    public static HashSet<Vector3Int> Flood(Vector3Int start, IReadOnlySet<Vector3Int> open)
    {
        var reached = new HashSet<Vector3Int>();
        var next = new Queue<Vector3Int>([start]);
        while (next.TryDequeue(out var cell))
        {
            if (!open.Contains(cell) || !reached.Add(cell))
                continue;
            next.Enqueue(cell with { X = cell.X - 1 });
            next.Enqueue(cell with { X = cell.X + 1 });
            next.Enqueue(cell with { Z = cell.Z - 1 });
            next.Enqueue(cell with { Z = cell.Z + 1 });
        }
        return reached;
    }
}
