/*
 * Builds a shrine site from two stacked terraces, with LowerTerrace, UpperTerrace and Eaves giving
 * heights above the ground. Building chains the parts: Terrace returns its paved top, the second
 * terrace stands on the first, and Shrine stands on the second. Scenery and Ornaments begin at
 * ground level again, so they reach the terraces through the same constants and through offsets
 * repeated by hand. The lookout tower is split between two ornaments that meet at one shared
 * point, and the pond is likewise shared between its rim and its water.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A sun shrine on a stepped stone platform, lost among palms.</summary>
public sealed class Jungle : SiteDesign
{
    private const double LowerTerrace = 1.4;
    private const double UpperTerrace = 2.75;
    private const double Eaves = 5.25;

    private static readonly Paint Limestone = 0xEBDDB8;
    private static readonly Paint Jade = 0x27B5A0;
    private static readonly Paint Coral = 0xF0593C;
    private static readonly Paint Cream = 0xFFF0CE;
    private static readonly Paint Leaf = 0x38B24F;
    private static readonly Paint Moss = 0x74BE45;
    private static readonly Paint Boulder = 0xA5A5B0;
    private static readonly RoofStyle Tiles = new(Coral, 0xFFD070, Tiling.Tiles);

    /// <summary>
    /// Both points are read in more than one place: Scenery and Ornaments use Pond, while the
    /// platform, its roof and one end of the bunting use Lookout. Keeping them here stops the
    /// pieces from drifting apart.
    /// </summary>
    private static readonly Point Pond = (4.3, 0, 7.5);
    private static readonly Point Lookout = (-7.2, 0, -5.4);

    public override string Name => "Jungle";
    public override int DigWidth => 11;

    public override Stratum[] Strata =>
        [
            new(2, 0xF0C274, Grain.Specks),
            new(2, 0xD9884A),
            new(1, 0xB5623F, Grain.Streaks),
            new(2, 0x9189AB, Grain.Cracks),
        ];

    public override IslandStyle Island => new(0x7FD14B, 0xAD6E3E, 0x8A82A3) { Cover = 0x8EDB52, Fringe = 0x3C9E45 };

    public override void Building(Model m)
    {
        var lower = Terrace(m, 8.6, LowerTerrace);
        // The second terrace gets only the difference, 2.75 - 1.4 = 1.35, because it starts on top
        // of the first. Its shift of -0.3 leaves more room in front for the stairs, and the
        // planters in Ornaments repeat that shift.
        var upper = Terrace(lower.At(0, 0, -0.3), 6.5, UpperTerrace - LowerTerrace);
        // The wall is 4.3 out at its foot but leans in by 0.2, so the flight starts at 4.1 to meet
        // the top edge without a gap.
        m.Forward(4.1).Steps(1.9, LowerTerrace, 1.3, Cream.Darker(0.05), Jade);
        lower.Forward(2.8).Steps(1.9, UpperTerrace - LowerTerrace, 1.2, Cream.Darker(0.05), Jade);
        Shrine(upper.Forward(-0.2));

        // Each seen wall gets one clump on either half. The random offset stays between 2.4 and
        // 3.4, well clear of the front stairs, which reach 0.95 from the middle.
        foreach (var wall in m.SeenSides(8.5, 8.5))
        foreach (var side in wall.Mirrored())
            Vines(side.At(m.Random(2.4, 3.4), LowerTerrace, 0));
        Vines(upper.Turn(-90).At(1.9, 0, 3.2));
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Limestone, (0, 0, 5.5), (0, 0, 7.4));
        m.Path(1, Limestone, (-0.8, 0, 7.5), (-3.6, 0, 7.8), (-6.8, 0, 5.9));
        m.At(Pond).PondRim(1.45, Boulder);

        m.At(7.6, 0, 5.3).Turn(60).Palm(5.2, Leaf, 0.7);
        m.At(7.8, 0, 3.2).Turn(110).Palm(7, Leaf.Darker(0.08));
        m.At(7.9, 0, -1).LeafyTree(6.2, Leaf, 0xFFB43A);
        m.At(7.3, 0, -4.9).LeafyTree(5.2, Leaf.Darker(0.1));
        m.At(1.6, 0, -7.9).LeafyTree(6.6, Moss);
        m.At(-2.8, 0, -7.8).Turn(200).Palm(7.2, Leaf);

        m.At(7, 0, 6.9).Rock(0.85, Boulder, Moss);
        m.At(-8.3, 0, -2.2).Rock(0.6, Boulder, Moss);
        m.At(-4.8, 0, -7.9).Bush(1.1, Leaf, Coral);
        m.At(8.2, 0, 1).Bush(1, Leaf);
        m.At(-8.5, 0, 3.2).Bush(0.65, Leaf, Cream);
        foreach (
            var spot in new Point[]
            {
                (6.3, 0, 5.9),
                (-8.3, 0, -3.5),
                (-2.6, 0, 9),
                (2, 0, 8.6),
                (-6.2, 0, -7.4),
                (-8.4, 0, 4.6),
            }
        )
            m.At(spot).Fern(m.Random(1, 1.3), Leaf);
        foreach (var spot in m.At(-8.6, 0, -0.9).Scatter(3, 0.45))
            spot.Mushroom(0.55, Coral);
        foreach (var spot in m.Verge(this, 46))
            spot.Tuft(0.42, Moss);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var flowers = ornaments.Carried("Flower", CarriedModel.Type.FlowerRed);
        foreach (var bed in new Point[] { (-3.2, 0, 6.5), (-6.4, 0, 7.6), (-8.3, 0, 1.2) })
            flowers.At(bed).Flowers(6, 0.8, Coral, 0xFF8FC7, Cream);

        foreach (var side in ornaments.Carried("Torch", CarriedModel.Type.Rod).Forward(6.2).Row(2, 3))
            side.Torch(1.5);

        LookoutPlatform(ornaments.Carried("Wooden Ladder", CarriedModel.Type.WoodenLadder).At(Lookout));
        // The roof's posts stand on the deck, whose slab ends at 2.8 + 0.16 = 2.96. The 3 is
        // written separately, so it has to follow if the platform's height changes.
        LookoutRoof(ornaments.Appearing("Wood Roof").At(Lookout).Up(3));

        var spring = ornaments.Appearing("Liquid");
        var surface = spring.At(Pond).FishPond(1.45, Paints.Water, 0xB08A58);
        foreach (var pad in surface.Scatter(3, 1))
            pad.Cylinder(0.24, 0.03, Leaf, 7).Dome(0.1, 0.12, 0xFF8FC7, 5);
        spring.At(Pond.X - 0.3, 0, 9).Box(1.05, 0.3, 1, Paints.Water.Lighter(0.2));
        spring.At(Pond.X - 0.3, 0.26, 9.45).Waterfall(1.05, 5.2, Paints.Water);

        var bunting = ornaments.Appearing("Pennant Banner");
        Paint[] flags = [Paints.Gold, Jade, Cream, 0xFF8FC7];
        // Tied a little above the shrine's eaves at one end and near the lookout at the other; the
        // next string runs out to the palm that Scenery plants at (7.6, 5.3).
        bunting.Bunting((-3, Eaves + 0.2, -3.5), (Lookout.X + 0.8, 4.5, Lookout.Z + 0.8), flags);
        bunting.Bunting((3, Eaves + 0.2, 2.5), (7.8, 4, 5.4), flags);

        var planters = ornaments.Carried("Palm Leaves", CarriedModel.Type.PalmLeaves).At(0, UpperTerrace, -0.3);
        foreach (var corner in new Point[] { (-2.8, 0, 2.8), (2.8, 0, 2.8), (-2.8, 0, -2.8) })
            planters.At(corner).Cone(0.28, 0.45, Jade, 8, 0.4).Fern(1.15, Leaf);

        var jars = ornaments.Carried("Jar", CarriedModel.Type.Jar).Up(LowerTerrace);
        jars.At(-3.7, 0, 3.7).Jar(1.15, 0xE07B3F, Cream);
        jars.At(-2.85, 0, 3.8).Jar(0.75, Jade, Paints.Gold);
        jars.At(3.6, 0, 3.7).Jar(1, 0xE07B3F, Jade);

        Idol(ornaments.Dropped("Statue").At(-5.4, 0, 1.2).Turn(-40).Scale(1.15));
    }

    private static Model Terrace(Model m, double width, double height)
    {
        // The 0.5 held back from the height is taken up by what is laid on top: the 0.3 frieze,
        // the 0.16 ledge and the paving.
        var wall = m.Masonry(width, height - 0.5, width, Limestone, lean: 0.2);
        var frieze = wall.Box(width - 0.35, 0.3, width - 0.35, Jade.Darker(0.08));
        // Studs start from the wall's top, where the frieze begins, and 0.07 centres a 0.16 stud
        // in its 0.3 height. The cast applies before the addition, so a width of 8.6 gives 9 studs
        // and 6.5 gives 7.
        foreach (
            var stud in wall.Up(0.07)
                .SeenSides(width - 0.35, width - 0.35)
                .SelectMany(side => side.Row((int)width + 1, 0.85))
        )
            stud.Box(0.3, 0.16, 0.08, Paints.Gold);
        return frieze
            .Box(width - 0.05, 0.16, width - 0.05, Cream.Darker(0.04))
            .Paving(width - 0.6, width - 0.6, Limestone);
    }

    private static void Shrine(Model m)
    {
        const double Width = 4.1;
        const double Height = Eaves - UpperTerrace;
        m.Box(Width + 0.12, 0.45, Width + 0.12, Coral.Darker(0.12));
        foreach (var corner in m.Corners(Width, Width))
            corner.Column(0.24, Height, Paints.DarkWood.Lighter(0.1), Paints.Gold);

        // These are positions on the wall faces, not walls, so doors and windows can be placed
        // before the box is built. Index 0 is the front and 1 the side.
        var walls = m.SeenSides(Width, Width);
        walls[0].Door(1.2, 1.7, Paints.Wood, Jade);
        foreach (var spot in walls[0].Up(1.15).Row(2, 2.7))
            spot.RoundWindow(0.27, Jade);
        foreach (var spot in walls[1].Up(0.7).Row(2, 1.7))
            spot.ArchedWindow(0.8, 1.05, Jade);

        // The roof is cut off at 2.5 wide to carry the loft. The windows below are set out on a
        // 2.3 square because that is the size of the timber frame added after them.
        var loft = m.Box(Width, Height, Width, Cream).PagodaRoof(5.7, 1.3, 5.7, Tiles, top: 2.5);
        foreach (var spot in loft.Up(0.45).SeenSides(2.3, 2.3).SelectMany(wall => wall.Row(2, 1)))
            spot.Window(0.5, 0.5, Jade);
        var peak = loft.TimberFrame(2.3, 1.55, 2.3, Cream, Paints.DarkWood, bays: 1).PagodaRoof(3.6, 1.45, 3.6, Tiles);
        Sun(peak.Finial(0.7, Paints.Gold).Up(0.45));
    }

    private static void Sun(Model m)
    {
        // Pitching by 90 turns the up axis outward, which is why the ball is flattened on Y and
        // the star is pitched once more to face the same way. The halo hangs from the unturned
        // model and stays out of the spin.
        var sun = m.Turn(-45).Pitch(90).Spinning(14).Unlit().Mottle(0.08);
        sun.Pitch(90).Star(0.72, 0.1, ((Paint)0xFFA52E).Glowing(), 8, 0.58);
        sun.Scale(1, 0.5, 1).Ball(0.38, ((Paint)0xFFE066).Glowing());
        m.Halo(1.8, Paints.Lamplight);
    }

    private static void Vines(Model m)
    {
        var vines = m.Ghost().Vary(0.1);
        vines.Forward(-0.2).Scale(1.6, 0.4, 1).Mottle().Blob(0.42, Moss, sides: 6);
        // The strand's length is drawn once, then leaves are set from the bottom up every 0.24
        // until the edge is reached. A draw of 1.0 gives five leaves, at 1.0, 0.76, 0.52, 0.28 and
        // 0.04; the shortest, 0.4, gives two.
        foreach (var strand in vines.Row(3, 0.36))
            for (var drop = m.Random(0.4, 1.1); drop > 0; drop -= 0.24)
                strand.At(m.Random(-0.06, 0.06), -drop, m.Random(0.08, 0.14)).Star(0.19, 0.06, Leaf, 2, 0.8);
    }

    private static void LookoutPlatform(Model m)
    {
        m.Ladder((0, 0, 1.9), (0, 3.5, 0.95), Paints.PaleWood);
        foreach (var corner in m.Corners(1.6, 1.6))
            corner.Beam((0.15, 0, 0.15), (0, 2.9, 0), 0.22, Paints.DarkWood, 6);
        // Mirroring each side lays two slanting beams across it, which cross to form an X.
        foreach (var brace in m.Sides(1.75, 1.75).SelectMany(side => side.Mirrored()))
            brace.Beam((-0.85, 0.7, 0), (0.8, 2.6, 0), 0.11, Paints.Wood);
        var deck = m.Up(2.8).Box(2.1, 0.16, 2.1, Paints.Wood).Paving(2.1, 2.1, Paints.PaleWood, Tiling.Planks);
        // The line goes round three sides from front corner to front corner, leaving the front
        // open where the ladder arrives.
        deck.Railing(0.6, Paints.Wood, (-0.9, 0, 0.9), (-0.9, 0, -0.9), (0.9, 0, -0.9), (0.9, 0, 0.9));
    }

    private static void LookoutRoof(Model m)
    {
        foreach (var corner in m.Corners(1.8, 1.8))
            corner.Box(0.14, 1.8, 0.14, Paints.DarkWood);
        m.Up(0.2).Lantern(Paints.DarkWood);
        // One slope is described and mirrored over the ridge. Each board draws its own length
        // between 1.6 and 1.8, so the edges come out uneven.
        foreach (var slope in m.Up(2.55).Mirrored())
        foreach (var board in slope.Turn(90).Row(6, 0.42))
            board.Part(PartNames.Board).Vary(0.1).Pitch(40).Forward(0.8).Box(0.39, 0.1, m.Random(1.6, 1.8), 0xF0BE62);
        m.Beam((0, 2.62, -1.4), (0, 2.62, 1.4), 0.2, Paints.DarkWood);
    }

    private static void Idol(Model m)
    {
        var head = m.Box(1.5, 0.35, 1.2, Limestone, bevel: 0.08);
        var crown = head.Box(1.25, 1.55, 1, Jade, bevel: 0.16);
        // The body is 1 deep, so this is its front surface; the features below are placed from it,
        // and the ear discs go back 0.45 to sit near the middle of the sides.
        var face = head.Forward(0.5);
        face.Up(0.55).Taper(0.36, 0.5, 0.4, 0.16, 0.1, Jade.Lighter());
        face.Up(0.22).Box(0.7, 0.18, 0.08, Jade.Darker(0.55));
        foreach (var side in face.Mirrored())
        {
            side.At(0.3, 0.9, 0).Box(0.26, 0.2, 0.08, Paints.Gold.Glowing()).Box(0.4, 0.1, 0.18, Jade.Darker(0.2));
            side.At(0.62, 0.75, -0.45).Roll(90).Cylinder(0.26, 0.14, Paints.Gold, 8);
        }
        crown.Up(-0.2).Box(1.33, 0.26, 1.08, Paints.Gold, bevel: 0.06);
        // Five feathers fan out at -48, -24, 0, 24 and 48 degrees. In C#, -1 % 2 is -1, so testing
        // against 0 works for negatives too: the middle and outer feathers are coral, the two
        // between them cream.
        for (var feather = -2; feather <= 2; feather++)
            crown.Up(-0.3).Roll(feather * 24).Scale(0.7, 1, 0.3).Crystal(1.2, feather % 2 == 0 ? Coral : Cream);
    }
}
