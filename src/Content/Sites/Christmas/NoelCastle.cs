/*
 * Builds a castle on two terraces, together with its island, strata, climate, scenery and
 * ornaments. Building stacks the terraces, takes a court on the upper one and hands places around
 * it to Hall, Rotunda, RedTower, GreenTower and Portico, which overlap so that the parts join.
 * Ornaments starts again from the ground and hangs lights and flags on the castle by absolute
 * coordinates. Those are sums of the offsets used in Building, so a change to a terrace, the court
 * or a tower has to be repeated there.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// A white castle on two snowy terraces, hung with wreaths: red-domed towers at the front, green spires behind and a
/// golden dome under the star of the season.
/// </summary>
public sealed class NoelCastle : SiteDesign
{
    private const double Terrace = 1;
    /// <summary>
    /// Leaves out the paving, which adds 0.04 on each terrace, so the court itself lies at 2.08.
    /// </summary>
    private const double Floor = 2 * Terrace;
    /// <summary>
    /// Hides the static class Walls inside this class; its methods are still found as extensions on
    /// a Model.
    /// </summary>
    private const double Walls = 3.6;
    /// <summary>
    /// Measured from the court, like Walls, so half of the drum rises above the hall's masonry.
    /// </summary>
    private const double Drum = 7.2;

    private static readonly Paint Marble = 0xF8F4EC;
    private static readonly Paint Frost = 0xDCE4F0;
    private static readonly Paint Berry = 0xD6343E;
    private static readonly Paint Holly = 0x2F8F4E;
    private static readonly Paint Ice = 0xBFE6FA;
    private static readonly Paint Warm = ((Paint)0xFFD27A).Glowing();
    /// <summary>
    /// Stays below the paints, because static fields are set in written order and these styles read
    /// Berry, Holly and Marble.
    /// </summary>
    private static readonly RoofStyle RedDome = new(Berry, Paints.Gold, Tiling.Tiles);
    private static readonly RoofStyle GreenSpire = new(Holly, Paints.Gold, Tiling.Slates);
    private static readonly RoofStyle GoldDome = new(Paints.Gold, Marble, Tiling.Courses with { Length = 0.4 });

    public override string Name => "Noel Castle";
    public override int DigWidth => 15;

    public override Stratum[] Strata =>
        [
            new(2, 0xF6FAFF, Grain.Sparkles, 0xBFE6FA),
            new(2, 0xCFE4F6, Grain.Cracks),
            new(2, 0x9CB6D4, Grain.Streaks, 0xFFFFFF),
            new(2, 0x7A7EA8, Grain.Pebbles),
            new(2, 0x4E4478, Grain.Sparkles, 0xFF5A6A),
        ];

    public override IslandStyle Island => new(Paints.Snow, 0x8A6E68, 0x5E6A92) { Cover = 0xFFFFFF, Fringe = Ice };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x4C6CD4,
            SkyBottom = 0xFFDCC8,
            NightTop = 0x050A2C,
            NightBottom = 0x1E3E72,
            Clouds = 0xF2F6FF,
            DayStars = 0.15,
            SunTint = 0xFFF0E2,
            ShadeTint = 0xD0DCFF,
            Moonlight = 0x6A8AD0,
        };

    public override void Building(Model m)
    {
        var lower = m.Masonry(12.6, Terrace, 12, Frost, Tiling.Blocks).Paving(12.2, 11.6, Paints.Snow);
        m.Forward(6).Steps(3, Terrace, 0.9, Frost.Darker(0.06), Berry);
        var upper = lower.At(0, 0, -1.2).Masonry(9.6, Terrace, 8, Frost, Tiling.Blocks).Paving(9.2, 7.6, 0xEEF2F8);
        // The upper terrace is set back by 1.2 and is 8 deep, so its front is at 4 - 1.2 = 2.8,
        // where these steps meet it.
        lower.Forward(2.8).Steps(2.6, Terrace, 1.1, Frost.Darker(0.06), Berry);
        // The railings start 1.7 from the middle and the steps reach 1.3, which leaves the
        // stairhead open.
        foreach (var side in upper.At(0, 0, 3.6).Mirrored())
            side.Railing(0.6, Marble, (1.7, 0, 0), (4.4, 0, 0));

        // The second shift of -1.2 adds to the terrace's own, so the court's centre is at z = -2.4
        // from the site's middle.
        var court = upper.At(0, 0, -1.2);
        Hall(court);
        Rotunda(court.At(0, 0, -0.8));
        // Both pairs of towers cover the hall's corners at (3.4, 2.2) and (3.4, -2.2), so the
        // walls run into them without a gap.
        foreach (var side in court.Mirrored())
        {
            RedTower(side.At(3.6, 0, 1.9));
            GreenTower(side.At(3.2, 0, -1.8));
        }
        Portico(court.At(0, 0, 2.2));
    }

    public override void Scenery(Model m)
    {
        m.Path(2, 0xDCE8F5, (0, 0, 7.4), (0, 0, 11));
        m.At(10.2, 0, 6.4).Pine(5.4, Holly, snowy: true);
        m.At(10.4, 0, -1.6).Pine(7.2, Holly.Darker(0.08), snowy: true);
        m.At(-10.2, 0, -6.8).Pine(7.6, Holly, snowy: true);
        m.At(3.4, 0, -10.4).Pine(5.8, Holly.Darker(0.04), snowy: true);
        m.At(-4.4, 0, -10.2).Pine(4.6, Holly, snowy: true);
        m.At(-6.4, 0, 10.4).Rock(0.9, Paints.Stone, Paints.Snow);
        m.At(7.6, 0, -10.2).Rock(1.1, Paints.Stone, Paints.Snow);
        foreach (var spot in new Point[] { (-10.6, 0, -3.4), (10.6, 0, 2.6), (-3.2, 0, 10.8) })
            m.At(spot).Crystals(m.Random(0.9, 1.4), Ice.Glowing());
        foreach (var spot in m.Verge(this, 40))
            spot.Scale(1, 0.5, 1).Blob(m.Random(0.2, 0.4), Paints.Snow, sides: 5);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var tree = ornaments.Carried("Christmas Tree", CarriedModel.Type.Tree2).At(-9.2, 0, 5.6);
        tree.Pine(5.6, Holly);
        tree.Up(5.9).Spinning(30).Star(0.5, 0.14, Paints.Gold.Glowing());
        // The remainder sorts nine baubles into three tiers of three. Each tier is 1.1 higher and
        // 0.32 further in, with radii 1.3, 0.98 and 0.66, to follow the tree as it narrows.
        foreach (var (i, bauble) in tree.Up(1.4).Around(9, 1.3).Index())
            bauble.At(0, i % 3 * 1.1, -(i % 3) * 0.32).Ball(0.16, bauble.Pick(Berry, Paints.Gold, Ice).Glowing(), 6);
        foreach (var gift in tree.At(0.6, 0, 1.6).Row(2, 1.1))
            gift.Turn(gift.Random(-20, 20)).Present(0.55, gift.Pick(Berry, Holly), Paints.Gold);

        var lamps = ornaments.Carried("Latern", CarriedModel.Type.Latern);
        foreach (var spot in new Point[] { (-2, 0, 8.2), (2, 0, 8.2), (-2, 0, 10.6), (2, 0, 10.6) })
        {
            lamps.At(spot).Lamppost(2.3, Paints.Iron, Warm);
            lamps.At(spot).Up(1.4).Pitch(90).Hoop(0.24, 0.1, Holly, 8);
        }

        var rink = ornaments.Appearing("Ice Rink").At(-9.3, 0, 0.6);
        rink.Patch(1.7, Ice.Lighter(0.35), 0.05);
        foreach (var post in rink.Around(8, 1.75))
            post.Cylinder(0.06, 0.5, Berry, 5).Ball(0.09, Paints.Gold.Glowing(), 5);
        // Spinning at the centre before stepping out 0.9 carries the skater round the rink, and
        // the last turn points the figure along the circle.
        var skater = rink.Up(0.05).Spinning(50).Forward(0.9).Turn(90);
        skater.Box(0.3, 0.05, 0.4, Paints.Iron).Cone(0.25, 0.5, Berry, 6, 0.12).Ball(0.17, 0xFFD9B8, 6);

        Cargo.Snowman(ornaments.Carried("SnowMan", CarriedModel.Type.SnowMan).At(6.4, 0, 9.6).Turn(-20).Scale(1.9));

        // The turn applies to the whole team, so Forward(1.6) and Forward(-0.8) keep the deer
        // ahead of the sleigh whichever way it faces.
        var team = ornaments.Carried("WoodenDeer", CarriedModel.Type.NoelDeer).At(9.4, 0, 5.2).Turn(-90);
        foreach (var deer in team.Forward(1.6).Row(2, 0.9))
            Cargo.Deer(deer.Turn(90).Scale(1.6));
        Sleigh(team.Forward(-0.8));

        var gifts = ornaments.Dropped("Christmas Gift").At(9, 0, 9.2);
        gifts.Present(0.9, Berry, Paints.Gold);
        gifts.At(0.9, 0, 0.4).Turn(25).Present(0.6, Holly, Paints.Snow);
        gifts.At(0.1, 0.9, 0).Turn(-15).Present(0.5, 0x3BA4F5, Berry);
        gifts.At(-0.6, 0, 0.9).Turn(40).Present(0.45, Paints.Gold, Berry);

        var lights = ornaments.Appearing("Pennant Banner");
        // Each string drops from beside a red tower to the top of the portico's beam.
        foreach (var side in lights.Mirrored())
            FairyLights(side, (2.7, Floor + 4.6, 0.3), (1.2, Floor + 3.2, 1.1));
        // Lies on the front of the hall's parapet: the court is at -2.4 and half of Depth + 0.3 is
        // 2.35, which gives z = -0.05.
        FairyLights(lights, (-3.2, Floor + Walls + 0.7, -0.05), (3.2, Floor + Walls + 0.7, -0.05));

        var flags = ornaments.Appearing("Flag");
        // Matches the tip of a green tower. Its z is -2.4 - 1.8 = -4.2, and its roof ends at 2.08
        // + 6.4 + 0.3 + 2.6 = 11.38, just under the 11.4 used here.
        foreach (var (i, side) in flags.Mirrored().Index())
            side.At(3.2, Floor + Walls + 5.8, -4.2).Flag(1.2, i == 0 ? Berry : Holly, 1);
    }

    private static void Hall(Model m)
    {
        const double Width = 6.8;
        const double Depth = 4.4;
        m.Box(Width + 0.1, 0.4, Depth + 0.1, Berry);
        var walls = m.Masonry(Width, Walls, Depth, Marble, Tiling.Blocks);
        var front = m.Forward(Depth / 2);
        front.Door(1.4, 2.2, Berry, Paints.Gold);
        foreach (var spot in front.Up(1.1).Row(2, 3.2))
        {
            // The window is 1.3 tall and the wreath's ring reaches down to 1.75 - 0.3 = 1.45, so
            // it hangs clear above.
            spot.ArchedWindow(0.7, 1.3, Holly, Warm);
            Wreath(spot.Up(1.75).Forward(0.1), 0.3);
        }
        foreach (var spot in m.Turn(-90).Forward(Width / 2).Up(1.1).Row(2, 2.2))
            spot.ArchedWindow(0.6, 1.2, Holly, Warm);
        walls
            .Cornice(Width + 0.3, Depth + 0.3, Paints.Gold)
            .Box(Width + 0.2, 0.05, Depth + 0.2, Paints.Snow)
            .Battlements(Width + 0.3, Depth + 0.3, Marble);
    }

    private static void Rotunda(Model m)
    {
        var drum = m.Tower(1.7, Drum, Marble, Tiling.Blocks, sides: 14);
        // The hall's parapet ends at 3.6 + 0.32 + 0.05 + 0.35 + 0.45 = 4.77, so windows starting
        // at 4.8 just clear it.
        foreach (var angle in new[] { 0, -45 })
            m.Turn(angle).Forward(1.68).Up(Walls + 1.2).ArchedWindow(0.55, 1.1, Berry, Warm);
        m.Up(Walls + 0.6).Hoop(1.72, 0.16, Paints.Gold, 14);
        // RoundBattlements returns the level it was given, so the lantern rises from the drum's
        // roof inside the parapet and not from the top of the teeth.
        var gallery = drum.RoundBattlements(1.7, Marble);
        var lantern = gallery.Tower(1.05, 1.4, Marble, Tiling.Blocks, sides: 10);
        foreach (var angle in new[] { 20, -30, -80 })
            gallery.Turn(angle).Forward(1.03).Up(0.3).ArchedWindow(0.35, 0.75, Paints.Gold, Warm);
        var peak = lantern.DomeRoof(1.25, 1.5, GoldDome, 12).Finial(0.8, Paints.Gold);
        peak.Up(0.55).Spinning(25).Star(0.6, 0.16, Paints.Gold.Glowing());
        peak.Up(0.55).Halo(2.2, Paints.Gold);
    }

    private static void RedTower(Model m)
    {
        var tower = m.Tower(1.1, Walls + 1.8, Marble, Tiling.Blocks, sides: 12);
        m.Cylinder(1.2, 0.4, Berry, 12);
        m.Turn(-20).Forward(1.08).Up(Walls - 0.4).ArchedWindow(0.45, 0.9, Holly, Warm);
        Wreath(m.Turn(-20).Forward(1.14).Up(1.4), 0.34);
        var rim = tower.Cylinder(1.28, 0.22, Paints.Gold, 12).Cylinder(1, 0.3, Marble, 12);
        rim.DomeRoof(1.15, 1.7, RedDome, 12).Finial(0.9, Paints.Gold);
    }

    private static void GreenTower(Model m)
    {
        var tower = m.Masonry(1.9, Walls + 2.8, 1.9, Marble.Darker(0.03), Tiling.Blocks);
        // At Walls + 1.4 = 5 the windows sit above the hall's parapet, which ends at 4.77.
        foreach (var side in m.SeenSides(1.9, 1.9))
            side.Up(Walls + 1.4).ArchedWindow(0.4, 0.8, Holly, Warm);
        tower.Box(2.2, 0.3, 2.2, Paints.Gold).HipRoof(2.4, 2.6, 2.4, GreenSpire).Ball(0.16, Paints.Gold, 6);
    }

    private static void Portico(Model m)
    {
        foreach (var post in m.At(0, 0, 0.9).Row(2, 2.4))
            post.Column(0.2, 2.8, Marble, Paints.Gold);
        // A Column is as tall as its height argument, caps included, so the beam rests at 2.8. It
        // runs from z = -0.15 to 1.15, reaching into the hall's wall behind and past the posts in
        // front.
        var beam = m.At(0, 2.8, 0.5).Box(3.1, 0.3, 1.3, Paints.Gold);
        beam.Prism(3.1, 0.9, 1.3, Berry);
        Wreath(m.At(0, 3.35, 1.18), 0.28);
        m.At(0, 2.8, 1.1).Rope((-1.3, 0, 0), (1.3, 0, 0), 0.3, Holly);
    }

    /// <summary>
    /// The place given is the wreath's centre, facing out from the wall. The ring and berries use a
    /// pitched place, where up points outwards; the bow uses the upright one, so that -radius means
    /// the bottom of the ring.
    /// </summary>
    private static void Wreath(Model m, double radius)
    {
        var ring = m.Pitch(90);
        ring.Mottle(0.08).Hoop(radius, radius * 0.45, Holly, 10);
        foreach (var berry in ring.Turn(15).Around(5, radius))
            berry.Up(radius * 0.2).Ball(radius * 0.13, Berry, 4);
        foreach (var loop in m.At(0, -radius, 0.05).Mirrored())
            loop.Roll(-60).Box(radius * 0.5, radius * 0.3, 0.05, Berry);
    }

    private static void FairyLights(Model m, Point from, Point to)
    {
        Paint[] bulbs = [Berry, Paints.Gold, 0x6FD6AE, 0x3BA4F5];
        // The rope's end points carry no bulb. Indices are given before the skip, so the colours
        // start at bulbs[1], gold.
        foreach (var (i, point) in m.Rope(from, to, 0.32, Holly).Index().Skip(1).SkipLast(1))
            m.At(point).Up(-0.08).Ball(0.09, bulbs[i % bulbs.Length].Glowing(), 5);
    }

    private static void Sleigh(Model m)
    {
        var body = m.Up(0.3);
        // The outline is drawn side on, with x as the sleigh's length; the turn lays that length
        // along z, in line with the runners.
        body.Turn(-90)
            .Extrude(
                1.1,
                Berry,
                (-1, 0),
                (1, 0),
                (1.1, 0.5),
                (0.9, 0.9),
                (0.4, 0.5),
                (-0.6, 0.5),
                (-0.9, 1.2),
                (-1.2, 1)
            );
        foreach (var runner in m.Row(2, 0.9))
        {
            runner.Beam((0, 0.05, -1.1), (0, 0.05, 1), 0.08, Paints.Gold);
            // Begins where the beam ends, at (0, 0.05, 1), so the runner curls up in one piece.
            runner.Tube(0.08, 0.08, Paints.Gold, 4, (0, 0.05, 1), (0, 0.2, 1.3), (0, 0.45, 1.2));
        }
        // 0.5 is the height of the flat stretch of the outline, between -0.6 and 0.4, on which the
        // presents rest.
        body.At(0, 0.5, -0.2).Present(0.5, Holly, Paints.Gold);
        body.At(0, 0.5, 0.4).Turn(20).Present(0.4, 0x3BA4F5, Berry);
    }
}
