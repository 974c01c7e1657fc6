/*
 * Builds carried loads from simple solids, each placed relative to the model it is given. Pot,
 * Pail and Stool return a place on top of what they built, so that more can be chained there, as
 * Bouquet does on a pot. The other public methods finish a load and return nothing. Faces share
 * Stare, which returns its own starting place, so that a mouth or nose can be measured from
 * between the eyes.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Content.Sites;
using static Brindlemoor.Content.Dye;

namespace Brindlemoor.Content;

/// <summary>Models of the loads that no site has a prop for. Any size will do: they are scaled to an armful.</summary>
internal static class Cargo
{
    /// <summary>
    /// Everything follows from the radius: 0.5 gives a cone from 0.35 at the foot to 0.46, a rim of
    /// 0.5 and soil of 0.4. The soil comes last so that a plant chained on grows out of it.
    /// </summary>
    public static Model Pot(this Model m, double radius) =>
        m.Cone(radius * 0.7, radius, 0xD9773E, 8, top: radius * 0.92)
            .Cylinder(radius, radius * 0.25, 0xE88E52, 8)
            .Cylinder(radius * 0.8, 0.01, Leather, 8);

    public static Model Pail(this Model m, Paint content) =>
        m.Cone(0.34, 0.5, Wood, 8, top: 0.42).Cylinder(0.45, 0.08, Stone, 8).Cylinder(0.37, 0.02, content, 8);

    public static Model Stool(this Model m)
    {
        foreach (var leg in m.Corners(0.5, 0.5))
            leg.Box(0.1, 0.4, 0.1, Wood);
        return m.Up(0.4).Box(0.76, 0.1, 0.76, Wood);
    }

    /// <summary>
    /// Five flowers take the paints in turn, so three paints are used in the order 0, 1, 2, 0, 1
    /// and a single one colours them all. At least one is needed, because i % 0 throws.
    /// </summary>
    public static void Bouquet(this Model m, params Paint[] petals)
    {
        var soil = m.Pot(0.3);
        soil.Up(0.1).Blob(0.28, Green);
        foreach (var (i, stalk) in soil.Around(5).Index())
            stalk
                .Pitch(34)
                .Up(0.42)
                .Pitch(-90)
                .Star(0.2, 0.06, petals[i % petals.Length], waist: 0.7)
                .Ball(0.07, Orange, 4);
    }

    public static void Seedlings(this Model m, Paint crop)
    {
        foreach (var plant in m.Box(1.2, 0.3, 0.6, Wood).Box(1.08, 0.02, 0.48, Leather).Row(3, 0.36))
            plant.Up(0.08).Ball(0.16, crop, 6).Up(0.1).Tuft(0.36, Green);
    }

    /// <summary>Three rolls in a pile.</summary>
    public static void Bolts(this Model m, Paint front, Paint back, Paint top)
    {
        // The lower two rolls lie 0.4 apart. The upper one's centre is about 0.39 from each of
        // theirs, less than two radii (0.42), so it rests in the groove without a gap.
        foreach (var (y, z, paint) in new[] { (0.0, 0.2, front), (0.0, -0.2, back), (0.34, 0.0, top) })
            m.At(0.6, y, z).Roll(-90).Cylinder(0.21, 1.2, paint, 8).Cylinder(0.11, 0.02, Cream, 6);
    }

    public static void Planks(Model m)
    {
        // Each plank is 0.11 thick and starts 0.12 above the last, so a shifted or turned one
        // cannot cut into its neighbour.
        for (var i = 0; i < 4; i++)
            m.Vary(0.12).At(m.Random(-0.1, 0.1), 0.12 * i, 0).Turn(m.Random(-6, 6)).Box(1.6, 0.11, 0.5, 0xDDA564);
    }

    public static void Ladder(this Model m, Paint paint, bool knobbly)
    {
        foreach (var rail in (double[])[0, 0.6])
        {
            m.Beam((-0.8, rail, 0), (0.8, rail, 0), 0.12, paint);
            // Two places 1.6 apart fall on the rail's ends at -0.8 and 0.8. A plain ladder asks
            // for none, which skips the balls.
            foreach (var end in m.Up(rail).Row(knobbly ? 2 : 0, 1.6))
                end.Ball(0.13, paint, 5);
        }
        foreach (var rung in m.Row(4, 0.38))
            rung.Box(0.09, 0.6, 0.08, paint.Lighter());
    }

    public static void StretchedHide(Model m)
    {
        m.Up(0.5).Pitch(90).Hoop(0.5, 0.08, Wood, 8);
        m.Up(0.5).Star(0.5, 0.04, 0xE8B866, points: 6, waist: 0.68);
        // After the pitch, Up runs through the hide instead of skywards, so starting at -0.03
        // centres the 0.06 thick spot on it.
        foreach (var spot in m.Up(0.5).Pitch(90).Around(5, 0.19))
            spot.Up(-0.03).Cylinder(0.06, 0.06, Leather, 5);
    }

    public static void Totem(this Model m, Paint lower, Paint upper)
    {
        foreach (var wing in m.Up(0.6).Mirrored())
            wing.Extrude(0.08, Gold, (0.2, 0), (0.5, 0.06), (0.66, 0.36), (0.2, 0.3));
        // Each head is the place on top of its box, so the face is measured downwards from there.
        // The 0.25 forward is half the box's depth and brings it to the front.
        foreach (
            var head in (Model[])
                [m.Box(0.52, 0.5, 0.5, lower, bevel: 0.06), m.Up(0.5).Box(0.56, 0.5, 0.5, upper, bevel: 0.06)]
        )
            Stare(head.At(0, -0.2, 0.25), 0.06).Up(-0.2).Box(0.28, 0.07, 0.04, White);
    }

    public static void Painting(Model m)
    {
        m.Box(1.2, 0.9, 0.08, Gold, bevel: 0.03);
        // The canvas reaches 0.03 + 0.02 = 0.05 forward and the frame only 0.04, so the picture is
        // not buried in the gold.
        var canvas = m.At(0, 0.1, 0.03);
        canvas.Box(1, 0.7, 0.04, 0x8FD4FF);
        canvas.At(-0.12, 0, 0.01).Prism(0.76, 0.48, 0.04, Green);
        canvas.At(0.28, 0.5, 0.01).Star(0.13, 0.04, Orange, points: 8, waist: 0.7);
    }

    public static void Dish(Model m) =>
        m.Cone(0.3, 0.4, Stone, 6, top: 0.08)
            .Pitch(40)
            .Cone(0.1, 0.2, White, top: 0.52)
            .Cylinder(0.03, 0.36, Stone, 4)
            .Ball(0.09, Red, 5);

    public static void Telescope(Model m)
    {
        foreach (var leg in m.Around(3))
            leg.Beam((0, 0, 0.3), (0, 0.5, 0), 0.07, Wood);
        // Backing 0.5 down the tilted axis first leaves the tube, 0.25 + 0.7 + 0.14 = 1.09 long,
        // roughly balanced over the legs.
        m.Up(0.6)
            .Roll(65)
            .Up(-0.5)
            .Cylinder(0.08, 0.25, Gold, 8)
            .Cone(0.13, 0.7, Blue, 8, top: 0.18)
            .Cylinder(0.21, 0.14, Gold, 8);
    }

    public static void Skull(Model m)
    {
        m.Forward(0.08).Box(0.5, 0.26, 0.56, Cream, bevel: 0.05);
        m.Up(0.2).Box(0.84, 0.66, 0.76, Cream, bevel: 0.16);
        Stare(m.At(0, 0.52, 0.36), 0.12).Up(-0.24).Prism(0.12, 0.12, 0.08, Ink);
    }

    public static void Scarecrow(Model m)
    {
        m.Beam((-0.6, 0.56, 0), (0.6, 0.56, 0), 0.12, Gold);
        var head = m.Box(0.08, 0.2, 0.08, Wood).Taper(0.44, 0.46, 0.26, 0.7, 0.24, Purple).Up(0.18).Ball(0.22, Cream);
        Stare(head.Forward(0.19), 0.04);
        head.Up(0.12).Cone(0.4, 0.26, Wood, 8);
    }

    public static void Snowman(Model m)
    {
        var head = m.Up(0.36).Ball(0.42, White).Up(0.32).Hoop(0.24, 0.12, Red, 8).Up(0.24).Ball(0.3, White);
        Stare(head.At(0, 0.06, 0.25), 0.045).Up(-0.08).Pitch(90).Cone(0.06, 0.26, Orange, 5);
        head.Up(0.22).Cylinder(0.3, 0.04, Ink, 8).Cylinder(0.19, 0.22, Ink, 8);
    }

    public static void Deer(Model m)
    {
        foreach (var leg in m.Corners(0.56, 0.2))
            leg.Box(0.1, 0.4, 0.1, Leather);
        m.Up(0.34).Box(0.8, 0.36, 0.36, Wood, bevel: 0.08);
        var brow = m.At(-0.42, 0.62, 0).Box(0.42, 0.32, 0.3, Wood, bevel: 0.07);
        brow.At(-0.24, -0.2, 0).Ball(0.08, Red, 5);
        // The deer faces along -x, so a quarter turn is needed for the mirrored antlers to stand
        // left and right of the head, not front and back.
        foreach (var antler in brow.Turn(90).Mirrored())
            antler.Tube(0.07, 0.05, Cream, 4, (0.06, 0, 0), (0.2, 0.16, 0.06), (0.2, 0.34, 0.1));
    }

    /// <summary>
    /// Spacing grows with the radius: 0.06 puts the eyes' centres 0.216 apart. The flattening
    /// applies to each eye alone, so the returned place is unscaled.
    /// </summary>
    private static Model Stare(Model between, double radius)
    {
        foreach (var eye in between.Row(2, radius * 3.6))
            eye.Scale(1, 1, 0.5).Ball(radius, Ink, 6);
        return between;
    }
}
