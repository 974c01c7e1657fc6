/*
 * Describes an ice palace site: a keep with four corner towers and one great tower on a terrace,
 * set among firs and glowing crystals. Building works upward from the terrace to the keep, the
 * hall and the gable, and the heights of the towers are counted from Walls so that they rise with
 * the hall. Ornaments draws each addition in a separate model from the site's origin, and only the
 * fountain uses Terrace, because it stands on the raised court. The paints and roof styles at the
 * top are shared by all three drawing methods or by several parts of one.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A palace of packed snow and blue ice, its round towers capped with glittering spires.</summary>
public sealed class FrozenLandTwo : SiteDesign
{
    private const double Terrace = 1.2;
    private const double Walls = 2.4;

    private static readonly Paint Packed = 0xEAF4FF;
    private static readonly Paint Ice = 0x9AD6F2;
    private static readonly Paint Deep = 0x4A8FD0;
    private static readonly Paint Fir = 0x2F7F55;
    /// <summary>
    /// The cast is needed because a bare number has no Glowing method; the conversion to Paint has
    /// to come first.
    /// </summary>
    private static readonly Paint Frost = ((Paint)0xCFF4FF).Glowing();
    /// <summary>
    /// Has to stay below Ice and Packed, as the next style does below Deep, since static fields are
    /// set in the order in which they are written.
    /// </summary>
    private static readonly RoofStyle IceSpire = new(Ice, Packed, Tiling.Slates);
    private static readonly RoofStyle DeepSpire = new(Deep, Packed, Tiling.Tiles);

    public override string Name => "Frozen Land 2";
    public override int DigWidth => 13;

    public override Stratum[] Strata =>
        [
            new(2, 0xF4F8FF, Grain.Sparkles, 0x9AD6F2),
            new(2, 0xCDE8F8, Grain.Cracks),
            new(2, 0xA8D0EA, Grain.Sparkles, 0xFFFFFF),
            new(2, 0x6A7FA8, Grain.Cracks),
        ];

    public override IslandStyle Island => new(Paints.Snow, 0x7F8AA8, 0x5E6A8F) { Cover = 0xFFFFFF, Fringe = Ice };

    /// <summary>
    /// SunTint is left at its default of white, which multiplies the sunlight by one and so leaves
    /// it as it is. Only the light in the shade is tinted.
    /// </summary>
    public override Climate Climate =>
        new()
        {
            SkyTop = 0x5F9EE6,
            SkyBottom = 0xE6F6FF,
            NightTop = 0x061236,
            NightBottom = 0x2A7A8A,
            DayStars = 0.1,
            ShadeTint = 0xCFE0FF,
            Moonlight = 0x6A9AC8,
        };

    public override void Building(Model m)
    {
        // The terrace reaches 5.2 from the middle, within the 5.5 that remains of 13 cells when
        // the outermost one on each side stays free.
        var court = m.Masonry(10.4, Terrace, 10.4, Packed.Darker(0.06), Tiling.Blocks, lean: 0.15)
            .Paving(10, 10, Packed);
        m.Forward(5.2).Steps(2.2, Terrace, 1.2, Packed.Darker(0.1), Ice);

        var keep = court.At(0, 0, -0.8);
        var hall = keep.Masonry(6, Walls, 4.4, Packed, Tiling.Blocks);
        var front = keep.Forward(2.2);
        front.Door(1.3, 1.9, Deep, Ice);
        foreach (var spot in front.Up(1.2).Row(2, 3.6))
            spot.ArchedWindow(0.6, 1, Ice, Frost);
        // Turned to the left side and moved 3 forward, half the hall's width of 6, so the windows
        // lie on that wall.
        foreach (var spot in keep.Turn(-90).Forward(3).Up(1.1).Row(2, 2.2))
            spot.ArchedWindow(0.6, 1, Ice, Frost);
        var upper = hall.Box(6.2, 0.25, 4.6, Ice).Battlements(6, 4.4, Packed);
        var gable = upper.At(0, 0, -0.4).Masonry(3.4, 1.6, 2.6, Packed, Tiling.Blocks);
        gable.GableRoof(4, 1.6, 3.2, IceSpire, Packed);
        // The gable's middle is at -0.4 and half its depth is 1.3, so its front wall is at 0.9,
        // where this window sits.
        upper.At(0, 0.9, 0.9).RoundWindow(0.4, Ice, Frost);

        // The towers stand 0.2 outside the hall's corners in both directions, so with a radius of
        // 0.85 they swallow the corners.
        foreach (var corner in keep.Corners(6.4, 4.8))
        {
            var tower = corner.Tower(0.85, Walls + 1.6, Packed, Tiling.Blocks, sides: 10);
            tower.RoundBattlements(0.85, Packed).ConeRoof(1, 2.2, IceSpire, 10).Finial(0.5, Frost);
        }
        var great = court.At(-3.2, 0, 2.6).Tower(1.2, Walls + 3.4, Packed, Tiling.Blocks, sides: 12);
        // Lies on the front of the great tower, at its middle of 2.6 plus its radius of 1.2. Both
        // are placed from the court, so they have to be moved together.
        court.At(-3.2, Walls + 2, 3.8).ArchedWindow(0.5, 0.8, Ice, Frost);
        great.RoundBattlements(1.2, Packed).ConeRoof(1.45, 3, DeepSpire, 12).Finial(0.7, Frost).Star(0.3, 0.08, Frost);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, 0xDCEBF8, (0, 0, 6.4), (0, 0, 8.8));
        m.At(-3.4, 0, 8.9).Turn(-45).Lounger();
        m.At(8.6, 0, 6).Pine(5, Fir, snowy: true);
        m.At(8.9, 0, 0.6).Pine(6.6, Fir.Darker(0.1), snowy: true);
        m.At(-8.8, 0, -6.6).Pine(7, Fir, snowy: true);
        m.At(2.6, 0, -8.9).Pine(5.4, Fir, snowy: true);
        foreach (var spot in new Point[] { (-8.8, 0, 3.2), (8.4, 0, -5.4), (-5.2, 0, 8.6), (-8.6, 0, -1.8) })
            m.At(spot).Crystals(m.Random(1, 1.8), Ice.Glowing());
        foreach (var spot in m.Verge(this, 30))
            spot.Scale(1, 0.5, 1).Blob(m.Random(0.2, 0.35), Paints.Snow, sides: 5);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        // The first two lamps stand at 1.8, on either side of a path that reaches 1 from the
        // middle.
        var lamps = ornaments.Carried("Latern", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-1.8, 0, 7), (1.8, 0, 7), (4.8, 0, 8.2) })
            lamps.At(spot).Lamppost(2.2, Deep, Frost);

        var trees = ornaments.Carried("Tree", CarriedModel.Type.Tree2);
        foreach (var spot in new Point[] { (-6.8, 0, 6.8), (6.6, 0, 3.4) })
            trees.At(spot).Pine(3.4, Fir, snowy: true);

        var rink = ornaments.Appearing("Ice Rink").At(5.4, 0, 7.2);
        rink.Patch(1.6, Ice.Lighter(0.3), 0.05);
        // The spin comes before the step forward, so the box circles the middle at a distance of
        // 1, inside the rink's radius of 1.6. It starts at 0.05, the thickness of the ice.
        rink.Up(0.05).Spinning(40).Forward(1).Box(0.2, 0.2, 0.2, Deep);

        Cargo.Snowman(ornaments.Carried("SnowMan", CarriedModel.Type.SnowMan).At(-6.6, 0, 1.4).Turn(40).Scale(1.8));

        // This is the fifth ornament, so its model has the seed 104, and moving it in the list
        // changes that seed.
        var garden = ornaments.Carried("Garden", CarriedModel.Type.WinterGround).At(6.6, 0, -1.8);
        foreach (var spot in garden.Scatter(5, 1.2))
            spot.Crystals(0.6, ((Paint)0xB9F0FF).Glowing());

        var deer = ornaments.Carried("WoodenDeer", CarriedModel.Type.NoelDeer).At(-6.8, 0, -3.6).Turn(60);
        Cargo.Deer(deer.Scale(1.8));

        // Stands on the court in front of the door: the keep's front wall is at -0.8 + 2.2 = 1.4,
        // and the basin of radius 1 begins at 2.4.
        var fountain = ornaments.Dropped("Statue").At(0, Terrace, 3.4);
        fountain.Cylinder(1, 0.4, Packed.Darker(0.05), 12).Cylinder(0.25, 0.9, Ice, 8).Crystals(1.1, Frost);
    }
}
