/*
 * Builds a log cottage on a stone plinth, with its island, strata, climate, scenery and ornaments.
 * Building carries the paved floor forward as a place and sets the cottage, porch and shed on it
 * by offsets, so their joins depend on those offsets agreeing. Scenery and Ornaments are placed
 * from the ground around the plinth and take nothing from Building. Snow sizes, icicle lengths and
 * bauble heights are drawn from the model's Random within fixed ranges.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>A log cottage under deep snow, with a porch, a smoking chimney and a workshop lean-to.</summary>
public sealed class SantaCottage : SiteDesign
{
    private const double Plinth = 1.6;
    /// <summary>
    /// Hides the static class Walls inside this class, though its extension methods still work on a
    /// Model. LogWalls splits this height into round(2.8 / 0.48) = 6 logs of about 0.47 each.
    /// </summary>
    private const double Walls = 2.8;

    private static readonly Paint Log = 0xA8643A;
    private static readonly Paint Berry = 0xD93A3A;
    private static readonly Paint Holly = 0x2F8F4E;
    private static readonly Paint Ice = 0xBFE6FA;
    private static readonly Paint Warm = ((Paint)0xFFC862).Glowing();
    /// <summary>
    /// Reads no paint field of this class, unlike the trims and windows, which share Holly, Berry
    /// and Warm.
    /// </summary>
    private static readonly RoofStyle SnowyShingles = new(Paints.Snow, 0xE6EEF8, Tiling.Slates);

    public override string Name => "Santa Cottage";
    public override int DigWidth => 11;

    public override Stratum[] Strata =>
        [
            new(2, 0xF2F7FF, Grain.Sparkles, 0xBFE6FA),
            new(2, 0xBCD9EE, Grain.Cracks),
            new(1, 0x8F7A6A, Grain.Pebbles),
            new(1, 0x6F7A99, Grain.Streaks, 0xD6F2FF),
        ];

    public override IslandStyle Island => new(Paints.Snow, 0x8F6A55, 0x6E7893) { Cover = 0xFFFFFF, Fringe = Ice };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x7FB6E8,
            SkyBottom = 0xEAF4FF,
            NightTop = 0x0C1638,
            NightBottom = 0x2E4A8A,
            DayStars = 0.05,
            SunTint = 0xFFF4E6,
            ShadeTint = 0xD8E6FF,
        };

    public override void Building(Model m)
    {
        var floor = m.Masonry(8, Plinth, 8, Paints.Stone, Tiling.Blocks)
            .Paving(7.6, 7.6, Paints.PaleWood, Tiling.Planks);
        m.Forward(4).Steps(1.6, Plinth, 1.4, Paints.Stone.Darker(0.1));

        // The cottage is 0.4 off the middle, and the porch repeats that -0.4 to stay in line with
        // the door.
        var cottage = floor.At(-0.4, 0, -0.9);
        var walls = cottage.LogWalls(5.2, Walls, 4.2, Log);
        var front = cottage.Forward(2.1);
        front.Door(1, 1.7, Berry.Darker(0.2), Paints.DarkWood);
        front.Up(2.05).Turn(180).Pitch(90).Hoop(0.3, 0.12, Holly, 10);
        // Set 1.6 either side of the door, on the front wall at half the 4.2 depth.
        foreach (var spot in front.Up(0.9).Row(2, 3.2))
            spot.Window(0.7, 0.8, Paints.DarkWood, Warm, shutters: Berry);
        foreach (var spot in cottage.Turn(-90).Forward(2.6).Up(0.9).Row(2, 1.9))
            spot.Window(0.7, 0.8, Paints.DarkWood, Warm, shutters: Holly);
        // The roof is 0.8 larger than the log walls both ways, an overhang of 0.4 on each side.
        var roof = walls.GableRoof(6, 2.6, 5, SnowyShingles, Log);
        roof.At(1.3, -0.8, -0.5).Chimney(0.7, 1.6, 0xB55A45).Smoke(0.8);
        // Hung at 2.45, just inside the roof's edge at 2.5. The half turn in pitch makes the cones
        // point down, and each draws its own length.
        foreach (var icicle in walls.At(0, 0, 2.45).Row(8, 0.7))
            icicle.Up(-0.05).Pitch(180).Cone(0.07, m.Random(0.25, 0.5), Ice, 5);

        var porch = floor.At(-0.4, 0, 2.1);
        foreach (var post in porch.At(0, 0, 1.2).Row(2, 3.6))
            post.Column(0.12, Walls - 0.2, Paints.DarkWood);
        // Starts at the height of the posts, Walls - 0.2, so a change to one has to be made to the
        // other.
        porch.Up(Walls - 0.2).Forward(0.75).Pitch(-14).Box(4.2, 0.2, 1.8, Paints.Snow);
        // The two railings stop 0.8 either side of the middle and leave a way 1.6 wide to the
        // door.
        porch.Forward(1.3).Railing(0.6, Paints.Wood, (-2.1, 0, 0), (-0.8, 0, 0));
        porch.Forward(1.3).Railing(0.6, Paints.Wood, (0.8, 0, 0), (2.1, 0, 0));

        // The shed's inner side is at 2.9 - 0.8 = 2.1 and the cottage wall at -0.4 + 2.6 = 2.2, so
        // the shed overlaps it by 0.1 and leans on it without a gap.
        var shed = floor.At(2.9, 0, 0.4);
        shed.Box(1.6, 1.7, 2.4, Paints.Wood).Wedge(1.8, 0.7, 2.6, Paints.Snow);
        // Half the 1.6 width plus 0.02 puts the door just proud of the shed's outer side.
        shed.Turn(90).Forward(0.82).Up(0.3).Door(0.9, 1.1, Paints.DarkWood, Log, arched: false);
    }

    public override void Scenery(Model m)
    {
        m.Path(2, 0xDCE8F5, (0, 0, 5.2), (0, 0, 7.6));
        m.At(7.5, 0, 5.6).Pine(4.6, Holly, snowy: true);
        m.At(7.8, 0, 1.2).Pine(6.4, Holly.Darker(0.1), snowy: true);
        m.At(7.4, 0, -4.8).Pine(5.2, Holly, snowy: true);
        m.At(-7.9, 0, -6.4).Pine(6.8, Holly.Darker(0.05), snowy: true);
        m.At(-2.6, 0, -7.9).Pine(4.2, Holly, snowy: true);
        m.At(-8.2, 0, -1.4).Rock(0.7, Paints.Stone, Paints.Snow);
        m.At(-8.4, 0, -3.2).Turn(-45).Lounger();
        m.At(4.8, 0, -8).Rock(0.9, Paints.Stone, Paints.Snow);
        m.At(-6.4, 0, 7.7).Water(1.3, Ice).Box(0.5, 0.05, 0.3, 0xFFFFFF);
        // Half height flattens the blobs into drifts.
        foreach (var spot in m.Verge(this, 30))
            spot.Scale(1, 0.5, 1).Blob(m.Random(0.2, 0.35), Paints.Snow, sides: 5);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var fence = ornaments.Appearing("Fence");
        fence.Fence(0.7, Paints.Wood, (-8.3, 0, 4.6), (-8.3, 0, 0.8));
        fence.Fence(0.7, Paints.Wood, (2.2, 0, 8.4), (6.2, 0, 8.4));

        var wood = ornaments.Carried("Firewood", CarriedModel.Type.Wood).At(6.6, 0, 3.4).Turn(80);
        wood.LogPile(3);

        var lamps = ornaments.Carried("Lamppost", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-1.4, 0, 6.2), (1.4, 0, 6.2) })
            lamps.At(spot).Lamppost(2, Paints.Iron);

        Cargo.Snowman(ornaments.Carried("SnowMan", CarriedModel.Type.SnowMan).At(-4.4, 0, 6.6).Turn(20).Scale(1.6));

        var tree = ornaments.Carried("Christmas Tree", CarriedModel.Type.Tree2).At(-6.4, 0, 2.6);
        tree.Pine(3.6, Holly, snowy: false);
        tree.Up(3.8).Star(0.35, 0.1, Paints.Gold.Glowing()).Spinning(30);
        // The ring keeps a radius of 1 while each bauble draws its own height, between 1.2 and 2.6
        // above the tree's foot.
        foreach (var bauble in tree.Up(1.2).Around(6, 1))
            bauble.Up(bauble.Random(0, 1.4)).Ball(0.13, bauble.Pick(Berry, Paints.Gold, Ice).Glowing(), 6);

        var deer = ornaments.Carried("WoodenDeer", CarriedModel.Type.NoelDeer).At(5.4, 0, 6.6).Turn(-40);
        Cargo.Deer(deer.Scale(1.6));

        var gifts = ornaments.Dropped("Christmas Gift").At(-5.4, 0, 1.8);
        gifts.Present(0.7, Berry, Paints.Gold);
        gifts.At(0.8, 0, 0.5).Turn(25).Present(0.5, Holly, Paints.Snow);
        gifts.At(-0.2, 0, 0.9).Turn(-15).Present(0.45, 0x3BA4F5, Berry);
    }
}
