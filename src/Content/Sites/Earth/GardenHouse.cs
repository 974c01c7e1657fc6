/*
 * Describes one site by overriding SiteDesign: names, ground layers and climate as plain values,
 * then three methods that place the geometry. Building lays a stone base and passes its top
 * surface on to the house and the glasshouse, so both are positioned from the middle of the lawn.
 * Scenery and Ornaments measure from ground level instead and clear the 11 by 11 base by their
 * written coordinates alone. Nothing but paints and constants is shared between the methods, so
 * moving or widening the base means checking those coordinates by hand.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A brick cottage with a glasshouse wing, a dovecote and a garden in full bloom.</summary>
public sealed class GardenHouse : SiteDesign
{
    private const double Walls = 2.8;

    private static readonly Paint Brick = 0xC9654A;
    private static readonly Paint Cream = 0xFFF0D6;
    private static readonly Paint Sage = 0x6FB25A;
    private static readonly Paint Hedge = 0x3F9A48;
    private static readonly Paint Lilac = 0xB98AE0;
    private static readonly Paint Rose = 0xFF7BA8;
    private static readonly RoofStyle Slate = new(0x5C6A8A, 0x8A98B8, Tiling.Slates);

    public override string Name => "Garden House";
    public override int DigWidth => 14;

    public override Stratum[] Strata =>
        [
            new(2, 0x8CCB52, Grain.Specks),
            new(2, 0xA8733F, Grain.Pebbles),
            new(2, 0x8A5A3A, Grain.Streaks),
            new(2, 0x7A7396, Grain.Cracks),
        ];

    public override IslandStyle Island => new(0x7CC84C, 0x9C6A42, 0x7A7396) { Cover = 0x8ED85A, Fringe = 0x3C9E45 };

    public override Climate Climate => new() { SkyTop = 0x5AB6F8, SkyBottom = 0xEAF8FF };

    public override void Building(Model m)
    {
        // Masonry hands back the top of its block, so lawn already stands 0.6 up and pieces placed
        // on it must not add that height again. The steps start at ground level from 5.5, half the
        // width, and climb the same 0.6.
        var lawn = m.Masonry(11, 0.6, 11, Paints.Stone, Tiling.Blocks).Paving(10.6, 10.6, 0xDCCFB0);
        m.Forward(5.5).Steps(2, 0.6, 0.8, Paints.Stone.Darker(0.1));

        var house = lawn.At(-1.2, 0, -1.2);
        var walls = house.Masonry(6, Walls, 4.6, Brick, Tiling.Bricks);
        var front = house.Forward(2.3);
        front.Door(1.1, 1.8, 0x3F7A5A, Cream);
        foreach (var spot in front.Up(0.9).Row(2, 3.4))
            spot.Window(0.8, 0.9, Cream, shutters: 0x3F7A5A);
        foreach (var spot in house.Turn(-90).Forward(3).Up(0.9).Row(2, 2.4))
            spot.Window(0.8, 0.9, Cream, shutters: 0x3F7A5A);
        var upper = walls.Box(6.1, 0.2, 4.7, Cream).TimberFrame(6, 2, 4.6, Cream, 0x6E4127, bays: 3);
        var roof = upper.GableRoof(6.8, 3, 5.4, Slate, Cream);
        // The gable roof starts at 2.8 + 0.2 + 2 = 5.0 above the lawn, and the dormers sit at
        // Walls + 2.6 = 5.4, so they break out of the slope just above the eaves. A change to the
        // upper storey's height has to be carried into the 2.6.
        foreach (var dormer in house.Up(Walls + 2.6).Forward(2.4).Row(2, 3))
        {
            dormer.Box(1, 0.9, 0.6, Cream).GableRoof(1.2, 0.6, 0.8, Slate, Cream);
            dormer.Forward(0.3).Up(0.2).Window(0.5, 0.5, Cream);
        }
        // Measured down from the ridge: the chimney starts 0.9 below it, inside the roof, and ends
        // 0.9 above.
        roof.At(1.8, -0.9, 0).Chimney(0.7, 1.8, Brick).Smoke(0.6);

        // The house ends at x = -1.2 + 3 = 1.8 and this 3-wide wing begins at 3.4 - 1.5 = 1.9, so
        // the two stand side by side without overlapping.
        var glasshouse = lawn.At(3.4, 0, 2.6);
        glasshouse.Box(3, 0.5, 3.2, Brick);
        var glass = glasshouse.Up(0.5).SeeThrough(0.5);
        glass.Box(2.9, 1.6, 3.1, 0xCFF2FF).Prism(2.9, 1, 3.1, 0xCFF2FF);
        // Ribs and pots start again from glasshouse, not from the see-through branch, which keeps
        // them solid behind and around the panes.
        foreach (var rib in glasshouse.Up(0.5).Row(4, 0.95))
            rib.Box(0.06, 1.6, 3.15, Cream);
        foreach (var pot in glasshouse.Up(0.5).Row(3, 0.9))
            pot.Pot(0.25).Bush(0.4, Sage, Rose);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, 0xE6D9B8, (0, 0, 6.2), (0, 0, 9.4));
        m.At(9.2, 0, 5.6).LeafyTree(6, Hedge, 0xFF6B5A);
        m.At(9.4, 0, -2.6).LeafyTree(7, Hedge.Darker(0.08));
        m.At(-9.3, 0, -7.2).LeafyTree(6.4, Sage);
        m.At(2.4, 0, -9.4).LeafyTree(5.2, Hedge);
        foreach (var spot in new Point[] { (-9.2, 0, 1.2), (-9.1, 0, -2.6), (-6.8, 0, 9.2), (5.6, 0, 9.3) })
            m.At(spot).Bush(m.Random(0.7, 1), Hedge, m.Pick(Rose, Lilac, Cream));
        foreach (var spot in m.Verge(this, 50))
            spot.Tuft(0.4, Sage);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var beds = ornaments.Carried("Flower", CarriedModel.Type.Flower);
        foreach (var bed in new Point[] { (-3.4, 0, 7.6), (3.4, 0, 7.6), (-7.8, 0, 6.6) })
            beds.At(bed).Flowers(7, 0.9, Rose, Lilac, Cream, Paints.Gold);

        var trellis = ornaments.Carried("Flowers Truss", CarriedModel.Type.FlowerWhite).At(0, 0, 8.6);
        foreach (var post in trellis.Row(2, 2.2))
            post.Box(0.14, 2.4, 0.14, Cream);
        var arch = trellis.Up(2.4).Arch(2.4, 0.7, 0.2, Cream);
        // Each bloom gets its own height between 1.4 and 2.8, so they scatter from mid-post up
        // into the arch.
        foreach (var bloom in trellis.Up(1.4).Row(6, 0.45))
            bloom.Up(bloom.Random(0, 1.4)).Ball(0.18, bloom.Pick(Rose, Cream, Lilac), 6);
        arch.Up(-0.1).Ball(0.22, Rose, 6);

        var bench = ornaments.Carried("Bench", CarriedModel.Type.Timber).At(-6.2, 0, 2.8).Turn(90);
        bench.Bench(0x3F7A5A, Paints.Iron);

        var hedge = ornaments.Carried("Bush", CarriedModel.Type.BushConstruction11);
        foreach (var spot in new Point[] { (-6.6, 0, -1), (-6.6, 0, -3), (-6.6, 0, -5) })
            hedge.At(spot).Box(1.6, 1, 1.6, Hedge, bevel: 0.2);

        var pond = ornaments.Appearing("Liquid").At(6.8, 0, 7.2);
        pond.FishPond(1.3, Paints.Water, 0xB08A58);

        var dovecote = ornaments.Appearing("Clock").At(7.6, 0, -6.2);
        dovecote.Cylinder(0.14, 2.6, Cream, 6).Box(1, 1, 1, Cream).GableRoof(1.2, 0.6, 1.2, Slate, Cream);
        // The dark panel sits at 0.51 because the box face is at 0.5; level with it, the two
        // surfaces would coincide.
        dovecote.Up(3).Forward(0.51).Box(0.6, 0.6, 0.04, 0x2E2438).Box(0.04, 0.28, 0.02, Paints.Gold).Spinning(30);

        var gnome = ornaments.Dropped("Statue").At(-4.4, 0, 4.4).Turn(30).Scale(1.3);
        gnome.Box(0.5, 0.5, 0.4, 0x3F7AD0, bevel: 0.1).Ball(0.25, 0xFFD0B0, 6).Up(0.1).Cone(0.3, 0.7, 0xD93A3A, 8);
        gnome.At(0, 0.5, 0.2).Scale(1, 1.4, 0.6).Ball(0.2, Cream, 6);
    }
}
