namespace Brindlemoor.Content.Modelling;

/// <summary>Shapes made by stretching a skin over a series of outlines.</summary>
public static class Lofts
{
    /// <summary>A closed skin over convex rings that all have the same number of points.</summary>
    public static Model Loft(this Model m, Paint paint, params Vector3[][] rings) =>
        m.Solid(paint, [.. Walls(rings), [.. Enumerable.Reverse(rings[0])], rings[^1]]);

    /// <summary>An outline in x and y, which need not be convex, given a depth that is centred on this place.</summary>
    public static Model Extrude(this Model m, double depth, Paint paint, params (double X, double Y)[] outline)
    {
        var back = Array.ConvertAll(outline, p => new Point(p.X, p.Y, -depth / 2).Vector);
        var front = Array.ConvertAll(outline, p => new Point(p.X, p.Y, depth / 2).Vector);
        var polygons = Walls([back, front]);
        foreach (var (a, b, c) in Triangulation.Of(outline))
        {
            polygons.Add([back[c], back[b], back[a]]);
            polygons.Add([front[a], front[b], front[c]]);
        }
        return m.Solid(paint, polygons);
    }

    /// <summary>
    /// An outline set into the surface that this place lies on, as <see cref="Extrude"/> makes it: a mouth, a scar.
    /// Where it is seen small only its front is left, since its edges are too thin to make out.
    /// </summary>
    public static Model Inlay(this Model m, double depth, Paint paint, params (double X, double Y)[] outline)
    {
        if (!m.Hairline(depth))
            return m.Extrude(depth, paint, outline);

        var front = Array.ConvertAll(outline, p => new Point(p.X, p.Y, depth / 2).Vector);
        var turning = outline
            .Select((p, i) => p.X * outline[(i + 1) % outline.Length].Y - outline[(i + 1) % outline.Length].X * p.Y)
            .Sum();
        foreach (var (a, b, c) in Triangulation.Of(outline))
            m.Facet(paint, turning > 0 ? [front[a], front[b], front[c]] : [front[c], front[b], front[a]]);
        return m;
    }

    /// <summary>A floor plan in x and z, which need not be convex, raised to a height.</summary>
    public static Model Slab(this Model m, double height, Paint paint, params (double X, double Z)[] plan)
    {
        m.Up(height / 2).Pitch(90).Extrude(height, paint, plan);
        return m.Up(height);
    }

    /// <summary>A straight bar between two points: square by default, rounder with more sides.</summary>
    public static Model Beam(this Model m, Point from, Point to, double thickness, Paint paint, int sides = 4) =>
        m.Tube(thickness, thickness, paint, sides, from, to);

    /// <summary>A bar that bends through points and tapers on its way: a trunk, a horn, a rope. Returns its end.</summary>
    public static Model Tube(
        this Model m,
        double startThickness,
        double endThickness,
        Paint paint,
        int sides,
        params Point[] path
    )
    {
        sides = m.SidesFor(Math.Max(startThickness, endThickness) / 2, sides);
        var rings = new Vector3[path.Length][];
        var across = Vector3.Zero;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Vector3.Normalize(
                path[Math.Min(i + 1, path.Length - 1)].Vector - path[Math.Max(i - 1, 0)].Vector
            );
            if (i == 0)
                across = Math.Abs(along.Y) > 0.99f ? Vector3.UnitX : Vector3.Cross(Vector3.UnitY, along);

            // Carrying the last ring's direction on keeps the tube from twisting.
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            var (centre, u, v) = (path[i].Vector, across, Vector3.Cross(along, across));
            var thickness = double.Lerp(startThickness, endThickness, i / (path.Length - 1.0));
            var ring = Circle(thickness / 2 / Math.Cos(Math.PI / sides), 0, sides);
            rings[i] = Array.ConvertAll(ring, p => centre + u * p.X + v * p.Z);
        }
        return m.Loft(paint, rings).At(path[^1]);
    }

    /// <summary>A level ring of points with one flat side to the front.</summary>
    public static Vector3[] Circle(double radius, double y, int sides)
    {
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
            ring[i] = Point.Polar(radius, 360 * (i + 0.5) / sides, y).Vector;
        return ring;
    }

    /// <summary>A level rectangle of points.</summary>
    public static Vector3[] Rectangle(double width, double y, double depth)
    {
        var (x, level, z) = ((float)width / 2, (float)y, (float)depth / 2);
        return [new(x, level, z), new(x, level, -z), new(-x, level, -z), new(-x, level, z)];
    }

    /// <summary>The quads between each ring and the next.</summary>
    internal static List<Vector3[]> Walls(Vector3[][] rings)
    {
        var walls = new List<Vector3[]>();
        for (var r = 1; r < rings.Length; r++)
        {
            var (lower, upper) = (rings[r - 1], rings[r]);
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                walls.Add([lower[i], lower[next], upper[next], upper[i]]);
            }
        }
        return walls;
    }
}
