/*
 * Holds three whole numbers with exact integer arithmetic and value equality. Fractional vectors
 * come in through an explicit choice of rounding in Maths, while the way back to Vector3 needs no
 * cast.
 */
namespace Brindlemoor.Platform;

public readonly record struct Vector3Int(int X, int Y, int Z)
{
    public static Vector3Int Zero => default;

    public static Vector3Int One => new(1, 1, 1);

    public static Vector3Int Up => new(0, 1, 0);

    /// <summary>
    /// Rounds down, not towards zero, so -0.5 becomes -1.
    /// </summary>
    public static Vector3Int Floor(Vector3 v) =>
        new(Maths.FloorToInt(v.X), Maths.FloorToInt(v.Y), Maths.FloorToInt(v.Z));

    public static Vector3Int Ceiling(Vector3 v) =>
        new(Maths.CeilToInt(v.X), Maths.CeilToInt(v.Y), Maths.CeilToInt(v.Z));

    public static Vector3Int Round(Vector3 v) =>
        new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y), Maths.RoundToInt(v.Z));

    /// <summary>
    /// Works axis by axis, so the result may equal neither input: (1, 5, 0) and (3, 2, 0) give (1,
    /// 2, 0).
    /// </summary>
    public static Vector3Int Min(Vector3Int a, Vector3Int b) =>
        new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Min(a.Z, b.Z));

    public static Vector3Int Max(Vector3Int a, Vector3Int b) =>
        new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y), Math.Max(a.Z, b.Z));

    /// <summary>
    /// A float holds every whole number exactly only up to 16777216 either way; larger components
    /// may be rounded.
    /// </summary>
    public static implicit operator Vector3(Vector3Int v) => new(v.X, v.Y, v.Z);

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.X + b.X, a.Y + b.Y, a.Z + b.Z);

    public static Vector3Int operator -(Vector3Int a, Vector3Int b) => new(a.X - b.X, a.Y - b.Y, a.Z - b.Z);

    public static Vector3Int operator -(Vector3Int v) => new(-v.X, -v.Y, -v.Z);

    public static Vector3Int operator *(Vector3Int v, int factor) => new(v.X * factor, v.Y * factor, v.Z * factor);

    /// <summary>
    /// The sum must fit an int: 46340 on a single axis does, 46341 does not.
    /// </summary>
    public int LengthSquared() => X * X + Y * Y + Z * Z;

    public override string ToString() => $"({X}, {Y}, {Z})";
}
