/*
 * Gathers stateless helpers for geometry, nearly all of them extension methods that return a new
 * value. Rectangle work rests on a few basic steps: scaling and splitting go through FromCenter,
 * and random points go through the clamped InnerLerp. The box's face planes from GetPlanes feed
 * the ray test. Encapsulate and Expand differ from the rest: they take the box by reference and
 * overwrite the caller's variable.
 */
namespace Halvex;

/// <summary>Component-wise operations and conversions on vectors, matrices, rectangles and boxes.</summary>
public static class MathExtensions
{
    public static Vector3 Position(this Matrix4x4 m) => m.Translation;

    /// <summary>
    /// Takes the lengths of the three axis rows, so a mirrored axis still comes back positive.
    /// </summary>
    public static Vector3 Scale(this Matrix4x4 m) => new(m.X.Length(), m.Y.Length(), m.Z.Length());

    public static bool IsZero(Vector3 v) => v.IsZero();

    public static bool IsZero(Vector2 v) => v.IsZero();

    public static Vector3 Abs(this Vector3 v) => Vector3.Abs(v);

    public static Vector2 Abs(this Vector2 v) => Vector2.Abs(v);

    public static Vector3 Clamp(this Vector3 v, Vector3 min, Vector3 max) =>
        new(v.XY().Clamp(min.XY(), max.XY()), Limit(v.Z, min.Z, max.Z));

    /// <summary>
    /// Limit tests the lower limit first, so crossed limits give no exception: with min 5 and max
    /// 3, a value of 4 becomes 5 and a value of 6 becomes 3.
    /// </summary>
    public static Vector2 Clamp(this Vector2 v, Vector2 min, Vector2 max) =>
        new(Limit(v.X, min.X, max.X), Limit(v.Y, min.Y, max.Y));

    public static Vector3 Flat(this Vector3 v) => v with { Y = 0 };

    public static Vector3 Mult(this Vector3 v, Vector3 other) => v * other;

    public static Vector3 Mult(this Vector3 v, float x, float y, float z) => v * new Vector3(x, y, z);

    public static Vector2 Mult(this Vector2 v, Vector2 other) => v * other;

    public static Vector2 Mult(this Vector2 v, float x, float y) => v * new Vector2(x, y);

    /// <summary>
    /// A zero in the divisor does not throw; that component becomes infinite, or NaN where v is
    /// zero too.
    /// </summary>
    public static Vector3 Divide(this Vector3 v, Vector3 other) => v * (Vector3.One / other);

    public static Vector2 Divide(this Vector2 v, Vector2 other) => v * (Vector2.One / other);

    public static Vector3Int Rounded(this Vector3 v) => Vector3Int.Round(v);

    public static Vector3Int Floored(this Vector3 v) => Vector3Int.Floor(v);

    public static Vector3Int Ceiled(this Vector3 v) => Vector3Int.Ceiling(v);

    public static Vector2Int Rounded(this Vector2 v) => Vector2Int.Round(v);

    public static Vector2Int Floored(this Vector2 v) => Vector2Int.Floor(v);

    public static Vector2Int Ceiled(this Vector2 v) => Vector2Int.Ceiling(v);

    /// <summary>Clockwise from the bottom left.</summary>
    public static Vector2[] GetCorners(this Rect r) => [r.Min, new(r.X, r.YMax), r.Max, new(r.XMax, r.Y)];

    public static Rect AsRect(this Bounds box) => new(box.Min.XY(), box.Size.XY());

    /// <summary>
    /// Testing two opposite corners is enough, because both rectangles are aligned to the axes.
    /// </summary>
    public static bool Contains(this Rect r, Rect smaller) => r.Contains(smaller.Min) && r.Contains(smaller.Max);

    public static Vector2 Clamp(this Rect r, Vector2 v) => v.Clamp(r.Min, r.Max);

    /// <summary>
    /// The fractions are clamped first, so the point cannot leave the rectangle: x = 1.5 lands on
    /// the right edge.
    /// </summary>
    public static Vector2 InnerLerp(this Rect r, float x, float y) =>
        r.PointAt(new(Maths.Clamp01(x), Maths.Clamp01(y)));

    public static Rect InnerLerp(this Rect r, float xMin, float yMin, float xMax, float yMax) =>
        Rect.FromMinMax(r.InnerLerp(xMin, yMin), r.InnerLerp(xMax, yMax));

    public static Vector2 RandomPosition(this Rect r) => r.InnerLerp(Rng.Value, Rng.Value);

    /// <summary>
    /// The receiver only lends its type; neither its position nor its size affects the result.
    /// </summary>
    public static Rect FromCenter(this Rect r, Vector2 center, Vector2 size) => new(center - size / 2, size);

    public static Rect Scale(this Rect r, float f) => r.Scale(f, f);

    /// <summary>
    /// Scales about the centre, so the position moves as well: a 4 by 2 rectangle at (0, 0) scaled
    /// by 2 becomes 8 by 4 at (-2, -1).
    /// </summary>
    public static Rect Scale(this Rect r, float fx, float fy) => r.FromCenter(r.Center, r.Size.Mult(fx, fy));

    /// <summary>
    /// Divides position and size alike: x 32 and width 16 with fx 64 give x 0.5 and width 0.25.
    /// </summary>
    public static Rect Normalized(this Rect r, float fx, float fy) =>
        new(r.X / fx, r.Y / fy, r.Width / fx, r.Height / fy);

    public static Rect Grown(this Rect r, float f) => r.Grown(new Vector2(f));

    /// <summary>
    /// The margin is added on both sides, which is why the size grows by twice its amount. A
    /// negative margin shrinks the rectangle.
    /// </summary>
    public static Rect Grown(this Rect r, Vector2 half) => new(r.Min - half, r.Size + 2 * half);

    /// <summary>Equal cells, row by row from the bottom left.</summary>
    public static Rect[] Split(this Rect r, int cols, int rows)
    {
        (cols, rows) = (Math.Max(1, cols), Math.Max(1, rows));
        // Both counts are at least 1 by now, so this cannot divide by zero.
        var size = r.Size / new Vector2(cols, rows);
        var cells = new Rect[cols * rows];
        // The remainder gives the column and the quotient the row; the added 0.5 points at the
        // cell's centre, which FromCenter expects. With 3 columns, cell 4 is column 1, row 1,
        // centred 1.5 cells from the corner each way.
        for (var i = 0; i < cells.Length; i++)
            cells[i] = r.FromCenter(r.Min + size.Mult(i % cols + 0.5f, i / cols + 0.5f), size);
        return cells;
    }

    /// <summary>Equal cells, indexed by column and then row.</summary>
    public static Rect[,] Split2D(this Rect r, int cols, int rows)
    {
        (cols, rows) = (Math.Max(1, cols), Math.Max(1, rows));
        var grid = new Rect[cols, rows];
        // Undoes the row-by-row numbering of Split, so both must use the same column count.
        foreach (var (i, cell) in r.Split(cols, rows).Index())
            grid[i % cols, i / cols] = cell;
        return grid;
    }

    public static Vector3 InnerLerp(this Bounds box, float x, float y, float z) =>
        box.InnerLerpUnclamped(Maths.Clamp01(x), Maths.Clamp01(y), Maths.Clamp01(z));

    public static Vector3 InnerLerpUnclamped(this Bounds box, float x, float y, float z) =>
        box.Min + box.Size.Mult(x, y, z);

    /// <summary>
    /// Gives the position as fractions of the box, the reverse of the InnerLerp methods. Unclamped
    /// results may fall outside 0 to 1, and an axis of zero size is then divided by zero.
    /// </summary>
    public static Vector3 InnerInverseLerp(this Bounds box, Vector3 pos, bool clamped = true)
    {
        var (min, max) = (box.Min, box.Max);
        return clamped
            ? new(
                Maths.InverseLerp(min.X, max.X, pos.X),
                Maths.InverseLerp(min.Y, max.Y, pos.Y),
                Maths.InverseLerp(min.Z, max.Z, pos.Z)
            )
            : (pos - min) / (max - min);
    }

    public static Vector3 RandomPosition(this Bounds box) => box.InnerLerp(Rng.Value, Rng.Value, Rng.Value);

    /// <summary>Left, back, down, right, forward, up.</summary>
    public static Plane[] GetPlanes(this Bounds box, bool normalsInside)
    {
        // The order matters: the first three faces pass through box.Min and the last three through
        // box.Max, which the test i < 3 below relies on.
        Vector3[] outward =
        [
            -Vector3.UnitX,
            -Vector3.UnitZ,
            -Vector3.UnitY,
            Vector3.UnitX,
            Vector3.UnitZ,
            Vector3.UnitY,
        ];
        // The offset is computed from the normal after any flip, so it always matches it. With
        // box.Max.X = 2 and normals inside, the right face gets normal -X and offset 2, and a
        // point at x = 0 measures 2 from it.
        return
        [
            .. outward
                .Select(normal => normalsInside ? -normal : normal)
                .Select((normal, i) => new Plane(normal, -Vector3.Dot(normal, i < 3 ? box.Min : box.Max))),
        ];
    }

    /// <summary>How far a ray that starts in the box runs before it leaves; false for one that starts outside.</summary>
    public static bool IntersectRayFromInside(this Bounds box, Ray ray, out float dist)
    {
        dist = 0;
        if (!box.Contains(ray.Origin))
            return false;
        // Planes parallel to the ray are dropped first, as they would divide by zero. Faces behind
        // the origin give negative distances and go too; the nearest of the rest is the exit. From
        // x = 0 along +X in a box from -1 to 2, the faces give -1 and 2, so the answer is 2.
        // Distances count in lengths of ray.Direction. DefaultIfEmpty yields 0 where Min would
        // throw on an empty sequence.
        dist = box.GetPlanes(normalsInside: true)
            .Where(plane => !Maths.Approximately(Plane.DotNormal(plane, ray.Direction), 0))
            .Select(plane => -Plane.DotCoordinate(plane, ray.Origin) / Plane.DotNormal(plane, ray.Direction))
            .Where(distance => distance > 0)
            .DefaultIfEmpty()
            .Min();
        return true;
    }

    /// <summary>With x changing slowest and z fastest.</summary>
    public static List<Vector3> GetCorners(this Bounds box) => [.. Enumerable.Range(0, 8).Select(box.Corner)];

    /// <inheritdoc cref="GetCorners(Bounds)"/>
    public static List<Vector3Int> GetCorners(this BoundsInt box) =>
        Bounds.FromMinMax(box.Min, box.Max).GetCorners().ConvertAll(Vector3Int.Round);

    public static bool Contains(this Bounds box, Bounds another) =>
        box.Contains(another.Min) && box.Contains(another.Max);

    public static void Encapsulate(this ref BoundsInt box, Vector3Int v) =>
        box = BoundsInt.FromMinMax(Vector3Int.Min(box.Min, v), Vector3Int.Max(box.Max, v));

    public static void Expand(this ref BoundsInt box, int i) => box.Expand(Vector3Int.One * i);

    /// <summary>
    /// Moves both ends, so each axis grows by twice its amount; the box must be a variable, since
    /// it is replaced in place.
    /// </summary>
    public static void Expand(this ref BoundsInt box, Vector3Int iv) =>
        box = BoundsInt.FromMinMax(box.Min - iv, box.Max + iv);

    // Unlike Math.Clamp, this accepts limits that cross.
    private static float Limit(float value, float min, float max) => value < min ? min : MathF.Min(value, max);
}
