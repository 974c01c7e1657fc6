namespace Brindlemoor.Content.Modelling;

/// <summary>A place in a model. It exists so that <c>(1, 2.5, 0)</c> can be written where a vector is meant.</summary>
public readonly record struct Point(double X, double Y, double Z)
{
    public Vector3 Vector => new((float)X, (float)Y, (float)Z);

    public static implicit operator Point((double X, double Y, double Z) p) => new(p.X, p.Y, p.Z);

    public static implicit operator Point(Vector3 v) => new(v.X, v.Y, v.Z);

    /// <summary>The point at a distance from the upright axis; 0 degrees is the front (+z) and 90 is +x.</summary>
    public static Point Polar(double radius, double degrees, double y = 0)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
        return new(radius * sin, y, radius * cos);
    }
}
