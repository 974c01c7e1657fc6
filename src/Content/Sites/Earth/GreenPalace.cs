/*
 * Builds a palace site as a stack of levels whose heights come from shared constants: ground,
 * Plinth at 1.2, Terrace at 2.4 and Roof at 7.0. Building works from the bottom up, placing each
 * part at its level and leaving the detail to a private helper that draws around the origin it is
 * given. Scenery plants the ground outside the walls, while Ornaments adds pieces that must line
 * up with what Building made, such as balconies under the hall's windows and bunting between the
 * minarets. Those links exist only as matching numbers, so a change to the hall, terrace or
 * minarets has to be followed through Ornaments too.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// The crown of the world: a white marble palace under a great green onion dome, with four minarets, a tall arched
/// portal and a walled water garden quartered by channels.
/// </summary>
public sealed class GreenPalace : SiteDesign
{
    /// <summary>
    /// Plinth, Terrace and Roof are heights above the ground, while Walls and Drum are the heights
    /// of single parts. HallZ is the hall's centre, set back from the middle of the site to leave
    /// room for the water garden in front.
    /// </summary>
    private const double Plinth = 1.2;
    private const double Terrace = 2.4;
    private const double Walls = 4.6;
    private const double Roof = Terrace + Walls;
    private const double Drum = 3;
    private const double HallWidth = 8.4;
    private const double HallDepth = 5.6;
    private const double HallZ = -3;

    private static readonly Paint Marble = 0xFAF6EC;
    private static readonly Paint Veined = 0xE8E0D2;
    private static readonly Paint Sandstone = 0xE8C4A0;
    private static readonly Paint Emerald = 0x1F8A5C;
    private static readonly Paint Jade = 0x34B07A;
    private static readonly Paint Lawn = 0x62C24E;
    private static readonly Paint Hedge = 0x2F8F45;
    private static readonly Paint Cypress = 0x2E7A48;
    private static readonly Paint Rose = 0xF05A7E;
    /// <summary>
    /// The cast is required: the implicit conversion from a number to Paint does not apply when a
    /// method is called directly on the literal.
    /// </summary>
    private static readonly Paint Pane = ((Paint)0x5FC8B0).Glowing(Paints.Lamplight);
    private static readonly RoofStyle GreenTiles = new(Jade, Paints.Gold, Tiling.Tiles);
    private static readonly RoofStyle SmallTiles = new(Jade, Paints.Gold, Tiling.Slates);

    /// <summary>
    /// Scenery draws the rim here and Ornaments the water, so both must use this point. The outflow
    /// takes just its X from it and has its own Z values, which need changing by hand if the pond
    /// moves forward or back.
    /// </summary>
    private static readonly Point Pond = (7.2, 0, 10.7);

    /// <summary>
    /// These points already include the terrace height, so they are used from ground level. Their Z
    /// values lie 3.3 either side of -2.6, the centre of the upper terrace, which keeps the towers
    /// at its corners.
    /// </summary>
    private static readonly Point[] Minarets =
    [
        (-4.9, Terrace, 0.7),
        (4.9, Terrace, 0.7),
        (-4.9, Terrace, -5.9),
        (4.9, Terrace, -5.9),
    ];

    public override string Name => "Green Palace";
    public override int DigWidth => 17;

    public override Stratum[] Strata =>
        [
            new(2, 0x86CF55, Grain.Specks),
            new(2, 0xB07A4A, Grain.Pebbles),
            new(2, 0xC8683E, Grain.Streaks),
            new(2, 0xE2BC8C, Grain.Cracks),
            new(2, 0x7A86A0, Grain.Cracks),
            new(2, 0x3F8F78, Grain.Sparkles, 0x9FFFD0),
            new(2, 0x5A4A7A, Grain.Sparkles, 0xFFD866),
        ];

    public override IslandStyle Island =>
        new(0x62C24E, 0x8E5A36, 0x6E6A90)
        {
            Cover = 0x74D056,
            Fringe = 0x2F8F45,
            CornerRadius = 5,
        };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x48A6F5,
            SkyBottom = 0xDDF6EA,
            NightTop = 0x0C1A3A,
            NightBottom = 0x2E5A72,
            SunTint = 0xFFF4DC,
            ShadeTint = 0xE6F0FF,
        };

    public override void Building(Model m)
    {
        // The layers must add up to Plinth: 0.9 of masonry, 0.14 of emerald and 0.16 of marble
        // make 1.2. The 0.3 subtracted here is the sum of the two bands, so thickening one without
        // the other number would put the paving off the level used below.
        var garden = m.Masonry(14.6, Plinth - 0.3, 14.6, Sandstone, Tiling.Blocks)
            .Box(14.8, 0.14, 14.8, Emerald)
            .Box(14.6, 0.16, 14.6, Marble)
            .Paving(14.2, 14.2, Veined);
        foreach (var side in m.SeenSides(14.7, 14.7))
        foreach (var stud in side.Up(0.45).Row(16, 0.88))
            stud.Box(0.22, 0.22, 0.06, Paints.Gold);
        m.Forward(7.3).Steps(3, Plinth, 0.75, Marble.Darker(0.06), Emerald);

        WaterGarden(garden);
        UpperTerrace(m.At(0, Plinth, -2.6));
        // The terrace is centred at -2.6 and 7.8 deep, so its front edge is at -2.6 + 3.9 = 1.3,
        // where this flight meets it.
        m.At(0, Plinth, 1.3).Steps(2.4, Terrace - Plinth, 1, Marble.Darker(0.06), Emerald);

        var hall = m.At(0, Terrace, HallZ);
        Hall(hall);
        Portal(m.At(0, Terrace, HallZ + HallDepth / 2));
        foreach (var spot in Minarets)
            Minaret(m.At(spot));
        // The extra 0.32 lifts kiosks and dome clear of the wall top at 7.0, where Hall lays its
        // cornice. Taking 1.3 off each dimension pulls the kiosk centres in 0.65 from the walls,
        // about half of a kiosk's 1.32-wide slab.
        foreach (var corner in m.At(0, Roof + 0.32, HallZ).Corners(HallWidth - 1.3, HallDepth - 1.3))
            Kiosk(corner, 0.55);
        GreatDome(m.At(0, Roof + 0.32, HallZ));
    }

    public override void Scenery(Model m)
    {
        m.Path(3, Veined, (0, 0, 8.6), (0, 0, 12.2));
        m.Path(1, Veined, (-1.2, 0, 11), (-6.4, 0, 11.6));
        m.At(Pond).PondRim(1.45, Veined.Darker(0.1));

        foreach (var x in new[] { -8.4, -5.6, -2.8, 0, 2.8, 5.6, 8.4 })
            CypressTree(m.At(x, 0, -10.8), m.Random(3.4, 4.4));
        foreach (var z in new[] { -8, -4.6, 6.2 })
            CypressTree(m.At(10.9, 0, z), m.Random(3.4, 4.2));
        m.At(10.6, 0, -0.6).LeafyTree(6, Lawn.Darker(0.1), 0xFFB43A);
        m.At(10.8, 0, 3).LeafyTree(5, Lawn, Rose);
        m.At(-10.9, 0, -8.8).LeafyTree(5.6, Lawn.Darker(0.05), 0xFFB43A);
        m.At(-11, 0, -6.2).Bush(1, Hedge, Rose);
        m.At(-11.1, 0, -0.4).Bush(0.9, Hedge, 0xFFFFFF);
        m.At(-11.2, 0, 5.6).Bush(0.8, Hedge, Rose);
        m.At(10.9, 0, 9.4).Rock(0.7, 0xB4B2B8, Lawn);
        m.At(-3.4, 0, 12).Rock(0.5, 0xB4B2B8, Lawn);
        foreach (var spot in m.Verge(this, 70))
            spot.Tuft(0.4, Lawn.Darker(0.05));
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        // Pond, stream and waterfall are all placed through this one ornament, so they belong
        // together as a single item.
        var spring = ornaments.Appearing("Liquid");
        var surface = spring.At(Pond).FishPond(1.45, Paints.Water, 0xB08A58);
        foreach (var pad in surface.Scatter(3, 1))
            pad.Cylinder(0.26, 0.03, Lawn, 7).Dome(0.1, 0.12, 0xFF8FC7, 5);
        spring.At(Pond.X, 0, 12).Box(1.05, 0.3, 1, Paints.Water.Lighter(0.2));
        spring.At(Pond.X, 0.26, 12.45).Waterfall(1.05, 6, Paints.Water);

        var flowers = ornaments.Carried("Flower", CarriedModel.Type.FlowerRed);
        foreach (var bed in new Point[] { (-4.8, 0, 10.4), (3.8, 0, 11.2), (-11, 0, -2.6) })
            flowers.At(bed).Flowers(7, 0.9, Rose, 0xFFFFFF, Paints.Gold);

        var lamps = ornaments.Carried("Lamppost", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-2, 0, 9.2), (2, 0, 9.2), (-2, 0, 11.8), (2, 0, 11.8) })
            lamps.At(spot).Lamppost(2.4, Emerald, 0xFFD870);

        Elephant(ornaments.Dropped("Statue").At(-10.9, 0, 2.4).Turn(-70).Scale(1.3));

        var bunting = ornaments.Appearing("Pennant Banner");
        Paint[] pennants = [Emerald, Paints.Gold, Marble, Rose];
        // The strings hang at 10.4, which falls on the upper shaft of each minaret, just below its
        // emerald band at 10.52. The first crosses between the front pair and the second runs back
        // along the left-hand pair.
        bunting.Bunting((-5, Roof + 3.4, 0.8), (5, Roof + 3.4, 0.8), pennants);
        bunting.Bunting((-5, Roof + 3.4, 0.6), (-5, Roof + 3.4, -5.8), pennants);

        // Floors start 2.4 above the terrace and are 0.14 thick, ending at 2.54, just under the
        // upper windows at 2.7. The offsets copy Hall: 3 either side on the front, and 1.6 for the
        // outer two of the three side windows, leaving the middle one bare.
        var balconies = ornaments.Appearing("Balcony").At(0, Terrace + 2.4, HallZ);
        foreach (var side in balconies.Mirrored())
            Jharokha(side.At(3, 0, HallDepth / 2 + 0.05));
        foreach (var z in new[] { -1.6, 1.6 })
            Jharokha(balconies.Turn(-90).At(z, 0, HallWidth / 2 + 0.05));

        var trees = ornaments.Carried("Tree", CarriedModel.Type.Tree1).Up(Terrace);
        foreach (var x in new[] { -3.65, 3.65 })
            trees.At(x, 0, 0.8).Jar(0.7, Emerald, Paints.Gold).LeafyTree(2, Lawn, 0xFFB43A);

        var topiary = ornaments.Carried("Bush", CarriedModel.Type.BushConstruction11).Up(Plinth);
        foreach (var spot in new Point[] { (-1.05, 0, 6.8), (1.05, 0, 6.8), (-1.05, 0, 2.7), (1.05, 0, 2.7) })
        {
            // The result is the top of the stem. The two balls above it are 0.65 apart with radii
            // of 0.42 and 0.26, so they overlap slightly and leave no gap.
            var top = topiary
                .At(spot)
                .Cone(0.3, 0.4, Marble.Darker(0.08), 8, top: 0.38)
                .Cylinder(0.08, 0.3, Paints.DarkWood, 5);
            top.Up(0.3).Ball(0.42, Hedge, 8);
            top.Up(0.95).Ball(0.26, Hedge.Lighter(0.08), 7);
        }

        var benches = ornaments.Carried("Bench", CarriedModel.Type.Timber).Up(Plinth);
        foreach (var x in new[] { -4.2, 4.2 })
            benches.At(x, 0, 6.4).Bench(Marble, Emerald);

        var flags = ornaments.Appearing("Flag");
        foreach (var x in new[] { -6.9, 6.9 })
            flags.At(x, Plinth, 6.9).Flag(3.6, Emerald, 1.5);
    }

    private static void WaterGarden(Model m)
    {
        // One half is described and mirrored. Each lawn covers x from 1.5 to 5.7, leaving a walk
        // beside the central kerb at 0.65, and the lawns stop at z 4.05 and 4.95, where the kerb
        // of the cross channel takes over.
        foreach (var side in m.Mirrored())
        {
            foreach (var z in new[] { 2.95, 6.05 })
            {
                var lawn = side.At(3.6, 0, z);
                lawn.Box(4.2, 0.1, 2.2, Lawn);
                // Zip pairs by position, so the lengths must follow the order in which Sides
                // yields the edges: long, short, long, short.
                foreach (var (edge, length) in lawn.Sides(4.2, 2.2).Zip([4.2, 2.2, 4.2, 2.2]))
                    edge.Box(length, 0.32, 0.22, Hedge, bevel: 0.06);
                lawn.At(1.5, 0.1, 0).Flowers(4, 0.5, Rose, 0xFFFFFF);
            }
            foreach (var z in new[] { 3.6, 5.4 })
                CypressTree(side.At(6.5, 0, z), 2.8);
        }
        Channel(m, (0, 0, 4.75), 1, 4.6);
        Channel(m, (0, 0, 4.5), 11.6, 0.7);
        var basin = m.Forward(4.5).Pipe(1.15, 0.4, 0.2, Marble, 12);
        m.Forward(4.5).Cylinder(1, 0.28, Paints.Water, 12);
        // The pipe returns its rim, 0.4 up, so going down by the same amount puts the fountain's
        // foot back on the paving.
        var jet = basin.Up(-0.4).Cylinder(0.25, 0.9, Marble, 8).Cylinder(0.55, 0.12, Marble, 10);
        // Three drops share one motion at offsets 0, 1/3 and 2/3. Dividing by 3.0 matters, as i /
        // 3 would be integer division and give 0 for all of them.
        for (var i = 0; i < 3; i++)
            jet.Drifting(0.9, 1.5, i / 3.0).Ball(0.16, Paints.Water.Lighter(0.4), 6);
    }

    /// <summary>A strip of water in a marble kerb, level with the paving.</summary>
    private static void Channel(Model m, Point centre, double width, double depth)
    {
        // The kerb is a solid slab under the whole strip, not a frame. Water of the same thickness
        // is raised 0.02 so that its surface shows above the marble instead of being buried in it.
        m.At(centre).Box(width + 0.3, 0.12, depth + 0.3, Marble);
        m.At(centre).Up(0.02).Box(width, 0.12, depth, Paints.Water);
    }

    private static void UpperTerrace(Model m)
    {
        const double Width = 11;
        const double Depth = 7.8;
        var deck = m.Masonry(Width, Terrace - Plinth - 0.2, Depth, Marble, Tiling.Blocks)
            .Box(Width + 0.2, 0.2, Depth + 0.2, Emerald)
            .Paving(Width - 0.2, Depth - 0.2, Veined);
        // The niche count is the length divided by the spacing, rounded down: 7.8 / 1.1 gives 7 on
        // the side. The lengths list has to keep the order of the sides, front first.
        foreach (var (side, length) in m.SeenSides(Width + 0.14, Depth + 0.14).Zip([Width, Depth]))
        foreach (var niche in side.Up(0.18).Row((int)(length / 1.1), 1.1))
            niche.Arch(0.5, 0.6, 0.06, Emerald.Darker(0.1));
        // Rails run 0.15 inside the edge in two separate lines, from each back corner to the
        // front. They stop at 1.4 either side of the middle to leave an opening for the stairs,
        // which are 2.4 wide; the back edge has no rail.
        var (x, z) = (Width / 2 - 0.15, Depth / 2 - 0.15);
        deck.Railing(0.55, Marble, (-x, 0, -z), (-x, 0, z), (-1.4, 0, z));
        deck.Railing(0.55, Marble, (1.4, 0, z), (x, 0, z), (x, 0, -z));
    }

    private static void Hall(Model m)
    {
        var body = m.Masonry(HallWidth, Walls, HallDepth, Marble, Tiling.Courses);
        foreach (var corner in m.Corners(HallWidth, HallDepth))
            corner.Box(0.45, Walls, 0.45, Veined);
        foreach (var side in m.Mirrored())
        {
            var front = side.At(3, 0, HallDepth / 2);
            front.Up(0.5).ArchedWindow(0.9, 1.4, Emerald, Pane);
            front.Up(2.7).ArchedWindow(0.75, 1, Emerald, Pane);
        }
        foreach (var spot in m.Turn(-90).Forward(HallWidth / 2).Row(3, 1.6))
        {
            spot.Up(0.5).ArchedWindow(0.9, 1.4, Emerald, Pane);
            spot.Up(2.7).ArchedWindow(0.75, 1, Emerald, Pane);
        }
        // The band at 2.1 passes between the lower windows, which end at 1.9, and the upper ones,
        // which start at 2.7.
        foreach (
            var (band, length) in m.Up(2.1).SeenSides(HallWidth + 0.14, HallDepth + 0.14).Zip([HallWidth, HallDepth])
        )
            band.Box(length, 0.16, 0.06, Emerald);
        body.Cornice(HallWidth + 0.3, HallDepth + 0.3, Veined).Battlements(HallWidth + 0.1, HallDepth + 0.1, Marble);
    }

    /// <summary>The tall framed arch of the entrance, which rises above the roof.</summary>
    private static void Portal(Model m)
    {
        const double Width = 3.6;
        const double Height = 6.4;
        // Half of the 0.8 thickness, so the back of the slab touches the hall wall and its front
        // lies 0.4 ahead of face. The fittings below use slightly different depths, from 0.36 to
        // 0.44, to layer over each other without sharing a plane.
        var face = m.Forward(0.4);
        var top = face.Box(Width, Height, 0.8, Marble);
        face.Forward(0.4).Archway(2.1, 3.8, 0.16, 0.26, Jade);
        face.Forward(0.36).Arch(2.1, 3.8, 0.12, Emerald.Darker(0.3));
        face.Forward(0.42).Door(1.2, 2.1, Emerald, Paints.Gold);
        face.At(0, 3.1, 0.42).ArchedWindow(0.6, 0.45, Paints.Gold, Pane);
        face.At(0, 4.5, 0.41).Box(Width - 1, 1.1, 0.04, Jade);
        // The star sits at the middle of the jade panel: 4.5 plus half of 1.1 is 5.05.
        face.At(0, 5.05, 0.44).Star(0.36, 0.04, Paints.Gold, 8, 0.5);
        foreach (var side in face.Forward(0.41).Mirrored())
            side.At(Width / 2 - 0.2, 0, 0).Box(0.12, Height, 0.06, Paints.Gold);
        foreach (var merlon in top.Forward(0.2).Row(6, 0.62))
            merlon.Box(0.34, 0.3, 0.34, Marble).Ball(0.1, Paints.Gold, 5);
        foreach (var side in top.Mirrored())
            side.At(Width / 2 - 0.2, 0, 0.2)
                .Cylinder(0.18, 0.7, Marble, 8)
                .OnionRoof(0.2, 0.5, SmallTiles, 8)
                .Finial(0.3, Paints.Gold);
    }

    private static void Minaret(Model m)
    {
        m.Box(1.5, 0.5, 1.5, Veined, bevel: 0.05);
        // The lean takes 0.04 off the radius by the top, hence 0.58 for the gallery at this
        // shaft's head; the next shaft goes from 0.52 to 0.48 in the same way. Change a radius or
        // lean and the matching Gallery argument must follow.
        var shaft = m.Up(0.5).Tower(0.62, 5, Marble, Tiling.Courses, lean: 0.04, sides: 8);
        foreach (var y in new[] { 1.9, 3.7 })
            m.Up(y).Cylinder(0.63, 0.18, Emerald, 8);
        var first = Gallery(shaft, 0.58);
        var upper = first.Tower(0.52, 4, Marble, Tiling.Courses, lean: 0.04, sides: 8);
        first.Up(2.2).Cylinder(0.53, 0.16, Emerald, 8);
        // Slits are cut on three neighbouring faces only, 45 degrees apart to match the
        // eight-sided shaft, from the front round to one side.
        foreach (var angle in new[] { 0, -45, -90 })
            first.Up(1.3).Turn(angle).Forward(0.58).Arch(0.16, 0.4, 0.06, Emerald.Darker(0.2));
        var second = Gallery(upper, 0.48);
        foreach (var post in second.Around(6, 0.38))
            post.Cylinder(0.06, 0.9, Marble, 5);
        second.Cylinder(0.2, 0.9, Pane, 6);
        second.Up(0.9).Cylinder(0.5, 0.12, Veined, 8).OnionRoof(0.45, 1, SmallTiles, 10).Finial(0.7, Paints.Gold);
    }

    /// <summary>A railed balcony ring on corbels, where the shaft of a minaret narrows.</summary>
    private static Model Gallery(Model m, double radius)
    {
        m.Cone(radius, 0.3, Veined, 8, top: radius + 0.32);
        var floor = m.Up(0.3).Cylinder(radius + 0.35, 0.12, Veined, 8);
        foreach (var post in floor.Around(12, radius + 0.28))
            post.Box(0.06, 0.4, 0.06, Emerald);
        floor.Up(0.4).Hoop(radius + 0.28, 0.08, Paints.Gold, 12);
        // The floor is returned rather than the rail, so the next stage stands on the deck inside
        // the railing, 0.42 above where the gallery began.
        return floor;
    }

    /// <summary>An open pavilion of four columns under a small green dome.</summary>
    private static void Kiosk(Model m, double radius)
    {
        // Widths and the dome scale with radius, but the columns stay 1 high, and the Up(1) below
        // must match them for the roof to rest on their tops.
        var slab = m.Box(radius * 2.4, 0.15, radius * 2.4, Veined);
        foreach (var corner in slab.Corners(radius * 1.7, radius * 1.7))
            corner.Column(0.08, 1, Marble);
        slab.Up(1)
            .Box(radius * 2.5, 0.16, radius * 2.5, Marble)
            .Cylinder(radius * 0.9, 0.14, Veined, 10)
            .DomeRoof(radius, radius * 1.3, SmallTiles, 10)
            .Finial(0.45, Paints.Gold);
    }

    private static void GreatDome(Model m)
    {
        m.Cylinder(2.6, 0.3, Veined, 16);
        var drum = m.Up(0.3);
        var top = drum.Tower(2.3, Drum, Marble, Tiling.Courses, sides: 16);
        foreach (var angle in new[] { 22.5, -22.5, -67.5, -112.5 })
            drum.Turn(angle).Forward(2.3).Up(0.5).ArchedWindow(0.5, 1.2, Emerald, Pane);
        drum.Up(Drum - 0.35).Hoop(2.34, 0.14, Paints.Gold, 16);
        var onion = top.Cylinder(2.55, 0.2, Veined, 16)
            .Cylinder(2.35, 0.2, Emerald, 16)
            .OnionRoof(2.3, 4.4, GreenTiles, 16);
        onion.Up(-0.6).Lathe(Paints.Gold, 10, (0.34, 0), (0.22, 0.3), (0.08, 0.65));

        // Gilded ribs follow the swell of the bulb, standing just proud of its tiles.
        (double Radius, double Y)[] bulb = [(1, 0), (1.22, 0.14), (1.25, 0.3), (1.05, 0.46), (0.6, 0.62), (0.22, 0.78)];
        // The roof hands back its tip, so the ribs first go down the full 4.4 to its base. Profile
        // points are fractions of the roof's size and are multiplied by the same 2.3 and 4.4 given
        // to OnionRoof: the widest, (1.25, 0.3), lands 3.055 out and 1.32 up, including the 0.18
        // offset. Resizing the dome means changing those numbers here as well.
        var eaves = onion.Up(-4.4);
        // Turning by 180 / 16 = 11.25 degrees shifts the ribs by half of one of the dome's sixteen
        // facets.
        foreach (var rib in eaves.Turn(180.0 / 16).Around(8))
            rib.Tube(0.12, 0.08, Paints.Gold, 4, [.. bulb.Select(p => new Point(0, p.Y * 4.4, p.Radius * 2.3 + 0.18))]);
        onion.Finial(1.6, Paints.Gold).Ball(0.16, Paints.Gold, 6);
    }

    /// <summary>A small projecting window bay on brackets, under a green dome.</summary>
    private static void Jharokha(Model m)
    {
        var floor = m.At(0, 0, 0.35).Box(1.3, 0.14, 0.7, Veined);
        foreach (var bracket in m.Row(2, 0.9))
            bracket.Beam((0, -0.5, 0), (0, 0, 0.55), 0.12, Veined);
        foreach (var corner in floor.Corners(1, 0.45))
            corner.Column(0.05, 1.1, Marble);
        floor.Forward(0.3).Box(1.2, 0.3, 0.06, Emerald);
        // The canopy rests on columns 1.1 high. Scaling depth alone by 0.6 squashes the round dome
        // to 0.36 from front to back, so that it fits on a slab reaching only 0.4.
        floor
            .Up(1.1)
            .Box(1.4, 0.12, 0.8, Marble)
            .Scale(1, 1, 0.6)
            .DomeRoof(0.6, 0.4, SmallTiles, 10)
            .Finial(0.3, Paints.Gold);
    }

    private static void CypressTree(Model m, double height)
    {
        // The tree is modelled 4 units tall, with foliage from 0.3 to 0.3 + 3.7, so dividing by 4
        // makes height its real height. A value of 2.8 scales everything by 0.7, trunk and spread
        // included.
        var tree = m.Scale(height / 4).Mottle(0.05);
        tree.Cylinder(0.14, 0.5, Paints.DarkWood, 5);
        tree.Up(0.3).Lathe(Cypress, 8, (0.3, 0), (0.5, 0.8), (0.48, 2), (0.3, 3.1), (0, 3.7));
    }

    private static void Elephant(Model m)
    {
        m.Box(1.5, 0.4, 2.3, Marble, bevel: 0.05).Box(1.3, 0.1, 2.1, Emerald);
        // Feet start on the pedestal, 0.4 + 0.1 up. From here the body ends at 0.65 + 0.95 = 1.6,
        // and the two cloths of 0.08 bring the howdah to 1.76, so those heights have to move
        // together.
        var e = m.Up(0.5);
        Paint hide = 0xB4B2BE;
        foreach (var leg in e.Corners(0.72, 1.1))
            leg.Cylinder(0.2, 0.85, hide, 8).Cylinder(0.23, 0.06, Marble, 8);
        e.At(0, 0.65, 0).Box(1.1, 0.95, 1.6, hide, bevel: 0.3);
        var head = e.At(0, 1.05, 0.9);
        head.Box(0.8, 0.75, 0.6, hide, bevel: 0.22);
        foreach (var side in head.Mirrored())
        {
            side.At(0.5, 0.05, -0.1).Turn(25).Box(0.08, 0.62, 0.5, hide.Darker(0.05), bevel: 0.03);
            side.At(0.22, 0.42, 0.3).Ball(0.06, 0x2E2438, 5);
            // A cone points up by default; pitching it 100 degrees lays the tusk forward with its
            // tip a little below level.
            side.At(0.2, 0.12, 0.3).Pitch(100).Cone(0.06, 0.4, 0xFFF6E0, 5);
        }
        head.Tube(0.3, 0.12, hide, 6, (0, 0.35, 0.25), (0, 0.05, 0.45), (0, -0.4, 0.5), (0, -0.6, 0.62));
        e.At(0, 1.6, -0.1).Box(1.2, 0.08, 1, Emerald).Box(1.24, 0.08, 1.04, Paints.Gold);
        var howdah = e.At(0, 1.76, -0.1).Box(0.8, 0.4, 0.8, Rose);
        foreach (var corner in howdah.Corners(0.6, 0.6))
            corner.Box(0.06, 0.5, 0.06, Paints.Gold);
        howdah.Up(0.5).Box(0.9, 0.08, 0.9, Paints.Gold).DomeRoof(0.4, 0.4, SmallTiles, 8).Finial(0.25, Paints.Gold);
    }
}
