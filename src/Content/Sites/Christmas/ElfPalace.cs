/*
 * Builds a Christmas palace from chained model calls, with the island, strata and climate that go
 * with it. A Model acts as a place: a building call stands a shape there and returns the place on
 * top, so storeys stack by carrying the result on, while details are measured again from the base.
 * Building lays the terrace and workshop, then hands places to Clock and Turret. Scenery and
 * Ornaments use ground coordinates, so the bells and garlands repeat heights and depths set in
 * Building and have to move with it.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// The elves' palace of gingerbread and icing: candy-tiled roofs studded with gumdrops, mint onion towers and a clock
/// tower over the workshop door.
/// </summary>
public sealed class ElfPalace : SiteDesign
{
    /// <summary>
    /// Height of the terrace before paving. Paving adds a 0.04 slab, so the yard under the
    /// buildings lies at 0.94.
    /// </summary>
    private const double Plinth = 0.9;
    /// <summary>
    /// Inside this class the name means this number and hides the static class Walls, whose methods
    /// still resolve as extensions on a Model.
    /// </summary>
    private const double Walls = 2.6;
    /// <summary>
    /// Measured from the yard; the brickwork ends 1.8 above the workshop ridge, which is at Walls +
    /// 3 = 5.6.
    /// </summary>
    private const double ClockTower = 7.4;

    private static readonly Paint Gingerbread = 0xB8703A;
    private static readonly Paint Icing = 0xFFFBF4;
    private static readonly Paint Candy = 0xE8384A;
    private static readonly Paint Mint = 0x6FD6AE;
    private static readonly Paint Pink = 0xF58AB4;
    private static readonly Paint Holly = 0x2F8F4E;
    private static readonly Paint Lemon = 0xFFD84A;
    private static readonly Paint Warm = ((Paint)0xFFC862).Glowing();
    /// <summary>
    /// Static fields are set in the order they are written, so the roof styles must stay below the
    /// paints they read.
    /// </summary>
    private static readonly RoofStyle CandyTiles = new(Pink, Icing, Tiling.Tiles);
    private static readonly RoofStyle MintOnion = new(Mint, Icing, Tiling.Courses with { Length = 0.35 });
    private static readonly RoofStyle RedOnion = new(Candy, Paints.Gold, Tiling.Courses with { Length = 0.35 });

    public override string Name => "Elf Palace";
    public override int DigWidth => 13;

    public override Stratum[] Strata =>
        [
            new(2, 0xF6F9FF, Grain.Sparkles, 0xFF8FC7),
            new(2, 0xF5C4D6, Grain.Specks, 0xFFFFFF),
            new(2, 0xB8703A, Grain.Pebbles, 0x4A2A1A),
            new(2, 0x6A4A72, Grain.Sparkles, 0xFFD84A),
        ];

    public override IslandStyle Island => new(Paints.Snow, 0xA8643A, 0x7A5A82) { Cover = 0xFFFFFF, Fringe = 0xBFE6FA };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x8CA6F2,
            SkyBottom = 0xFFE2EE,
            NightTop = 0x0E1036,
            NightBottom = 0x5A3A7E,
            Clouds = 0xFFF4FA,
            DayStars = 0.05,
            SunTint = 0xFFF4EA,
            ShadeTint = 0xE0DAFF,
            Moonlight = 0x7A7AC8,
        };

    public override void Building(Model m)
    {
        var yard = m.Masonry(10.4, Plinth, 9.6, Icing.Darker(0.06), Tiling.Blocks);
        // Measured from the ground, the band runs from 0.65 to 0.81 and stands 0.05 out from the
        // masonry on each side.
        m.Up(Plinth - 0.25).Box(10.5, 0.16, 9.7, Candy);
        yard = yard.Paving(10, 9.2, 0xE8C89A);
        m.Forward(4.8).Steps(2.2, Plinth, 0.9, Icing.Darker(0.04), Candy);

        var workshop = yard.At(0, 0, -1.4);
        var walls = workshop.Masonry(6.4, Walls, 4.2, Gingerbread, Tiling.Bricks);
        workshop.Up(Walls - 0.1).Box(6.6, 0.16, 4.4, Icing);
        // Half the 4.2 depth reaches the front wall. The spacing of 3.6 puts the windows 1.8
        // either side of the middle, clear of the clock tower, whose half width is 1.2.
        foreach (var spot in workshop.Forward(2.1).Up(0.8).Row(2, 3.6))
            spot.Window(0.8, 1, Icing, Warm, shutters: Candy);
        foreach (var spot in workshop.Turn(-90).Forward(3.2).Up(0.8).Row(2, 2))
            spot.Window(0.7, 0.9, Icing, Warm, shutters: Holly);
        // After the quarter turn the roof's 5.2 spans the 4.2 depth and its 7.2 runs along the 6.4
        // width, leaving overhangs of 0.5 and 0.4.
        var roof = walls.Turn(90).GableRoof(5.2, 3, 7.2, CandyTiles, Gingerbread);
        // The front eave is at -1.4 + 2.6 = 1.2, so 1.15 hangs the icing just inside it.
        foreach (var drop in m.At(0, Plinth + Walls + 0.02, 1.15).Row(12, 0.6))
            drop.Up(-0.02).Scale(1, 1.6, 1).Ball(0.12, Icing, 5);
        // The roof's place is still turned, so another quarter turn lines the row up with the
        // ridge.
        foreach (var gumdrop in roof.Turn(90).Up(0.12).Row(6, 1.2))
            gumdrop.Dome(0.22, 0.3, gumdrop.Pick(Candy, Mint, Lemon, 0x9A7AE8).Glowing(), 7);
        roof.At(-1, -1.3, 2.4).Chimney(0.7, 1.8, Gingerbread).Smoke(0.7);

        foreach (var (i, stone) in yard.Along(0.75, (0, 0, 4.5), (0, 0, 2.4)).Index())
            stone.Cylinder(0.32, 0.06, i % 2 == 0 ? Pink : Icing, 10);
        foreach (var side in yard.Mirrored())
        {
            GingerbreadMan(side.At(1.9, 0, 3.6).Turn(-15));
            var pot = side.At(4.3, 0, 3.9).Cone(0.4, 0.5, Candy, 8, top: 0.5).Cylinder(0.52, 0.1, Icing, 8);
            pot.Cone(0.6, 1.6, Mint.Darker(0.1), 8).Ball(0.14, Lemon.Glowing(), 5);
        }

        // The tower's 2.2 depth runs from z = 0 to 2.2, and the workshop front is at 0.7, so they
        // overlap and leave no gap.
        Clock(yard.At(0, 0, 1.1));
        // Each turret's centre is 0.4 across and 0.5 forward from a front corner of the workshop,
        // so its 1.05 radius swallows that corner.
        foreach (var side in yard.At(0, 0, 1.2).Mirrored())
            Turret(side.At(3.6, 0, 0));
    }

    public override void Scenery(Model m)
    {
        m.Path(2, 0xF2D0DC, (0, 0, 6.2), (0, 0, 9.4));
        m.At(9, 0, 5.4).Pine(4.8, Holly, snowy: true);
        m.At(9.2, 0, -1.8).Pine(6.4, Holly.Darker(0.08), snowy: true);
        m.At(-9, 0, -6.2).Pine(6.8, Holly, snowy: true);
        m.At(2.4, 0, -9.2).Pine(5, Holly.Darker(0.04), snowy: true);
        foreach (
            var spot in new Point[] { (-9.2, 0, 1.4), (-6.8, 0, 9.2), (6, 0, 9.4), (-9.4, 0, -2.4), (8.6, 0, -7.4) }
        )
            m.At(spot).Scale(1, 0.8, 1).Dome(m.Random(0.4, 0.6), 0.6, m.Pick(Candy, Mint, Lemon, Pink), 8);
        m.At(-9, 0, 6.6).Rock(0.7, Paints.Stone, Paints.Snow);
        foreach (var spot in m.Verge(this, 34))
            spot.Scale(1, 0.5, 1).Blob(m.Random(0.2, 0.35), Paints.Snow, sides: 5);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var canes = ornaments.Carried("Candy Cane", CarriedModel.Type.Rod);
        // A cane hooks towards its own +x; the half turn on the right makes both rows lean in over
        // the path.
        foreach (var spot in new Point[] { (-1.8, 0, 7), (1.8, 0, 7), (-1.8, 0, 9.2), (1.8, 0, 9.2) })
            CandyCane(canes.At(spot).Turn(spot.X < 0 ? 0 : 180), 1.8);

        var lamps = ornaments.Carried("Lamppost", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-4.4, 0, 7.8), (4.4, 0, 7.8) })
        {
            var post = lamps.At(spot);
            post.Lamppost(2.4, Candy, Warm);
            for (var i = 0; i < 4; i++)
                post.Up(0.6 + i * 0.4).Cylinder(0.1, 0.18, Icing, 6);
        }

        // Centred on the path, which runs from 6.2 to 9.4. The gold edges are 0.05 high, level
        // with the two carpet layers of 0.04 and 0.01.
        var carpet = ornaments.Appearing("Carpet").At(0, 0, 7.8);
        carpet.Box(1.5, 0.04, 3.4, Candy).Box(1.2, 0.01, 3.4, Candy.Lighter(0.1));
        foreach (var edge in carpet.Row(2, 1.5))
            edge.Box(0.1, 0.05, 3.4, Paints.Gold);

        var lollipops = ornaments.Carried("Tree", CarriedModel.Type.Tree2);
        foreach (
            var (spot, swirl) in new (Point, Paint)[]
            {
                ((-8.2, 0, 4.2), Candy),
                ((8.4, 0, 2.2), Mint),
                ((-6.2, 0, 6.4), 0x9A7AE8),
            }
        )
            Lollipop(lollipops.At(spot).Turn(-45), swirl);

        // The bench top is at 0.9 + 0.12 = 1.02, the height repeated below for the planks and the
        // train.
        var bench = ornaments.Carried("Timber", CarriedModel.Type.Timber).At(7.6, 0, 6.8).Turn(-50);
        bench.Box(2, 0.9, 0.9, Paints.Wood).Box(2.2, 0.12, 1, Paints.PaleWood);
        Cargo.Planks(bench.At(-0.2, 1.02, 0).Scale(0.9));
        ToyTrain(bench.At(0.5, 1.02, 0.1).Turn(20));

        var bells = ornaments.Appearing("Bell").At(0, Plinth + 2.15, 2.4);
        foreach (var side in bells.Mirrored())
        {
            // Cord and bell both hang from the swaying place, so they swing as one. The bell
            // starts at -0.8 and is 0.5 tall, which meets the cord's lower end at -0.3.
            var bell = side.At(0.95, 0, 0).Swaying(12, 1.6);
            bell.Up(-0.3).Cylinder(0.02, 0.3, Holly, 3);
            bell.Up(-0.8).Lathe(Paints.Gold, 8, (0.26, 0), (0.2, 0.14), (0.12, 0.4), (0.04, 0.5)).Ball(0.07, Candy, 5);
        }

        var baubles = ornaments.Appearing("Ornaments");
        foreach (var side in baubles.Mirrored())
        {
            Paint[] colours = [Candy, Paints.Gold, Mint];
            var garland = side.Rope((3.3, Plinth + 4.2, 2.2), (1.25, Plinth + 4.8, 2.26), 0.4, Holly);
            // Indexing comes before skipping, so the first bauble has index 1 and is gold. The two
            // skipped points are the rope's fastenings.
            foreach (var (i, point) in garland.Index().Skip(1).SkipLast(1))
                side.At(point).Up(-0.18).Ball(0.15, colours[i % 3].Glowing(), 7);
        }

        var gifts = ornaments.Dropped("Christmas Gift").At(-4.4, 0, 9.2);
        gifts.Present(0.8, Mint, Candy);
        gifts.At(0.9, 0, 0.3).Turn(30).Present(0.55, Candy, Icing);
        gifts.At(0.2, 0.8, 0.1).Turn(-20).Present(0.45, Lemon, 0x9A7AE8);
        gifts.At(-0.9, 0, 0.4).Turn(12).Present(0.6, 0x9A7AE8, Paints.Gold);
    }

    private static void Clock(Model m)
    {
        var tower = m.Masonry(2.4, ClockTower, 2.2, Gingerbread.Darker(0.05), Tiling.Bricks);
        var front = m.Forward(1.1);
        front.Door(1.2, 1.8, Candy, Icing);
        front.Up(2.3).Awning(2.2, 0.8, Candy, Icing);
        front.Up(3.6).ArchedWindow(0.6, 0.9, Icing, Warm);
        m.Turn(-90).Forward(1.2).Up(3.6).ArchedWindow(0.6, 0.9, Icing, Warm);
        foreach (var level in new[] { Walls + 0.3, ClockTower - 0.2 })
            m.Up(level).Box(2.6, 0.2, 2.4, Icing);
        foreach (var face in new[] { m.Forward(1.14), m.Turn(-90).Forward(1.24) })
        {
            // Pitched by 90, the place has its up axis pointing out of the wall, so the cylinders
            // become discs and Forward moves across the dial.
            var dial = face.Up(ClockTower - 1.05).Pitch(90);
            dial.Cylinder(0.62, 0.1, Paints.Gold, 12).Cylinder(0.52, 0.04, Icing.Glowing(Paints.Lamplight), 12);
            // The discs are 0.1 + 0.04 thick, so 0.15 clears them. Spinning comes before Forward,
            // which makes the hand sweep round the dial's centre instead of its own.
            dial.Up(0.15).Spinning(20).Forward(0.16).Box(0.06, 0.03, 0.34, 0x3A2A20);
            dial.Up(0.15).Turn(120).Forward(0.12).Box(0.08, 0.03, 0.26, 0x3A2A20);
        }
        var cap = tower.Box(2.8, 0.3, 2.6, Icing).Cylinder(0.95, 0.5, Gingerbread, 10);
        cap.Up(-0.3).Hoop(0.97, 0.14, Icing, 10);
        var peak = cap.OnionRoof(1, 2.4, RedOnion, 12).Finial(0.7, Paints.Gold);
        peak.Up(0.45).Spinning(30).Star(0.4, 0.12, Paints.Gold.Glowing());
    }

    private static void Turret(Model m)
    {
        var tower = m.Tower(1.05, Walls + 1.8, Gingerbread, Tiling.Bricks, sides: 10);
        foreach (var level in new[] { 1.2, Walls + 0.4, Walls + 1.7 })
            m.Up(level).Hoop(1.08, 0.16, Icing, 10);
        // The flat faces of a ten-sided tower lie inside the circle through its corners, hence
        // 1.02 and not the radius of 1.05.
        m.Turn(-25).Forward(1.02).Up(Walls + 0.7).RoundWindow(0.28, Icing, Warm);
        m.Turn(-25).Forward(1.02).Up(0.6).Window(0.5, 0.6, Icing, Warm);
        tower.OnionRoof(1.05, 2.2, MintOnion, 10).Finial(0.5, Candy).Ball(0.12, Candy.Glowing(), 6);
    }

    /// <summary>A hooked stick of red and white bands, hooking towards +x.</summary>
    private static void CandyCane(Model m, double height)
    {
        // The cast rounds down, so height should be a multiple of 0.2 for the bands to meet the
        // hook. A height of 1.8 gives nine bands, the last one red, and the hook then carries on
        // with white.
        var bands = (int)(height / 0.2);
        for (var i = 0; i < bands; i++)
            m.Up(i * 0.2).Cylinder(0.1, 0.2, i % 2 == 0 ? Candy : Icing, 6);
        Point[] hook =
        [
            (0, height, 0),
            (0.05, height + 0.25, 0),
            (0.25, height + 0.4, 0),
            (0.45, height + 0.25, 0),
            (0.5, height, 0),
        ];
        // Pairing the list with itself shifted by one turns five points into four joined pieces.
        foreach (var (i, (from, to)) in hook.Zip(hook.Skip(1)).Index())
            m.Beam(from, to, 0.2, i % 2 == 0 ? Icing : Candy, 6);
    }

    private static void Lollipop(Model m, Paint swirl)
    {
        m.Cylinder(0.08, 2.4, Icing, 5);
        var sweet = m.Up(2.9);
        // Stepping back by half the 0.2 thickness centres the disc on its stick. Its lower edge,
        // at 2.9 - 0.6 = 2.3, overlaps the 2.4 stick.
        sweet.Forward(-0.1).Pitch(90).Cylinder(0.6, 0.2, Icing, 14);
        // The first pitch tips the spin axis out of the face and the second stands the star
        // upright again, so it turns like a wheel. 0.12 keeps it in front of the disc, which ends
        // at 0.1.
        sweet.Pitch(90).Spinning(20).Pitch(-90).Forward(0.12).Star(0.56, 0.06, swirl, 6, 0.3);
        m.At(0, 2.2, 0.02).Turn(45).Box(0.5, 0.04, 0.3, Paints.Gold);
    }

    private static void GingerbreadMan(Model m)
    {
        // The scale follows the base, so the icing disc keeps its size while the figure's measures
        // below grow by half.
        var cookie = m.Cylinder(0.45, 0.2, Icing, 10).Scale(1.5);
        cookie.Extrude(
            0.22,
            Gingerbread,
            (-0.26, 0),
            (-0.08, 0),
            (0, 0.26),
            (0.08, 0),
            (0.26, 0),
            (0.18, 0.44),
            (0.44, 0.56),
            (0.42, 0.72),
            (0.16, 0.7),
            (-0.16, 0.7),
            (-0.42, 0.72),
            (-0.44, 0.56),
            (-0.18, 0.44)
        );
        // The head is as thick as the 0.22 body, from -0.11 to 0.11. The returned place is on its
        // front with up pointing outwards, so the eyes' negative z moves them up the face.
        var face = cookie.At(0, 0.9, -0.11).Pitch(90).Cylinder(0.22, 0.22, Gingerbread, 10);
        foreach (var eye in face.Mirrored())
            eye.At(0.08, 0, -0.04).Cylinder(0.035, 0.02, Icing, 5);
        foreach (var y in new[] { 0.36, 0.56 })
            cookie.At(0, y, 0.11).Pitch(90).Cylinder(0.04, 0.03, Candy, 5);
    }

    private static void ToyTrain(Model m)
    {
        // Halves the measures below; the engine's 0.8 length comes out as 0.4.
        var engine = m.Scale(0.5);
        engine.Box(0.8, 0.35, 0.5, Candy).Cylinder(0.08, 0.3, 0x3A2A20, 5);
        engine.At(-0.2, 0.35, 0).Box(0.4, 0.4, 0.5, Holly).Box(0.5, 0.08, 0.6, Paints.Gold);
        foreach (var wheel in engine.At(0, 0.1, 0.27).Row(2, 0.5))
            wheel.Pitch(90).Cylinder(0.13, 0.06, 0x3A2A20, 6);
    }
}
