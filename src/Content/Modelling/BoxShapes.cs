namespace Brindlemoor.Content.Modelling;

/// <summary>Straight-sided shapes. Each stands on its place, centred in x and z, and returns the place on top of it.</summary>
public static class BoxShapes
{
    /// <param name="bevel">
    /// How much is cut off every edge. It catches the light, at four times the triangles; a box that is seen small keeps
    /// it only where it shows.
    /// </param>
    public static Model Box(this Model m, double width, double height, double depth, Paint paint, double bevel = 0)
    {
        if (bevel <= 0 || m.Hairline(bevel))
            return m.Taper(width, height, depth, width, depth, paint);

        bevel = Math.Min(bevel, Math.Min(height, Math.Min(width, depth)) / 2);
        return m.Loft(paint, Ring(0, 0), Ring(bevel, bevel), Ring(height - bevel, bevel), Ring(height, 0)).Up(height);

        Vector3[] Ring(double y, double bulge)
        {
            var (x, z) = (width / 2 - bevel, depth / 2 - bevel);
            Point[] half = [(x, y, z + bulge), (x + bulge, y, z), (x + bulge, y, -z), (x, y, -z - bulge)];
            return [.. half.Select(p => p.Vector), .. half.Select(p => new Point(-p.X, y, -p.Z).Vector)];
        }
    }

    /// <summary>
    /// A thin box sunk to half its depth in the surface that its place lies on: an eye, a cheek, a badge. Where it is
    /// seen small only its front is left, since its edges are too thin to make out.
    /// </summary>
    public static Model Patch(this Model m, double width, double height, double depth, Paint paint)
    {
        if (!m.Hairline(depth))
            return m.Box(width, height, depth, paint);

        var (x, z) = (width / 2, depth / 2);
        return m.Facet(
                paint,
                new Point(-x, 0, z).Vector,
                new Point(x, 0, z).Vector,
                new Point(x, height, z).Vector,
                new Point(-x, height, z).Vector
            )
            .Up(height);
    }

    /// <summary>A box whose top has another size than its bottom.</summary>
    public static Model Taper(
        this Model m,
        double width,
        double height,
        double depth,
        double topWidth,
        double topDepth,
        Paint paint
    ) => m.Loft(paint, Lofts.Rectangle(width, 0, depth), Lofts.Rectangle(topWidth, height, topDepth)).Up(height);

    public static Model Pyramid(this Model m, double width, double height, double depth, Paint paint) =>
        m.Taper(width, height, depth, 0, 0, paint);

    /// <summary>A tent shape that shows its triangle to the front; the ridge runs along z.</summary>
    public static Model Prism(this Model m, double width, double height, double depth, Paint paint) =>
        m.Taper(width, height, depth, 0, depth, paint);

    /// <summary>A ramp that is low at the front and full height at the back.</summary>
    public static Model Wedge(this Model m, double width, double height, double depth, Paint paint) =>
        m.Turn(90).Extrude(width, paint, (-depth / 2, 0), (depth / 2, 0), (depth / 2, height)).Turn(-90).Up(height);

    /// <summary>A filled, round-topped shape facing the front: a door, a window pane, a tombstone.</summary>
    public static Model Arch(this Model m, double width, double height, double depth, Paint paint) =>
        m.Extrude(depth, paint, [.. ArchLine(width, height)]).Up(height);

    /// <summary>A round-topped frame around an opening of the given size.</summary>
    public static Model Archway(this Model m, double width, double height, double depth, double frame, Paint paint) =>
        m.Extrude(depth, paint, [.. ArchLine(width + 2 * frame, height + frame), .. ArchLine(width, height).Reverse()])
            .Up(height + frame);

    /// <summary>A flat star facing the front, centred on its place.</summary>
    public static Model Star(
        this Model m,
        double radius,
        double depth,
        Paint paint,
        int points = 5,
        double waist = 0.48
    )
    {
        var outline = Enumerable
            .Range(0, points * 2)
            .Select(i => Point.Polar(i % 2 == 0 ? radius : radius * waist, 180.0 * i / points));
        return m.Extrude(depth, paint, [.. outline.Select(p => (p.X, p.Z))]);
    }

    private static IEnumerable<(double X, double Y)> ArchLine(double width, double height)
    {
        const int Segments = 6;
        var rise = Math.Min(width / 2, height * 0.95);
        yield return (width / 2, 0);
        for (var i = 0; i <= Segments; i++)
        {
            var (sin, cos) = Math.SinCos(Math.PI * i / Segments);
            yield return (width / 2 * cos, height - rise + rise * sin);
        }
        yield return (-width / 2, 0);
    }
}
