/*
 * Builds a mansion from a central block, a portico and two mirrored wings, then its lawns and its
 * ornaments, and describes the ground below. Building stacks upwards through returned frames, from
 * terrace to body, attic, roof and cupola, and goes back to the main block's frame for what stands
 * against its walls. Windows is the shared helper that fills a wall with two rows. Ornaments
 * measures from the ground, so it adds the plinth and wall heights itself. Climate is not
 * overridden, so the sky comes from SiteDesign.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A grand white mansion with a columned portico, two wings and a cupola, above formal lawns.</summary>
public sealed class WhiteHouse : SiteDesign
{
    private const double Plinth = 1;
    /// <summary>
    /// Sets the main block's height and the portico's columns alike, so the pediment stays level
    /// with the top of the walls. The wings stand 0.8 lower.
    /// </summary>
    private const double Walls = 3.2;

    private static readonly Paint White = 0xF8F6F0;
    private static readonly Paint Shade = 0xE6E2D8;
    private static readonly Paint Lawn = 0x5FB84E;
    private static readonly Paint Hedge = 0x3F9148;
    private static readonly Paint Navy = 0x2E4A7A;
    private static readonly Paint Pane = ((Paint)0x9CD4F0).Glowing(Paints.Lamplight);
    /// <summary>
    /// Reads White, so it has to stay below it: static fields are set in the order they are
    /// written, and above it this would take an unset paint.
    /// </summary>
    private static readonly RoofStyle Lead = new(0x7A8AA0, White, Tiling.Slates);

    public override string Name => "White House";
    public override int DigWidth => 15;

    /// <summary>
    /// Ten layers, surface first. The last two strata share a grain and differ in paint alone.
    /// </summary>
    public override Stratum[] Strata =>
        [
            new(2, 0x8CCB52, Grain.Specks),
            new(2, 0xB07A4A, Grain.Pebbles),
            new(2, 0x9A6040, Grain.Streaks),
            new(2, 0xC9C2B0, Grain.Cracks),
            new(2, 0x6F6A8E, Grain.Cracks),
        ];

    public override IslandStyle Island => new(0x6CC24A, 0x9C6238, 0x7A7396) { Cover = 0x7ED452, Fringe = 0x2F8F45 };

    public override void Building(Model m)
    {
        var terrace = m.Masonry(12, Plinth, 12, Shade, Tiling.Blocks).Paving(11.6, 11.6, 0xE0DACE);
        // The flight starts at the terrace's edge, 12 / 2 = 6, and runs out by 1, to where the
        // path in Scenery begins at 7. Both are 3 wide.
        m.Forward(6).Steps(3, Plinth, 1, Shade.Darker(0.06));

        var main = terrace.At(0, 0, -1.6);
        var body = main.Masonry(7, Walls, 5, White, Tiling.Courses);
        Windows(main.Forward(2.5), 7, 4);
        Windows(main.Turn(-90).Forward(3.5), 5, 3);
        var attic = body.Cornice(7.2, 5.2, Shade).Box(7.2, 0.5, 5.2, White);
        // The attic's frame is on its top, so the posts drop by its height of 0.5 to stand at its
        // foot. They stand along its front edge, at 5.2 / 2 = 2.6.
        foreach (var post in attic.Forward(2.6).Row(12, 0.58))
            post.Up(-0.5).Column(0.08, 0.45, White);
        var roof = attic.HipRoof(6.6, 1.6, 4.6, Lead, top: 1.5);
        var cupola = roof.Cylinder(0.9, 1.3, White, 10);
        // Starts from roof and not from cupola, so that the columns share the drum's base and
        // match its height of 1.3.
        foreach (var column in roof.Around(8, 0.82))
            column.Column(0.07, 1.3, Shade);
        cupola.DomeRoof(1, 1.1, Lead, 10).Finial(1, Paints.Gold).Flag(0.9, Navy, 0.9);

        var portico = main.Forward(2.5);
        // Half the slab's depth of 2.2 is 1.1, so its back edge meets the wall.
        portico.Up(0.02).Forward(1.1).Box(4.2, 0.2, 2.2, Shade);
        // The outer columns stand at 1.5 x 1.25 = 1.875; with their radius of 0.22 they reach
        // 2.095, just inside the floor's half width of 2.1.
        foreach (var column in portico.Forward(2).Row(4, 1.25))
            column.Column(0.22, Walls, White, Shade);
        var pediment = portico.Up(Walls).Forward(1.1).Box(4.6, 0.35, 2.4, White);
        // A thin shaded skin for the gable. The white prism ends at 2.4 / 2 = 1.2, so a centre at
        // 1.21 keeps the skin's faces from coinciding with it.
        pediment.Forward(1.21).Prism(4.6, 1, 0.01, Shade);
        pediment.Prism(4.6, 1, 2.4, White);
        portico.Door(1.2, 2.2, Navy, Shade, arched: false);

        foreach (var side in terrace.Mirrored())
        {
            // The wing spans 4.7 - 1.2 = 3.5 to 5.9: its inner wall meets the main block's side,
            // and its outer one stays 0.1 inside the terrace.
            var wing = side.At(4.7, 0, -0.6);
            var wingBody = wing.Masonry(2.4, Walls - 0.8, 3.2, White, Tiling.Courses);
            Windows(wing.Forward(1.6), 2.4, 2);
            wingBody.Cornice(2.6, 3.4, Shade).Box(2.6, 0.3, 3.4, White).HipRoof(2.4, 0.9, 3.2, Lead);
        }
    }

    public override void Scenery(Model m)
    {
        m.Path(3, 0xE6DCC8, (0, 0, 7), (0, 0, 10.4));
        foreach (var spot in new Point[] { (10.2, 0, 6.2), (10.4, 0, -1), (-10.2, 0, -7.6), (3.6, 0, -10.3) })
            m.At(spot).LeafyTree(m.Random(5.5, 7), Hedge);
        foreach (var spot in new Point[] { (-10.3, 0, 2.4), (-10.2, 0, -2), (-7, 0, 10.2), (7, 0, 10.3) })
            m.At(spot).Bush(0.8, Hedge);
        foreach (var spot in m.Verge(this, 56))
            spot.Tuft(0.38, Lawn);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var hedges = ornaments.Carried("Bush", CarriedModel.Type.BushConstruction11);
        foreach (var spot in new Point[] { (-3, 0, 8), (3, 0, 8), (-3, 0, 10), (3, 0, 10) })
            hedges.At(spot).Box(1.6, 0.8, 1.4, Hedge, bevel: 0.2);

        var fountain = ornaments.Appearing("Liquid").At(-7.4, 0, 6.8);
        // The water lies 0.1 under the rim, and its radius of 1.3 is the basin's 1.5 less the
        // wall's 0.2. The spout below starts from fountain again, so it rises from the basin's
        // floor.
        fountain.Pipe(1.5, 0.5, 0.2, White, 14).Up(-0.1).Water(1.3, Paints.Water);
        fountain
            .Cylinder(0.25, 1.4, White, 8)
            .Cylinder(0.7, 0.15, White, 10)
            .Up(0.1)
            .Drifting(0.3, 1.6)
            .Ball(0.2, Paints.Water, 6);

        var lamps = ornaments.Carried("Lamppost", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-2.2, 0, 7), (2.2, 0, 7), (-2.2, 0, 11), (2.2, 0, 11) })
            lamps.At(spot).Lamppost(2.2, Paints.Iron);

        var flags = ornaments.Appearing("Flag");
        // Raised by Plinth because these stand on the terrace, whose edge is at 6.
        foreach (var spot in new Point[] { (-5.4, Plinth, 4.6), (5.4, Plinth, 4.6) })
            flags.At(spot).Flag(3.4, Navy, 1.3);

        var gardens = ornaments.Carried("Garden", CarriedModel.Type.Garden3);
        foreach (var spot in new Point[] { (7.4, 0, 6.8), (-7.6, 0, 1.4) })
            gardens.At(spot).Flowers(8, 1.1, 0xD93A3A, 0xFFFFFF, 0x3F7AD0);

        var benches = ornaments.Carried("Bench", CarriedModel.Type.Timber);
        benches.At(-5.2, 0, 9.4).Bench(0xFFFFFF, Paints.Iron);
        benches.At(5.2, 0, 9.4).Bench(0xFFFFFF, Paints.Iron);

        var statue = ornaments.Dropped("Statue").At(7.4, 0, 1.4);
        statue.Box(1, 1, 1, Shade, bevel: 0.06).Box(0.8, 0.2, 0.8, White).Scale(1, 1.2, 1).Column(0.22, 1, White);
        // The head sits on the sum of the parts: 1 + 0.2 + 1 x 1.2 for the stretched column = 2.4.
        statue.Up(2.4).Ball(0.25, White, 6);

        // The z of 1.02 is the attic's front, -1.6 + 2.6 = 1, and 0.02 more. It does not follow
        // the main block if that moves.
        var clock = ornaments.Appearing("Clock").At(0, Plinth + Walls + 0.5, 1.02);
        // A cylinder stands upright, so the pitch lays it over to face the front. The hand starts
        // from the unpitched frame, 0.08 forward, which is the two discs' thickness of 0.06 +
        // 0.02.
        clock.Pitch(90).Cylinder(0.45, 0.06, White, 12).Cylinder(0.36, 0.02, Navy, 12);
        clock.Forward(0.08).Spinning(6).Box(0.04, 0.3, 0.02, Paints.Gold);
    }

    /// <summary>
    /// Expects a frame at the foot of the wall, on its surface and facing outwards. The row heights
    /// are fixed at 0.7 and 2.1 and do not follow Walls.
    /// </summary>
    private static void Windows(Model wall, double width, int count)
    {
        // The extra half keeps the outer windows off the corners: a width of 7 with 4 windows
        // gives 1.56, so the outer ones are centred 2.33 from the middle of a wall that ends at
        // 3.5.
        var spacing = width / (count + 0.5);
        foreach (var spot in wall.Up(0.7).Row(count, spacing))
            spot.Window(0.6, 0.9, White, Pane, shutters: 0x3F5A7A);
        foreach (var spot in wall.Up(2.1).Row(count, spacing))
            spot.Window(0.6, 0.7, White, Pane);
    }
}
