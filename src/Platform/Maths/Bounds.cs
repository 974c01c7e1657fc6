/*
 * Stores a box as centre and size and derives its corners from them. The tests count the faces as
 * part of the box and expect a size without negative parts, since Min would otherwise exceed Max.
 * Transformed sums the absolute matrix rows, each scaled by the size, so a unit cube turned 45
 * degrees about z grows to about 1.41 in x and y.
 */
namespace Brindlemoor.Platform;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Extents => Size / 2;

    public Vector3 Min => Center - Extents;

    public Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    /// <summary>Corners 0 to 7, with x changing slowest and z fastest.</summary>
    public Vector3 Corner(int index) =>
        new((index & 4) == 0 ? Min.X : Max.X, (index & 2) == 0 ? Min.Y : Max.Y, (index & 1) == 0 ? Min.Z : Max.Z);

    /// <summary>
    /// Clamping leaves a point unchanged only when it lies within the box, so equality is the whole
    /// test.
    /// </summary>
    public bool Contains(Vector3 point) => ClosestPoint(point) == point;

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, Min, Max);

    /// <summary>
    /// A default box is a point at the origin, not an empty one, so growing from it keeps the
    /// origin inside.
    /// </summary>
    public Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>The smallest box around this one once it has been moved by the matrix.</summary>
    public Bounds Transformed(in Matrix4x4 m) =>
        new(
            Vector3.Transform(Center, m),
            Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * Size.X
                + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * Size.Y
                + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * Size.Z
        );

    public override string ToString() => $"{Min} to {Max}";
}
