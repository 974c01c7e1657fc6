/*
 * Builds a stepped settlement from a table of three terraces and a set of helpers that each draw
 * one thing on the frame they are given. Building stacks the terraces first, then places stairs,
 * doors, domes and the core by sums of Tier and Deck, so these must agree with the table and with
 * Terrace. Biodome and CoreTower share Ribs for the frames of their glass. Scenery dresses the
 * island around the block, and Ornaments gives each named extra its own model, sometimes with
 * several copies in it.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// A research arcology under the blue Martian dusk: three glazed terraces stepping up to a domed core and a sensor spire,
/// with greenhouse domes on the terraces.
/// </summary>
public sealed class Euripus : SiteDesign
{
    /// <summary>
    /// The full rise of one terrace, deck slab included. Floors, stairs and doors are all placed by
    /// multiples of it.
    /// </summary>
    private const double Tier = 1.7;
    private const double Core = 3.2;

    // The walking surface of a terrace above its stone.
    private const double Deck = 0.06;

    private static readonly Paint Hull = 0xF4F1EC;
    private static readonly Paint Lilac = 0x7A6E9E;
    private static readonly Paint Teal = 0x2FB8B0;
    private static readonly Paint Sand = 0xE6A080;
    private static readonly Paint Clay = 0xB45A4A;
    private static readonly Paint Ice = 0xCFE6F2;
    private static readonly Paint Leaf = 0x5CC25A;
    private static readonly Paint Moss = 0x3E9E52;
    private static readonly Paint Glass = ((Paint)0x8FE3E8).Glowing(Paints.Lamplight);
    private static readonly Paint Dome = 0xD8F6F4;
    private static readonly Paint Signal = ((Paint)0x6FF0E0).Glowing();

    /// <summary>Each terrace steps back and to the right, with a gap in its front rail where a stair comes up.</summary>
    private static readonly (double Width, Point Centre, double? Gap)[] Tiers =
    [
        (10.6, (0, 0, 0), 0),
        (7.4, (0.6, Tier, -0.6), -1.6),
        (4.6, (1, 2 * Tier, -1), null),
    ];

    public override string Name => "Euripus";
    public override int DigWidth => 13;

    public override Stratum[] Strata =>
        [
            new(2, 0xE8A987, Grain.Specks),
            new(2, 0xC9D8E6, Grain.Cracks, 0xFFFFFF),
            new(2, 0xB45A4A, Grain.Streaks),
            new(3, 0x6A5478, Grain.Sparkles, 0x9FE8FF),
        ];

    public override IslandStyle Island => new(0xD88E6E, 0x9E5346, 0x6E5570) { Cover = Sand, CornerRadius = 4.5 };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0xC48A86,
            SkyBottom = 0xB8D8EC,
            NightTop = 0x0E1230,
            NightBottom = 0x3C4A86,
            Clouds = 0xF4DCE0,
            DayStars = 0.18,
            SunTint = 0xFFF0E8,
            ShadeTint = 0xE4DCF4,
            Moonlight = 0x6A78C0,
        };

    public override void Building(Model m)
    {
        // Each gap is measured from its own terrace's centre, not from the island's.
        foreach (var (width, centre, gap) in Tiers)
            Terrace(m.At(centre), width, gap);
        // The lowest terrace is 10.6 wide, so 5.3 is its front edge, and its gap at 0 faces this
        // flight.
        m.Forward(5.3).Steps(2, Tier, 0.8, Hull.Darker(0.1), Lilac);
        // The second terrace's front is at -0.6 + 3.7 = 3.1, and its gap at 0.6 - 1.6 = -1. Moving
        // that terrace in the table means moving this stair and the door below it.
        m.At(-1, Tier, 3.1).Steps(1.4, Tier, 1.1, Hull.Darker(0.1), Lilac);
        m.At(1.8, Tier + Deck, 3.16).Door(0.9, 1.25, Teal, Lilac);
        // The top terrace's front is at -1 + 2.3 = 1.3, so the door stands 0.06 proud of it, with
        // its sill on the second deck.
        m.At(2.2, 2 * Tier + Deck, 1.36).Door(0.8, 1.1, Teal, Lilac);

        var lower = m.Up(Tier + Deck);
        // A base of radius 0.95 + 0.1 = 1.05 reaches from -4.2 to -3.15, just clear of the second
        // terrace's side at 0.6 - 3.7 = -3.1. The domes at z = 4.2 clear its front by the same
        // 0.05.
        foreach (var spot in new Point[] { (-4.2, 0, 4.2), (-4.2, 0, -0.6), (2.4, 0, 4.2) })
            Biodome(lower.At(spot), 0.95);
        var middle = m.Up(2 * Tier + Deck);
        foreach (var spot in new Point[] { (-1.9, 0, 2.2), (2.6, 0, 2.3), (-2.1, 0, -2.6) })
            Planter(middle.At(spot));

        // Uses the top terrace's centre, one Tier above its foot.
        CoreTower(m.At(1, 3 * Tier + Deck, -1));

        var tube = lower.At(-4.2, 0.55, 1.8);
        tube.SeeThrough(0.5).Pitch(90).Cylinder(0.42, 2.4, Dome, 10);
        foreach (var z in new[] { -0.6, 0.6 })
            tube.At(0, 0, z).Pitch(90).Hoop(0.44, 0.1, Lilac, 10);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Hull.Darker(0.12), (0, 0, 6.2), (0, 0, 9.2));
        m.Path(1, Hull.Darker(0.12), (-0.9, 0, 8.4), (-4.6, 0, 9.2));

        IceField(m.At(8.6, 0, -3.8), 1.3);
        IceField(m.At(-3.4, 0, -8.8), 1);
        Dune(m.At(8.4, 0, 2.6), 1.4);
        Dune(m.At(3.6, 0, -8.8), 1.6);
        Dune(m.At(-8.9, 0, -5.2), 1.1);

        m.At(8.8, 0, -0.6).Rock(0.9, Clay, Sand);
        m.At(-0.4, 0, -9).Rock(0.8, 0x8A6A80);
        m.At(-9.2, 0, 1.2).Rock(0.6, Clay, Sand);
        m.At(6.2, 0, -8.9).Rock(1.1, 0x8A6A80, Ice);
        m.At(-8.6, 0, 4.4).Crystals(0.9, ((Paint)0x9FE8FF).Glowing());
        foreach (var spot in m.Verge(this, 40))
            spot.Rock(m.Random(0.12, 0.22), m.Pick(Clay, Sand.Darker(0.15), (Paint)0x8A6A80));
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        Greenhouse(ornaments.Carried("Greenhouse", CarriedModel.Type.PlantSpace).At(5, 0, 8.6));

        // All three beacons belong to a single ornament, as do the beds and the trees below.
        var lamps = ornaments.Carried("Lamppost", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-1.6, 0, 7), (1.6, 0, 7), (-3.4, 0, 9.9) })
            Beacon(lamps.At(spot));

        var beds = ornaments.Carried("Garden", CarriedModel.Type.Garden);
        foreach (var spot in new Point[] { (-9, 0, -1.6), (-9, 0, -3.8) })
            beds.At(spot).Turn(90).Box(2, 0.3, 1, Lilac).Seedlings(0xFF9A5A);

        var pool = ornaments.Appearing("Liquid").At(8.2, 0, 6);
        // The water lies 0.16 under the lip. Its radius of 1.1 is slightly more than the opening's
        // 1.3 - 0.22 = 1.08, so its edge is hidden in the wall.
        pool.Pipe(1.3, 0.4, 0.22, Hull, 14).Up(-0.16).Water(1.1, 0x5FD0F0);
        pool.Cylinder(0.22, 0.9, Hull, 8).Up(0.1).Crystals(0.7, ((Paint)0x9FE8FF).Glowing());
        foreach (var spray in pool.Up(0.4).Around(3, 0.3))
            spray.Drifting(0.8, 1.8).Ball(0.1, ((Paint)0x9FE8FF).Lighter(0.4), 5);

        Cargo.Telescope(ornaments.Carried("Telescope", CarriedModel.Type.Telescope).At(8.8, 0, -6.4).Scale(2.2));

        MiniPlanet(ornaments.Dropped("Mini planet").At(-9.1, 0, 1.4));

        // Lifts the frame to the second terrace's deck, so the spots need no height of their own.
        var trees = ornaments.Carried("Tree", CarriedModel.Type.Tree1).Up(2 * Tier + Deck);
        foreach (var spot in new Point[] { (0.2, 0, 2.6), (-2.4, 0, 0) })
            trees.At(spot).Cylinder(0.34, 0.4, Lilac, 8).LeafyTree(1.8, Leaf, 0xFF8FC7);

        var benches = ornaments.Carried("Bench", CarriedModel.Type.Timber);
        benches.At(-5.7, Tier + Deck, 2.4).Turn(-90).Bench(Hull, Lilac);
        benches.At(1.4, 2 * Tier + Deck, -4.1).Turn(180).Bench(Hull, Lilac);
    }

    private static void Terrace(Model m, double width, double? gap)
    {
        // The walls stop 0.2 short because the deck slab adds that much, which makes the terrace
        // exactly Tier high for the next one to stand on.
        var top = m.Masonry(width, Tier - 0.2, width, Hull, Tiling.Courses, lean: 0.12);
        foreach (var (side, length) in m.SeenSides(width + 0.1, width + 0.1).Zip([width, width]))
        {
            var band = side.Up(0.55);
            band.Box(length - 1.2, 0.6, 0.12, Glass);
            band.Up(-0.1).Box(length - 1, 0.1, 0.22, Lilac);
            // The cast rounds down, so a width of 10.6 gives 11 mullions spanning 10 * 0.9 = 9,
            // inside the 9.4 of glass.
            foreach (var mullion in band.Row((int)(length / 0.9), 0.9))
                mullion.Box(0.08, 0.6, 0.18, Hull);
        }
        var deck = top.Box(width + 0.1, 0.2, width + 0.1, Lilac).Paving(width - 0.2, width - 0.2, Hull.Darker(0.05));
        // Keeps the rails a little way in from the edge of the deck.
        var edge = width / 2 - 0.15;
        // Only the left and front edges are railed. Without a gap one rail turns the corner and
        // runs right across; with one, the front is split to leave 1.8 open around x. For the
        // lowest terrace, the rails stop at -0.9 and start again at 0.9.
        if (gap is not { } x)
            deck.Railing(0.5, Hull, (-edge, 0, -edge), (-edge, 0, edge), (edge, 0, edge));
        else
        {
            deck.Railing(0.5, Hull, (-edge, 0, -edge), (-edge, 0, edge), (x - 0.9, 0, edge));
            deck.Railing(0.5, Hull, (x + 0.9, 0, edge), (edge, 0, edge));
        }
    }

    private static void Biodome(Model m, double radius)
    {
        m.Cylinder(radius + 0.1, 0.25, Lilac, 12);
        var inside = m.Up(0.25);
        inside.Bush(radius * 0.55, Leaf, 0xFF8FC7);
        inside.At(radius * 0.4, 0, -radius * 0.3).Fern(radius * 0.5, Moss);
        inside.SeeThrough(0.42).Dome(radius, radius, Dome, 12);
        Ribs(inside, radius, radius, 4);
        inside.Up(radius).Ball(0.09, Signal, 5);
    }

    /// <summary>The frame of a glass dome: meridians from the rim to the crown, and a hoop halfway up.</summary>
    private static void Ribs(Model m, double radius, double height, int count)
    {
        // Each rib is a quarter arc of five points, 22.5 degrees apart, so a full meridian takes
        // two opposite ribs. The turn by half a spacing, 45 degrees for four ribs, keeps them off
        // the frame's own axes.
        foreach (var rib in m.Turn(180.0 / count).Around(count))
            rib.Tube(0.07, 0.07, Hull, 4, [.. Enumerable.Range(0, 5).Select(i => Arc(i * 22.5))]);
        // At half height a round dome is 0.866 of its radius wide. Using 0.89 keeps the hoop just
        // outside the glass: 0.85 against 0.82 for a radius of 0.95.
        m.Up(height * 0.5).Hoop(radius * 0.89, 0.07, Hull, 14);

        Point Arc(double degrees)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
            // The small offsets lift the ribs off the glass, which they would otherwise share a
            // surface with.
            return (0, height * sin + 0.02, radius * cos + 0.03);
        }
    }

    private static void Planter(Model m)
    {
        m.Box(1.3, 0.4, 0.9, Lilac, bevel: 0.05).Box(1.1, 0.04, 0.7, 0x7A5A40);
        m.Up(0.4).Bush(0.5, Moss, 0xFFE066);
    }

    private static void CoreTower(Model m)
    {
        m.Cylinder(1.9, 0.25, Lilac, 14);
        var tower = m.Up(0.25);
        var top = tower.Tower(1.45, Core, Hull, Tiling.Courses, sides: 14);
        // The glass band is 0.05 wider than the tower, so it shows as a ring around the wall from
        // 1 to 1.9, between the two teal hoops.
        tower.Up(1).Cylinder(1.5, 0.9, Glass, 14);
        foreach (var mullion in tower.Turn(180.0 / 14).Around(14, 1.5))
            mullion.Up(1).Box(0.08, 0.9, 0.08, Hull);
        foreach (var y in new[] { 0.5, 2.2 })
            tower.Up(y).Hoop(1.5, 0.14, Teal, 14);
        // Plants, dome and ribs all start from the top of this rim, so they stay together if Core
        // changes.
        var rim = top.Cylinder(1.65, 0.22, Lilac, 14);
        rim.Up(0.1).Bush(0.8, Leaf, 0xFFB347);
        var dome = rim.SeeThrough(0.45).Dome(1.5, 1.5, Dome, 14);
        Ribs(rim, 1.5, 1.5, 6);

        var spire = dome.Cylinder(0.2, 0.4, Hull, 8).Cone(0.14, 2.4, Hull.Darker(0.08), 8, top: 0.05);
        // Pods and arms are built from the spinning ring and turn with it. The arms end at 0.8,
        // where the inside of the hoop begins: 0.85 less half its thickness of 0.1.
        var ring = dome.Up(1.2).Spinning(28);
        ring.Hoop(0.85, 0.1, Teal, 16);
        foreach (var pod in ring.Around(4, 0.85))
            pod.Ball(0.14, Signal, 6);
        foreach (var arm in ring.Around(4))
            arm.Beam((0, 0, 0), (0, 0, 0.8), 0.05, Hull);
        spire.Ball(0.12, ((Paint)0xFF5A5A).Glowing(), 5).Flickering();
    }

    private static void Greenhouse(Model m)
    {
        m.Box(3.4, 0.3, 1.7, Lilac);
        // The first turn makes the row step across the house instead of along it, and the second
        // turns back, giving two lines of five plants at 0.35 either side of the middle.
        foreach (var row in m.Up(0.3).Turn(90).Row(2, 0.7))
        foreach (var plant in row.Turn(-90).Row(5, 0.62))
            plant.Bush(0.28, Leaf, 0xFF6A4A);
        // The vault's radius of 0.85 is half the base's 1.7, so the glass springs from its edges.
        m.Up(0.3).Turn(90).SeeThrough(0.45).Extrude(3.4, Dome, Vault(0.85));
        // The inner arc is reversed so that both join into one closed band. With radii of 0.9 and
        // 0.8 it straddles the glass at 0.85.
        foreach (var hoop in m.Up(0.3).Row(4, 1.1))
            hoop.Turn(90).Extrude(0.08, Hull, [.. Vault(0.9), .. Vault(0.8).Reverse()]);
        m.At(-1.72, 0.3, 0).Turn(-90).Door(0.5, 0.6, Teal, Hull);

        // Nine points from 0 to 180 degrees, running from (radius, 0) over the top to (-radius,
        // 0).
        static (double X, double Y)[] Vault(double radius) =>
            [
                .. Enumerable
                    .Range(0, 9)
                    .Select(i => Math.SinCos(Math.PI * i / 8))
                    .Select(a => (radius * a.Cos, radius * a.Sin)),
            ];
    }

    private static void Beacon(Model m)
    {
        m.Cylinder(0.2, 0.2, Lilac, 8).Cylinder(0.08, 1.6, Hull, 6).Cylinder(0.2, 0.1, Lilac, 8);
        // The stacked post is 0.2 + 1.6 + 0.1 = 1.9 high. This height is written out again here
        // and for the halo, so change them together.
        m.Up(1.9).Ball(0.2, Signal, 8);
        m.Up(1.9).Halo(1.8, 0x9FF0E8);
    }

    private static void MiniPlanet(Model m)
    {
        m.Cylinder(0.6, 0.3, Lilac, 10).Cylinder(0.3, 0.5, Hull, 8).Cylinder(0.5, 0.08, Teal.Glowing(), 10);
        // Everything on the planet hangs from this frame, so land, ice and ring move as one above
        // the pedestal.
        var globe = m.Up(1.6).Bobbing(0.15, 3, 20);
        globe.Ball(0.6, 0xD9744A, 12);
        globe.Up(0.35).Scale(1, 0.5, 1).Ball(0.42, Ice, 10);
        foreach (var patch in globe.Around(3, 0.45))
            patch.Pitch(70).Up(0.1).Scale(1, 0.3, 1).Ball(0.2, 0x9A4A3A, 6);
        globe.Roll(20).Hoop(0.9, 0.04, ((Paint)0xFFE9B8).Glowing(), 16);
    }

    private static void IceField(Model m, double radius)
    {
        m.Patch(radius, Ice, 0.04);
        // Scattering over 0.7 of the radius keeps the crystals on the ice, within 0.91 for a field
        // of 1.3.
        foreach (var spot in m.Scatter(3, radius * 0.7))
            spot.Crystal(0.5, Ice.Lighter(0.3));
    }

    /// <summary>
    /// The height factor is fixed while the footprint grows, so a larger dune is wider but no
    /// taller: size 1.4 gives about 1.4 by 0.35 by 1.12.
    /// </summary>
    private static void Dune(Model m, double size) =>
        m.Scale(size, 0.35, size * 0.8).Mottle(0.04).Blob(1, Sand.Lighter(0.08), 0.1, 8);
}
