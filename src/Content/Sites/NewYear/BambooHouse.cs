/*
 * Defines a bamboo house on stilts with its garden and new year ornaments. Building works upwards,
 * each part starting from the place the part below returns: stone base, stilts, deck, room, thatch
 * and a small tiled crown. Scenery and Ornaments start again from the ground, so an ornament that
 * hangs on the house has to be given its full height, either through Floor or as a plain number. A
 * change to the house's proportions therefore has to be carried over to Ornaments.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A house of bamboo on stilts above a lily pond, its eaves hung with paper lanterns for the new year.</summary>
public sealed class BambooHouse : SiteDesign
{
    private const double Deck = 1.5;
    private const double Walls = 2;
    /// <summary>
    /// Height of the deck's top above the ground: 0.6 of masonry, 1.5 of stilts and a 0.22 slab
    /// make 2.32. The 0.6 and 0.22 are repeated in Building and must change together with these.
    /// </summary>
    private const double Floor = 0.6 + Deck + 0.22;

    private static readonly Paint Cane = 0xC9B458;
    private static readonly Paint Lacquer = 0xC8322D;
    private static readonly Paint Paper = 0xFFF2D6;
    private static readonly Paint Grove = 0x5BAF4A;
    private static readonly Paint Pebble = 0xC9C2B0;
    private static readonly RoofStyle Thatch = new(0xD9B25A, 0x8A5A2E, Tiling.Thatch);
    private static readonly RoofStyle RedTiles = new(Lacquer, Paints.Gold, Tiling.Tiles);

    private static readonly Point Pond = (-5.6, 0, 5.8);

    public override string Name => "Bamboo House";
    public override int DigWidth => 11;

    public override Stratum[] Strata =>
        [
            new(2, 0x9CCB5A, Grain.Specks),
            new(2, 0xB98A55, Grain.Pebbles),
            new(1, 0x9A6B48, Grain.Streaks),
            new(2, 0x7F7A8C, Grain.Cracks),
        ];

    public override IslandStyle Island => new(0x74C24E, 0x9C6A42, 0x7F7A8C) { Cover = 0x86CF55, Fringe = 0x4E9E3E };

    /// <summary>
    /// Properties left out here, such as Clouds or ShadeTint, keep whatever Climate starts with.
    /// </summary>
    public override Climate Climate =>
        new()
        {
            SkyTop = 0x6FB2F0,
            SkyBottom = 0xFFE9D0,
            NightTop = 0x1A1240,
            NightBottom = 0x6A3A6E,
            SunTint = 0xFFF0DC,
        };

    public override void Building(Model m)
    {
        // The underscore is there because base is a C# keyword.
        var base_ = m.Masonry(8.2, 0.6, 8.2, Pebble, Tiling.Blocks).Paving(7.8, 7.8, Pebble.Lighter(0.1));
        foreach (var corner in base_.Corners(5.6, 5.6).Concat(base_.Sides(5.6, 5.6)))
            corner.Cylinder(0.16, Deck, Cane.Darker(0.15), 7);
        // Raised by Deck from the base, not chained to a stilt, so the slab rests on the stilt
        // tops and stays centred.
        var deck = base_.Up(Deck).Box(6.4, 0.22, 6.4, 0x9A6B38).Paving(6.2, 6.2, Paints.PaleWood, Tiling.Planks);
        // The two front rails leave a gap from -0.8 to 0.8, wide enough for the steps of 1.4.
        deck.Forward(0.2).Railing(0.6, Lacquer, (-3, 0, 3), (-0.8, 0, 3));
        deck.Forward(0.2).Railing(0.6, Lacquer, (0.8, 0, 3), (3, 0, 3));
        deck.Railing(0.6, Lacquer, (-3.1, 0, 3.1), (-3.1, 0, -3.1));
        base_.Forward(3.3).Steps(1.4, Deck + 0.2, 1.4, Paints.PaleWood, Lacquer);

        var room = deck.At(0, 0, -0.5);
        var walls = room.Box(4.4, Walls, 3.8, Cane);
        foreach (var side in room.SeenSides(4.4, 3.8))
        foreach (var cane in side.Forward(0.02).Row(10, 0.42))
            cane.Cylinder(0.09, Walls, Cane.Darker(room.Random(0, 0.12)), 6);
        // Half the room's depth is 1.9; the extra 0.05 brings door and windows out of the wall.
        var front = room.Forward(1.95);
        front.Door(1.1, 1.6, Paper, Lacquer, arched: false);
        foreach (var spot in front.Up(0.6).Row(2, 2.8))
            spot.Window(0.75, 0.75, Lacquer, Paper.Glowing(Paints.Lamplight));
        room.Turn(-90).Forward(2.25).Up(0.6).Window(1.2, 0.8, Lacquer, Paper.Glowing(Paints.Lamplight));

        // The roof's top of 2.6 matches the width of the lacquered box that stands on it.
        var eaves = walls.PagodaRoof(6.2, 1.3, 5.6, Thatch, top: 2.6);
        var crown = eaves.Box(2.6, 0.9, 2.2, Lacquer).PagodaRoof(3.8, 1.3, 3.4, RedTiles);
        crown.Finial(0.8, Paints.Gold);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Pebble, (0, 0, 5.4), (0, 0, 7.6));
        m.At(Pond).PondRim(1.5, Pebble.Darker(0.1));
        // Lifted just off the ground, and the pads a little higher still, so that the flat faces
        // do not coincide.
        m.At(Pond).Up(0.02).Water(1.45, Paints.Water);
        foreach (var pad in m.At(Pond).Up(0.06).Scatter(4, 1))
            pad.Cylinder(0.26, 0.03, Grove, 7).Dome(0.1, 0.12, 0xFF8FC7, 5);

        foreach (
            var spot in new Point[]
            {
                (7.6, 0, 5.4),
                (7.9, 0, 1.2),
                (7.2, 0, -3.6),
                (2.8, 0, -7.8),
                (-3.4, 0, -7.6),
                (-7.9, 0, -4.2),
            }
        )
            m.At(spot).Bamboo(m.Random(4.5, 6.5), Grove, canes: 5);
        m.At(-8.2, 0, 0.6).Rock(0.7, Pebble, Grove);
        m.At(6.6, 0, 7.6).Rock(0.6, Pebble);
        foreach (var spot in m.Verge(this, 40))
            spot.Tuft(0.4, Grove);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var garden = ornaments.Carried("Garden", CarriedModel.Type.Garden2).At(-7.2, 0, 1.6);
        garden.Box(2, 0.3, 1.4, 0x9A6B38).Seedlings(Lacquer);

        var lanterns = ornaments.Appearing("Latern");
        // The hooks at 4.35 sit just above the wall head at Floor + Walls = 4.32. They are plain
        // numbers, so they do not follow a change to Deck or Walls.
        foreach (var spot in new Point[] { (-2.8, 4.35, 2.4), (2.8, 4.35, 2.4), (-3.1, 4.35, -2.9) })
            lanterns.At(spot).Swaying(8, 2.6).Up(-0.6).PaperLantern(0.35, Lacquer);

        // The room's front wall is at z = 1.4 and its canes reach about 1.51, so 1.5 plus the 0.02
        // below just clears them.
        var couplets = ornaments.Appearing("Couplet").At(0, Floor + 1.65, 1.5);
        foreach (var side in couplets.Mirrored())
            side.At(0.8, 0, 0.02).Banner(0.3, 1.4, Lacquer, Paints.Gold);

        var knot = ornaments.Appearing("Chinese Knot").At(0, Floor + Walls - 0.1, 1.6);
        knot.Turn(45).Box(0.36, 0.36, 0.06, Lacquer).Up(-0.6).Box(0.08, 0.5, 0.04, Lacquer);

        var frog = ornaments.Dropped("Wealthy Frog").At(3.8, 0, 6.4).Turn(-30);
        frog.Box(0.9, 0.2, 0.9, Pebble).Scale(1, 0.8, 1).Dome(0.45, 0.5, Paints.Gold, 10);
        // Measured from the ground again: the 0.2 plinth and a dome squashed from 0.5 to 0.4 end
        // at 0.6, so the eyes sit just under the crown.
        foreach (var eye in frog.At(0, 0.55, 0.22).Mirrored())
            eye.At(0.17, 0, 0).Ball(0.1, 0x2E2438, 6);
        frog.At(0, 0.25, 0.45).Cylinder(0.12, 0.06, Lacquer, 8);

        var bell = ornaments.Carried("Bell", CarriedModel.Type.Latern).At(6.4, 0, 3.2);
        foreach (var post in bell.Row(2, 1.4))
            post.Cylinder(0.1, 2.2, Lacquer, 6);
        bell.Up(2.2).Box(1.7, 0.16, 0.24, Lacquer.Darker(0.15));
        // Profile pairs are radius and height. The profile is 0.8 tall and lowered by 0.8, so its
        // tip meets the pivot under the beam.
        bell.Up(2.15).Swaying(6, 3.4).Up(-0.8).Lathe(Paints.Gold, 10, (0.36, 0), (0.3, 0.25), (0.18, 0.7), (0.06, 0.8));

        var crackers = ornaments.Carried("Firecracker", CarriedModel.Type.Rod).At(1.7, 0, 6.6);
        foreach (var string_ in crackers.Row(2, 3.4))
        {
            string_.Cylinder(0.05, 1.9, Paints.DarkWood, 5);
            for (var i = 0; i < 5; i++)
                string_.At(0.12, 0.5 + 0.25 * i, 0).Roll(90).Cylinder(0.06, 0.24, Lacquer, 6);
        }
    }
}
