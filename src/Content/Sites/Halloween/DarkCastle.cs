/*
 * Describes a fortress site with its dig layers, island, climate, surroundings and ornaments.
 * Building raises a bailey and passes places on it to GreatHall, GreatTower, Gatehouse and
 * Rampart, which draw around the origin they get. Ornaments and Scenery work from the ground
 * instead, and repeat Building's positions as plain numbers to hang banners, a clock and ravens on
 * or over the castle. The shared height constants carry a change across these methods, but a part
 * moved in x or z has to be moved in them by hand.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// A black stone fortress on a scorched crag: a buttressed hall, a gatehouse between eight-sided towers and a great
/// tower whose spire the ravens circle.
/// </summary>
public sealed class DarkCastle : SiteDesign
{
    /// <summary>
    /// Height of the bailey floor. Parts placed from bailey already include it; ornaments fixed to
    /// the castle start at the ground and must add it.
    /// </summary>
    private const double Crag = 1.4;
    private const double Hall = 4.2;
    /// <summary>
    /// Wall height of the great tower. Its trim, spire window and the clock in Ornaments are
    /// measured from it, but the ravens' height of 16.2 is not.
    /// </summary>
    private const double Keep = 9;
    private const double Gate = 4.6;

    private static readonly Paint Basalt = 0x3A3646;
    private static readonly Paint Stone = 0x57536A;
    private static readonly Paint Pale = 0x6E6A82;
    private static readonly Paint Crimson = 0xA8283A;
    private static readonly Paint Brass = 0xC8A048;
    private static readonly Paint Ash = 0x6A6470;
    private static readonly Paint Soot = 0x1E1A26;
    private static readonly Paint Bone = 0xE6DCC4;
    private static readonly Paint Fire = ((Paint)0xFF5A36).Glowing();
    private static readonly Paint Lava = ((Paint)0xFF7A2E).Glowing();
    private static readonly RoofStyle BlackSlates = new(0x2E2A3C, Crimson, Tiling.Slates);

    public override string Name => "Dark Castle";
    public override int DigWidth => 15;

    public override Stratum[] Strata =>
        [
            new(2, 0x5E5862, Grain.Pebbles),
            new(2, 0x4A4050, Grain.Cracks),
            new(2, 0x3E3446, Grain.Streaks, 0xD9603A),
            new(2, 0x2E2838, Grain.Cracks, 0xE6DCC4),
            new(2, 0x201A2A, Grain.Sparkles, 0xFF4A3A),
        ];

    public override IslandStyle Island =>
        new(0x5A5660, 0x3E3238, 0x2A2632)
        {
            Cover = 0x66606C,
            Fringe = 0x4A3A40,
            CornerRadius = 3,
        };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x2E1E42,
            SkyBottom = 0xE0684A,
            NightTop = 0x07040F,
            NightBottom = 0x3E1022,
            Clouds = 0x6E4A5A,
            DayStars = 0.3,
            SunTint = 0xFFD4B8,
            ShadeTint = 0xC4ACCC,
            Moonlight = 0x9A6488,
        };

    public override void Building(Model m)
    {
        var bailey = m.Masonry(12.6, Crag, 11.6, Basalt, Tiling.Blocks, lean: 0.3).Paving(11.8, 10.8, Ash);
        m.Forward(5.8).Steps(2.4, Crag, 1, Basalt.Lighter(0.1), Stone);

        GreatHall(bailey.At(-0.4, 0, -1.6));
        GreatTower(bailey.At(3.6, 0, -3.4));
        Gatehouse(bailey.At(-0.4, 0, 3.4));

        // The turn makes the wall run along z. At length 6.4 and centre -1.4 it reaches from z
        // -4.6 to 1.8, so its back end meets the corner tower at z -4.6.
        var west = bailey.At(-5.6, 0, -1.4).Turn(-90);
        Rampart(west, 6.4);
        // Closes the gap between the two walls: the rear one, 8.8 long and centred on x 0, ends at
        // -4.4, inside this tower's reach from -6.2 to -4.2.
        var corner = bailey.At(-5.2, 0, -4.6);
        corner
            .Tower(1, 6.4, Stone, Tiling.Blocks, sides: 10)
            .RoundBattlements(1, Stone)
            .ConeRoof(1.2, 3, BlackSlates, 10)
            .Finial(0.6, Paints.Iron)
            .Turn(90)
            .Flag(0.9, Crimson, 0.8);
        // Placed from the tower's foot, not from the roof chain above, so 4.6 is a height on the
        // 6.4 wall. The distance 0.98 keeps the frame just inside the radius of 1.
        corner.Turn(-60).Forward(0.98).Up(4.6).ArchedWindow(0.34, 0.8, Soot, Fire);
        Rampart(bailey.At(0, 0, -5.4), 8.8);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Ash.Lighter(0.15), (0, 0, 7.6), (0, 0, 10.6));
        m.At(-10, 0, -7).BareTree(7, Soot.Lighter(0.15));
        m.At(10.2, 0, -4.6).BareTree(5.6, Soot.Lighter(0.15));
        m.At(-10.4, 0, 9.6).BareTree(4.6, Soot.Lighter(0.2));

        LavaPool(m.At(9.6, 0, 9.2), 1.1);
        LavaPool(m.At(-9.8, 0, 0.6), 0.8);
        foreach (var spot in new Point[] { (10.4, 0, 1.6), (4.2, 0, -10.4), (-6.6, 0, -10.2), (-10.6, 0, -3.4) })
            m.At(spot).Crystals(m.Random(1.2, 1.9), Soot.Lighter(0.25));
        m.At(10.4, 0, 5.8).Rock(0.9, Stone, Ash);
        m.At(-3.6, 0, 10.6).Rock(0.7, Stone);
        foreach (var spot in m.At(6.8, 0, 10.4).Scatter(3, 0.5))
            Cargo.Skull(spot.Scale(0.5));

        // Shares x and z with the great tower, so the flock turns about its spire. The roof ends
        // at 1.4 + 9 + 0.25 + 1.2 + 4 = 15.85, close to the birds' own height.
        var ravens = m.At(3.6, 16.2, -3.4).Spinning(28);
        // Spinning was applied to the centre, so birds placed 2.2 out from it are carried round.
        // The quarter turn points them along the circle instead of outwards.
        foreach (var raven in ravens.Around(3, 2.2))
            Raven(raven.Turn(90).Up(raven.Random(-0.5, 0.5)));
        foreach (var spot in m.Verge(this, 40))
            spot.Tuft(0.4, m.Pick(Ash.Lighter(0.2), 0x7A6A5A));
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var braziers = ornaments.Carried("Torch", CarriedModel.Type.Rod);
        foreach (var spot in new Point[] { (-2.2, 0, 8.6), (2.2, 0, 8.6), (-2.2, 0, 10.6), (2.2, 0, 10.6) })
            braziers.At(spot).Box(0.6, 0.8, 0.6, Stone, bevel: 0.06).Brazier(Paints.Iron, 0xFF6A2A);

        var banners = ornaments.Appearing("Flag");
        // The gate towers' centres: the gatehouse stands at x -0.4 and its towers 2.3 to either
        // side, giving -2.7 and 1.9. Their fronts reach z 3.4 + 0.1 + 1.15 = 4.65, which the 4.6
        // follows.
        foreach (var x in new[] { -2.7, 1.9 })
            banners.At(x, Crag + Gate - 0.5, 4.6).Banner(0.8, 2.2, Crimson, Brass);
        // The west wall is centred on x -5.6 and 0.8 thick, so its outer face is at -6 and the
        // banner hangs 0.02 clear of it. The height, 1.4 + 2.1 = 3.5, is just under the wall's top
        // at 3.6.
        banners.At(-6.02, Crag + 2.1, -1.4).Turn(-90).Banner(0.9, 1.6, Crimson, Brass);

        var gargoyle = ornaments.Dropped("Statue").At(-6, 0, 9.4).Turn(25);
        Gargoyle(gargoyle.Box(1.1, 0.9, 1.1, Stone, bevel: 0.1));

        var ruin = ornaments.Appearing("Stone Wall").At(-10, 0, 4.4).Turn(90);
        ruin.Masonry(3.6, 2.2, 0.6, Stone, Tiling.Blocks).Box(1.2, 0.8, 0.6, Stone.Lighter(0.05));
        ruin.At(0.4, 0, 0).Arch(1.2, 1.6, 0.62, Soot);
        ruin.At(2.6, 0, 0.4).Rock(0.45, Stone);

        var bell = ornaments.Appearing("Bell").At(9.8, 0, 3.4).Turn(-90);
        foreach (var post in bell.Row(2, 1.6))
            post.Box(0.2, 2.6, 0.2, Soot.Lighter(0.2));
        bell.Up(2.6).Box(2.1, 0.2, 0.3, Soot.Lighter(0.2)).Pyramid(2.3, 0.5, 0.5, BlackSlates.Paint);
        // Swaying comes before the drop, so the bell swings from the beam and not about its own
        // middle. Its profile is 0.9 tall, so lowering it by 0.95 leaves its crown 0.05 below the
        // pivot.
        bell.Up(2.6)
            .Swaying(9, 3.2)
            .Up(-0.95)
            .Lathe(Soot.Lighter(0.1), 10, (0.45, 0), (0.36, 0.3), (0.24, 0.8), (0.08, 0.9));

        var hoard = ornaments.Dropped("Gold Bar").At(6.2, 0, 9.4).Turn(-20);
        var chest = hoard.Box(1.2, 0.6, 0.8, Paints.DarkWood, bevel: 0.05);
        hoard.Up(0.3).Box(1.24, 0.1, 0.84, Brass);
        chest.Up(-0.05).Pitch(-60).Forward(-0.4).Box(1.2, 0.1, 0.8, Paints.DarkWood);
        foreach (var bar in chest.Up(-0.1).Vary(0.08).Row(3, 0.34))
            bar.Turn(bar.Random(-10, 10)).Taper(0.28, 0.14, 0.6, 0.2, 0.5, Paints.Gold);
        foreach (var spot in hoard.At(0.6, 0, 0.6).Scatter(4, 0.5))
            spot.Taper(0.28, 0.14, 0.6, 0.2, 0.5, Paints.Gold);
        hoard.Up(0.6).Halo(1.2, Paints.Gold);

        var totems = ornaments.Carried("Totem", CarriedModel.Type.Totem2);
        foreach (var spot in new Point[] { (-9.4, 0, 8.2), (9.6, 0, -1.2) })
            SkullPole(totems.At(spot).Turn(spot.X < 0 ? 40 : -90));

        // Hung on the great tower's side facing negative x. The 1.3 is half of Side - 0.2, the
        // same inset GreatTower uses for its leaning walls, and the height comes to 1.4 + 9 - 1.8
        // = 8.6 above the ground.
        var clock = ornaments.Appearing("Clock").At(3.6 - 1.3, Crag + Keep - 1.8, -3.4).Turn(-90);
        // Pitching by 90 makes the cylinders' height point out of the wall, so they become flat
        // discs. Stacked, they are 0.12 + 0.04 = 0.16 thick, which is where the marks begin.
        clock.Pitch(90).Cylinder(0.85, 0.12, Brass, 12).Cylinder(0.72, 0.04, Bone, 12);
        foreach (var mark in clock.Forward(0.16).Pitch(90).Around(4, 0.58))
            mark.Box(0.08, 0.04, 0.16, Soot);
        // Starts at 0.2, in front of the 0.04 thick marks. Both hands are drawn from this one
        // spinning model and so keep the same angle between them. Each is moved out by half its
        // length, 0.22 of 0.44 and 0.15 of 0.3, to put its end on the axle.
        var hands = clock.Forward(0.2).Pitch(90).Spinning(-30);
        hands.Forward(0.22).Box(0.06, 0.04, 0.44, Soot);
        hands.Turn(100).Forward(0.15).Box(0.08, 0.04, 0.3, Soot);
    }

    private static void GreatHall(Model m)
    {
        const double Width = 5.6;
        const double Depth = 4.2;
        var walls = m.Masonry(Width, Hall, Depth, Stone, Tiling.Blocks);
        // Zip pairs the sides with their lengths by position, so this relies on SeenSides giving
        // the Width side first and the Depth side second. It stops when either list runs out.
        foreach (var (side, length) in m.SeenSides(Width, Depth).Zip([Width, Depth]))
        {
            // Four buttresses and three windows share one spacing, so the windows fall midway
            // between buttresses. On the 5.6 side the spacing is about 1.56: buttresses at 0.78
            // and 2.33 either side of the middle, windows at 0 and 1.56. Change both divisors
            // together.
            foreach (var buttress in side.Row(4, length / 3.6))
                buttress.Box(0.5, Hall - 0.6, 0.7, Pale).Wedge(0.5, 0.8, 0.7, Pale);
            foreach (var lancet in side.Up(1).Row(3, length / 3.6))
                lancet.ArchedWindow(0.5, 1.7, Soot, Fire);
        }
        var roof = walls
            .Box(Width + 0.2, 0.2, Depth + 0.2, Pale)
            .GableRoof(Width + 0.6, 3.4, Depth + 0.9, BlackSlates, Stone);
        // Sits in the gable, above the wall and its 0.2 band, and 0.05 in front of the wall face
        // at Depth / 2.
        m.Up(Hall + 1.3).Forward(Depth / 2 + 0.05).RoundWindow(0.5, Soot, Fire);
        // The turn swings the row from x to z, so the spikes follow the ridge. They span 3 * 1.2 =
        // 3.6 of the roof's 5.1 length.
        foreach (var spike in roof.Up(0.12).Turn(90).Row(4, 1.2))
            spike.Cone(0.08, 0.5, Paints.Iron, 4);
        roof.Up(-1.6).At(-1.8, 0, -0.8).Chimney(0.6, 1.6, Basalt).Smoke(0.6, 0x5A4A58);
    }

    private static void GreatTower(Model m)
    {
        const double Side = 2.8;
        var shaft = m.Masonry(Side, Keep, Side, Stone.Lighter(0.04), Tiling.Blocks, lean: 0.15);
        // The sides are taken 0.2 narrower than the base because the walls lean inwards. The
        // windows start at Hall + 0.2, level with the top of the band on the neighbouring hall.
        foreach (var side in m.SeenSides(Side - 0.2, Side - 0.2))
        {
            side.Up(Hall + 0.2).ArchedWindow(0.45, 1.1, Soot, Fire);
            side.Up(Keep - 0.5).Box(Side, 0.3, 0.3, Pale);
        }
        var top = shaft.Box(Side + 0.2, 0.25, Side + 0.2, Pale).Battlements(Side + 0.2, Side + 0.2, Pale);
        var spire = top.Box(1.8, 1.2, 1.8, Stone).HipRoof(2.3, 4, 2.3, BlackSlates);
        // The box under the spire runs from Keep + 0.25 to Keep + 1.45, so 0.85 is its middle. It
        // is 1.8 deep, so 0.91 puts the window 0.01 in front of its face.
        m.Up(Keep + 0.85).Forward(0.91).ArchedWindow(0.3, 0.55, Soot, Fire);
        spire.Finial(0.9, Paints.Iron);
        foreach (var corner in top.Corners(Side - 0.2, Side - 0.2))
            corner.Cone(0.18, 1, BlackSlates.Paint, 6);
    }

    private static void Gatehouse(Model m)
    {
        var arch = m.Masonry(3.6, 3.4, 1.2, Stone, Tiling.Blocks);
        var front = m.Forward(0.6);
        front.Archway(1.6, 2.2, 0.3, 0.25, Pale);
        front.Up(0.01).Arch(1.6, 2.2, 0.1, Soot);
        // Five bars at -0.64, -0.32, 0, 0.32 and 0.64, which keeps them inside the 1.6 wide
        // opening.
        for (var i = 0; i < 5; i++)
            front.At(-0.64 + i * 0.32, 0.5, 0.12).Box(0.07, 1.8, 0.07, Paints.Iron);
        foreach (var level in new[] { 0.9, 1.5 })
            front.At(0, level, 0.14).Box(1.5, 0.07, 0.07, Paints.Iron);
        foreach (var tooth in arch.Row(3, 1.2))
            tooth.Box(0.7, 0.5, 1.2, Stone.Lighter(0.06));

        // The bridge is down: its planks lie on the bailey and its chains run up into the wall.
        foreach (var plank in front.Forward(0.9).Vary(0.08).Turn(90).Row(5, 0.36))
            plank.Box(0.34, 0.1, 1.8, Paints.DarkWood);
        // The low end, at z 1.7 and x 0.85, lies on the outermost plank: the row is centred at 0.9
        // and reaches 0.9 + 0.72 + 0.17 = 1.79, and the planks are 0.9 wide to either side.
        foreach (var chain in front.Mirrored())
            chain.Beam((0.85, 0.1, 1.7), (0.95, 2.6, 0.15), 0.06, Paints.Iron);

        foreach (var side in m.Mirrored())
        {
            var tower = side.At(2.3, 0, 0.1);
            var top = tower.Tower(1.15, Gate, Pale, Tiling.Blocks, sides: 8);
            tower.Turn(-10).Forward(1.1).Up(2.4).ArchedWindow(0.32, 0.8, Soot, Fire);
            // The turn of 22.5 is half the 45 degrees between corners of an eight-sided shape, and
            // it affects only the roof and finial that follow it.
            top.RoundBattlements(1.15, Pale).Turn(22.5).ConeRoof(1.2, 3.6, BlackSlates, 8).Finial(0.6, Paints.Iron);
        }
    }

    /// <summary>A straight stretch of curtain wall with its teeth, running along x.</summary>
    private static void Rampart(Model m, double length)
    {
        var top = m.Masonry(length, 2.2, 0.8, Stone.Darker(0.05), Tiling.Blocks);
        // One tooth for about every 1.1 of wall, spaced so that the end teeth, 0.6 wide, finish
        // flush with the wall. A length of 6.4 gives 6 teeth 1.16 apart, and 8.8 gives 8. The
        // spacing divides by teeth - 1, so the wall must be long enough for two teeth, at least
        // 1.65.
        var teeth = (int)Math.Round(length / 1.1);
        foreach (var tooth in top.Row(teeth, (length - 0.6) / (teeth - 1)))
            tooth.Box(0.6, 0.45, 0.8, Stone.Lighter(0.04));
    }

    private static void LavaPool(Model m, double radius)
    {
        m.PondRim(radius, Basalt);
        m.Up(0.02).Water(radius * 0.95, Lava);
        m.Up(0.2).Smoke(0.4, 0x5A4A58);
    }

    private static void Raven(Model m)
    {
        m.Scale(0.9, 0.7, 1.4).Ball(0.2, Soot, 6);
        m.At(0, 0.05, 0.3).Ball(0.12, Soot, 5);
        foreach (var wing in m.Mirrored())
            wing.At(0.15, 0, 0).Roll(20).Waving(35, 0.6).Wedge(0.6, 0.06, 0.35, Soot.Lighter(0.1));
    }

    private static void Gargoyle(Model m)
    {
        var beast = m.Scale(1.1);
        Paint skin = 0x7A7488;
        beast.Scale(1, 1, 1.2).Lathe(skin, 8, (0.34, 0), (0.38, 0.3), (0.24, 0.7), (0.1, 0.8));
        var head = beast.At(0, 0.78, 0.16).Box(0.44, 0.36, 0.44, skin, bevel: 0.08);
        foreach (var horn in head.Mirrored())
            horn.At(0.16, -0.06, -0.1).Tube(0.1, 0.02, Bone, 4, (0, 0, 0), (0.12, 0.2, -0.1), (0.1, 0.35, -0.3));
        // The head starts at 0.78 and is 0.36 high, so 0.96 is its middle. Its front face is at
        // 0.16 + 0.22 = 0.38, and the eyes sit 0.01 beyond it.
        foreach (var eye in beast.At(0, 0.96, 0.39).Mirrored())
            eye.At(0.1, 0, 0).Box(0.08, 0.05, 0.02, Fire);
        foreach (var wing in beast.Up(0.5).Mirrored())
            wing.At(0.28, 0, -0.1)
                .Turn(-30)
                .Extrude(0.05, skin.Darker(0.2), (0, 0), (0.7, 0.5), (0.6, 0.1), (0.4, 0.2), (0.3, -0.2));
    }

    private static void SkullPole(Model m)
    {
        m.Cylinder(0.08, 2.6, Soot.Lighter(0.2), 5);
        foreach (var (i, y) in new[] { 1.1, 1.7, 2.3 }.Index())
        {
            // The index fans the skulls out at -30, 0 and 30 from bottom to top. Scale comes last,
            // so the eye offsets below are in the skull's own units and shrink with it.
            var skull = m.At(0, y, 0.05).Turn(i * 30 - 30).Scale(0.5);
            Cargo.Skull(skull);
            foreach (var eye in skull.At(0, 0.52, 0.38).Mirrored())
                eye.At(0.22, 0, 0).Ball(0.06, Fire, 4);
        }
        m.Up(2.6).Flame(0.5, 0xFF5A36);
    }
}
