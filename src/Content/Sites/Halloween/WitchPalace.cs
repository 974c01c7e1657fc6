/*
 * Builds the palace, its island and its extras by passing Model frames along. At, Up, Forward and
 * Turn give a moved frame, and a shape such as Tower or Cylinder hands back a frame on its top, so
 * the next shape can stand there. Building, Scenery and Ornaments share the heights and paints
 * below and call private helpers, which treat the frame they get as their own ground. Building,
 * for instance, hands a tower's top to WitchHat and sets the moon on the tip that comes back.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A witch's palace of lilac stone whose towers wear tall, bent, brimmed hats, on a crag among toadstools.</summary>
public sealed class WitchPalace : SiteDesign
{
    /// <summary>
    /// Towers stand on the terrace, so Crag is part of their height above the island: the hall's
    /// walls end at 1.2 + 3.2 = 4.4 and the spire's at 1.2 + 7.2 = 8.4. Ornaments repeats these
    /// sums to hang its bunting.
    /// </summary>
    private const double Crag = 1.2;
    private const double Hall = 3.2;
    private const double Spire = 7.2;

    private static readonly Paint Stone = 0x6A5A86;
    private static readonly Paint Walls = 0x9A88B8;
    private static readonly Paint Hat = 0x33264A;
    private static readonly Paint Ember = 0xFF9A2E;
    private static readonly Paint Potion = 0x7DE08A;
    private static readonly Paint Plum = 0x5B3D7A;
    private static readonly Paint Bark = 0x4A3450;
    private static readonly Paint Moss = 0x6E8F50;
    private static readonly Paint Brew = ((Paint)0x9BF05A).Glowing();
    private static readonly Paint Window = ((Paint)0xB8F26B).Glowing();
    /// <summary>
    /// Static fields are set in the order they are written, so the roof styles must stay below the
    /// paints they read.
    /// </summary>
    private static readonly RoofStyle HatSlates = new(Hat, 0x241A36, Tiling.Slates);
    private static readonly RoofStyle PorchTiles = new(Plum, Ember, Tiling.Tiles);

    public override string Name => "Witch Palace";
    /// <summary>
    /// SiteGrid centres the block of ground, so 13 cells run from -6.5 to 6.5. A prop meant to
    /// stand clear of it needs an x or z beyond that.
    /// </summary>
    public override int DigWidth => 13;

    public override Stratum[] Strata =>
        [
            new(2, 0x6E7A52, Grain.Specks),
            new(2, 0x5E4A72, Grain.Cracks),
            new(2, 0x4A3A62, Grain.Streaks, 0x7DE08A),
            new(3, 0x2E2442, Grain.Sparkles, 0xFF8FE0),
        ];

    public override IslandStyle Island =>
        new(0x667F4C, 0x4E3858, 0x3A2E4C)
        {
            Cover = 0x748C52,
            Fringe = 0x4A6A3A,
            CornerRadius = 4,
        };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x3E2E70,
            SkyBottom = 0xE88AA0,
            NightTop = 0x0A0622,
            NightBottom = 0x3E1A52,
            Clouds = 0xB090D0,
            DayStars = 0.4,
            SunTint = 0xFFE2D8,
            ShadeTint = 0xC8B4F0,
            Moonlight = 0x8A6AC0,
        };

    public override void Building(Model m)
    {
        var terrace = m.Masonry(10.4, Crag, 10, Stone, Tiling.Blocks, lean: 0.25).Paving(9.6, 9.2, Stone.Lighter(0.12));
        // The terrace is 10 deep, which puts its foot at z = 5. Starting at 4.9 sinks the top of
        // the flight into the stone, and rising by Crag brings it level with the terrace.
        m.Forward(4.9).Steps(2, Crag, 1, Stone.Darker(0.1), Plum);

        var hall = terrace.At(0, 0, -1.2);
        var drum = hall.Tower(2.4, Hall, Walls, Tiling.Blocks, sides: 12);
        // The angles leave out the front, where the porch stands. A distance of 2.36 is just short
        // of the drum's 2.4, so the frames are set into the wall.
        foreach (var angle in new[] { 35, -30, -70, -110 })
            hall.Turn(angle).Forward(2.36).Up(1).ArchedWindow(0.55, 1.1, Plum, Window);
        hall.Up(Hall - 0.1).Hoop(2.45, 0.22, Plum, 12);
        // A negative bend flops the point towards -x, over the side where the spire stands.
        var tip = WitchHat(drum, 2.3, 4.6, -1.2, HatSlates, Ember);
        Crescent(tip.Up(0.1));

        // The porch is 1.8 deep, so its back lies at 1.6 - 0.9 = 0.7, while the hall's front
        // reaches -1.2 + 2.4 = 1.2. The overlap of 0.5 hides the join with the round wall.
        Porch(terrace.At(0, 0, 1.6));

        var spire = terrace.At(-3.1, 0, -2.8);
        var shaft = spire.Tower(1.15, Spire, Walls.Darker(0.05), Tiling.Blocks, lean: 0.15, sides: 9);
        foreach (var height in new[] { 1.6, 3.8 })
            spire.Turn(-50).Forward(1.12).Up(height).ArchedWindow(0.45, 0.8, Plum, Window);
        spire.Turn(-40).Forward(1.05).Up(5.6).Balcony(1.4, 0.7, Paints.DarkWood, Paints.Iron);
        // The slab lies between shaft and hat, so the hat is built on the slab's top. Its brim,
        // 1.15 * 1.5 = 1.725 in radius, reaches past the slab's half width of 1.3.
        WitchHat(shaft.Box(2.6, 0.22, 2.6, Stone), 1.15, 3.9, 0.9, HatSlates, Potion).Ball(0.16, Brew, 6);

        var turret = terrace.At(3.2, 0, 0.4);
        var top = turret.Tower(1, Hall + 0.8, Walls.Lighter(0.05), Tiling.Blocks, sides: 9);
        turret.Turn(-20).Forward(1).Up(2.2).RoundWindow(0.3, Plum, Window);
        WitchHat(top, 1, 2.6, 0.7, HatSlates, Ember);
        // Starts level with the turret's top, Hall + 0.8, and about 0.78 from its middle. That is
        // within the radius of 1, so the chimney has wall under it and comes out through the brim.
        turret.At(0.5, Hall + 0.8, -0.6).Roll(8).Chimney(0.5, 1.9, Stone).Smoke(0.55, 0x9BE07A);

        terrace.At(-4.3, 0, 2.2).Cylinder(0.3, 0.5, Stone, 6).Ball(0.26, Brew, 6);
        terrace.At(4.3, 0, 3.8).Cylinder(0.3, 0.5, Stone, 6).Ball(0.26, Brew, 6);
    }

    public override void Scenery(Model m)
    {
        m.Path(1, Stone.Lighter(0.2), (0, 0, 6.4), (-0.6, 0, 8), (0.4, 0, 9.8));
        m.At(-8.6, 0, -5.8).BareTree(6.6, Bark);
        m.At(8.8, 0, -5).BareTree(5.6, Bark);
        m.At(8.9, 0, 6.8).BareTree(4.4, Bark.Lighter(0.1));
        m.At(-9, 0, 7.6).Rock(0.8, Stone, Moss);
        m.At(3.4, 0, -9.2).Rock(1.1, Stone.Darker(0.1), Moss);
        m.At(9.2, 0, 1.4).Crystals(1.2, ((Paint)0xFF8FE0).Glowing());
        m.At(-9.2, 0, -1.6).Crystals(1, Brew);

        foreach (var spot in m.At(-6.4, 0, 9.1).Around(7, 1.1))
            spot.Mushroom(spot.Random(0.4, 0.6), 0xD9483A);
        foreach (var spot in new Point[] { (6.6, 0, 9.2), (-3.6, 0, -9.2), (9.4, 0, -1.6) })
            m.At(spot).Mushroom(m.Random(1.1, 1.5), Plum.Lighter(0.25));

        // Each wisp has its own period, which keeps the three from rising and falling in step.
        foreach (
            var (spot, seconds) in new (Point, double)[]
            {
                ((-8, 2.2, 3.6), 3),
                ((7.4, 2.8, 3.2), 3.8),
                ((-2.8, 3, 9), 4.4),
            }
        )
        {
            // Ball and halo both hang from the bobbing frame, so they move together.
            var wisp = m.At(spot).Ghost().Bobbing(0.5, seconds);
            wisp.Ball(0.14, Brew, 6);
            wisp.Halo(0.9, Potion);
        }
        foreach (var spot in m.Verge(this, 46))
            spot.Tuft(0.42, Moss);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        Cauldron(ornaments.Dropped("Cauldron").At(-4.4, 0, 8.2));

        var jars = ornaments.Carried("Jar", CarriedModel.Type.Jar).At(4.4, 0, 8.2).Turn(-15);
        var shelf = jars.Box(2.2, 0.5, 0.7, Paints.DarkWood, bevel: 0.05);
        // The index picks the glass and lengthens the neck: the jars stand 0.72, 0.82 and 0.92
        // high. The stopper's radius of 0.1 covers the neck's 0.08.
        foreach (var (i, spot) in shelf.Row(3, 0.7).Index())
        {
            Paint glass = i switch
            {
                0 => ((Paint)0xFF8FE0).Glowing(),
                1 => Brew,
                _ => ((Paint)0x8FD8FF).Glowing(),
            };
            spot.Lathe(glass, 8, (0.16, 0), (0.26, 0.2), (0.24, 0.42), (0.08, 0.56), (0.08, 0.72 + i * 0.1))
                .Cylinder(0.1, 0.08, Paints.PaleWood, 5);
        }

        var garden = ornaments.Carried("Garden", CarriedModel.Type.Garden3).At(-8.4, 0, 3.2);
        garden.Patch(1.2, 0x4A3A36, 0.08);
        // Raised by the thickness of the soil patch, so that the mushrooms grow from its surface.
        foreach (var spot in garden.Up(0.08).Scatter(7, 1))
            spot.Mushroom(spot.Random(0.35, 0.6), spot.Pick<Paint>(Potion, 0xFF8FE0, Ember).Glowing());

        var brooms = ornaments.Carried("Broom", CarriedModel.Type.Rod).At(8.4, 0, 3.6).Turn(-90);
        foreach (var post in brooms.Row(2, 1.6))
            post.Box(0.16, 1.4, 0.16, Paints.DarkWood);
        // The posts are 1.6 apart and 0.16 thick, 1.76 over all, so a bar of 1.9 juts out 0.07 at
        // each end. It rests at 1.4, the height of the posts.
        brooms.Up(1.4).Box(1.9, 0.14, 0.24, Paints.DarkWood);
        Broom(brooms.At(-0.3, 0.7, 0.3).Roll(-10));
        Broom(brooms.At(0.4, 2.2, 0.5).Bobbing(0.3, 2.8).Pitch(8));

        var scope = ornaments.Carried("Telescope", CarriedModel.Type.Telescope).At(8.6, 0, -1.6).Turn(-70).Scale(2);
        Cargo.Telescope(scope);

        var candles = ornaments.Carried("Latern", CarriedModel.Type.HalloweenLight).At(0, 0, 8.8);
        foreach (var side in candles.Mirrored())
            Candelabra(side.At(1.6, 0, 0));
        // These two candles float above the pair of candelabra, again with unequal periods.
        foreach (var (spot, seconds) in new (Point, double)[] { ((-0.6, 2.6, 0.3), 3.1), ((0.7, 2.9, -0.2), 3.7) })
            Candle(candles.At(spot).Bobbing(0.25, seconds), 0.4);

        var bunting = ornaments.Appearing("Pennant Banner");
        Paint[] flags = [Ember, Plum, Potion, Hat];
        // Bunting takes points measured from the island, not from the terrace, hence the added
        // Crag. This string starts at 1.2 + 7.2 - 0.4 = 8, just under the top of the spire's wall,
        // and ends by the tree at (-8.6, -5.8).
        bunting.Bunting((-3.6, Crag + Spire - 0.4, -2), (-8.6, 4.6, -4.6), flags);
        bunting.Bunting((3.8, Crag + Hall + 0.9, 1.1), (8.7, 3.4, 6.6), flags);

        var cat = ornaments.Appearing("Statue").At(6.2, 0, 8.8).Turn(-30);
        BlackCat(cat.Box(0.8, 0.6, 0.8, Stone, bevel: 0.08));
    }

    /// <summary>A brim and a tall hat whose point flops over by <paramref name="bend"/> along x. Returns its tip.</summary>
    private static Model WitchHat(Model m, double radius, double height, double bend, RoofStyle style, Paint band)
    {
        // Six bands of slates need seven rings, counting both the foot and the tip.
        const int Rings = 6;
        var crown = m.Cylinder(radius * 1.5, 0.14, style.Trim, 12);
        crown.Cylinder(radius * 1.02, 0.34, band, 12);
        // The band is 0.34 high, so a buckle from 0.06 to 0.32 stays within it.
        crown.Forward(radius * 1.02).Up(0.06).Box(0.36, 0.26, 0.06, Paints.Gold);
        // Each ring is a circle that shrinks evenly as t goes from 0 to 1, while its sideways
        // shift grows with t squared, so the hat starts upright and curls near the top. For the
        // hall's hat, t = 0.5 gives radius 1.15, height 2.3 and shift -0.3; t = 1 gives a single
        // point at height 4.6 and shift -1.2.
        var rings = Enumerable
            .Range(0, Rings + 1)
            .Select(i => (double)i / Rings)
            .Select(t =>
                Array.ConvertAll(Lofts.Circle(radius * (1 - t), height * t, 12), p =>
                    p + new Vector3((float)(bend * t * t), 0, 0)
                )
            )
            .ToArray();
        style.Tiling.Wrap(crown, style.Paint, rings);
        // Must match the last ring, or whatever is set on the tip would hang beside it.
        return crown.At(bend, height, 0);
    }

    private static void Crescent(Model m)
    {
        // The outer arc runs from 40 to 320 degrees and the inner one back from 320 to 40, so the
        // outline closes without crossing itself. Moving the inner circle by 0.16 makes the moon
        // 0.26 thick at its back, from -0.42 to -0.16, and leaves it open towards +x.
        var moon = m.Up(0.5).Spinning(20);
        (double X, double Y)[] outline =
        [
            .. Enumerable.Range(0, 9).Select(i => Polar(0.42, 40 + 35 * i, 0)),
            .. Enumerable.Range(0, 9).Select(i => Polar(0.32, 320 - 35 * i, 0.16)),
        ];
        moon.Extrude(0.1, Paints.Gold.Glowing(), outline);
        // Hung from the still frame rather than the moon, so the halo does not spin.
        m.Up(0.5).Halo(1.2, Paints.Gold);

        static (double, double) Polar(double radius, double degrees, double shift)
        {
            var (sin, cos) = Math.SinCos(double.DegreesToRadians(degrees));
            return (radius * cos + shift, radius * sin);
        }
    }

    private static void Porch(Model m)
    {
        var walls = m.Masonry(2.8, 2.5, 1.8, Walls.Lighter(0.08), Tiling.Blocks);
        // Half the porch's depth of 1.8, which is the plane of its front wall.
        var front = m.Forward(0.9);
        front.Door(1.1, 1.8, Plum, Hat);
        front.At(0, 1.95, 0.1).Pitch(90).Cone(0.1, 0.1, Brew, 5);
        foreach (var side in front.Mirrored())
            side.At(1.05, 0.9, 0.1).Torch(1, 0x9BF05A);
        var gable = walls.GableRoof(3.4, 1.6, 2.4, PorchTiles, Walls.Lighter(0.08));
        // The 2.5 repeats the height of the walls, so the window sits 0.6 up in the gable; at 0.92
        // it stands just proud of the front.
        m.At(0, 2.5 + 0.6, 0.92).RoundWindow(0.3, Hat, ((Paint)0xFF8FE0).Glowing());
        gable.Finial(0.5, Paints.Iron);
    }

    private static void Cauldron(Model m)
    {
        // Local z points outwards from the ring, so each leg leans in from 0.6 to 0.35 and ends
        // inside the pot, whose base is at 0.35.
        foreach (var leg in m.Around(3, 0.6))
            leg.Beam((0, 0, 0), (0, 0.6, -0.25), 0.12, Paints.Iron);
        // With no radius given, the logs share one centre and cross there as a star.
        foreach (var log in m.Around(3))
            log.Up(0.08).Beam((0, 0, -0.45), (0, 0, 0.45), 0.16, Paints.DarkWood);
        m.Up(0.1).Flame(0.5);
        var pot = m.Up(0.35).Lathe(0x2A2430, 10, (0.3, 0), (0.7, 0.3), (0.76, 0.65), (0.62, 0.95), (0.68, 1.05));
        // The frame is at the rim, so the brew is measured downwards. Its radius of 0.6 just fits
        // the neck, which is 0.62 at its narrowest.
        pot.Up(-0.12).Cylinder(0.6, 0.04, Brew, 10);
        foreach (var bubble in pot.Up(-0.05).Scatter(4, 0.4))
            bubble.Drifting(1.2, bubble.Random(1.6, 2.4)).Ball(0.12, Brew, 5);
        pot.Halo(1.6, Potion);
    }

    private static void Broom(Model m)
    {
        // Rolled to lie along x, then moved back by half its length so that the handle is centred
        // on the frame.
        m.Roll(90).Up(-0.9).Cylinder(0.06, 1.8, Paints.Wood, 5);
        m.At(1.05, 0, 0).Roll(90).Cone(0.26, 0.55, 0xD9B25A, 7, top: 0.08);
        m.At(0.95, 0, 0).Roll(90).Hoop(0.11, 0.06, Plum, 6);
    }

    private static void Candelabra(Model m)
    {
        var stem = m.Lathe(Paints.Iron, 6, (0.3, 0), (0.08, 0.2), (0.06, 1.4), (0.1, 1.5));
        stem.Beam((-0.5, 0, 0), (0.5, 0, 0), 0.07, Paints.Iron);
        // Three places 0.5 apart fall on the middle and both ends of the crossbar.
        foreach (var arm in stem.Row(3, 0.5))
            Candle(arm, 0.3);
    }

    private static void Candle(Model m, double height)
    {
        m.Cylinder(0.08, height, 0xF2EEDC, 6).Flame(0.22, 0x9BF05A);
    }

    private static void BlackCat(Model m)
    {
        Paint fur = 0x241C30;
        m.Scale(1, 1.1, 0.9).Lathe(fur, 8, (0.26, 0), (0.3, 0.3), (0.2, 0.6), (0.05, 0.7));
        // Placed from the unscaled frame: the body's 0.7 becomes 0.77 once stretched, and the
        // head's lower part, from 0.6, sinks into it.
        var head = m.At(0, 0.82, 0.04).Ball(0.22, fur, 7);
        foreach (var ear in head.Mirrored())
            ear.At(0.12, 0.15, 0).Roll(-15).Cone(0.08, 0.18, fur, 4);
        // At about 0.21 from the middle of a head of radius 0.22, the flattened eyes lie in its
        // surface.
        foreach (var eye in head.At(0, 0.03, 0.19).Mirrored())
            eye.At(0.08, 0, 0).Scale(1, 1, 0.4).Ball(0.045, Brew, 5);
        m.At(0, 0.1, -0.28)
            .Waving(25, 2.4)
            .Tube(0.08, 0.05, fur, 4, (0, 0, 0), (0, 0.3, -0.2), (0.1, 0.7, -0.15), (0.2, 0.8, 0));
    }
}
