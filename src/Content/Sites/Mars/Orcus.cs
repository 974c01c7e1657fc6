/*
 * Models an ore works from simple shapes, with its palette, ground layers and climate. Building
 * sets down the pad, places the hall, silos, conveyor and chimneys on it, and joins them with a
 * pipe and a catwalk reckoned from the same constants and points. Most helpers draw around the
 * frame they are given, but Conveyor works in site coordinates because it links two places.
 * Scenery lays the track and rocks around the pad, and Ornaments registers the separate pieces,
 * one of which stands on the hall's roof. Nothing changeable is kept between these calls.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>An ore refinery on the rusty flats: a sawtooth-roofed hall, a banded smokestack and silos fed by a conveyor.</summary>
public sealed class Orcus : SiteDesign
{
    private const double Pad = 0.8;
    private const double HallWalls = 3;
    /// <summary>
    /// Height of the drum's top above the pad, legs included. The headhouse, conveyor and catwalk
    /// are placed from it, so they rise with the silos.
    /// </summary>
    private const double SiloHeight = 4.4;

    private static readonly Paint Concrete = 0xCDB8A4;
    private static readonly Paint Cladding = 0x8E9AB2;
    private static readonly Paint Hull = 0xF2EDE4;
    private static readonly Paint Rust = 0xC4562F;
    private static readonly Paint Oxide = 0xE07A45;
    private static readonly Paint Soot = 0x3E3446;
    private static readonly Paint Hazard = 0xFFC531;
    private static readonly Paint Scree = 0x6A4A4E;
    private static readonly Paint Ore = ((Paint)0xFF9A3D).Glowing();
    private static readonly Paint Glass = ((Paint)0x9FDDF2).Glowing(Paints.Lamplight);
    private static readonly Paint Beacon = ((Paint)0xFF4A3A).Glowing();
    /// <summary>
    /// Must stay below Hull: static fields are initialised in textual order, so placed above it
    /// this would take a Paint that had not been set yet.
    /// </summary>
    private static readonly RoofStyle Sheet = new(0xB7C0D0, Hull, Tiling.Courses);

    /// <summary>
    /// The conveyor and headhouse are tied to this silo; the other two silos share only its x or
    /// its height.
    /// </summary>
    private static readonly Point Silo = (3.6, Pad, -1.2);
    private static readonly Point Stack = (-3.3, Pad, -3.2);

    public override string Name => "Orcus";
    public override int DigWidth => 12;

    public override Stratum[] Strata =>
        [
            new(2, 0xDB8E58, Grain.Specks),
            new(2, 0xB8532F, Grain.Streaks),
            new(2, 0x77505F, Grain.Sparkles, 0xFFB347),
            new(2, 0x7A3E35, Grain.Cracks),
        ];

    public override IslandStyle Island => new(0xCF7B4A, 0x9A4A2E, 0x5E3A40) { Cover = 0xDD8F5C, CornerRadius = 3 };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0xB8613F,
            SkyBottom = 0xF7C58E,
            NightTop = 0x1E0F24,
            NightBottom = 0x6B3340,
            Clouds = 0xF0BE98,
            DayStars = 0.08,
            SunTint = 0xFFE2C4,
            ShadeTint = 0xFFD0BC,
            Moonlight = 0x8A5E8E,
        };

    public override void Building(Model m)
    {
        var pad = m.StripedPad(9.6, Pad, Concrete, Soot, Hazard);
        m.At(-1, 0, 4.8).Steps(2, Pad, 0.7, Concrete.Darker(0.08), Hazard);

        // Placed through the pad's frame, where 0 is the pad's top. The silos below go through m
        // with Pad written into their points, which gives the same level.
        Hall(pad.At(-1, 0, 0.6));
        foreach (var spot in new Point[] { Silo, (Silo.X, Pad, -3.6), (1.2, Pad, -3.6) })
            SiloTower(m.At(spot));
        // Set 0.3 up the silo's conical roof, which is 1.1 wide at its base and has narrowed to
        // about 0.73 there, so the 1.8 wide box swallows the rest of the cone and its cap.
        Headhouse(m.At(Silo).Up(SiloHeight + 0.3));
        // Takes m and not pad, because both points already contain Pad. The upper end stops at z =
        // -0.2, just short of the headhouse's front wall at -1.2 + 0.9 = -0.3.
        Conveyor(m, (Silo.X, Pad + 0.9, 3.9), (Silo.X, Pad + SiloHeight + 0.6, -0.2));
        Smokestack(m.At(Stack));
        FlareColumn(m.At(-1.1, Pad, -3.6));

        var pipe = pad.Up(1.9);
        // Both ends are buried so that no open end shows. At this height the stack's surface is
        // near x = -2.54 and the pipe starts at -2.7; the silo's wall is near 0.23 and the pipe
        // ends at 0.4.
        pipe.Beam((Stack.X + 0.6, 0, Stack.Z), (0.4, 0, Stack.Z), 0.36, Hull.Darker(0.12), 8);
        // Roll turns the hoop's axis from upright to along the pipe, so that it wraps it as a
        // collar.
        foreach (var x in new[] { -2, -0.6 })
            pipe.At(x, 0, Stack.Z).Roll(90).Hoop(0.2, 0.12, Rust, 8);

        // Midway between the two rear silos, at x = (1.2 + 3.6) / 2 = 2.4. The height clears their
        // roofs, whose cones end 0.6 above SiloHeight.
        var catwalk = m.At(2.4, Pad + SiloHeight + 0.62, -3.6);
        catwalk.Box(2.6, 0.12, 0.7, Soot.Lighter(0.2));
        catwalk.Up(0.12).Railing(0.5, Hazard.Darker(0.1), (-1.2, 0, 0.3), (1.2, 0, 0.3));
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Concrete, (-1, 0, 5.8), (-1, 0, 8.4));
        // Both rails use the same end points; Row shifts them 0.4 to either side. The sleepers
        // repeat those points for the centre line, so change all of them together.
        foreach (var rail in m.Row(2, 0.8))
            rail.Up(0.05).Beam((6.9, 0, 8.6), (7.6, 0, -6.4), 0.1, Paints.Iron);
        foreach (var sleeper in m.Along(0.6, (6.9, 0, 8.6), (7.6, 0, -6.4)))
            sleeper.Box(1.2, 0.06, 0.22, Paints.DarkWood);
        // Lies on the slanting track: z = -2.2 is 72 percent of the way from 8.6 to -6.4, where x
        // = 6.9 + 0.72 * 0.7, or about 7.4. The small turn allows for the slant.
        MineCart(m.At(7.4, 0.06, -2.2).Turn(2));

        SlagHeap(m.At(-4.6, 0, -8.4), 1.4);
        SlagHeap(m.At(8.3, 0, -7.4), 1.2);
        Crater(m.At(3, 0, 9), 0.8);
        Crater(m.At(-8.6, 0, -1.6), 0.8);

        m.At(-1.8, 0, -8.8).Rock(1, Rust, Oxide);
        m.At(3.4, 0, -8.5).Rock(0.8, Scree);
        m.At(8.6, 0, 3.6).Rock(0.7, Scree, Oxide);
        m.At(-8.7, 0, 2.4).Rock(0.55, Rust);
        m.At(8.4, 0, 6.4).Crystals(0.9, Ore);
        m.At(-8.8, 0, -4.6).Crystals(0.7, Ore);
        foreach (var spot in m.Verge(this, 40))
            spot.Rock(m.Random(0.12, 0.22), m.Pick(Rust, Scree, Oxide.Darker(0.1)));
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var ore = ornaments.Appearing("Rock");
        foreach (var (spot, size) in new (Point, double)[] { ((5, 0, 7.8), 1.35), ((6.5, 0, 9.1), 0.7) })
            OreHeap(ore.At(spot), size);

        var cones = ornaments.Carried("Cone", CarriedModel.Type.Cone);
        foreach (var spot in new Point[] { (-2.6, 0, 6.4), (0.6, 0, 6.4), (-2.6, 0, 8.4), (0.6, 0, 8.4) })
            cones.At(spot).WarningCone(Oxide, Hull, Soot, Beacon);

        var panels = ornaments.Appearing("Solar Panel");
        foreach (var z in new[] { -1.4, -4.6 })
            SolarArray(panels.At(-8.5, 0, z).Turn(-90));

        var floods = ornaments.Carried("Lamppost", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-8.6, 0, 3.8), (8.6, 0, 1.2), (0.6, 0, -8.8) })
            Floodlight(floods.At(spot));

        Mast(ornaments.Carried("Antena", CarriedModel.Type.Antena).At(8.8, 0, -4.4));

        // Stands on the hall's eaves: the pad, the walls and the 0.22 slab that Hall lays on them.
        // Keep that last number equal to the one in Hall.
        var stack = ornaments.Appearing("Chimney").At(-3, Pad + HallWalls + 0.22, 1.8);
        stack.Cylinder(0.32, 1.4, Hull, 8).Hoop(0.34, 0.14, Rust, 8).Cylinder(0.36, 0.2, Soot, 8).Smoke(0.6);

        Ingots(ornaments.Dropped("Gold Bar").At(-8.2, 0, -7.4).Turn(-20));

        ornaments.Appearing("Flag").At(-4.4, Pad, 4.4).Flag(3, 0x3BA4F5, 1.3);
    }

    private static void Hall(Model m)
    {
        const double Width = 6;
        const double Depth = 4.6;
        var body = m.Masonry(Width, HallWalls, Depth, Cladding, Tiling.Planks);
        foreach (var corner in m.Corners(Width, Depth))
            corner.Box(0.3, HallWalls, 0.3, Hull.Darker(0.1));

        var front = m.Forward(Depth / 2);
        // Pushed 0.02 out from the wall so that the door does not share its plane.
        RollerDoor(front.At(-1.3, 0, 0.02), 1.8, 1.9);
        front.At(1.2, 0, 0).Door(0.8, 1.5, Rust, Hull.Darker(0.1), arched: false);
        foreach (var spot in front.At(1.2, 1.95, 0).Row(2, 1.2))
            spot.Window(0.5, 0.4, Hull.Darker(0.15), Glass);
        foreach (var spot in m.Turn(-90).Forward(Width / 2).Up(1.2).Row(3, 1.25))
            spot.Window(0.6, 0.7, Hull.Darker(0.15), Glass);

        var eaves = body.Box(Width + 0.2, 0.22, Depth + 0.2, Rust);
        // The extra quarter turn makes Row run along the hall's depth, one bay per third, and
        // Turn(-90) below takes it back. The half turn remains, so a tooth's local -z faces the
        // front of the hall.
        foreach (var (i, bay) in eaves.Turn(180).Turn(90).Row(3, Depth / 3).Index())
        {
            var tooth = bay.Turn(-90);
            tooth.Wedge(Width, 0.9, Depth / 3, Sheet.Paint.Darker(i * 0.04));
            // Glazes the tooth's front face. The bay is Depth / 3 deep, so its face is Depth / 6
            // from the centre; 0.01 more brings the glass clear of it, and the mullions go 0.01
            // further still.
            tooth.At(0, 0.12, -Depth / 6 - 0.01).Box(Width - 0.5, 0.62, 0.06, Glass);
            foreach (var mullion in tooth.At(0, 0.12, -Depth / 6 - 0.02).Row(6, 0.9))
                mullion.Box(0.08, 0.66, 0.08, Hull);
        }
        // Spinning comes after the pipe and before the cowl, so the pipe stands still and only the
        // cowl turns.
        foreach (var vent in eaves.At(0.4, 0, -Depth / 2 + 0.35).Row(2, 2.2))
            vent.Cylinder(0.22, 0.3, Hull.Darker(0.1), 8)
                .Spinning(90)
                .Lathe(Sheet.Paint, 8, (0.3, 0), (0.34, 0.2), (0.1, 0.42));
    }

    private static void RollerDoor(Model m, double width, double height)
    {
        // The jambs are 0.26 wide and their centres width + 0.26 apart, which leaves exactly width
        // between them. For 1.8 the centres are at 1.03 and the inner faces at 0.9.
        foreach (var jamb in m.Row(2, width + 0.26))
            for (var band = 0; band < 5; band++)
                jamb.Up(band * height / 5).Box(0.26, height / 5, 0.3, band % 2 == 0 ? Hazard : Soot);
        m.Up(height).Box(width + 0.6, 0.3, 0.4, Hull.Darker(0.1));
        // The slats divide the height evenly, each 0.04 short of its share to leave a groove. The
        // product with height is taken first, so the division by 7 is done in doubles.
        foreach (var slat in Enumerable.Range(0, 7))
            m.Up(slat * height / 7).Box(width, height / 7 - 0.04, 0.14, Hull.Darker(0.04 + slat % 2 * 0.05));
    }

    private static void SiloTower(Model m)
    {
        foreach (var leg in m.Around(6, 0.95))
            leg.Box(0.16, 1, 0.16, Soot.Lighter(0.15));
        // Starts at 0.9, so the 1 high legs reach slightly into it, and takes that off its height
        // to end at SiloHeight. The funnel drawn below widens to the same 1.05 at 0.1 + 0.8 = 0.9
        // and closes the underside.
        var drum = m.Up(0.9).Tower(1.05, SiloHeight - 0.9, Hull, Tiling.Courses, sides: 12);
        foreach (var y in new[] { 1.6, 2.8, 3.8 })
            m.Up(y).Hoop(1.07, 0.12, Rust, 12);
        m.Up(0.1).Cone(0.3, 0.8, Hull.Darker(0.1), 12, top: 1.05);
        drum.Cone(1.1, 0.6, Sheet.Paint, 12, top: 0.35).Cylinder(0.28, 0.25, Soot, 8);
        m.Turn(-60).Forward(1.05).Ladder((0, 0.9, 0.2), (0, SiloHeight, 0.2), Soot.Lighter(0.3), 0.45);
    }

    private static void Headhouse(Model m)
    {
        var roof = m.Box(1.8, 1.3, 1.8, Oxide, bevel: 0.06);
        m.Forward(0.9).Up(0.35).Window(0.9, 0.5, Hull, Glass);
        roof.Box(2, 0.15, 2, Hull).Pyramid(1.6, 0.4, 1.6, Sheet.Paint).Cylinder(0.06, 0.8, Paints.Iron, 5);
        // Placed from the base and not from the mast, whose tip is at 1.3 + 0.15 + 0.4 + 0.8 =
        // 2.65. Changing one of those heights means moving the beacon too.
        m.Up(2.55).Ball(0.14, Beacon, 6).Flickering();
    }

    /// <summary>A trough belt on trestles, with ore riding up it.</summary>
    private static void Conveyor(Model m, Point foot, Point head)
    {
        // Only z and y count, so foot and head must share the same x. Abs also drops the
        // direction: Turn(180) below sends the belt towards -z, so head needs the smaller z.
        var (run, rise) = (Math.Abs(head.Z - foot.Z), head.Y - foot.Y);
        var length = double.Hypot(run, rise);
        // The belt is a box whose height is its length, tipped over from upright, hence 90 minus
        // the slope. Here run and rise are both 4.1, giving a slope of 45 degrees and a length of
        // about 5.8.
        var belt = m.At(foot).Turn(180).Pitch(90 - double.RadiansToDegrees(Math.Atan2(rise, run)));
        belt.Box(0.8, length, 0.18, Soot);
        // After the tilt, the belt's local -z side faces up, so the negative Forward lifts the
        // side rails, and the ore below, above the belt.
        foreach (var side in belt.Row(2, 0.9))
            side.Forward(-0.12).Box(0.12, length, 0.28, Hazard.Darker(0.05));
        // The lumps start at fifths of the cycle: 0, 0.2 and so on to 0.8. The divisor must stay
        // 5.0, as i / 5 would be 0 for each i and they would ride in one heap. The turn varies how
        // they lie.
        for (var i = 0; i < 5; i++)
            belt.Forward(-0.16)
                .Drifting(length - 0.6, 7, i / 5.0)
                .Turn(i * 47)
                .Blob(0.2, i % 2 == 0 ? Scree : Ore, sides: 5);

        foreach (var t in new[] { 0.15, 0.45, 0.75 })
        {
            // A point at fraction t along the belt, dropped 0.15 to sit beneath it. For t = 0.15
            // the height is 1.7 + 0.615 - 0.15 = 2.165. The trestle legs run from there straight
            // down to Pad.
            var top = new Point(foot.X, foot.Y + (head.Y - foot.Y) * t - 0.15, foot.Z + (head.Z - foot.Z) * t);
            foreach (var side in m.Row(2, 0.9))
                side.Beam((top.X, Pad, top.Z), top, 0.16, Soot.Lighter(0.2));
            m.Beam((top.X - 0.5, top.Y - 0.1, top.Z), (top.X + 0.5, top.Y - 0.1, top.Z), 0.14, Soot.Lighter(0.2));
        }

        var hopper = m.At(foot.X, Pad, foot.Z + 0.1);
        foreach (var leg in hopper.Corners(1, 1))
            leg.Box(0.16, 0.8, 0.16, Soot.Lighter(0.2));
        // The funnel spans 0.6 to 1.4 above the pad. The belt's foot is at 0.9, so its lower end
        // starts inside the hopper.
        hopper.Up(0.6).Taper(0.6, 0.8, 0.6, 1.5, 1.5, Oxide).Box(1.6, 0.12, 1.6, Rust);
    }

    private static void Smokestack(Model m)
    {
        m.Box(1.8, 0.6, 1.8, Concrete.Darker(0.1), bevel: 0.05);
        m.Lathe(Hull, 12, (Radius(0.6), 0.6), (Radius(10.4), 10.4));
        // Each band follows the taper by asking Radius at both its ends and stands 0.03 proud.
        // From 2.6 to 3.4 the stack narrows from about 0.74 to 0.71.
        foreach (var (from, to) in new[] { (2.6, 3.4), (5.4, 6.2), (9.2, 10.4) })
            m.Up(from).Cone(Radius(from) + 0.03, to - from, Rust, 12, top: Radius(to) + 0.03);
        var gallery = m.Up(8.2).Cylinder(1, 0.12, Soot.Lighter(0.2), 12);
        foreach (var post in gallery.Around(10, 0.92))
            post.Box(0.06, 0.5, 0.06, Hazard);
        gallery.Up(0.45).Hoop(0.95, 0.07, Hazard, 12);
        // The ladder leans with the stack, 0.15 off its surface at both ends, and stops at 8.2,
        // where the gallery begins.
        m.Turn(-40).Ladder((0, 0.6, Radius(0.6) + 0.15), (0, 8.2, Radius(8.2) + 0.15), Soot.Lighter(0.3), 0.4);
        var lip = m.Up(10.4).Hoop(0.52, 0.16, Soot, 12);
        foreach (var beacon in lip.Around(3, 0.52))
            beacon.Ball(0.12, Beacon, 5).Flickering();
        lip.Up(0.1).Smoke(1.1, 0xE8D2C4);

        // Linear taper from 0.8 at the plinth's top, 0.6, to 0.5 at 10.4, the 9.8 being the height
        // between. It takes heights above the pad, and the shaft, bands and ladder share it so
        // that they keep touching.
        static double Radius(double y) => 0.8 - 0.3 * (y - 0.6) / 9.8;
    }

    /// <summary>A tall still that burns off its waste gas at the top.</summary>
    private static void FlareColumn(Model m)
    {
        foreach (var leg in m.Around(4, 0.45))
            leg.Box(0.14, 0.6, 0.14, Soot.Lighter(0.15));
        // Begins on the 0.6 legs and ends at 6.2, which is also where the ladder stops. The burner
        // is chained from this frame, so it follows a change in height; the ladder does not.
        var top = m.Up(0.6).Cylinder(0.48, 5.6, Hull.Darker(0.06), 10);
        foreach (var y in new[] { 2.4, 4.4 })
        {
            var deck = m.Up(y).Cylinder(0.78, 0.1, Soot.Lighter(0.2), 10);
            foreach (var post in deck.Around(8, 0.72))
                post.Box(0.05, 0.45, 0.05, Hazard);
            deck.Up(0.42).Hoop(0.74, 0.06, Hazard, 10);
        }
        m.Turn(-90).Ladder((0, 0.6, 0.62), (0, 6.2, 0.62), Soot.Lighter(0.3), 0.36);
        var flare = top.Cone(0.48, 0.5, Hull.Darker(0.06), 10, top: 0.12).Cylinder(0.1, 1.2, Soot, 6);
        flare.Cylinder(0.18, 0.14, Soot, 6).Flame(0.9);
        m.Up(3.6).Beam((0.4, 0, 0.3), (0.4, 0, 2), 0.2, Rust, 6);
    }

    private static void OreHeap(Model m, double size)
    {
        // Scaling here resizes blobs, offsets and crystals together, so the numbers below describe
        // a heap of size 1.
        var heap = m.Scale(size).Mottle(0.08);
        heap.Scale(1.4, 0.7, 1.2).Blob(0.9, Scree, 0.18, 7);
        heap.At(0.7, 0, 0.4).Scale(1, 0.6, 1).Blob(0.6, Scree.Darker(0.1), 0.18, 6);
        // Around sets local z pointing outwards, so the pitch leans these four crystals away from
        // the upright one in the middle.
        foreach (var spot in heap.Up(0.3).Around(4, 0.55))
            spot.Pitch(30).Crystal(0.55, Ore);
        heap.Up(0.5).Crystal(0.7, Ore);
    }

    private static void SolarArray(Model m)
    {
        foreach (var post in m.Row(2, 1.4))
            post.Cylinder(0.07, 0.7, Paints.Iron, 6);
        // Tilted before the cells are placed, so they lie along the board's slope.
        var board = m.Up(0.7).Pitch(-28).Box(2.4, 0.08, 1.2, Hull.Darker(0.2));
        foreach (var row in board.Forward(-0.27).Row(2, 0.55))
        foreach (var cell in row.Turn(90).Row(4, 0.57))
            cell.Box(0.5, 0.03, 0.52, ((Paint)0x2B4C9A).Glowing(0x6FA8FF));
    }

    private static void Floodlight(Model m)
    {
        m.Box(0.7, 0.2, 0.7, Concrete.Darker(0.1));
        m.Cylinder(0.1, 3.2, Hazard.Darker(0.15), 6).Box(1, 0.12, 0.3, Soot).FloodlightLamps(Soot, 2.6);
    }

    private static void Mast(Model m)
    {
        m.Box(1.1, 0.25, 1.1, Concrete.Darker(0.1));
        foreach (var corner in m.Corners(0.5, 0.5))
            corner.Beam((0, 0, 0), (-0.12, 3.4, -0.12), 0.08, Hazard.Darker(0.1));
        foreach (var y in new[] { 0.9, 1.8, 2.7 })
            m.Up(y).Box(0.5, 0.06, 0.5, Hazard.Darker(0.1));
        // Spin first, then pitch, so the tilted bowl circles an upright axis. The whip aerial
        // below starts from m instead and does not turn.
        var bowl = m.Up(3.4).Spinning(16).Pitch(-55).Cone(0.8, 0.4, Hull, 12, top: 0.1);
        bowl.Cylinder(0.04, 0.4, Paints.Iron, 5).Ball(0.08, Beacon, 5);
        m.Up(3.5).Cylinder(0.04, 1.2, Paints.Iron, 4).Ball(0.09, Beacon, 5).Flickering();
    }

    private static void Ingots(Model m)
    {
        m.Box(1.6, 0.16, 1.2, Paints.Wood);
        foreach (var runner in m.Row(3, 0.7))
            runner.Box(0.16, 0.14, 1.2, Paints.DarkWood);
        for (var layer = 0; layer < 3; layer++)
        {
            // Layers rise by 0.22, the height of a bar, from the pallet's 0.16, and the middle one
            // is turned 90 degrees to cross the others. It holds 3 - 1 = 2 bars against 3 in the
            // outer layers, and bars shorten by 0.08 per layer.
            var course = m.Up(0.16 + layer * 0.22).Turn(layer % 2 * 90);
            foreach (var bar in course.Row(3 - layer % 2, 0.46))
                bar.Taper(0.4, 0.22, 1 - layer * 0.08, 0.28, 0.86 - layer * 0.08, Paints.Gold.Glowing(0xFFD870));
        }
    }

    private static void MineCart(Model m)
    {
        // The wheel's radius equals its axle height, 0.2, so it rests on the ground of this frame.
        foreach (var wheel in m.Corners(0.7, 0.9))
            wheel.Up(0.2).Roll(90).Cylinder(0.2, 0.12, Soot, 8);
        // The tub flares to 1.2 by 1.5 at the top, and the load is drawn from that rim, squashed
        // to half its height.
        m.Up(0.3).Taper(0.9, 0.6, 1.2, 1.2, 1.5, Rust).Scale(1, 0.5, 1).Blob(0.55, Scree, 0.2, 6);
        m.Up(0.95).Crystal(0.4, Ore);
    }

    private static void SlagHeap(Model m, double size)
    {
        var heap = m.Scale(size).Mottle(0.07);
        heap.Scale(1.3, 0.75, 1).Blob(1, Scree, 0.16, 7);
        heap.At(0.9, 0, 0.5).Scale(1, 0.55, 1).Blob(0.65, Rust.Darker(0.2), 0.16, 6);
    }

    private static void Crater(Model m, double radius)
    {
        m.Patch(radius, Rust.Darker(0.25), 0.04);
        // Lump size and ring both follow radius, so craters of different sizes keep the same
        // shape.
        foreach (var rim in m.Around(8, radius))
            rim.Scale(1, 0.4, 1).Blob(radius * 0.32, Oxide.Darker(0.1), sides: 5);
    }
}
