using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The bodies of buildings. Each stands on its place and returns the place on top of it.</summary>
public static class Walls
{
    /// <summary>A block faced with stones, bricks or planks.</summary>
    /// <param name="lean">How far each wall leans in on its way up.</param>
    public static Model Masonry(
        this Model m,
        double width,
        double height,
        double depth,
        Paint paint,
        Tiling? tiling = null,
        double lean = 0
    )
    {
        var top = Lofts.Rectangle(width - 2 * lean, height, depth - 2 * lean);
        (tiling ?? Tiling.Blocks).Wrap(m, paint, [Lofts.Rectangle(width, 0, depth), top]);
        return m.Up(height);
    }

    /// <summary>A round block faced with stones; it narrows by <paramref name="lean"/> on its way up.</summary>
    public static Model Tower(
        this Model m,
        double radius,
        double height,
        Paint paint,
        Tiling? tiling = null,
        double lean = 0,
        int sides = 12
    )
    {
        (tiling ?? Tiling.Blocks).Wrap(
            m,
            paint,
            [Lofts.Circle(radius, 0, sides), Lofts.Circle(radius - lean, height, sides)]
        );
        return m.Up(height);
    }

    /// <summary>Walls of stacked logs whose ends cross at the corners.</summary>
    public static Model LogWalls(this Model m, double width, double height, double depth, Paint paint)
    {
        var logs = Math.Max(1, (int)Math.Round(height / 0.48));
        var thickness = height / logs;
        var sides = m.Vary().Sides(width - thickness * 0.8, depth - thickness * 0.8);
        for (var side = 0; side < sides.Length; side++)
        for (var log = 0; log < logs; log++)
        {
            var reach = (side % 2 == 0 ? width : depth) / 2 + 0.25;
            var y = (log + 0.4 + side % 2 * 0.25) * thickness;
            sides[side].Beam((-reach, y, 0), (reach, y, 0), thickness * 0.95, paint, 6);
        }
        return m.Box(width - thickness, height, depth - thickness, paint.Darker(0.3));
    }

    /// <summary>Plastered walls in a frame of posts and beams, with braces at the corners.</summary>
    public static Model TimberFrame(
        this Model m,
        double width,
        double height,
        double depth,
        Paint plaster,
        Paint timber,
        int bays = 3
    )
    {
        foreach (var corner in m.Corners(width - 0.16, depth - 0.16))
            corner.Box(0.36, height, 0.36, timber);
        foreach (var (wall, length) in m.SeenSides(width, depth).Zip([width, depth]))
        {
            wall.Box(length, 0.24, 0.14, timber).Up(height - 0.48).Box(length, 0.24, 0.14, timber);
            foreach (var post in wall.Row(bays - 1, length / bays))
                post.Box(0.18, height, 0.12, timber);
            foreach (var end in wall.Mirrored())
                end.Beam((length / 2, height - 0.85, 0), (length / 2 - 0.7, height - 0.15, 0), 0.11, timber);
        }
        return m.Box(width, height, depth, plaster);
    }

    /// <summary>A moulding that steps out to the given size, to end a storey.</summary>
    public static Model Cornice(this Model m, double width, double depth, Paint paint) =>
        m.Taper(width - 0.4, 0.16, depth - 0.4, width, depth, paint.Darker(0.08)).Box(width, 0.16, depth, paint);

    /// <summary>A floor of flagstones or planks.</summary>
    public static Model Paving(this Model m, double width, double depth, Paint paint, Tiling? tiling = null)
    {
        var top = m.Box(width, 0.04, depth, paint.Darker(0.22));
        (tiling ?? (Tiling.Blocks with { Length = 0.9, Lift = 0.02 })).Cover(
            top,
            paint,
            Lofts.Rectangle(width, 0, depth)
        );
        return top;
    }

    /// <summary>A toothed parapet around the edge of a flat roof. Returns the roof's own level.</summary>
    public static Model Battlements(this Model m, double width, double depth, Paint paint)
    {
        const double Thickness = 0.4;
        foreach (var (side, length) in m.Sides(width - Thickness, depth - Thickness).Zip([width, depth, width, depth]))
        {
            var teeth = Math.Max(2, (int)Math.Round(length / 1.1));
            var top = side.Box(length - 0.02, 0.35, Thickness, paint);
            foreach (var tooth in top.Row(teeth, (length - 0.6) / (teeth - 1)))
                tooth.Box(0.6, 0.45, Thickness, paint.Lighter(0.08));
        }
        return m;
    }

    /// <summary>A toothed parapet on corbels around the top of a round tower. Returns the tower's own level.</summary>
    public static Model RoundBattlements(this Model m, double radius, Paint paint)
    {
        m.Up(-0.45).Cone(radius - 0.35, 0.45, paint.Darker(0.1), 12, radius);
        foreach (var tooth in m.Pipe(radius, 0.35, 0.35, paint).Around(Math.Max(5, (int)(radius * 5)), radius - 0.22))
            tooth.Box(0.58, 0.45, 0.36, paint.Lighter(0.08));
        return m;
    }

    public static Model Column(this Model m, double radius, double height, Paint paint, Paint? trim = null)
    {
        var (side, ends) = (radius * 2.7, trim ?? paint.Lighter());
        return m.Box(side, 0.18, side, ends)
            .Lathe(
                paint,
                8,
                (radius * 1.25, 0),
                (radius, 0.15),
                (radius * 0.85, height - 0.54),
                (radius * 1.25, height - 0.36)
            )
            .Box(side, 0.18, side, ends);
    }

    /// <summary>A brick stack. Follow it with <see cref="Lamps.Smoke"/> for a fire below.</summary>
    public static Model Chimney(this Model m, double width, double height, Paint paint)
    {
        var top = m.Masonry(width, height - 0.2, width, paint, Tiling.Bricks)
            .Box(width + 0.25, 0.2, width + 0.25, paint.Lighter(0.3));
        return top.Box(width - 0.25, 0.02, width - 0.25, Paints.Iron);
    }
}
