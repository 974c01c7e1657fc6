namespace Brindlemoor.Content.Modelling;

/// <summary>
/// Shapes turned about the upright axis. Balls, blobs and hoops are centred on their place and return it; the others
/// stand on it and return the place on top of them.
/// </summary>
public static class RoundShapes
{
    /// <summary>A profile, given from the bottom up, swept round the upright axis.</summary>
    public static Model Lathe(this Model m, Paint paint, int sides, params (double Radius, double Y)[] profile)
    {
        var shown = m.SidesFor(profile.Max(p => p.Radius), sides);
        var widening = Detail.Widening(sides, shown);
        return m.Loft(paint, Array.ConvertAll(profile, p => Lofts.Circle(p.Radius * widening, p.Y, shown)))
            .Up(profile[^1].Y);
    }

    public static Model Cylinder(this Model m, double radius, double height, Paint paint, int sides = 10) =>
        m.Cone(radius, height, paint, sides, radius);

    /// <param name="top">The radius at the top, for a cone with its tip cut off.</param>
    public static Model Cone(this Model m, double radius, double height, Paint paint, int sides = 10, double top = 0) =>
        m.Lathe(paint, sides, (radius, 0), (top, height));

    public static Model Dome(this Model m, double radius, double height, Paint paint, int sides = 12) =>
        m.Lathe(paint, sides, Arc(radius, height, 0, Math.Max(2, m.SidesFor(radius, sides) / 3)));

    public static Model Ball(this Model m, double radius, Paint paint, int sides = 8)
    {
        m.Lathe(paint, sides, Arc(radius, radius, -90, Math.Max(3, m.SidesFor(radius, sides) * 5 / 8)));
        return m;
    }

    /// <summary>A lumpy ball of triangles, different each time: a rock, a crown of leaves, a puff of cloud.</summary>
    public static Model Blob(this Model m, double radius, Paint paint, double roughness = 0.12, int sides = 7)
    {
        var shown = m.SidesFor(radius * (1 + roughness), sides);
        var widening = Detail.Widening(sides, shown);
        sides = shown;
        var profile = Arc(radius, radius, -90, Math.Max(3, sides * 5 / 8));
        var twist = m.Random(0, 360);
        var rings = profile.Select((p, level) => Ring(p.Radius, p.Y, twist + 180.0 * level / sides)).ToArray();
        var triangles = new List<Vector3[]>();
        foreach (var quad in Lofts.Walls(rings))
        {
            triangles.Add([quad[0], quad[1], quad[3]]);
            triangles.Add([quad[1], quad[2], quad[3]]);
        }
        return m.Solid(paint, triangles);

        Vector3[] Ring(double ringRadius, double y, double turn)
        {
            // The points of a pole must stay together, or the skin would tear.
            var spread = ringRadius < radius * 0.01 ? 0 : roughness;
            var ring = new Vector3[sides];
            for (var i = 0; i < sides; i++)
                ring[i] =
                    Point.Polar(ringRadius * widening, turn + 360.0 * i / sides, y).Vector
                    * (float)m.Random(1 - spread, 1 + spread);
            return ring;
        }
    }

    /// <summary>A level hoop with a round cross-section.</summary>
    public static Model Hoop(this Model m, double radius, double thickness, Paint paint, int sides = 12)
    {
        var (around, across) = (m.SidesFor(radius + thickness / 2, sides), m.SidesFor(thickness / 2, 6));
        var (widening, thickening) = (Detail.Widening(sides, around), Detail.Widening(6, across));
        var section = Enumerable
            .Range(0, across + 1)
            .Select(i => Point.Polar(thickness / 2 * thickening, 360.0 * i / across));
        return m.Solid(
            paint,
            Lofts.Walls([.. section.Select(p => Lofts.Circle((radius + p.X) * widening, p.Z, around))])
        );
    }

    /// <summary>A round wall, open at the top: a well, a basin, a parapet.</summary>
    public static Model Pipe(this Model m, double radius, double height, double wall, Paint paint, int sides = 12)
    {
        var shown = m.SidesFor(radius, sides);
        var widening = Detail.Widening(sides, shown);
        (double Radius, double Y)[] section =
        [
            (radius, 0),
            (radius, height),
            (radius - wall, height),
            (radius - wall, 0),
            (radius, 0),
        ];
        return m.Solid(paint, Lofts.Walls([.. section.Select(p => Lofts.Circle(p.Radius * widening, p.Y, shown))]))
            .Up(height);
    }

    private static (double Radius, double Y)[] Arc(double radius, double height, double fromDegrees, int steps) =>
        [
            .. Enumerable
                .Range(0, steps + 1)
                .Select(i => Math.SinCos(double.DegreesToRadians(double.Lerp(fromDegrees, 90, (double)i / steps))))
                .Select(angle => (Math.Round(radius * angle.Cos, 6), height * angle.Sin)),
        ];
}
