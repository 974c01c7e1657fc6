/*
 * Converts between the eight grid directions and integer steps, and turns from one to the next.
 */
namespace Halvex;

public static class Side8Utils
{
    public static readonly Side8[] AllSides = Enum.GetValues<Side8>()[1..];

    /// <summary>
    /// Must follow the order of Side8, since Dir looks up the side's number less 1.
    /// </summary>
    private static readonly Vector2Int[] directions =
    [
        new(0, 1),
        new(1, 1),
        new(1, 0),
        new(1, -1),
        new(0, -1),
        new(-1, -1),
        new(-1, 0),
        new(-1, 1),
    ];

    /// <summary>
    /// None gives index -1 and so the zero vector.
    /// </summary>
    public static Vector2Int Dir(this Side8 side) => directions.ElementAtOrDefault((int)side - 1);

    /// <summary>The nearest direction; the top for the zero vector.</summary>
    public static Side8 FromDir(Vector2Int dir) =>
        Array.Find(AllSides, side => Maths.Angle(new(side.Dir(), 0), new(dir, 0)) <= 22.5f);

    public static Side8 CW(this Side8 side) => SideUtils.Turn(AllSides, side, 1);

    public static Side8 CCW(this Side8 side) => SideUtils.Turn(AllSides, side, -1);
}
