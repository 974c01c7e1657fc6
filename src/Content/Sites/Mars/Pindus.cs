/*
 * Defines one site, an outpost on Mars, through ground layers, island and climate colours, and
 * three builders that share only constants, points and paints. Building stacks the podium and
 * hands places on its deck to Habitat, Module and Airlock. Scenery works from the ground and calls
 * Crater, while Ornaments asks its list for a place under each ornament's name and dresses it,
 * partly through SolarPanel, Dish and RocketModel. A chained call goes on from the end of the
 * piece before it, so a helper measures from the place it is given, not from the ground.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>The first outpost on the red plains: a domed habitat on a regolith podium, with its mast and airlock.</summary>
public sealed class Pindus : SiteDesign
{
    /// <summary>
    /// Full height of the podium, slab included: the masonry takes Podium - 0.2 = 1.1 and the slab
    /// the last 0.2. The steps and the flag in Ornaments rely on it too.
    /// </summary>
    private const double Podium = 1.3;
    private const double HabitatWall = 2.1;

    private static readonly Paint Hull = 0xF4F0EA;
    private static readonly Paint Regolith = 0xD9B8A0;
    private static readonly Paint Rust = 0xD0643A;
    private static readonly Paint Dust = 0xE39468;
    private static readonly Paint Basalt = 0x7D4E57;
    private static readonly Paint Signal = 0xFF7A3D;
    private static readonly Paint Panel = 0x2E4F9E;
    /// <summary>
    /// The cast comes first because a bare number is an int, which has no Glowing; the plain paints
    /// above convert on assignment.
    /// </summary>
    private static readonly Paint Glass = ((Paint)0x8FE3F7).Glowing(Paints.Lamplight);
    private static readonly RoofStyle DomeGlass = new(0xBCEBF5, Hull, Tiling.Courses);

    private static readonly Point Rocket = (-6.6, 0, -4.6);

    public override string Name => "Pindus";
    public override int DigWidth => 11;

    /// <summary>
    /// Builds a new array at each read, so a caller that changes the one it got does not alter the
    /// design.
    /// </summary>
    public override Stratum[] Strata =>
        [
            new(2, 0xE08A5A, Grain.Specks),
            new(2, 0xC2603A, Grain.Streaks),
            new(1, 0x9C4A3A, Grain.Cracks),
            new(2, 0x6E4A63, Grain.Sparkles, 0xFFB37A),
        ];

    public override IslandStyle Island => new(Dust, 0xA6563A, 0x6B4650) { Cover = 0xEDA47A, CornerRadius = 3.5 };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0xD98562,
            SkyBottom = 0xFFD8B4,
            NightTop = 0x180E2E,
            NightBottom = 0x5B2F52,
            Clouds = 0xFFE3CC,
            DayStars = 0.12,
            SunTint = 0xFFEADC,
            ShadeTint = 0xFFDCCF,
            Moonlight = 0x7A5E9E,
        };

    public override void Building(Model m)
    {
        var deck = m.Masonry(8.4, Podium - 0.2, 8.4, Regolith, Tiling.Blocks, lean: 0.15)
            .Box(8.2, 0.2, 8.2, Hull.Darker(0.08))
            .Paving(7.6, 7.6, Regolith.Lighter(0.1));
        // Starts at half the masonry's 8.4 depth, which is the podium's front edge.
        m.Forward(4.2).Steps(1.7, Podium, 1.2, Hull.Darker(0.1), Rust);

        Habitat(deck.At(-0.6, 0, -0.6));
        Module(deck.At(2.2, 0, 1.6));
        Airlock(deck.At(-0.6, 0, 2.1));
        foreach (var corner in deck.Corners(7.4, 7.4))
            corner.Cylinder(0.16, 0.5, Basalt, 6).Ball(0.14, Signal.Glowing(), 6).Flickering();
    }

    public override void Scenery(Model m)
    {
        // Begins where the steps end: their start at 4.2 plus their depth of 1.2. The narrower
        // path starts at x = 0.8, inside this one's half width of 1, so the two join without a
        // gap.
        m.Path(2, Regolith, (0, 0, 5.4), (0, 0, 7.6));
        m.Path(1, Regolith, (0.8, 0, 7.6), (4.8, 0, 7.9), (7.6, 0, 5.2));

        Crater(m.At(5.3, 0, 7.1), 1.2);
        Crater(m.At(-7.6, 0, 2.6), 0.9);
        Crater(m.At(6.9, 0, -6.2), 1.4);

        m.At(7.7, 0, 1.6).Rock(1.1, Rust, Dust);
        m.At(7.9, 0, -2.4).Rock(0.7, Basalt);
        m.At(-3.4, 0, -7.9).Rock(1.2, Rust.Darker(0.1), Dust);
        m.At(-8.2, 0, -1.2).Rock(0.55, Basalt, Rust);
        m.At(2.6, 0, -8.1).Rock(0.8, Basalt, Dust);
        m.At(-8.3, 0, 6.1).Crystals(1.1, ((Paint)0xC58CFF).Glowing());
        m.At(7.8, 0, 4.1).Crystals(0.8, ((Paint)0xFF9BC8).Glowing());
        foreach (var spot in m.At(-6.8, 0, 7.6).Scatter(4, 0.8))
            spot.Rock(m.Random(0.2, 0.35), Basalt);
        foreach (var spot in m.Verge(this, 34))
            spot.Rock(m.Random(0.12, 0.22), m.Pick(Rust, Basalt, Dust.Darker(0.1)));
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var panels = ornaments.Appearing("Solar Panel");
        foreach (var spot in new Point[] { (-7.4, 0, 4.6), (-7.6, 0, 0.4), (4.4, 0, -7.5) })
            SolarPanel(panels.At(spot).Turn(spot.X < 0 ? 90 : 0));

        var lamps = ornaments.Carried("Cone", CarriedModel.Type.Cone);
        // The first two stand at x = -1.6 and 1.6, just outside the main path, which reaches 1 to
        // either side.
        foreach (var spot in new Point[] { (-1.6, 0, 6.5), (1.6, 0, 6.5), (3.3, 0, 8.4) })
            lamps.At(spot).Cone(0.28, 0.5, Signal, 6, top: 0.4).Ball(0.15, Signal.Glowing(), 6).Flickering();

        Dish(ornaments.Carried("Antena", CarriedModel.Type.Antena).At(6.6, 0, 1.8));

        var greenhouse = ornaments.Carried("Greenhouse", CarriedModel.Type.PlantSpace).At(-5.6, 0, 6.9);
        var frame = greenhouse.Box(2.2, 0.3, 1.6, Hull.Darker(0.05));
        frame.SeeThrough(0.55).Box(2.1, 1, 1.5, 0xBCEBF5).Prism(2.1, 0.6, 1.5, 0xBCEBF5);
        foreach (var bed in frame.Up(0.02).Row(3, 0.65))
            bed.Crystals(0.55, ((Paint)0x7DE08A).Glowing());

        Cargo.Telescope(ornaments.Carried("Telescope", CarriedModel.Type.Telescope).At(6.5, 0, -3.6).Turn(-30));

        RocketModel(ornaments.Dropped("Rocket").At(Rocket));

        // Ornaments are placed from the ground, so the height has to be given as Podium for the
        // flag to stand on the deck.
        var flag = ornaments.Appearing("Flag").At(-3.1, Podium, 3.1);
        flag.Flag(2.6, 0x3BA4F5, 1.2);
    }

    private static void Habitat(Model m)
    {
        var wall = m.Tower(2.5, HabitatWall, Hull, Tiling.Courses, sides: 14);
        // Windows go round in steps of 45 degrees, set at 2.45 so that they sink slightly into the
        // wall of radius 2.5.
        foreach (var angle in new[] { 25, -20, -65, -110 })
            m.Turn(angle).Forward(2.45).Up(1.05).RoundWindow(0.32, Hull.Darker(0.2), Glass);
        m.Up(0.55).Hoop(2.56, 0.16, Signal, 14);
        // The dome keeps the tower's 14 sides so that their edges line up, and its 2.55 radius
        // laps 0.05 over the wall.
        var dome = wall.Box(0.01, 0.01, 0.01, Hull).DomeRoof(2.55, 2.1, DomeGlass, 14);
        var mast = dome.Cylinder(0.12, 2.1, Paints.Iron, 6);
        mast.Up(-0.9).Hoop(0.3, 0.08, Hull, 8);
        mast.Ball(0.2, Signal.Glowing(), 6).Flickering();
        // Pitch comes before Spinning, so the dish turns about its own tilted axis. Dish below
        // does it the other way round.
        mast.Up(-0.5).Pitch(60).Spinning(22).Cone(0.55, 0.25, Hull, 10, top: 0.05);
    }

    private static void Module(Model m)
    {
        var body = m.Box(2.6, 1.6, 2.4, Hull, bevel: 0.18);
        foreach (var side in m.SeenSides(2.6, 2.4))
        foreach (var spot in side.Up(0.85).Row(2, 1.1))
            spot.Window(0.5, 0.5, Hull.Darker(0.25));
        body.Box(2.3, 0.25, 2.1, Rust).Box(1, 0.5, 0.8, Hull.Darker(0.1)).Cylinder(0.1, 0.7, Paints.Iron, 6);
    }

    private static void Airlock(Model m)
    {
        // Pitch(90) lays the cylinder down, so its length of 1.5 runs forward. With its axis at
        // 0.7 and a radius of 0.75 it dips 0.05 into the deck.
        var tube = m.Up(0.7).Pitch(90).Cylinder(0.75, 1.5, Hull.Darker(0.04), 10);
        m.Up(0.7).Forward(1.5).Pitch(90).Hoop(0.78, 0.12, Signal, 10);
        // Pitch(-90) stands the place at the tube's far end upright again. From the axis at 0.7 it
        // drops 0.65, which puts the door's foot 0.05 above the deck.
        tube.Pitch(-90).Up(-0.65).Forward(-0.1).Door(0.85, 1.1, Panel, Hull.Darker(0.2), arched: true);
    }

    /// <summary>
    /// Rim lumps grow with the radius, 0.36 for a crater of 1.2 and 0.42 for one of 1.4, so their
    /// spacing looks alike at any size.
    /// </summary>
    private static void Crater(Model m, double radius)
    {
        m.Patch(radius, Rust.Darker(0.2), 0.04);
        foreach (var rim in m.Around(9, radius))
            rim.Scale(1, 0.45, 1).Blob(radius * 0.3, Dust.Darker(0.05), sides: 5);
    }

    private static void SolarPanel(Model m)
    {
        m.Cylinder(0.08, 0.8, Paints.Iron, 6);
        // The cells below are built from the board and so inherit its tilt of -30 degrees.
        var board = m.Up(0.8).Pitch(-30).Box(1.8, 0.08, 1.1, Hull.Darker(0.15));
        foreach (var row in board.Forward(-0.25).Row(2, 0.5))
        foreach (var cell in row.Turn(90).Row(3, 0.58))
            cell.Box(0.48, 0.03, 0.52, Panel.Glowing(0x6FA8FF));
    }

    private static void Dish(Model m)
    {
        var tower = m.Box(0.9, 0.3, 0.9, Basalt).Cylinder(0.14, 2.2, Paints.Iron, 6);
        // Spinning comes before Pitch, so the tilted bowl sweeps round the upright mast instead of
        // turning about its own axis.
        var bowl = tower.Spinning(18).Pitch(-50).Cone(0.95, 0.45, Hull, 12, top: 0.12);
        bowl.Cylinder(0.05, 0.5, Paints.Iron, 5).Ball(0.1, Signal.Glowing(), 5);
    }

    private static void RocketModel(Model m)
    {
        // Each leg starts at 0.9 from the middle and leans in by 0.45, so its top ends inside the
        // hull of radius 0.6.
        foreach (var leg in m.Around(3, 0.9))
            leg.Beam((0, 0, 0), (0, 1.2, -0.45), 0.16, Paints.Iron);
        // The hull spans 0.6 to 3.4 above the ground; band, window, fins and smoke are set from
        // the ground, so they must be moved along with it.
        var body = m.Up(0.6).Cylinder(0.6, 2.8, Hull, 12);
        m.Up(1.3).Hoop(0.62, 0.18, Signal, 12);
        m.Up(2.3).Forward(0.55).RoundWindow(0.22, Paints.Iron, Glass);
        body.Cone(0.6, 1.4, Signal, 12, top: 0.04).Ball(0.08, Hull, 5);
        foreach (var fin in m.Around(3, 0.6))
            fin.Up(0.6).Wedge(0.12, 1, 0.6, Signal.Darker(0.1));
        m.Up(0.4).Smoke(0.7);
    }
}
