/*
 * Converts between cube faces and direction vectors. Dir holds the one table; FromDirExact
 * searches it backwards, and FromDir and Flip go through that search, so a changed direction
 * carries over to them.
 */
namespace Halvex;

public static class Side3DUtils
{
    public static readonly Side3D[] AllSides =
    [
        Side3D.Top,
        Side3D.Right,
        Side3D.Front,
        Side3D.Bottom,
        Side3D.Left,
        Side3D.Back,
    ];
    /// <summary>
    /// The order matters: XZCW steps back through it, from Front to Right and, wrapping round, from
    /// Right to Back.
    /// </summary>
    public static readonly Side3D[] XZSides = [Side3D.Right, Side3D.Front, Side3D.Left, Side3D.Back];

    public static Vector3Int Dir(this Side3D side) =>
        side switch
        {
            Side3D.Top => new(0, 1, 0),
            Side3D.Right => new(1, 0, 0),
            Side3D.Front => new(0, 0, 1),
            Side3D.Bottom => new(0, -1, 0),
            Side3D.Left => new(-1, 0, 0),
            Side3D.Back => new(0, 0, -1),
            _ => default,
        };

    /// <summary>The face on the axis with the strictly largest component; none on a tie.</summary>
    public static Side3D FromDir(Vector3 dir)
    {
        // Only the sign of the largest component is kept: (0.2, -3, 1) becomes (0, -1, 0), the
        // bottom.
        var size = Vector3.Abs(dir);
        return size.X > MathF.Max(size.Y, size.Z) ? FromDirExact(new(MathF.Sign(dir.X), 0, 0))
            : size.Y > MathF.Max(size.X, size.Z) ? FromDirExact(new(0, MathF.Sign(dir.Y), 0))
            : size.Z > MathF.Max(size.X, size.Y) ? FromDirExact(new(0, 0, MathF.Sign(dir.Z)))
            : Side3D.None;
    }

    /// <summary>
    /// Find returns the default, None, when nothing matches, as for the zero vector or (2, 0, 0).
    /// </summary>
    public static Side3D FromDirExact(Vector3Int dir) => Array.Find(AllSides, side => side.Dir() == dir);

    public static bool IsDir(this Side3D side, Vector3 dir, float angle) => Maths.Angle(side.Dir(), dir) <= angle;

    /// <summary>
    /// None has the zero direction, so it stays None.
    /// </summary>
    public static Side3D Flip(this Side3D side) => FromDirExact(-side.Dir());

    /// <summary>The next face clockwise seen from above; the top and the bottom stay.</summary>
    public static Side3D XZCW(this Side3D side) =>
        Array.IndexOf(XZSides, side) is >= 0 and var i ? XZSides.GetRepeat(i - 1) : side;
}
