/*
 * Defines a two-storey house in a cherry garden. Building raises a walled garden and sets the main
 * house and TeaRoom on it. Both use Shoji for paper screens and TimberBands for the dark frame,
 * which are laid over plaster boxes and so must be given the same sizes as those boxes. Scenery
 * adds the trees and a pond that Bridge crosses, and Ornaments furnishes the garden from ground
 * level, with StoneLantern for the lamps. Local places matter throughout: a part is measured from
 * whichever floor, wall or roof it is called on.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// A two-storey manor of white plaster and dark timber under grey tiled roofs, with a veranda and a tea room with a
/// round window, in a garden of cherry trees in blossom.
/// </summary>
public sealed class CherryHouse : SiteDesign
{
    private const double Base = 0.7;
    /// <summary>
    /// Height of the timber base under the floor boards. The boards add 0.16, so the rooms start at
    /// Raised + 0.16 = 0.66 above the garden, a sum that the steps and the room repeat.
    /// </summary>
    private const double Raised = 0.5;
    private const double Storey = 2.3;
    private const double Loft = 2.1;

    private static readonly Paint Timber = 0x4A2E24;
    private static readonly Paint Plaster = 0xFBF6EC;
    private static readonly Paint Gravel = 0xE6DFD0;
    private static readonly Paint Pebble = 0xC4BCAA;
    private static readonly Paint Lacquer = 0xC8322D;
    private static readonly Paint Indigo = 0x2E3F7A;
    private static readonly Paint Blossom = 0xF7B4CC;
    private static readonly Paint Grass = 0x7FC35A;
    private static readonly Paint Paper = ((Paint)0xFFF4DC).Glowing(Paints.Lamplight);
    private static readonly RoofStyle GreyTiles = new(0x5E6A86, 0x3A3E52, Tiling.Tiles);

    private static readonly Point Pond = (8, 0, 6.9);

    public override string Name => "CherryHouse";
    public override int DigWidth => 13;

    public override Stratum[] Strata =>
        [
            new(2, 0x9CCB62, Grain.Specks, 0xFFB8D8),
            new(2, 0xC99A66, Grain.Pebbles),
            new(2, 0xA06E4E, Grain.Streaks),
            new(2, 0x86809A, Grain.Cracks),
        ];

    public override IslandStyle Island => new(0x84C85A, 0x9C6A42, 0x86809A) { Cover = 0x94D262, Fringe = 0x5A9E4A };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x78B6F2,
            SkyBottom = 0xFFE4EC,
            NightTop = 0x16164A,
            NightBottom = 0x7A3A6E,
            Clouds = 0xFFF2F6,
            SunTint = 0xFFF4EA,
            ShadeTint = 0xF0DCF0,
        };

    public override void Building(Model m)
    {
        var garden = m.Masonry(10.2, Base, 9.6, Pebble, Tiling.Blocks).Paving(9.8, 9.2, Gravel);
        m.Forward(4.8).Steps(1.8, Base, 0.8, Pebble.Darker(0.08));
        foreach (var stone in garden.Along(0.9, (0, 0, 4.5), (0, 0, 2.4)))
            stone.Taper(0.7, 0.06, 0.6, 0.6, 0.5, Pebble.Lighter(0.1));

        var house = garden.At(-0.8, 0, -1.4);
        // The boards are shifted 0.3 forward, so they reach 2.5 behind the house's middle and 3.1
        // in front. The rails are measured from this shifted place, while the house steps start at
        // 3.1 from the unshifted one.
        var veranda = house.Box(6.8, Raised, 4.8, Timber).Forward(0.3).Box(7.6, 0.16, 5.6, Paints.PaleWood);
        veranda.Railing(0.5, Timber, (-1.2, 0, 2.7), (-3.7, 0, 2.7), (-3.7, 0, -2.4));
        veranda.Railing(0.5, Timber, (1.2, 0, 2.7), (3.7, 0, 2.7));
        house.Forward(3.1).Steps(1.4, Raised + 0.16, 0.5, Paints.PaleWood.Darker(0.1));

        // Goes back to the house's own middle, since the veranda's place carries the 0.3 shift.
        var room = house.Up(Raised + 0.16);
        var walls = room.Box(6, Storey, 4.2, Plaster);
        // The posts take the shift again, so they stand just inside the edge of the boards and
        // under the 8 by 6.2 skirt roof.
        foreach (var corner in room.Forward(0.3).Corners(7.3, 5.3))
            corner.Box(0.24, Storey, 0.24, Timber);
        var front = room.Forward(2.1);
        // Covers -2.7 to -0.5, and its neighbour 0.7 to 2.7, leaving the middle for the door of
        // 1.1.
        Shoji(front.At(-1.6, 0, 0), 2.2, Storey - 0.3);
        Shoji(front.At(1.7, 0, 0), 2, Storey - 0.3);
        front.Box(1.1, Storey - 0.35, 0.08, Paints.Wood);
        front.Up(Storey - 0.3).Banner(1.1, 0.7, Indigo, Plaster);
        Shoji(room.Turn(-90).Forward(3), 3.4, Storey - 0.3);
        TimberBands(room, 6, 4.2, Storey);

        var skirt = walls.PagodaRoof(8, 1.1, 6.2, GreyTiles, top: 3.4);
        var upper = skirt.Box(4.4, Loft, 3.2, Plaster);
        TimberBands(skirt, 4.4, 3.2, Loft);
        foreach (var spot in skirt.Forward(1.6).Up(0.5).Row(2, 2))
            spot.Window(0.8, 0.7, Timber, Paper);
        skirt.Turn(-90).Forward(2.2).Up(0.5).Window(0.8, 0.7, Timber, Paper);
        var hips = upper.PagodaRoof(5.8, 1, 4.6, GreyTiles, top: 2);
        // Turned so that the gable's length of 4 runs along the wide side of the house; the depth
        // of 2.4 then lies front to back.
        var ridge = hips.Turn(90).GableRoof(2.4, 1.3, 4, GreyTiles, Plaster);
        // Two places half a turn apart, 1.9 from the middle, put a gold ornament near either end
        // of the ridge, whose half length is 2.
        foreach (var end in ridge.Up(0.1).Around(2, 1.9))
            end.Pitch(-20).Scale(0.35, 1, 0.6).Ball(0.3, Paints.Gold, 6);
        hips.Turn(-90).Forward(1.56).Up(0.5).Pitch(90).Cylinder(0.22, 0.04, Paints.Gold, 8);

        TeaRoom(garden.At(3.3, 0, 2.1));
    }

    public override void Scenery(Model m)
    {
        m.Path(1, Pebble, (0, 0, 5.8), (0.6, 0, 7.6), (-0.4, 0, 9.6));
        m.At(Pond).PondRim(1.5, Pebble.Darker(0.1));
        // Radius 1.45 keeps the water inside the rim of 1.5.
        var water = m.At(Pond).Up(0.02).Water(1.45, Paints.Water);
        foreach (var pad in water.Scatter(3, 1))
            pad.Cylinder(0.24, 0.03, Grass, 7).Dome(0.1, 0.12, Blossom, 5);
        Bridge(m.At(Pond).Turn(-50));

        m.At(-8.6, 0, -4.8).BlossomTree(6.2, Blossom, Plaster);
        m.At(8.8, 0, -2.4).BlossomTree(5.4, Blossom, Plaster);
        m.At(-8.8, 0, 6.4).BlossomTree(4.6, Blossom, Plaster);
        m.At(2.6, 0, -9).BlossomTree(5.8, Blossom, Plaster);
        m.At(-3.8, 0, -8.8).LeafyTree(4.6, 0xD9483A);
        m.At(-6.4, 0, -9).Rock(0.8, Pebble, Grass);
        m.At(5.4, 0, -8.8).Rock(0.6, Pebble);
        foreach (var spot in new Point[] { (9.4, 0, -6.2), (-6.2, 0, 9.4), (-3, 0, 9.8) })
            m.At(spot).Bush(0.6, Grass.Darker(0.1), Blossom);
        foreach (var spot in m.Verge(this, 46))
            spot.Tuft(0.4, Grass);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var lanterns = ornaments.Carried("Latern", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-1.6, 0, 7), (1.8, 0, 7.4), (-8.6, 0, -1.2) })
            StoneLantern(lanterns.At(spot));

        var beds = ornaments.Carried("Flower", CarriedModel.Type.FlowerWhite);
        foreach (var bed in new Point[] { (-3.6, 0, 7.6), (-7.8, 0, 4), (4.4, 0, 7.4) })
            beds.At(bed).Flowers(6, 0.8, Blossom, Plaster, Lacquer);

        var pergola = ornaments.Appearing("Flowers Truss").At(-8, 0, 1.6).Turn(90);
        foreach (var post in pergola.Corners(2.6, 1.4))
            post.Box(0.16, 2.3, 0.16, Timber);
        // Four beams at 0.8 spread over 2.4, close to the posts' 2.6, and each overhangs the 1.4
        // depth by 0.25 at both ends.
        foreach (var beam in pergola.Up(2.3).Row(4, 0.8))
            beam.Box(0.12, 0.12, 1.9, Timber);
        foreach (var spot in pergola.Up(2.2).Scatter(12, 1.3))
            spot.Up(spot.Random(-0.5, 0)).Scale(1, 1.5, 1).Ball(0.2, spot.Pick<Paint>(0xC89AF0, 0xB07AE0, Blossom), 5);

        var gate = ornaments.Appearing("Door").At(0, 0, 9.8);
        foreach (var post in gate.Row(2, 2.4))
            post.Box(0.26, 2.5, 0.26, Timber).Box(0.34, 0.1, 0.34, Paints.Gold);
        gate.Up(2.2).Box(2.9, 0.2, 0.3, Timber);
        gate.Up(2.5).PagodaRoof(3.4, 0.6, 1.1, GreyTiles);
        gate.At(0, 2.45, 0.16).Box(0.8, 0.3, 0.05, Plaster).Box(0.5, 0.05, 0.06, Lacquer);

        var bench = ornaments.Appearing("Bench").At(-6.4, 0, 7.8).Turn(20);
        bench.Box(2, 0.45, 0.8, Timber).Box(2.1, 0.06, 0.85, Lacquer);
        var parasol = bench.At(0.9, 0, -0.6).Cylinder(0.05, 2.3, Timber, 5);
        // Starts 0.3 below the pole's tip, so the pole runs up inside the canopy.
        parasol.Up(-0.3).Cone(1.2, 0.5, Lacquer, 12, top: 0.05);

        var well = ornaments.Appearing("Well").At(8.8, 0, 2.4);
        well.Pipe(0.6, 0.7, 0.15, Pebble, 10);
        // The water lies at 0.6, a little below the well's rim at 0.7.
        well.Up(0.6).Cylinder(0.48, 0.02, Paints.Water, 10);
        foreach (var post in well.Row(2, 1.4))
            post.Box(0.14, 1.8, 0.14, Timber);
        // Prism takes a paint, not a roof style, hence GreyTiles.Paint.
        well.Up(1.8).Prism(1.8, 0.5, 1.2, GreyTiles.Paint);
        well.At(0, 1.3, 0).Roll(90).Cylinder(0.08, 1.3, Paints.PaleWood, 6);
        well.At(0.1, 0.7, 0.4).Cone(0.2, 0.3, Paints.Wood, 6, top: 0.24);

        var table = ornaments.Dropped("Stone Table").At(5.8, 0, 9.4).Turn(-20);
        var top = table.Cylinder(0.3, 0.6, Pebble, 8).Cylinder(0.7, 0.14, Pebble.Lighter(0.1), 10);
        top.At(-0.2, 0, 0.1).Lathe(Paints.Snow, 8, (0.12, 0), (0.2, 0.12), (0.15, 0.26), (0.06, 0.3));
        foreach (var cup in top.At(0.3, 0, -0.1).Row(2, 0.22))
            cup.Cylinder(0.07, 0.1, Indigo, 6);
        // Set round the table's foot, not its top, so the stools stand on the ground.
        foreach (var stool in table.Around(3, 1.2))
            stool.Cylinder(0.26, 0.45, Pebble, 7);
    }

    /// <summary>
    /// The boards end at Raised + 0.16, level with the veranda, so the two floors meet without a
    /// step.
    /// </summary>
    private static void TeaRoom(Model m)
    {
        var floor = m.Box(2.8, Raised, 3, Timber).Box(3.2, 0.16, 3.4, Paints.PaleWood);
        var walls = floor.Box(2.6, 2, 2.8, Plaster);
        TimberBands(floor, 2.6, 2.8, 2);
        var front = floor.Forward(1.4);
        front.Up(1).RoundWindow(0.55, Timber, Paper);
        // Pitch(90) stands the ring upright so that it frames the window, at half the wall's
        // height of 2.
        front.Up(1).Pitch(90).Hoop(0.7, 0.12, Timber, 12);
        Shoji(floor.Turn(-90).Forward(1.3), 1.6, 1.7);
        walls.HipRoof(3.8, 1.3, 4, GreyTiles).Ball(0.14, Paints.Gold, 6);
    }

    /// <summary>Sliding paper screens in a lattice of thin bars, facing the front of their place.</summary>
    private static void Shoji(Model m, double width, double height)
    {
        m.Box(width, height, 0.1, Paper);
        // Divides the width into the whole number of gaps nearest 0.36 and sets one bar more than
        // gaps, so the outer bars fall on the edges. A width of 2.2 gives 6 gaps of 0.367 and 7
        // bars. The width must exceed 0.18, or the count rounds to zero and the spacing becomes
        // infinite.
        foreach (var bar in m.Forward(0.06).Row((int)Math.Round(width / 0.36) + 1, width / Math.Round(width / 0.36)))
            bar.Box(0.05, height, 0.04, Timber);
        // Sets five bars, at the foot, the quarters and the top. The extra 0.01 keeps rounding in
        // the repeated sum from dropping the top one. The height must be above zero, or y never
        // advances.
        for (var y = 0.0; y <= height + 0.01; y += height / 4)
            m.At(0, y - 0.02, 0.06).Box(width, 0.05, 0.04, Timber);
    }

    /// <summary>Dark beams at the foot and head of a plastered storey, on the sides that show.</summary>
    private static void TimberBands(Model m, double width, double depth, double height)
    {
        // Pairs sides with lengths by order, so it relies on SeenSides giving the side of the
        // given width first and the one of the given depth second. The place passed in must be the
        // wall's foot, not its top.
        foreach (var (side, length) in m.SeenSides(width, depth).Zip([width, depth]))
        {
            side.Box(length + 0.1, 0.18, 0.1, Timber);
            // Starts at its own thickness below the head, so it ends flush with the wall's top.
            side.Up(height - 0.22).Box(length + 0.1, 0.22, 0.1, Timber);
        }
        foreach (var corner in m.Corners(width, depth))
            corner.Box(0.2, height, 0.2, Timber);
    }

    /// <summary>
    /// Arches over a span of 4.2, which clears the pond's rim, 3 across, by 0.6 at both ends.
    /// Planks and rails follow the same parabola, so span and rise must change in both.
    /// </summary>
    private static void Bridge(Model m)
    {
        const int Planks = 9;
        for (var i = 0; i < Planks; i++)
        {
            // Runs over the plank middles from -0.444 to 0.444, with 0 at the crown. There the
            // rise is 0.9; at the first plank it is 0.9 * (1 - 0.79) = 0.19.
            var t = (i + 0.5) / Planks - 0.5;
            var rise = 0.9 * (1 - 4 * t * t);
            // Tilts a plank up to 26.7 degrees to follow the arch. A depth of 0.5 against a
            // spacing of 0.467 makes neighbours overlap slightly.
            m.At(0, rise, t * 4.2).Pitch(-t * 60).Vary(0.06).Box(1.3, 0.1, 0.5, Paints.Wood);
        }
        foreach (var side in m.Row(2, 1.35))
        {
            Point[] rail =
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => (i / 6.0 - 0.5) * 4.2)
                    .Select(z => new Point(0, 0.9 * (1 - 4 * z * z / 17.64) + 0.7, z)),
            ];
            side.Tube(0.1, 0.1, Lacquer, 5, rail);
            // Each second rail point, four in all, gets a post from the ground; its height is the
            // rail's height there, so it ends at the rail.
            foreach (var post in rail.Where((_, i) => i % 2 == 0))
                side.At(post.X, 0, post.Z).Box(0.12, post.Y, 0.12, Lacquer);
        }
    }

    private static void StoneLantern(Model m)
    {
        var post = m.Box(0.7, 0.2, 0.7, Pebble).Cylinder(0.14, 0.9, Pebble, 6).Box(0.6, 0.14, 0.6, Pebble);
        var light = post.Box(0.42, 0.42, 0.42, ((Paint)0xFFE2A0).Glowing(Paints.Lamplight));
        // Slightly larger than the 0.42 light, so the bars stand out from the glowing faces.
        foreach (var side in post.SeenSides(0.44, 0.44))
            side.Up(0.08).Box(0.14, 0.26, 0.04, Timber);
        light.Pyramid(0.9, 0.36, 0.9, Pebble.Darker(0.05)).Ball(0.1, Pebble, 5);
        post.Up(0.2).Halo(1.4, Paints.Lamplight);
    }
}
