/*
 * Describes a canyon site: properties give the ground, island and sky, and three methods draw the
 * buried village, the scenery and the ornaments into the models they are handed. Building stacks
 * its pieces, each one starting from the point that an earlier one returned, and House draws both
 * clay storeys. Ornaments are drawn in models of their own that start at the site's origin, so
 * they cannot chain from the building and repeat its heights as plain numbers. A change to the
 * base or to a house has to be carried over to them by hand.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A cliff village of stacked clay houses, climbing in terraces to a round watchtower.</summary>
public sealed class Canyon : SiteDesign
{
    private static readonly Paint Clay = 0xE0925A;
    private static readonly Paint RedRock = 0xC25A38;
    private static readonly Paint Sage = 0x8FB06A;
    private static readonly Paint Turquoise = 0x2BB3B0;
    private static readonly Paint Pole = 0x8A5A3A;

    public override string Name => "Canyon";
    public override int DigWidth => 12;

    /// <summary>
    /// The layers add up to a DigHeight of 8. No band names an accent, so the grain is drawn in
    /// shades of the band's own paint.
    /// </summary>
    public override Stratum[] Strata =>
        [
            new(2, 0xE8A066, Grain.Streaks),
            new(2, 0xD27846, Grain.Streaks),
            new(2, 0xB8583A, Grain.Pebbles),
            new(2, 0x8A4A4A, Grain.Cracks),
        ];

    public override IslandStyle Island => new(0xD9A066, 0xB8583A, 0x8A4A4A) { Cover = 0xC9B878, CornerRadius = 2.5 };

    /// <summary>
    /// The night colours, the moonlight and the day stars are not set here and keep the defaults of
    /// Climate.
    /// </summary>
    public override Climate Climate =>
        new()
        {
            SkyTop = 0x3C9CEB,
            SkyBottom = 0xFFE2B8,
            Clouds = 0xFFF6EA,
            SunTint = 0xFFEAD0,
            ShadeTint = 0xFFD9C8,
        };

    public override void Building(Model m)
    {
        // The base reaches 4.8 from the middle. With 12 cells of ground and the outermost cell
        // kept free on each side, it has 5 to stay within.
        var mesa = m.Masonry(9.6, 1.2, 9.6, RedRock, Tiling.Courses, lean: 0.3).Paving(8.8, 8.8, Clay.Lighter(0.1));
        m.Forward(4.8).Steps(1.6, 1.2, 1, RedRock.Darker(0.1));

        var first = House(mesa.At(-0.8, 0, -0.6), 6.4, 1.9, 5.6);
        // The drop of 1.9 repeats the first house's height, so a taller house needs a longer
        // ladder.
        first.Forward(2.7).Turn(180).Ladder((1.6, -1.9, -1.2), (1.6, 0, 0), Pole);
        var second = House(first.At(-0.5, 0, -0.7), 4.2, 1.8, 3.6);
        first.At(0.4, 0, 1.1).Turn(180).Ladder((0, 0, -0.6), (0, 1.8, 0.5), Pole);
        var tower = second.At(-0.4, 0, -0.2).Tower(1.1, 3.4, Clay.Lighter(0.05), Tiling.Courses, sides: 10);
        tower.RoundBattlements(1.1, Clay.Lighter(0.05));
        second.At(-0.4, 1.3, 0.9).Window(0.35, 0.45, Pole, Turquoise.Glowing(Paints.Lamplight));
        tower.Cylinder(0.06, 1.2, Pole, 5).Flag(0.5, Turquoise, 0.8);

        var kiva = mesa.At(3, 0, 2.6);
        kiva.Cylinder(1.3, 0.9, Clay.Darker(0.08), 12).Cylinder(1.35, 0.12, Clay.Lighter(0.1), 12);
        kiva.Up(1).Ladder((0, 0, -0.2), (0, 1.2, 0.1), Pole);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Clay.Lighter(0.15), (0, 0, 5.8), (0, 0, 8.2));
        foreach (
            var (spot, height) in new (Point, double)[]
            {
                ((7.6, 0, -5.6), 4.5),
                ((-8, 0, -6.8), 6),
                ((8.2, 0, 6.2), 3),
            }
        )
        {
            var spire = m.At(spot).Mottle(0.1);
            // The two tapers share the height 60 to 40, so a spire of 4.5 is 2.7 plus 1.8. The
            // upper one begins with the 1.3 by 1.2 that the lower one ends in, which keeps the
            // sides unbroken.
            spire
                .Taper(1.8, height * 0.6, 1.6, 1.3, 1.2, RedRock)
                .Taper(1.3, height * 0.4, 1.2, 0.8, 0.9, RedRock.Lighter(0.1));
        }
        m.At(-8.2, 0, 2.6).Cactus(2.4, 0x5FA84A);
        m.At(4.4, 0, 8.6).Cactus(1.5, 0x5FA84A);
        m.At(-5.2, 0, 8.2).Bush(0.7, Sage);
        m.At(8.4, 0, 0.8).Bush(0.6, Sage);
        m.At(-8.6, 0, -1.6).Rock(0.8, RedRock);
        foreach (var spot in m.Verge(this, 28))
            spot.Tuft(0.35, Sage);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        // The 1.2 in these spots is the height of the mesa, on which the jars stand.
        var pots = ornaments.Carried("Jar", CarriedModel.Type.Jar);
        foreach (
            var (spot, size) in new (Point, double)[]
            {
                ((-3.8, 1.2, 3.6), 0.9),
                ((-3.1, 1.2, 3.9), 0.6),
                ((4.6, 1.2, 0.2), 0.8),
            }
        )
            pots.At(spot).Jar(size, 0xF1DDB8, RedRock);

        var ovens = ornaments.Appearing("Oven").At(-6.6, 0, 5.4);
        ovens.Scale(1, 0.85, 1).Dome(0.9, 1, Clay.Lighter(0.1), 10);
        ovens.At(0, 0.3, 0.82).Box(0.4, 0.4, 0.1, 0x3A2A20);
        ovens.At(0.2, 0.9, -0.2).Smoke(0.5);

        var totems = ornaments.Carried("Totem", CarriedModel.Type.Totem2);
        foreach (var spot in new Point[] { (-1.8, 0, 6.8), (1.8, 0, 6.8) })
            totems.At(spot).Scale(1.4).Totem(0xB4B2B8, Paints.Gold);

        var hides = ornaments.Carried("Leather", CarriedModel.Type.Skin).At(6.6, 0, 3.2).Turn(-70);
        foreach (var post in hides.Row(2, 1.6))
            post.Cylinder(0.08, 1.8, Pole, 5);
        // The hide's top is at 0.4 + 1.2 = 1.6. Going down 0.6 and up again by the patch's height
        // ends the patch level with it, and the extra 0.01 of thickness keeps its faces clear of
        // the hide's.
        hides.Up(0.4).Box(1.4, 1.2, 0.05, 0xD9B48A).Up(-0.6).Box(0.6, 0.6, 0.06, Turquoise);

        var garden = ornaments.Carried("Garden", CarriedModel.Type.Garden).At(-6.2, 0, 1.2).Turn(90);
        garden.Box(2.4, 0.25, 1.4, 0x9A6B38).Seedlings(0xFFB43A);

        // The height is the mesa's 1.2 plus the first house's 1.9, and 2.2 is that house's front
        // wall: its middle at -0.6 plus half its depth of 5.6.
        var chimes = ornaments.Appearing("Bell").At(1.2, 1.2 + 1.9, 2.2);
        // The sway is set before the step down, so each chime swings from a point above its top.
        // The random part gives the chimes different swings.
        foreach (var chime in chimes.Row(3, 0.35))
            chime.Swaying(10, 2 + chime.Random(0, 1)).Up(-0.5).Cylinder(0.05, 0.45, Turquoise, 5);

        var eagle = ornaments.Dropped("Statue").At(6, 0, -2.8).Turn(-40);
        eagle.Box(1, 0.5, 1, RedRock).Box(0.35, 1.4, 0.35, 0x8A5A3A).Box(0.9, 0.5, 0.4, 0xF1DDB8);
        foreach (var wing in eagle.At(0, 1.7, 0).Mirrored())
            wing.At(0.5, 0, 0).Roll(-25).Wedge(0.8, 0.2, 0.4, Turquoise);
    }

    /// <summary>
    /// Draws one storey and returns the point on its roof slab, from which the caller stacks the
    /// next storey or the tower.
    /// </summary>
    private static Model House(Model m, double width, double height, double depth)
    {
        var top = m.Box(width, height, depth, Clay);
        foreach (var side in m.SeenSides(width, depth))
        {
            // One window for each full 2.2 of width: 6.4 gives two and 4.2 gives one. The minimum
            // keeps a window on a house narrower than 2.2.
            foreach (var spot in side.Up(height * 0.35).Row(Math.Max(1, (int)(width / 2.2)), 2))
                spot.Window(0.45, 0.5, Pole, Turquoise.Glowing(Paints.Lamplight));
            foreach (var beam in side.Up(height - 0.25).Forward(0.1).Row((int)(width / 0.9), 0.9))
                beam.Pitch(90).Cylinder(0.08, 0.4, Pole, 5);
        }
        return top.Box(width + 0.1, 0.14, depth + 0.1, Clay.Lighter(0.1));
    }
}
