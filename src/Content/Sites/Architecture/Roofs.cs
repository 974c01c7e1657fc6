using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Roofs, sized to the edge of their eaves. Each stands on its place and returns the place at its peak.</summary>
public static class Roofs
{
    private const double EaveHeight = 0.18;

    /// <summary>Two slopes, with a gable in the wall's paint to the front; the ridge runs along z.</summary>
    public static Model GableRoof(this Model m, double width, double height, double depth, RoofStyle style, Paint wall)
    {
        const double Overhang = 0.45;
        m.Prism(width - 0.3, height - 0.15, depth - 2 * Overhang, wall);
        var (x, z) = (width / 2, depth / 2);
        foreach (var slope in m.Around(2))
        {
            slope.Extrude(depth, style.Paint.Darker(0.25), (x, 0), (0, height), (0, height - 0.2), (x - 0.1, -0.12));
            Point[] quad = [(x, 0, z), (x, 0, -z), (0, height, -z), (0, height, z)];
            style.Tiling.Cover(slope, style.Paint, Array.ConvertAll(quad, p => p.Vector));
            foreach (var end in new[] { z, -z })
                slope.Beam((x + 0.05, -0.04, end), (0, height, end), 0.26, style.Trim);
        }
        m.Beam((0, height + 0.04, -z - 0.16), (0, height + 0.04, z + 0.16), 0.3, style.Trim);
        return m.Up(height);
    }

    /// <summary>Four slopes that meet in a ridge or a point.</summary>
    /// <param name="top">The shorter side of a flat top, for a skirt of roof around an upper storey.</param>
    public static Model HipRoof(
        this Model m,
        double width,
        double height,
        double depth,
        RoofStyle style,
        double top = 0
    ) => m.FourSlopes(width, height, depth, style, top, sweep: 1);

    /// <summary>Four slopes that sweep out to upturned corners.</summary>
    /// <param name="top">The shorter side of a flat top, for a skirt of roof around an upper storey.</param>
    public static Model PagodaRoof(
        this Model m,
        double width,
        double height,
        double depth,
        RoofStyle style,
        double top = 0
    )
    {
        foreach (var corner in m.Corners(width, depth))
            corner.Tube(
                0.3,
                0.08,
                style.Trim,
                4,
                (-0.25, 0.24, -0.25),
                (0.08, 0.28, 0.08),
                (0.3, 0.52, 0.3),
                (0.34, 0.85, 0.34)
            );
        return m.FourSlopes(width, height, depth, style, top, sweep: 1.6);
    }

    /// <summary>A turret's pointed hat, a little flared at the brim.</summary>
    public static Model ConeRoof(this Model m, double radius, double height, RoofStyle style, int sides = 12) =>
        m.RoundRoof(radius, height, style, sides, (1, 0), (0.66, 0.22), (0, 1));

    public static Model DomeRoof(this Model m, double radius, double height, RoofStyle style, int sides = 14) =>
        m.RoundRoof(radius, height, style, sides, (1, 0), (0.95, 0.3), (0.8, 0.6), (0.56, 0.83), (0.28, 0.96), (0, 1));

    /// <summary>A bulb that swells a quarter beyond its foot and ends in a point.</summary>
    public static Model OnionRoof(this Model m, double radius, double height, RoofStyle style, int sides = 12) =>
        m.RoundRoof(
            radius,
            height,
            style,
            sides,
            (1, 0),
            (1.22, 0.14),
            (1.25, 0.3),
            (1.05, 0.46),
            (0.6, 0.62),
            (0.22, 0.78),
            (0, 1)
        );

    /// <summary>A ball and a spike for the tip of a roof.</summary>
    public static Model Finial(this Model m, double height, Paint paint)
    {
        m.Up(height * 0.28).Ball(height * 0.2, paint, 6);
        return m.Up(-0.1).Cone(height * 0.12, height + 0.1, paint, 6);
    }

    private static Model RoundRoof(
        this Model m,
        double radius,
        double height,
        RoofStyle style,
        int sides,
        params (double Radius, double Y)[] shape
    )
    {
        var above = m.Cylinder(radius + 0.05, EaveHeight, style.Trim, sides);
        style.Tiling.Wrap(
            above,
            style.Paint,
            [.. shape.Select(p => Lofts.Circle(p.Radius * radius, p.Y * height, sides))]
        );
        return above.Up(height);
    }

    private static Model FourSlopes(
        this Model m,
        double width,
        double height,
        double depth,
        RoofStyle style,
        double top,
        double sweep
    )
    {
        var run = Math.Min(width, depth) - top;
        var bands = sweep == 1 ? 1 : Math.Max(2, (int)Math.Round(double.Hypot(run / 2, height) / style.Tiling.Length));
        var rings = Enumerable
            .Range(0, bands + 1)
            .Select(i => (double)i / bands)
            .Select(t => Lofts.Rectangle(width - run * t, height * Math.Pow(t, sweep), depth - run * t))
            .ToArray();
        var above = m.Taper(width - 0.2, EaveHeight, depth - 0.2, width, depth, style.Trim);
        style.Tiling.Wrap(above, style.Paint, rings);

        var ridges = above.Up(0.06);
        for (var corner = 0; corner < 4; corner++)
        {
            ridges.Tube(0.24, 0.2, style.Trim, 4, [.. rings.Select(ring => (Point)ring[corner])]);
            var (from, to) = (rings[^1][corner], rings[^1][(corner + 1) % 4]);
            if (Vector3.Distance(from, to) > 0.01f)
                ridges.Beam(from, to, 0.22, style.Trim);
        }
        return above.Up(height);
    }
}
