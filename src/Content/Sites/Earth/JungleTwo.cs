/*
 * Describes one dig site through colours and measures for its ground and three methods that build
 * its lodge, its surroundings and its ornaments. Building and Scenery draw into the Model they are
 * handed, while Ornaments asks its list for a model by name and builds on that. The class keeps no
 * state between calls; the methods share just the constant and the static paints. Solids such as
 * Box and Cylinder hand back a frame on their top, so a chained part stacks on the last one, and
 * starting again from an earlier variable goes back to that base.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A great fig tree that holds a thatched lodge in its boughs, above a clearing of drums and totems.</summary>
public sealed class JungleTwo : SiteDesign
{
    /// <summary>
    /// In Building this is measured from the yard's paving. The trunk's upper rings, the deck, its
    /// posts, the ladder and the lantern rope use it, so they move together when it changes.
    /// </summary>
    private const double Platform = 3.3;

    private static readonly Paint Bark = 0x8A5A3A;
    private static readonly Paint Canopy = 0x3FA34A;
    private static readonly Paint Fern = 0x5CBF45;
    private static readonly Paint Clay = 0xD9773E;
    private static readonly Paint Teal = 0x2BA8A0;
    private static readonly Paint Mud = 0xC9A26B;
    private static readonly RoofStyle Grass = new(0xE0B85C, 0x9A6B38, Tiling.Thatch);

    public override string Name => "Jungle 2";
    /// <summary>
    /// GroundAtlas sizes its picture from this: 4 tiles of 11 cells at 16 pixels make it 704 pixels
    /// wide.
    /// </summary>
    public override int DigWidth => 11;

    /// <summary>
    /// Runs from the surface down; GroundAtlas reverses it so that layer 0 is the lowest. The
    /// counts give 2 + 1 + 2 + 3 = 8 layers: 7 and 6 are the first stratum, 5 the second, 4 and 3
    /// the third, 2 to 0 the last.
    /// </summary>
    public override Stratum[] Strata =>
        [
            new(2, 0x8CCB52, Grain.Specks),
            new(1, 0xC98A4E, Grain.Pebbles),
            new(2, 0xA8613F, Grain.Streaks),
            new(3, 0x6F6A8E, Grain.Cracks),
        ];

    public override IslandStyle Island => new(0x6CC24A, 0x9C6238, 0x7A7396) { Cover = 0x7ED452, Fringe = 0x2F8F45 };

    /// <summary>
    /// The night colours are left unset here, so they keep the defaults of Climate.
    /// </summary>
    public override Climate Climate =>
        new()
        {
            SkyTop = 0x4FB0F5,
            SkyBottom = 0xE6FAE0,
            SunTint = 0xFFF6DE,
        };

    public override void Building(Model m)
    {
        var yard = m.Masonry(8.6, 0.5, 8.6, Mud, Tiling.Blocks, lean: 0.1).Paving(8.2, 8.2, Mud.Lighter(0.15));

        var trunk = yard.At(-1.4, 0, -1.4).Mottle(0.08);
        // Pairs are a radius and a height, from the foot up: the trunk narrows from 1.5 to 0.85 at
        // height 2, then widens to 1.2 at 3.7, which carries it up past the underside of the deck.
        trunk.Lathe(Bark, 9, (1.5, 0), (1.05, 0.6), (0.85, 2), (0.95, Platform), (1.2, Platform + 0.4));
        foreach (var root in trunk.Around(5, 0.9))
            root.Pitch(50).Scale(0.5, 1, 0.35).Blob(0.9, Bark.Darker(0.1), sides: 5);
        foreach (var bough in trunk.Up(Platform + 2.2).Around(4, 1.2))
            bough.Scale(1.5, 0.7, 1.5).Blob(1.4, Canopy.Shifted(bough.Random(-0.1, 0.1)), sides: 7);
        trunk.Up(Platform + 4.2).Scale(1.4, 0.8, 1.4).Blob(1.6, Canopy.Lighter(0.05), sides: 8);

        var deck = yard.At(0, Platform, 0)
            .Box(6.2, 0.25, 6.2, Paints.Wood)
            .Paving(6, 6, Paints.PaleWood, Tiling.Planks);
        foreach (var corner in yard.Corners(5.6, 5.6).Skip(1))
            corner.Cylinder(0.18, Platform, Paints.DarkWood, 6);
        // The front rail stops at x = -0.6 and starts again at 0.6, which leaves a gap of 1.2 for
        // the ladder.
        deck.Railing(0.7, Paints.Wood, (-3, 0, 3), (-0.6, 0, 3));
        deck.Railing(0.7, Paints.Wood, (0.6, 0, 3), (3, 0, 3), (3, 0, -3));
        // After the half turn a local z counts backwards from 2.3: the foot at -1.7 lands at 2.3 +
        // 1.7 = 4, on the yard, and the head at -0.6 lands at 2.9, inside the deck's edge at 3.1.
        yard.Forward(2.3).Turn(180).Ladder((0, 0, -1.7), (0, Platform, -0.6), Paints.PaleWood);

        var lodge = deck.At(1, 0, 0.8);
        var walls = lodge.Box(3.4, 1.9, 3, 0xE6C58A);
        foreach (var side in lodge.SeenSides(3.4, 3))
        foreach (var post in side.Forward(0.04).Row(2, 3.2))
            post.Box(0.2, 1.9, 0.1, Paints.DarkWood);
        // Half the lodge's depth is 1.5, so 1.55 sets the door just proud of the wall. The window
        // below does the same with half the width, 1.7 + 0.05.
        lodge.Forward(1.55).Door(0.9, 1.5, Paints.DarkWood, Teal, arched: false);
        lodge.Turn(-90).Forward(1.75).Up(0.6).Window(0.8, 0.6, Paints.DarkWood, shutters: Teal);
        walls.HipRoof(4.6, 2, 4.2, Grass, top: 0.4).Finial(0.6, Teal);
        deck.At(-2.2, 0, 2.2).Torch(1.2);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Mud, (0, 0, 5.5), (0, 0, 7.6));
        // Starts at x = 0.8, inside the first path's edge at 1, so that the two join without a
        // gap.
        m.Path(1, Mud, (0.8, 0, 7.6), (4.6, 0, 7.9));
        m.At(-7.6, 0, 5.8).Turn(40).Palm(6, Canopy);
        m.At(7.6, 0, -3.8).Turn(140).Palm(5, Canopy.Darker(0.08));
        m.At(-7.7, 0, -5.6).LeafyTree(6.6, Canopy, 0xFF8F3A);
        m.At(2.8, 0, -7.9).LeafyTree(5.4, Canopy.Darker(0.1));
        m.At(7.8, 0, 6.4).Rock(0.9, 0xA5A5B0, Fern);
        m.At(-8.3, 0, -1.4).Rock(0.65, 0xA5A5B0, Fern);
        foreach (
            var spot in new Point[] { (-6, 0, 7.8), (7.9, 0, 2.6), (-8.4, 0, 1.4), (-3.6, 0, -8.2), (5.6, 0, -7.6) }
        )
            m.At(spot).Fern(m.Random(1, 1.4), Fern);
        foreach (var spot in m.At(7.8, 0, 0.2).Scatter(3, 0.5))
            spot.Mushroom(0.5, 0xFF8FC7);
        foreach (var spot in m.Verge(this, 44))
            spot.Tuft(0.42, Fern);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var totems = ornaments.Carried("Totem", CarriedModel.Type.Totem);
        foreach (var spot in new Point[] { (-2, 0, 6.4), (2, 0, 6.4) })
            totems.At(spot).Scale(1.5).Totem(Clay, Teal);

        var torches = ornaments.Carried("Torch", CarriedModel.Type.Rod);
        foreach (var spot in new Point[] { (-6.8, 0, 3.2), (5.2, 0, 7.6), (6.8, 0, 3.8) })
            torches.At(spot).Torch(1.6);

        // The offset sits on the shared frame, so the spots below are relative to the first drum
        // and the group moves as one. The height follows the radius: 0.55 gives 0.88, under a skin
        // of radius 0.59.
        var drums = ornaments.Carried("Leather", CarriedModel.Type.Skin).At(-5.2, 0, 6.2);
        foreach (
            var (spot, size) in new (Point, double)[] { ((0, 0, 0), 0.55), ((0.9, 0, 0.4), 0.4), ((0.3, 0, 1), 0.35) }
        )
            drums.At(spot).Cylinder(size, size * 1.6, Clay, 10).Cylinder(size + 0.04, 0.06, 0xF1DDB8, 10);

        var table = ornaments.Appearing("Stone Table").At(5.8, 0, 1);
        table.Cylinder(0.3, 0.6, 0xA5A5B0, 7).Cylinder(1, 0.2, 0xB4B2B8, 9);
        // Seats of radius 0.3 at a distance of 1.4 reach in to 1.1, which clears the table top's
        // radius of 1.
        foreach (var seat in table.Around(3, 1.4))
            seat.Cylinder(0.3, 0.4, 0xA5A5B0, 6);

        // This offset is added to the spots below: (-6.8, -1.8) ends up at (-8.2, -3.2), and
        // (-4.6, -6.8) at (-6, -8.2).
        var planters = ornaments.Carried("Palm Leaves", CarriedModel.Type.PalmLeaves2).At(-1.4, 0, -1.4);
        foreach (var spot in new Point[] { (-6.8, 0, -1.8), (-4.6, 0, -6.8) })
            planters.At(spot).Cone(0.35, 0.5, Clay, 8, 0.45).Palm(2.2, Canopy, 0.4);

        // The rope's ends are worked out by hand from the lodge at (1, 0.8) and its roof of 4.6 by
        // 4.2: x = 1 - 2.3 and 1 + 2.3, z = 0.8 + 2.1 = 2.9. Moving the lodge or resizing its roof
        // means changing them too.
        var bridge = ornaments.Appearing("Railing");
        // Strung along the front eave, where the lodge shows them; towards the palm its crown hid them all.
        foreach (var lamp in bridge.Rope((-1.3, Platform + 1.9, 2.9), (3.3, Platform + 1.9, 2.9), 0.55, 0xC9A26B))
            bridge.At(lamp).Up(-0.25).PaperLantern(0.18, 0xFFB43A);

        var idol = ornaments.Dropped("Rock").At(4.6, 0, -6).Turn(-35);
        idol.Rock(1.2, 0xA5A5B0, Fern);
        // Standing in the moss: any higher and it floats.
        idol.Up(1.2).Box(0.9, 0.9, 0.3, Teal, bevel: 0.12).Forward(0.16).Box(0.5, 0.12, 0.06, Paints.Gold.Glowing());
    }
}
