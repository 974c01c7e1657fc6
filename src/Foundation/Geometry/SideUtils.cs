namespace Halvex;

/// <summary>Its turns are named for y pointing down; with y up, <see cref="CW"/> turns anticlockwise.</summary>
public static class SideUtils
{
    public static readonly Side[] AllSides = [Side.Top, Side.Right, Side.Bottom, Side.Left];

    public static Vector2Int Dir(this Side side) =>
        AllSides.Contains(side) ? ((Side8)(2 * (int)side - 1)).Dir() : default;

    /// <summary>None for a diagonal and for the zero vector.</summary>
    public static Side FromDir(Vector2 dir) =>
        (MathF.Abs(dir.X) - MathF.Abs(dir.Y)) switch
        {
            > 0 => dir.X > 0 ? Side.Right : Side.Left,
            < 0 => dir.Y > 0 ? Side.Top : Side.Bottom,
            _ => Side.None,
        };

    public static Side CW(this Side side) => Turn(AllSides, side, -1);

    public static Side CCW(this Side side) => Turn(AllSides, side, 1);

    internal static T Turn<T>(T[] sides, T side, int steps)
        where T : struct => Array.IndexOf(sides, side) is >= 0 and var i ? sides.GetRepeat(i + steps) : default;
}
