namespace Brindlemoor.Desktop;

/// <summary>An axis-aligned box that may be empty, for gathering points into.</summary>
internal readonly record struct Extent(Vector3 Min, Vector3 Max)
{
    public static readonly Extent Empty = new(new(float.MaxValue), new(float.MinValue));

    /// <summary>The most corners that an <see cref="Outline"/> has: those of eight points, and four more for the margin.</summary>
    public const int MostOutlineCorners = 12;

    public bool IsEmpty => Min.X > Max.X;
    public Vector3 Size => Max - Min;

    public Extent With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Extent With(Extent other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Grown by a margin and then out to a grid, so that small movements inside leave it the same.</summary>
    public Extent Snapped(float step) =>
        new(
            Vector3.Round(Min / step - new Vector3(0.5f), MidpointRounding.ToNegativeInfinity) * step,
            Vector3.Round(Max / step + new Vector3(0.5f), MidpointRounding.ToPositiveInfinity) * step
        );

    /// <summary>The box around this one's corners in another space.</summary>
    public Extent Transformed(Matrix4x4 matrix)
    {
        var result = Empty;
        for (var i = 0; i < 8 && !IsEmpty; i++)
        {
            var corner = Min + Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2);
            result = result.With(Vector3.Transform(corner, matrix));
        }
        return result;
    }

    /// <summary>
    /// The convex outline, seen along another space's z, of this box's corners in that space, each grown into a
    /// rectangle of half-size <paramref name="margin"/>. The corners go round anticlockwise into
    /// <paramref name="corners"/>, which has room for <see cref="MostOutlineCorners"/>; returns how many there are.
    /// </summary>
    public int Outline(Matrix4x4 matrix, Vector2 margin, Span<Vector2> corners)
    {
        if (IsEmpty)
            return 0;
        Span<Vector2> points = stackalloc Vector2[32];
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector3.Transform(Min + Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2), matrix);
            for (var j = 0; j < 4; j++)
                points[4 * i + j] =
                    new Vector2(corner.X, corner.Y) + margin * new Vector2((j & 1) * 2 - 1, (j & 2) - 1);
        }
        points.Sort(static (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));

        // The lower chain from left to right and then the upper one back, each dropping the points where it fails to
        // turn left; each chain ends on the point that the other begins with.
        Span<Vector2> chain = stackalloc Vector2[2 * points.Length];
        var count = 0;
        for (var pass = 0; pass < 2; pass++)
        {
            var start = count;
            for (var k = 0; k < points.Length; k++)
            {
                var point = points[pass == 0 ? k : points.Length - 1 - k];
                while (count >= start + 2 && Turn(chain[count - 2], chain[count - 1], point) <= 0)
                    count--;
                chain[count++] = point;
            }
            count--;
        }
        chain[..count].CopyTo(corners);
        return count;

        static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
    }

    /// <summary>The parallel projection that fits this box of view space to clip space.</summary>
    public Matrix4x4 ToClip() =>
        Matrix4x4.CreateTranslation(-(Min + Max) / 2) * Matrix4x4.CreateScale(new Vector3(2) / Size);
}
