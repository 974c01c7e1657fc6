/*
 * Holds a pair of whole numbers, made from a Vector2 through the Maths roundings and usable as a
 * Vector2 without a cast.
 */
namespace Brindlemoor.Platform;

public readonly record struct Vector2Int(int X, int Y)
{
    public static Vector2Int Floor(Vector2 v) => new(Maths.FloorToInt(v.X), Maths.FloorToInt(v.Y));

    public static Vector2Int Ceiling(Vector2 v) => new(Maths.CeilToInt(v.X), Maths.CeilToInt(v.Y));

    /// <summary>
    /// Halves go to even: (0.5, 1.5) gives (0, 2).
    /// </summary>
    public static Vector2Int Round(Vector2 v) => new(Maths.RoundToInt(v.X), Maths.RoundToInt(v.Y));

    public static implicit operator Vector2(Vector2Int v) => new(v.X, v.Y);

    public override string ToString() => $"({X}, {Y})";
}
