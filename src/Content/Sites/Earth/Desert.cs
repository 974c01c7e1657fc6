/*
 * Describes a desert site: its ground, island and sky as properties, and its inn, oasis and
 * ornaments as drawings in cells. Building sets a hall, a minaret and a stall on one raised court,
 * and most later parts are placed from the point that an earlier part returned. Ornaments start
 * again from the site's origin, so the awning and the jars repeat the court's height and the
 * stall's position as numbers. Well and the Oasis point keep together pieces that have to move as
 * one.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A caravan inn of sun-baked clay around a blue dome, with a well and an oasis under the palms.</summary>
public sealed class Desert : SiteDesign
{
    private const double Walls = 2.6;

    private static readonly Paint Adobe = 0xE8B77A;
    private static readonly Paint Sand = 0xF2D59A;
    private static readonly Paint Azure = 0x2F7FD0;
    private static readonly Paint Palm = 0x4FA843;
    private static readonly Paint Terracotta = 0xCF6A3A;
    /// <summary>
    /// Static fields are set in the order in which they are written, so this one has to stay below
    /// Azure, or the roofs would be built before that paint is set.
    /// </summary>
    private static readonly RoofStyle Tiles = new(Azure, Paints.Gold, Tiling.Tiles);

    /// <summary>
    /// The rim, the water and both palms are placed from this point, so the oasis moves as a whole.
    /// </summary>
    private static readonly Point Oasis = (6, 0, 6.4);

    public override string Name => "Desert";
    public override int DigWidth => 12;

    public override Stratum[] Strata =>
        [
            new(2, 0xF5D79A, Grain.Specks),
            new(2, 0xE6B36E, Grain.Streaks),
            new(2, 0xCC8A52, Grain.Pebbles),
            new(2, 0x9A6A6A, Grain.Cracks),
        ];

    public override IslandStyle Island => new(Sand, 0xC98A52, 0x9A7A6A) { Cover = 0xF7DFA8, CornerRadius = 5 };

    /// <summary>
    /// Clouds has to be set to null for a clear sky, since leaving it out would give the default
    /// white clouds.
    /// </summary>
    public override Climate Climate =>
        new()
        {
            SkyTop = 0x3FA0F0,
            SkyBottom = 0xFFEFC8,
            Clouds = null,
            SunTint = 0xFFF0D0,
            ShadeTint = 0xFFE8D8,
        };

    public override void Building(Model m)
    {
        var court = m.Masonry(9.4, 0.8, 9.4, Adobe.Darker(0.08), Tiling.Courses).Paving(9, 9, Sand.Lighter(0.1));
        m.Forward(4.7).Steps(2, 0.8, 0.9, Adobe.Darker(0.12));

        var hall = court.At(-0.6, 0, -0.8);
        var body = hall.Masonry(5.6, Walls, 5.2, Adobe, Tiling.Courses, lean: 0.1);
        // Half the hall's depth of 5.2, which puts the door and windows on its front wall. The
        // side windows below use 2.8 in the same way, half the width of 5.6.
        var front = hall.Forward(2.6);
        front.Door(1.3, 1.9, Paints.DarkWood, Azure);
        foreach (var spot in front.Up(1.3).Row(2, 3.4))
            spot.ArchedWindow(0.6, 0.9, Azure);
        foreach (var spot in hall.Turn(-90).Forward(2.8).Up(1.2).Row(3, 1.6))
            spot.ArchedWindow(0.55, 0.85, Azure);
        var roof = body.Box(5.8, 0.25, 5.4, Adobe.Lighter(0.1)).Battlements(5.6, 5.2, Adobe.Lighter(0.1));
        var drum = roof.Cylinder(1.8, 0.8, Adobe.Lighter(0.05), 14);
        // Ten slots around the drum's radius of 1.8 stand 36 degrees apart, and only the first
        // four get a slit. From 0.4 up, a slit of 0.4 ends at the top of the 0.8 drum.
        foreach (var slit in roof.Up(0.4).Around(10, 1.8).Take(4))
            slit.Box(0.18, 0.4, 0.05, Azure.Darker(0.3));
        drum.DomeRoof(1.95, 2, Tiles, 14).Finial(0.9, Paints.Gold).Ball(0.14, Paints.Gold, 6);

        var minaret = court.At(3.2, 0, -3).Tower(0.75, 6.2, Adobe, Tiling.Courses, lean: 0.1, sides: 8);
        minaret.Box(1.6, 0.2, 1.6, Adobe.Lighter(0.1)).Cylinder(0.55, 1, Adobe, 8).ConeRoof(0.75, 1.2, Tiles, 8);
        // Placed from the court and not from the minaret, so it has to be moved along with it:
        // -2.3 is 0.7 in front of the tower's middle at -3, close to its radius of 0.75.
        court.At(3.2, 4, -2.3).ArchedWindow(0.4, 0.7, Azure);

        var stall = court.At(2.6, 0, 1.6);
        stall.Box(2.4, 1.6, 2, Adobe.Darker(0.04)).Box(2.5, 0.16, 2.1, Adobe.Lighter(0.1));
        stall.Forward(1).Up(0.2).Door(0.9, 1.1, Paints.DarkWood, Terracotta);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Sand.Darker(0.08), (0, 0, 6), (0, 0, 8.2));
        m.At(Oasis).PondRim(1.6, 0xC9B08A);
        // Raised by 0.02 so that the water does not lie in the same plane as the island's top, and
        // slightly narrower than the rim around it.
        m.At(Oasis).Up(0.02).Water(1.55, Paints.Water);
        // The offset is about 2.2 from the pond's middle and the next palm's is 2, so both trunks
        // stand outside the rim's 1.6.
        m.At(Oasis).At(1.8, 0, -1.2).Turn(-60).Palm(6, Palm, 0.9);
        m.At(Oasis).At(1.2, 0, 1.6).Turn(-120).Palm(4.8, Palm.Darker(0.08), 0.8);
        m.At(-8.4, 0, 5.2).Cactus(2.2, 0x5FA84A);
        m.At(8.2, 0, -4.4).Cactus(1.6, 0x5FA84A);
        m.At(-3.8, 0, -8.6).Cactus(2.6, 0x4F9A43);
        m.At(8.5, 0, 0).Rock(1, 0xD9A878);
        m.At(-8.6, 0, -2.2).Rock(0.8, 0xC98A62);
        m.At(3.6, 0, -8.6).Rock(1.2, 0xD9A878);
        foreach (var spot in m.Verge(this, 24))
            spot.Rock(m.Random(0.12, 0.24), m.Pick(0xD9A878, 0xC98A62));
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var lamps = ornaments.Carried("Lamppost", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-1.6, 0, 6.8), (1.6, 0, 6.8) })
            lamps.At(spot).Lamppost(2.2, Paints.Gold);

        var jars = ornaments.Carried("Jar", CarriedModel.Type.Jar);
        foreach (
            var (spot, size) in new (Point, double)[]
            {
                ((-2.6, 0.8, 4.2), 1.1),
                ((-1.8, 0.8, 4.3), 0.8),
                ((2.4, 0.8, 4.2), 1),
            }
        )
            jars.At(spot).Jar(size, Terracotta, Azure);

        // Hangs on the front of the stall in Building: the same 2.6 across, 1.45 above the court's
        // 0.8, and 2.6 forward, which is the stall's 1.6 plus half its depth of 2.
        var awning = ornaments.Appearing("Awning").At(2.6, 0.8 + 1.45, 2.6);
        awning.Awning(2.4, 1, Paints.Snow, Terracotta);

        var carpets = ornaments.Carried("Carpet", CarriedModel.Type.Leather).At(-5.6, 0, 1.8);
        foreach (var (spot, paint) in new (Point, Paint)[] { ((0, 0, 0), (Paint)0xB8322D), ((0.4, 0.02, 1.3), Azure) })
        {
            var rug = carpets.At(spot).Turn(10).Box(1.8, 0.04, 1.1, paint);
            rug.Box(1.4, 0.02, 0.7, Paints.Gold);
        }

        Well(ornaments.Appearing("Well").At(-6.2, 0, 6.6));

        var tent = ornaments.Carried("Leather", CarriedModel.Type.Skin).At(-6.2, 0, -5.4).Turn(30);
        tent.Tent(2.6, Paints.Snow, Terracotta);

        // The scale belongs to the starting point, so the sizes below are in the camel's own
        // units: the back at 1.6 ends up 1.92 cells high.
        var camel = ornaments.Dropped("Statue").At(6.4, 0, 2.4).Turn(-70).Scale(1.2);
        foreach (var leg in camel.Corners(1.2, 0.5))
            leg.Box(0.18, 1, 0.18, Adobe.Darker(0.1));
        // The body starts at 1, the height of the legs, and is 0.6 high, so the blanket further
        // down lies at 1.6.
        var hump = camel.Up(1).Box(1.6, 0.6, 0.7, Adobe.Darker(0.05), bevel: 0.2);
        hump.At(0, 0, 0).Scale(1, 0.8, 1).Dome(0.45, 0.5, Adobe.Darker(0.05), 8);
        // The roll comes before both boxes, so the head is stacked along the tilted neck and tilts
        // with it.
        camel
            .At(-0.95, 1.2, 0)
            .Pitch(0)
            .Roll(-30)
            .Box(0.25, 0.9, 0.3, Adobe.Darker(0.05))
            .Box(0.5, 0.3, 0.32, Adobe.Darker(0.05));
        camel.Up(1.6).Box(1, 0.06, 0.75, 0xB8322D);
    }

    private static void Well(Model m)
    {
        // The water's radius is the pipe's 0.8 less its wall of 0.18, and its surface lies 0.1
        // below the rim.
        m.Pipe(0.8, 0.7, 0.18, 0xC9B08A, 10).Up(-0.1).Water(0.62, Paints.Water);
        foreach (var post in m.Row(2, 1.5))
            post.Cylinder(0.09, 1.8, Paints.DarkWood, 6);
        m.Up(1.8).Prism(1.9, 0.5, 1.2, Terracotta);
        // The sway is set at 1.45 and the pail hangs 0.4 below it, so it swings like a pail on a
        // rope, clear of the rim at 0.7.
        m.Up(1.45).Swaying(8, 2.8).Up(-0.4).Pail(Paints.Water);
    }
}
