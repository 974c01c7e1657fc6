/*
 * Describes one site: a watchtower on a crag, with its dig layers, island, climate, surroundings
 * and ornaments. The properties build fresh data on each read, while Building, Scenery and
 * Ornaments draw into the target they are handed. CaveMouth, Colony and Tombstone draw around the
 * origin they get, so their callers choose the place. Calls such as At, Up and Turn are used for
 * the placed model they return, and the code counts on the model they were called on staying where
 * it was.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A crooked watchtower on a crag whose cave mouth lets out a colony of bats at dusk.</summary>
public sealed class BatHole : SiteDesign
{
    /// <summary>
    /// Height of the masonry crag. The side steps start at 0.2 and climb Crag - 0.2 = 1.6, so they
    /// still end level with the top if this changes.
    /// </summary>
    private const double Crag = 1.8;

    private static readonly Paint Slate = 0x6D6585;
    private static readonly Paint Moss = 0x5E8C4A;
    private static readonly Paint Plum = 0x5B3D7A;
    private static readonly Paint Bone = 0xEDE4CF;
    private static readonly Paint Ember = 0xFF9A2E;
    private static readonly Paint Ghostly = 0x9BF05A;
    private static readonly Paint Bat = 0x2E2438;
    /// <summary>
    /// The cast turns the literal into a Paint first, so that Glowing can be called on it.
    /// </summary>
    private static readonly Paint Window = ((Paint)0xFFB84A).Glowing();
    private static readonly RoofStyle Shingles = new(0x4B3F6B, 0x8E7BB5, Tiling.Slates);

    public override string Name => "Bat Hole";
    public override int DigWidth => 11;

    public override Stratum[] Strata =>
        [
            new(2, 0x7A6A5A, Grain.Pebbles),
            new(2, 0x5E4F63, Grain.Cracks),
            new(1, 0x4A3D5E, Grain.Streaks, 0x9BF05A),
            new(2, 0x3A3150, Grain.Sparkles, 0xC58CFF),
        ];

    public override IslandStyle Island =>
        new(0x5E7F4A, 0x5B4638, 0x4A4060)
        {
            Cover = 0x6E8F50,
            Fringe = 0x3E5E36,
            CornerRadius = 3,
        };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x6A4C9C,
            SkyBottom = 0xF2A86B,
            NightTop = 0x0D0A24,
            NightBottom = 0x3C2660,
            Clouds = 0xB9A6D9,
            DayStars = 0.25,
            SunTint = 0xFFD9B8,
            ShadeTint = 0xC9B8F0,
            Moonlight = 0x6F6AB8,
        };

    public override void Building(Model m)
    {
        var crag = m.Mottle(0.1);
        crag.Scale(1, 0.8, 1).Blob(4.3, Slate, 0.1, 9);
        // The tower and shed are placed from top and so rise with Crag. The cave mouth and steps
        // are placed from m and stay at the foot.
        var top = m.Masonry(7.4, Crag, 7.4, Slate, Tiling.Blocks, lean: 0.4).Paving(6.5, 6.5, Slate.Lighter(0.1));
        // The crag is 7.4 deep, which puts its front at 3.7 at the base; 3.6 sets the cave mouth
        // into that leaning face.
        CaveMouth(m.Forward(3.6));
        m.Turn(-90).Forward(3.3).Up(0.2).Steps(1.5, Crag - 0.2, 1.1, Slate.Darker(0.1));

        var tower = top.At(-0.8, 0, -0.8).Turn(6);
        var hall = tower.Tower(1.9, 2.6, 0xA79FB8, Tiling.Blocks, lean: 0.15, sides: 9);
        // Windows and door are placed from tower, not hall, so their heights count from the
        // tower's foot, and the distances stay just inside the 1.9 radius because the wall leans
        // in.
        foreach (var angle in new[] { 10, -55 })
            tower.Turn(angle).Forward(1.78).Up(1.5).ArchedWindow(0.6, 0.9, Plum, Window);
        tower.Forward(1.8).Door(0.9, 1.4, 0x5B3A2A, Plum);
        var loft = hall.Turn(-8).Tower(1.55, 1.7, 0xB8AFC8, Tiling.Blocks, sides: 9);
        // Also measured from the foot: the lower storey is 2.6 high and the loft adds 1.7, so 3.4
        // falls 0.8 up the loft wall. The distance 1.45 goes with the loft's radius of 1.55, not
        // the wider one below.
        tower.Up(3.4).Turn(-30).Forward(1.45).RoundWindow(0.34, Plum, Window);
        var spire = loft.Box(0.01, 0.01, 0.01, Slate).Turn(-6).ConeRoof(2, 3.1, Shingles, 9);
        spire.Finial(0.6, Paints.Iron).Turn(90).Flag(0.8, Plum, 0.7);

        var shed = top.At(2.2, 0, 1.8).Turn(-12);
        shed.Box(2.2, 1.5, 2, 0x8D7A6A).GableRoof(2.5, 1.1, 2.3, Shingles, 0x8D7A6A);
        // Forward(1) is half the shed's depth of 2 and Up(0.75) half its height of 1.5, so a
        // change to the box needs both changed.
        shed.Forward(1).Up(0.75).Window(0.5, 0.5, Plum, Window);
        shed.At(0.7, 1.6, -0.3).Chimney(0.4, 0.9, Slate).Smoke(0.6, 0x9C8FB8);
    }

    public override void Scenery(Model m)
    {
        m.Path(1, Bone.Darker(0.2), (0, 0, 5.6), (-1.2, 0, 7.6), (-4.8, 0, 7.9));
        m.At(7.6, 0, 5.8).BareTree(5.4, 0x4A3A40);
        m.At(-7.8, 0, -4.6).BareTree(6.2, 0x4A3A40);
        m.At(7.9, 0, -3.2).BareTree(4.2, 0x5A4650);
        m.At(6.8, 0, 7.8).Rock(0.8, Slate, Moss);
        m.At(-8.2, 0, 2.4).Rock(0.65, Slate, Moss);
        m.At(2.2, 0, -8.1).Rock(1, Slate.Darker(0.1), Moss);
        m.At(-8.3, 0, 6.6).Crystals(0.9, Ghostly.Glowing());
        foreach (var spot in m.At(-7.4, 0, -1.2).Scatter(4, 0.7))
            spot.Mushroom(m.Random(0.4, 0.6), Plum.Lighter(0.2));
        foreach (var spot in m.Verge(this, 40))
            spot.Tuft(0.4, Moss);
        // Hung in front of the crag and above the loft wall, which ends at 1.8 + 2.6 + 1.7 = 6.1.
        // The lowest bat starts at 7.6 - 0.6 = 7.
        Colony(m.At(0, 7.6, 4.6));
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var pumpkins = ornaments.Carried("Pumpkin", CarriedModel.Type.Pumpkin);
        foreach (var spot in new Point[] { (-2.2, 0, 6.9), (1.9, 0, 6.5), (-6.2, 0, 7.4), (4.2, 0, 7.6) })
        {
            // The angle comes from x, so the pumpkins face different ways without a random draw:
            // -2.2 gives -44 and 1.9 gives 38. Moving one sideways also turns it.
            var pumpkin = pumpkins.At(spot).Turn(spot.X * 20);
            pumpkin.Pumpkin(0.5);
            pumpkin.At(0, 0.42, 0.44).Halo(1.1, Ember);
        }

        var graves = ornaments.Appearing("Tombstone");
        // The angle varies a little with z, so the stones stand slightly out of line: 98.8, 100.4
        // and 84.4.
        foreach (var spot in new Point[] { (-7.6, 0, 4.2), (-6.3, 0, 4.6), (-7.2, 0, 0.6) })
            Tombstone(graves.At(spot).Turn(90 + (spot.Z - 2) * 4));

        var lights = ornaments.Carried("Latern", CarriedModel.Type.HalloweenLight);
        foreach (var spot in new Point[] { (-1.3, 0, 5.4), (1.3, 0, 5.4) })
            lights.At(spot).Lamppost(1.8, Plum, Ghostly);

        var fence = ornaments.Appearing("Fence");
        // The L runs along x = -8.4 and z = -0.4, outside the three graves, whose nearest
        // coordinates are -7.6 and 0.6. Move the two together.
        fence.Fence(0.8, 0x4A3A40, (-8.4, 0, 5.4), (-8.4, 0, -0.4), (-5.6, 0, -0.4));

        Cargo.Scarecrow(ornaments.Carried("Scarecrow", CarriedModel.Type.Dummy).At(6.8, 0, 2.4).Turn(-60).Scale(1.5));

        var coffin = ornaments.Dropped("Coffin").At(5.6, 0, -6.6).Turn(-20);
        coffin.Taper(0.9, 0.35, 2, 0.8, 1.9, 0x5B3A2A).Box(0.1, 0.05, 1.2, Bone);
        coffin.At(0, 0.36, 0.2).Box(0.5, 0.05, 0.1, Bone);

        var hands = ornaments.Appearing("Hand");
        foreach (var spot in new Point[] { (4.6, 0, 4.8), (6.6, 0, 6.4) })
        {
            var hand = hands.At(spot).Waving(10, 2.4);
            hand.Patch(0.35, 0x5B4638);
            hand.Cylinder(0.09, 0.5, Ghostly.Darker(0.3), 6).Ball(0.14, Ghostly.Darker(0.25), 6);
        }
    }

    private static void CaveMouth(Model m)
    {
        m.Up(0.05).Arch(2.2, 1.6, 0.4, Bat);
        m.Up(0.05).Forward(0.15).Archway(2.3, 1.7, 0.3, 0.25, Slate.Darker(0.2));
        // Three pairs of eyes, 0.6 apart, with each eye 0.08 from the middle of its pair.
        foreach (var eye in m.At(0, 0.9, 0.3).Row(3, 0.6))
        foreach (var side in eye.Mirrored())
            side.At(0.08, 0, 0).Box(0.07, 0.05, 0.02, ((Paint)0xFFE066).Glowing());
    }

    private static void Colony(Model m)
    {
        foreach (
            var (spot, seconds) in new (Point, double)[]
            {
                ((-2, 0, 0), 5),
                ((1.6, 0.8, -1), 6.5),
                ((0.4, -0.6, 1.4), 4.2),
            }
        )
        {
            // Each bat has its own period, so the three do not bob in step. The body and wings are
            // drawn from the bobbing model and travel with it.
            var bat = m.At(spot).Ghost().Bobbing(0.5, seconds, 40);
            bat.Ball(0.18, Bat, 6);
            foreach (var wing in bat.Mirrored())
                wing.At(0.2, 0, 0).Waving(30, 0.5).Wedge(0.45, 0.08, 0.3, Bat.Lighter(0.1));
        }
    }

    private static void Tombstone(Model m)
    {
        m.Patch(0.5, 0x5B4638);
        m.Box(0.6, 0.8, 0.18, 0x9C96A8, bevel: 0.1).Arch(0.6, 0.3, 0.18, 0x9C96A8);
        // The slab is 0.18 thick, so its face is at 0.09. A plate 0.02 thick centred at 0.1 starts
        // right on that face and stands out from it.
        m.Up(0.5).Forward(0.1).Box(0.3, 0.05, 0.02, 0x6D6585);
    }
}
