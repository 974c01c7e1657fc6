/*
 * Builds a launch site from simple shapes and supplies the palette, ground layers and climate that
 * go with it. Building lays the striped pad first and stands the large structures on it, Scenery
 * dresses the surrounding ground, and Ornaments registers the separate pieces with the
 * OrnamentList. The private helpers draw in the local frame of the Model they receive, so the
 * caller decides place and turn. Stacked parts are written as chains, a shape starting where the
 * one before it ended. The class keeps no changing state; its parts fit together only through
 * shared height constants, two anchor points and matching numbers.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// The colony's launch complex: a three-core rocket on its mount beside a lattice service tower, with a blockhouse and
/// fuel spheres on a great concrete apron.
/// </summary>
public sealed class Gonnus : SiteDesign
{
    private const double Apron = 1;
    /// <summary>
    /// Derived from Apron, so raising the pad lifts the mount with it: 1 + 1.4 = 2.4. LaunchMount
    /// builds up to exactly this height and the rocket starts from it.
    /// </summary>
    private const double Mount = Apron + 1.4;
    /// <summary>
    /// Counted from the apron, not from the ground: the tower's top deck begins at 1 + 11 = 12.
    /// </summary>
    private const double Tower = 11;

    private static readonly Paint Concrete = 0xBFB2B8;
    private static readonly Paint Hull = 0xF6F3EE;
    private static readonly Paint Signal = 0xFF7A3D;
    private static readonly Paint Soot = 0x33283C;
    private static readonly Paint Hazard = 0xFFC531;
    private static readonly Paint Girder = 0xD9503A;
    private static readonly Paint Navy = 0x2E4F9E;
    private static readonly Paint Basalt = 0x5A4A5E;
    private static readonly Paint Dust = 0xBE5C44;
    /// <summary>
    /// The cast is needed because a bare integer literal has no Glowing method; the plain colours
    /// above convert on assignment.
    /// </summary>
    private static readonly Paint Glass = ((Paint)0x8FE3F7).Glowing(Paints.Lamplight);
    private static readonly Paint Beacon = ((Paint)0xFF4A3A).Glowing();
    private static readonly Paint Garnet = ((Paint)0xFF6A9A).Glowing();

    /// <summary>
    /// Besides placing the rocket, this point sets where the mount stands, where the fuel pipes end
    /// and how far the gantry arms reach, so moving it carries those along.
    /// </summary>
    private static readonly Point Rocket = (0.4, Mount, -1.2);
    private static readonly Point Gantry = (4.4, Apron, -1.2);

    public override string Name => "Gonnus";
    public override int DigWidth => 15;

    /// <summary>
    /// A new array is built on each read, so a change made to one result does not show up in the
    /// next.
    /// </summary>
    public override Stratum[] Strata =>
        [
            new(2, 0xA8483A, Grain.Specks),
            new(2, 0x5A4A5E, Grain.Cracks),
            new(2, 0xD08A4A, Grain.Streaks),
            new(2, 0x8A7A86, Grain.Pebbles),
            new(2, 0x3E2E48, Grain.Sparkles, 0xFF6A9A),
        ];

    public override IslandStyle Island => new(0xB0503C, 0x7A3A32, 0x3E3048) { Cover = Dust, CornerRadius = 4 };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x6E3A62,
            SkyBottom = 0xEFA878,
            NightTop = 0x080818,
            NightBottom = 0x2E2050,
            Clouds = 0xE8B8A8,
            DayStars = 0.35,
            SunTint = 0xFFE6D0,
            ShadeTint = 0xF0D0E0,
            Moonlight = 0x6E5EA8,
        };

    public override void Building(Model m)
    {
        // The returned frame lies on top of the pad, so apron.At(x, 0, z) and m.At(x, Apron, z)
        // are at the same height. Both forms are used below; adding Apron to the first would count
        // it twice.
        var apron = m.StripedPad(12, Apron, Concrete, Soot, Hazard);
        // The steps meet the pad's front edge, z = 12 / 2 = 6. Their x of -2.5 is repeated by the
        // path in Scenery, so move the two together.
        m.At(-2.5, 0, 6).Steps(2.2, Apron, 0.6, Concrete.Darker(0.1), Hazard);

        LaunchMount(m.At(Rocket.X, Apron, Rocket.Z));
        RocketModel(m.At(Rocket));
        ServiceTower(m.At(Gantry));
        Blockhouse(apron.At(3.4, 0, 3.8));
        foreach (var spot in new Point[] { (-4.4, 0, -1.2), (-4.4, 0, -4.3) })
            FuelSphere(apron.At(spot));
        // Each pipe runs from a fuel sphere to just inside the mount's side. The mount is 5.4 wide
        // around the rocket, reaching back to z = -1.2 - 2.7 = -3.9, so a straight pipe from z =
        // -4.3 would miss it. Math.Max brings that end to -3.4, while the pipe at -1.2 stays
        // straight.
        foreach (var z in new[] { -1.2, -4.3 })
            apron.Up(0.3).Beam((-3.8, 0, z), (Rocket.X - 2.5, 0, Math.Max(z, -3.4)), 0.3, Hull.Darker(0.12), 8);

        var bay = apron.At(-3.2, 0, 3.4);
        bay.Pipe(1.6, 0.03, 0.2, Hazard, 16);
        Rover(bay.Turn(-30));

        var tank = apron.At(4.6, 0, -4.6);
        foreach (var leg in tank.Around(4, 0.7))
            leg.Box(0.16, 0.8, 0.16, Soot.Lighter(0.2));
        // The drum starts at 0.8, the height of the legs. The navy band below has radius 0.93
        // against 0.9, since at equal radius it would coincide with the wall.
        tank.Up(0.8).Tower(0.9, 3.6, Hull, Tiling.Courses, sides: 12).Dome(0.9, 0.5, Hull, 12);
        tank.Up(2.4).Hoop(0.93, 0.16, Navy, 12);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Concrete.Darker(0.08), (-2.5, 0, 7.4), (-2.5, 0, 10.6));
        Scorch(m.At(-6.4, 0, -9.6), 1);
        Scorch(m.At(8.6, 0, -6.2), 1);

        Crater(m.At(9.6, 0, -1.6), 1.1);
        Crater(m.At(-3.4, 0, -10), 0.9);
        m.At(-9.9, 0, 5.4).Rock(0.7, Basalt, Dust);
        m.At(9.9, 0, 4.6).Rock(0.9, Dust.Darker(0.1), Basalt);
        m.At(1.4, 0, -9.9).Rock(1.1, Basalt, Dust);
        m.At(-0.6, 0, -10.2).Rock(0.6, Dust.Darker(0.15));
        m.At(6.2, 0, -9.6).Crystals(1, Garnet);
        m.At(-10, 0, -2.4).Crystals(0.7, Garnet);
        foreach (var spot in m.Verge(this, 56))
            spot.Rock(m.Random(0.12, 0.24), m.Pick(Basalt, Dust.Darker(0.1), (Paint)0x8A7A86));
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        TrackingDish(ornaments.Carried("Antena", CarriedModel.Type.Antena).At(8.6, 0, 8.4));

        var cones = ornaments.Carried("Cone", CarriedModel.Type.Cone);
        // The cones stand 1.4 either side of the path's centre at x = -2.5; the path is 2 wide, so
        // they clear its edge by 0.4. One Carried result serves all the spots.
        foreach (var spot in new Point[] { (-3.9, 0, 8), (-1.1, 0, 8), (-3.9, 0, 10.2), (-1.1, 0, 10.2) })
            cones.At(spot).WarningCone(Signal, Hull, Soot, Beacon);

        var floods = ornaments.Carried("Lamppost", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-9.8, 0, 4), (9.8, 0, 2), (4, 0, -9.9) })
            Floodlight(floods.At(spot));

        Cargo.Telescope(ornaments.Carried("Telescope", CarriedModel.Type.Telescope).At(9.8, 0, -3.8).Scale(2.2));

        Booster(ornaments.Dropped("Rocket").At(-9.3, 0, -6.4));

        var panels = ornaments.Appearing("Solar Panel");
        foreach (var z in new[] { 0.2, -2.8 })
            SolarArray(panels.At(-10, 0, z).Turn(-90));

        var barriers = ornaments.Carried("Fence", CarriedModel.Type.Timber);
        foreach (var spot in new Point[] { (2.2, 0, 10.6), (6.6, 0, 10.6) })
            Barrier(barriers.At(spot));

        // Stands on the blockhouse roof: Apron plus 1.8 of wall and 0.25 of roof slab gives Apron
        // + 2.05. A change to either height in Blockhouse must be repeated here.
        Countdown(ornaments.Appearing("Clock").At(3.4, Apron + 2.05, 4.6));

        var flags = ornaments.Appearing("Flag");
        foreach (var (spot, cloth) in new (Point, Paint)[] { ((-5.5, Apron, 5.5), Navy), ((-5.5, Apron, 1.6), Signal) })
            flags.At(spot).Flag(3.2, cloth, 1.3);
    }

    private static void LaunchMount(Model m)
    {
        const double Width = 5.4;
        // Wall and slab add up to the mount's full height: (2.4 - 1 - 0.2) + 0.2 = 1.4. If the
        // slab's thickness changes, the 0.2 taken off the wall must change too, or the rocket
        // floats or sinks.
        var deck = m.Masonry(Width, Mount - Apron - 0.2, Width, Concrete.Darker(0.08), Tiling.Blocks, lean: 0.2)
            .Box(Width - 0.3, 0.2, Width - 0.3, Soot.Lighter(0.2));
        foreach (var side in m.SeenSides(Width + 0.05, Width + 0.05))
        {
            side.Archway(2.2, 0.8, 0.2, 0.2, Soot.Lighter(0.35));
            side.Arch(2.2, 0.8, 0.12, Soot);
        }
        foreach (var corner in deck.Corners(2.4, 2.4))
            corner.Box(0.4, 0.35, 0.4, Hazard.Darker(0.1)).Box(0.5, 0.1, 0.5, Soot);
        deck.Cylinder(1.2, 0.05, Soot, 14);
    }

    private static void RocketModel(Model m)
    {
        m.Cone(0.6, 0.6, Soot, 10, top: 0.8);
        // The core starts on the 0.6 high engine skirt and ends at 6.0. That top is the frame kept
        // in core, so the later core.Up calls measure from there and not from the rocket's foot.
        var core = m.Up(0.6).Cylinder(0.8, 5.4, Hull, 14);
        foreach (var y in new[] { 1.6, 4.4 })
            m.Up(y).Cylinder(0.83, 0.5, Signal, 14);
        m.Up(3).Turn(-45).Forward(0.82).Box(0.5, 1.2, 0.04, Navy);
        // Interstage, shoulder and upper stage are stacked in turn: 6.0 + 0.35 + 0.2 + 1.9 puts
        // the base of the nose at 8.45. The shoulder narrows from 0.8 to 0.72 so that both stages
        // meet it flush.
        var upper = core.Cylinder(0.8, 0.35, Soot, 14)
            .Cone(0.8, 0.2, Hull, 14, top: 0.72)
            .Cylinder(0.72, 1.9, Hull, 14);
        core.Up(0.9).Cylinder(0.74, 0.3, Navy, 14);
        core.Up(1.6).Turn(-45).Forward(0.72).RoundWindow(0.16, Hull.Darker(0.2), Glass);
        var nose = upper.Lathe(Hull, 14, (0.72, 0), (0.7, 0.5), (0.56, 1.05), (0.32, 1.5), (0.08, 1.8));
        upper.Up(1.3).Lathe(Signal, 14, (0.44, 0), (0.09, 0.5));
        nose.Cylinder(0.05, 0.6, Paints.Iron, 5).Ball(0.08, Beacon, 5).Flickering();
        foreach (var fin in m.Around(4, 1.15))
            fin.Up(0.6).Wedge(0.1, 1.3, 0.7, Signal.Darker(0.1));

        // Two boosters on a diagonal, the second a mirror image, so local -x points at the core on
        // both sides.
        foreach (var side in m.Turn(-45).Mirrored())
        {
            var booster = side.At(1.3, 0, 0);
            booster.Cone(0.4, 0.5, Soot, 10, top: 0.5);
            var body = booster.Up(0.5).Cylinder(0.5, 4.2, Hull.Darker(0.04), 12);
            booster.Up(2.6).Cylinder(0.52, 0.3, Signal, 12);
            body.Lathe(Hull, 12, (0.5, 0), (0.4, 0.45), (0.2, 0.8), (0.04, 0.95));
            // Clamps across the joint. A booster of radius 0.5 at 1.3 from the axis just touches
            // the 0.8 core; the beam runs from 0.9 to 0.75 and so bites into both.
            foreach (var y in new[] { 1.2, 4.1 })
                booster.Beam((-0.4, y, 0), (-0.55, y, 0), 0.14, Soot);
        }
        m.Up(5.9).Turn(-30).Forward(0.8).Smoke(0.35, 0xF2F4FF);
    }

    private static void ServiceTower(Model m)
    {
        const double Side = 1.8;
        const int Storeys = 7;
        // Tower is a double, so this is not an integer division: 11 / 7 is about 1.57 per storey.
        var storey = Tower / Storeys;
        m.Box(Side + 0.4, 0.3, Side + 0.4, Concrete.Darker(0.15));
        foreach (var corner in m.Corners(Side, Side))
            corner.Box(0.18, Tower, 0.18, Girder);
        for (var level = 0; level < Storeys; level++)
        {
            var floor = m.Up(level * storey);
            floor.Up(storey - 0.08).Box(Side + 0.1, 0.12, Side + 0.1, Girder.Darker(0.1));
            // Flipping the sign on odd levels makes the braces zigzag: level 0 rises from -0.9 to
            // 0.9 and level 1 starts at 0.9 and goes back, so one begins where the last ended.
            var across = level % 2 == 0 ? Side / 2 : -Side / 2;
            foreach (var side in floor.Sides(Side, Side))
                side.Beam((-across, 0, 0), (across, storey, 0), 0.09, Girder.Darker(0.06));
        }
        m.Forward(Side / 2 + 0.3).Ladder((0, 0, 0), (0, Tower, 0), Soot.Lighter(0.3), 0.5);

        // The arm heights are chosen from the rocket's foot, but this frame starts on the apron.
        // Adding Mount - Apron converts them: 4.6 becomes 6.0 and 7.1 becomes 8.5.
        foreach (var height in new[] { Mount - Apron + 4.6, Mount - Apron + 7.1 })
        {
            var arm = m.Up(height);
            // Gap between the tower's face and the core's 0.8 radius: 4.4 - 0.4 - 0.8 - 0.9 = 2.3.
            // The arm is centred halfway along it and hangs 0.25 down, so the railing stands on
            // its upper face.
            var reach = Gantry.X - Rocket.X - 0.8 - Side / 2;
            arm.At(-Side / 2 - reach / 2, -0.25, 0).Box(reach, 0.25, 0.8, Soot.Lighter(0.2));
            arm.Railing(0.5, Hazard, (-Side / 2, 0, 0.34), (-Side / 2 - reach, 0, 0.34));
        }

        var top = m.Up(Tower).Box(Side + 0.5, 0.2, Side + 0.5, Girder.Darker(0.15));
        top.Railing(0.5, Hazard, (-1, 0, -1), (-1, 0, 1), (1, 0, 1));
        var jib = top.Up(0.5).Turn(-40);
        jib.Cylinder(0.2, 0.5, Soot, 8);
        jib.Up(0.5).Forward(0.8).Box(0.3, 0.3, 3, Hazard.Darker(0.05));
        // Cable and load both hang from this frame, so they swing as one. The cable fills -1.2 to
        // 0, and the load's top meets its lower end at -1.4 + 0.2 = -1.2.
        var hook = jib.At(0, 0.5, 2.1).Swaying(5, 3.6);
        hook.Up(-1.2).Box(0.04, 1.2, 0.04, Soot);
        hook.Up(-1.4).Box(0.3, 0.2, 0.3, Signal);
        top.At(0.7, 0.2, -0.7).Cylinder(0.05, 1.4, Paints.Iron, 4).Ball(0.14, Beacon, 6).Flickering();
    }

    private static void Blockhouse(Model m)
    {
        var roof = m.Masonry(3.6, 1.8, 2.6, Concrete.Darker(0.04), Tiling.Blocks, lean: 0.3)
            .Box(3.2, 0.25, 2.2, Soot.Lighter(0.3));
        // The walls lean inwards, so the windows sit at 1.18 instead of the half depth of 1.3 and
        // are pitched back to lie along the slope.
        var front = m.Forward(1.18);
        foreach (var spot in front.Up(0.95).Pitch(-10).Row(4, 0.72))
            spot.Window(0.48, 0.38, Soot, Glass);
        m.Turn(-90).Forward(1.82).Door(0.8, 1.2, Navy, Soot.Lighter(0.3), arched: false);
        // The spin comes before the pitch, so the tilted dish sweeps round an upright axis.
        // Pitching first would tilt the axis itself.
        var dish = roof.At(-0.9, 0, -0.4).Cylinder(0.12, 0.6, Paints.Iron, 6).Spinning(-12);
        dish.Pitch(-40).Cone(0.6, 0.3, Hull, 12, top: 0.08).Cylinder(0.03, 0.35, Paints.Iron, 4);
        roof.At(1.1, 0, -0.6).Cylinder(0.05, 1.8, Paints.Iron, 4).Ball(0.1, Beacon, 5).Flickering();
    }

    private static void Rover(Model m)
    {
        // Row spreads along local x, so the frame is turned 90 degrees to line the wheels up front
        // to back, then turned back. Roll lays each cylinder on its side, and the axle height of
        // 0.22 equals the wheel's radius, so the wheels touch the ground.
        foreach (var side in m.Mirrored())
        foreach (var wheel in side.At(0.55, 0.22, 0).Turn(90).Row(3, 0.55))
            wheel.Turn(-90).Roll(90).Cylinder(0.22, 0.18, Soot, 8).Cylinder(0.1, 0.02, Hull.Darker(0.2), 6);
        var deck = m.Up(0.3).Box(0.9, 0.3, 1.5, Hull, bevel: 0.06);
        deck.At(0, 0, -0.3).Box(0.8, 0.06, 0.7, Navy.Glowing(0x6FA8FF));
        var head = deck.At(0.2, 0, 0.5).Cylinder(0.05, 0.7, Paints.Iron, 5).Box(0.34, 0.18, 0.2, Hull);
        head.At(0.08, -0.12, 0.1).Pitch(90).Cylinder(0.05, 0.04, Glass, 6);
        deck.At(-0.3, 0, -0.55).Cylinder(0.02, 0.6, Paints.Iron, 3).Ball(0.05, Beacon, 4).Flickering();
    }

    private static void FuelSphere(Model m)
    {
        // The legs lean inwards, from 1.05 off the axis at the foot to 0.75 at height 1.6. The
        // ball is about 0.98 wide from its axis there, so the leg tops end hidden inside it.
        foreach (var leg in m.Around(4, 0.85))
            leg.Beam((0, 0, 0.2), (0, 1.6, -0.1), 0.16, Soot.Lighter(0.2));
        m.Up(1).Hoop(0.78, 0.1, Soot.Lighter(0.2), 10);
        m.Up(2.1).Ball(1.1, Hull, 14);
        m.Up(2.1).Hoop(1.12, 0.14, Navy, 14);
        m.Up(3.15).Cylinder(0.2, 0.2, Soot, 8);
    }

    private static void TrackingDish(Model m)
    {
        m.Box(1.6, 0.35, 1.6, Concrete.Darker(0.1));
        var head = m.Up(0.35).Cone(0.5, 1.6, Hull, 10, top: 0.3).Spinning(10);
        head.Box(0.7, 0.4, 0.5, Soot.Lighter(0.2));
        // Bowl, disc, struts and beacon repeat the same Up(0.3).Pitch(-50) frame; change one and
        // the others must follow, or the dish comes apart. The struts start 1 from the axis and
        // run -1 inwards, meeting the beacon at 1.35.
        head.Up(0.3).Pitch(-50).Lathe(Hull, 16, (0.2, 0), (0.9, 0.25), (1.35, 0.55));
        head.Up(0.3).Pitch(-50).Cylinder(1.3, 0.02, Hull.Darker(0.15), 16);
        foreach (var strut in head.Up(0.3).Pitch(-50).Around(3, 1))
            strut.Beam((0, 0.5, 0), (0, 1.35, -1), 0.05, Paints.Iron);
        head.Up(0.3).Pitch(-50).Up(1.35).Ball(0.12, Beacon, 5);
    }

    private static void Floodlight(Model m)
    {
        m.Box(0.8, 0.2, 0.8, Concrete.Darker(0.1));
        foreach (var corner in m.Corners(0.4, 0.4))
            corner.Beam((0, 0, 0), (-0.15, 3.6, -0.15), 0.08, Girder);
        m.Up(3.6).Box(1.1, 0.12, 0.5, Soot).FloodlightLamps(Soot, 2.8);
    }

    private static void Booster(Model m)
    {
        // The feet stand 1 from the axis and the legs rise inwards to 0.4, ending inside the
        // body's 0.55 radius.
        foreach (var leg in m.Turn(45).Around(4, 1))
            leg.Beam((0, 0, 0), (0, 1.2, -0.6), 0.14, Soot);
        m.Cone(0.3, 0.4, Soot, 10, top: 0.45);
        var body = m.Up(0.4).Cylinder(0.55, 3.2, Hull.Darker(0.08), 12);
        m.Up(0.4).Cylinder(0.57, 0.5, Soot.Lighter(0.15), 12);
        m.Up(2.4).Cylinder(0.57, 0.3, Signal, 12);
        // The frame in body is the top of the hull, so the fins are set 0.4 below it, at 3.2 above
        // the ground.
        foreach (var fin in body.Up(-0.4).Around(4, 0.55))
            fin.Turn(45).Box(0.5, 0.08, 0.3, Soot.Lighter(0.3));
        body.Dome(0.55, 0.3, Hull.Darker(0.08), 12);
        m.Up(0.1).Smoke(0.6, 0xE8D8D0);
    }

    private static void Countdown(Model m)
    {
        foreach (var post in m.Row(2, 1.6))
            post.Box(0.1, 0.5, 0.1, Soot);
        var board = m.Up(0.5).Box(1.9, 0.8, 0.14, Soot);
        // Seen from the front, +x is on the left, so the figures are laid out mirrored.
        var face = m.At(0, 0.6, 0.08).Scale(-1, 1, 1);
        // Index pairs each place on the board with its number, which picks the figures 0, 7 and 3
        // in that order.
        foreach (var (i, digit) in face.Row(3, 0.55).Index())
            Digit(
                digit,
                i == 1 ? 7
                    : i == 2 ? 3
                    : 0
            );
        board.Box(0.3, 0.12, 0.1, Hazard).Ball(0.08, Beacon, 5).Flickering();
    }

    /// <summary>A seven-bar figure on the countdown board.</summary>
    private static void Digit(Model m, int figure)
    {
        // Numbers index the table of places below: 0 top, 1 and 2 the upper pair, 3 middle, 4 and
        // 5 the lower pair, 6 bottom. So 7 is the top bar and both at positive x. A figure without
        // its own case is drawn as 0.
        var bars = figure switch
        {
            7 => new[] { 0, 2, 5 },
            3 => [0, 2, 3, 5, 6],
            _ => [0, 1, 2, 4, 5, 6],
        };
        (double X, double Y, bool Upright)[] places =
        [
            (0, 0.56, false),
            (-0.16, 0.42, true),
            (0.16, 0.42, true),
            (0, 0.28, false),
            (-0.16, 0.14, true),
            (0.16, 0.14, true),
            (0, 0, false),
        ];
        foreach (var bar in bars)
        {
            var (x, y, upright) = places[bar];
            // The table holds the centre of each bar, but a box grows up from its base, so half
            // the height is taken off: 0.11 for an upright of 0.22, 0.03 for a flat bar of 0.06.
            m.At(x, upright ? y - 0.11 : y - 0.03, 0)
                .Box(upright ? 0.06 : 0.26, upright ? 0.22 : 0.06, 0.03, ((Paint)0xFF5A3A).Glowing());
        }
    }

    private static void SolarArray(Model m)
    {
        foreach (var post in m.Row(2, 1.4))
            post.Cylinder(0.07, 0.7, Paints.Iron, 6);
        // The cells are placed from the board's frame and so take on its tilt.
        var board = m.Up(0.7).Pitch(-28).Box(2.4, 0.08, 1.2, Hull.Darker(0.2));
        foreach (var row in board.Forward(-0.27).Row(2, 0.55))
        foreach (var cell in row.Turn(90).Row(4, 0.57))
            cell.Box(0.5, 0.03, 0.52, Navy.Glowing(0x6FA8FF));
    }

    private static void Barrier(Model m)
    {
        foreach (var (i, block) in m.Row(3, 1.1).Index())
        {
            // Block and stripe swap the same two colours by parity, so a stripe never matches its
            // own block and the two end blocks look alike.
            block.Taper(1, 0.7, 0.5, 0.96, 0.2, i % 2 == 0 ? Hull : Signal);
            block.Up(0.45).Forward(0.12).Box(0.9, 0.1, 0.04, i % 2 == 0 ? Signal : Hull);
        }
    }

    private static void Scorch(Model m, double radius)
    {
        m.Patch(radius, Soot.Lighter(0.2), 0.03);
        m.Patch(radius * 0.6, Soot, 0.04);
    }

    private static void Crater(Model m, double radius)
    {
        m.Patch(radius, Dust.Darker(0.3), 0.04);
        // Eight lumps stand about 0.77 of the radius apart and are 0.64 of it across, leaving gaps
        // in the rim. Scaling before the blob is drawn flattens it to 0.4 of its height.
        foreach (var rim in m.Around(8, radius))
            rim.Scale(1, 0.4, 1).Blob(radius * 0.32, Dust.Darker(0.05), sides: 5);
    }
}
