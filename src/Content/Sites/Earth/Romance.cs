/*
 * Builds a chapel with two wings on a terrace, the garden around it and the ornaments that stand
 * apart from both, and gives the colours and layers of the ground beneath. Building works outwards
 * from a few named frames: the terrace carries the nave and the wings, and the nave's walls carry
 * the roof. Ornaments starts from frames of its own, not from those of Building, so places that
 * should match the chapel are repeated there as plain numbers. The static paints are what ties the
 * three methods together.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A little wedding chapel with a rose window and a bell cote, in a garden of arches and lanterns.</summary>
public sealed class Romance : SiteDesign
{
    /// <summary>
    /// The round window, the buttresses and the bell cote are placed from this height, so they
    /// follow it when it changes.
    /// </summary>
    private const double Walls = 3;

    private static readonly Paint Blush = 0xFFE3E8;
    private static readonly Paint Rose = 0xFF6F96;
    private static readonly Paint Petal = 0xFFB3C8;
    private static readonly Paint Hedge = 0x4FA84E;
    private static readonly Paint Marble = 0xF6F1EA;
    /// <summary>
    /// The cast is needed because a bare number has no Glowing method; the plain paints above
    /// convert by themselves.
    /// </summary>
    private static readonly Paint Stained = ((Paint)0xFF8FB8).Glowing(Paints.Lamplight);
    private static readonly RoofStyle Tiles = new(0xC95A7A, 0xFFD6E0, Tiling.Tiles);

    public override string Name => "Romance";
    public override int DigWidth => 14;

    /// <summary>
    /// Nine layers, surface first. The one layer of Sparkles passes white as its accent, which
    /// GroundPainter uses for the marks in place of a lighter shade of the ground.
    /// </summary>
    public override Stratum[] Strata =>
        [
            new(2, 0x9AD66A, Grain.Specks),
            new(2, 0xC99A6A, Grain.Pebbles),
            new(2, 0xB0786A, Grain.Streaks),
            new(1, 0xE0B8C8, Grain.Sparkles, 0xFFFFFF),
            new(2, 0x8A7A9E, Grain.Cracks),
        ];

    public override IslandStyle Island => new(0x86D05A, 0xA8705A, 0x8A7A9E) { Cover = 0x96DA66, Fringe = 0x4FA84E };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x7AB8F5,
            SkyBottom = 0xFFE6EE,
            NightTop = 0x1A1240,
            NightBottom = 0x6A3A78,
            SunTint = 0xFFF2EC,
        };

    public override void Building(Model m)
    {
        var terrace = m.Masonry(11, 0.9, 11, Marble.Darker(0.06), Tiling.Blocks).Paving(10.6, 10.6, Marble);
        // Built from m and not from terrace, since the steps start on the ground. They begin at
        // half the terrace's width, 5.5, and must rise by the same 0.9 as its masonry.
        m.Forward(5.5).Steps(2.4, 0.9, 1, Marble.Darker(0.1), Petal);

        var nave = terrace.At(0, 0, -1.2);
        var walls = nave.Masonry(4.6, Walls, 6.4, Blush, Tiling.Courses);
        var front = nave.Forward(3.2);
        front.Door(1.3, 2.1, 0xFFFFFF, Rose);
        front.Up(Walls + 0.8).RoundWindow(0.7, Rose, Stained);
        // Turning by -90 makes forward point to the left, where 2.3 is half the nave's width. The
        // right wall gets no windows or buttresses.
        foreach (var spot in nave.Turn(-90).Forward(2.3).Up(1.1).Row(3, 1.9))
            spot.ArchedWindow(0.6, 1.3, Rose, Stained);
        // Four at the windows' own spacing fall halfway between the three: windows at -1.9, 0 and
        // 1.9, buttresses at -2.85, -0.95, 0.95 and 2.85.
        foreach (var buttress in nave.Turn(-90).Forward(2.35).Row(4, 1.9))
            buttress.Taper(0.4, Walls - 0.4, 0.6, 0.3, 0.3, Marble);
        var roof = walls.GableRoof(5.4, 3, 7, Tiles, Blush);
        // The roof rises 3 above the walls, so 2.9 sinks the cote 0.1 into the ridge. Change this
        // together with the roof's height.
        var cote = nave.At(0, Walls + 2.9, 2.6);
        cote.Box(1, 1.3, 1, Blush).Box(1.1, 0.15, 1.1, Marble).ConeRoof(0.8, 1.6, Tiles, 4).Finial(0.6, Paints.Gold);
        // The two steps up put the bell's origin 1.1 above the cote's foot. Its profile runs
        // downwards from there, so the mouth, at -0.55, hangs at 0.55.
        cote.Up(0.5)
            .Swaying(10, 2.5)
            .Up(0.6)
            .Lathe(Paints.Gold, 10, (0.3, -0.55), (0.22, -0.3), (0.12, 0), (0.04, 0.05));
        roof.Box(0.01, 0.01, 0.01, Blush);

        foreach (var side in terrace.Mirrored())
        {
            // Mirrored supplies the other side, so one set of numbers serves both wings. The outer
            // wall stands at 3.7 + 1.1 = 4.8, within the terrace's 5.5.
            var wing = side.At(3.7, 0, -2.4);
            wing.Box(2.2, 2, 3.2, Blush).HipRoof(2.8, 1.2, 3.8, Tiles);
            wing.Forward(1.62).Up(0.6).ArchedWindow(0.6, 0.9, Rose, Stained);
        }
    }

    public override void Scenery(Model m)
    {
        // The steps end at 5.5 + 1 = 6.5, so a start at 6.4 tucks the path under the lowest one.
        m.Path(2, Marble.Darker(0.04), (0, 0, 6.4), (0, 0, 9.4));
        m.At(9.2, 0, 5.8).LeafyTree(5.4, Hedge, Petal);
        m.At(9.4, 0, -3.4).LeafyTree(6.6, Hedge.Darker(0.08), Petal);
        m.At(-9.2, 0, -7.4).LeafyTree(6, Hedge, Rose);
        m.At(3.4, 0, -9.3).LeafyTree(5, Hedge);
        foreach (var spot in new Point[] { (-9.3, 0, 2.2), (-9.2, 0, -2.4), (-6, 0, 9.2), (6.2, 0, 9.3) })
            m.At(spot).Bush(m.Random(0.7, 1), Hedge, m.Pick(Rose, Petal, Marble));
        foreach (var spot in m.Verge(this, 50))
            spot.Tuft(0.4, Hedge);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var roses = ornaments.Carried("Flower", CarriedModel.Type.FlowerRed);
        foreach (var bed in new Point[] { (-3.2, 0, 7.8), (3.2, 0, 7.8), (-7.6, 0, 5.8), (7.4, 0, 2.6) })
            roses.At(bed).Flowers(7, 0.9, Rose, Petal, 0xFFFFFF);

        var arch = ornaments.Carried("Flowers Truss", CarriedModel.Type.FlowerWhite).At(0, 0, 8.9);
        foreach (var post in arch.Row(2, 2.4))
            post.Box(0.16, 2.5, 0.16, Marble);
        arch.Up(2.5).Arch(2.6, 0.9, 0.2, Marble);
        // Seven blooms 0.42 apart span 2.52, about the width between the posts. The random lift
        // scatters them between 1.2 and 3.2 above the ground.
        foreach (var bloom in arch.Up(1.2).Row(7, 0.42))
            bloom.Up(bloom.Random(0, 2)).Ball(0.18, bloom.Pick(Rose, Petal, 0xFFFFFF), 6);
        arch.Up(3.5).Star(0.3, 0.1, Rose.Glowing(), 2, 0.9).Bobbing(0.1, 2);

        var lanterns = ornaments.Carried("Latern", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-1.9, 0, 6.6), (1.9, 0, 6.6), (-5.6, 0, 7.8), (5.6, 0, 7.8) })
            lanterns.At(spot).Lamppost(2, 0xFFFFFF, Petal.Glowing(Paints.Lamplight));

        var benches = ornaments.Carried("Bench", CarriedModel.Type.Timber);
        // Opposite turns make the two benches face each other across the site.
        benches.At(-7.2, 0, 1.6).Turn(90).Bench(0xFFFFFF, Rose);
        benches.At(7.2, 0, -0.8).Turn(-90).Bench(0xFFFFFF, Rose);

        var swans = ornaments.Appearing("Liquid").At(-6.8, 0, -3.8);
        var water = swans.FishPond(1.6, Paints.Water, 0xB08A58);
        // The places mirror each other through the pond's middle and the turns differ by 180
        // degrees, so the swans face opposite ways.
        foreach (var (spot, turn) in new (Point, double)[] { ((-0.4, 0, 0.2), 70), ((0.4, 0, -0.2), -110) })
        {
            // Turn and Bobbing come before the body and neck are built, so both parts share them.
            // The flattening below is applied to the body's chain alone and leaves the neck round.
            var swan = water.At(spot).Turn(turn).Bobbing(0.05, 3);
            swan.Scale(1, 0.6, 1.4).Ball(0.28, 0xFFFFFF, 6);
            swan.At(0, 0.2, 0.3).Pitch(-20).Cylinder(0.06, 0.45, 0xFFFFFF, 5).Ball(0.1, 0xFFFFFF, 5);
        }

        var cake = ornaments.Dropped("Statue").At(6.6, 0, 6.4);
        cake.Cylinder(0.9, 0.6, 0xFFFFFF, 14).Cylinder(0.65, 0.5, Petal, 14).Cylinder(0.42, 0.45, 0xFFFFFF, 14);
        // The tiers add up to 0.6 + 0.5 + 0.45 = 1.55, the top of the cake; a change to one of
        // them has to be made here as well.
        cake.Up(1.55).Star(0.28, 0.1, Rose.Glowing(), 2, 0.9);

        var hearts = ornaments.Appearing("Pennant Banner");
        // The two strings are the same but for the sign of x, so edit them as a pair.
        hearts.Bunting((-4.8, 4.4, 0.4), (-2.3, 3.4, 1.8), Rose, Petal, 0xFFFFFF);
        hearts.Bunting((4.8, 4.4, 0.4), (2.3, 3.4, 1.8), Rose, Petal, 0xFFFFFF);
    }
}
