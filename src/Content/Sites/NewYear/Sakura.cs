/*
 * Defines a pagoda on two terraces, with a gate, cherry trees and festival ornaments. Building
 * stacks the terraces and places Pagoda on the upper one and Gate on the lower; Pagoda then grows
 * storey by storey in a loop, taking its rails from RailAround. Ornaments works from the ground,
 * so lanterns hung on gate and eaves use heights summed up in the constants, which have to agree
 * with what Building and Pagoda build. Guardian and Carp shape the statues and the fish streamers.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Simulation;

namespace Brindlemoor.Content.Sites;

/// <summary>
/// A five-storey vermilion pagoda on granite terraces, its eaves hung with wind bells, behind a gate and under the
/// great cherry trees that give the place its name.
/// </summary>
public sealed class Sakura : SiteDesign
{
    private const double Terrace = 1;
    private const double Floor = 2 * Terrace + 0.48;
    /// <summary>
    /// Height at which the eave lanterns hang, 2.48 + 1.7 + 0.14 = 4.32. The 1.7 is the first
    /// storey's wall height, repeated in Pagoda, so the two must change together.
    /// </summary>
    private const double Eave = Floor + 1.7 + 0.14;
    private const int Storeys = 5;
    private const double Eaves = 0.75;

    private static readonly Paint Granite = 0xBDB5AC;
    private static readonly Paint Gravel = 0xE8E0D0;
    private static readonly Paint Vermilion = 0xD9432E;
    private static readonly Paint Plaster = 0xFFF6E6;
    private static readonly Paint Bronze = 0x8A6A3A;
    private static readonly Paint Ink = 0x2E2A36;
    private static readonly Paint Blossom = 0xF6B2CA;
    private static readonly Paint Grass = 0x78BE56;
    private static readonly Paint Paper = ((Paint)0xFFF0D0).Glowing(Paints.Lamplight);
    private static readonly RoofStyle Charcoal = new(0x4A4A5E, Paints.Gold, Tiling.Tiles);

    /// <summary>
    /// Shared by the rim in Scenery and the water in Ornaments, which must stay on the same spot.
    /// </summary>
    private static readonly Point Pond = (8.8, 0, 8);

    public override string Name => "Sakura";
    public override int DigWidth => 15;

    public override Stratum[] Strata =>
        [
            new(2, 0xF4C6D8, Grain.Specks, 0xFFFFFF),
            new(2, 0xB8905E, Grain.Pebbles),
            new(2, 0x9A6A4A, Grain.Streaks),
            new(2, 0x7E7488, Grain.Cracks),
            new(2, 0x4E4A6E, Grain.Sparkles, 0xFFD84A),
        ];

    public override IslandStyle Island => new(0x7CC25A, 0x9A6040, 0x7A6A8A) { Cover = 0xF6C8DA, Fringe = 0x5A9E4A };

    public override Climate Climate =>
        new()
        {
            SkyTop = 0x5C9CE8,
            SkyBottom = 0xFFD8E6,
            NightTop = 0x120C38,
            NightBottom = 0x6A2E5E,
            Clouds = 0xFFEAF2,
            SunTint = 0xFFF2E8,
            ShadeTint = 0xF0D8F0,
            Moonlight = 0x7A6AB8,
        };

    public override void Building(Model m)
    {
        var lower = m.Masonry(12.6, Terrace, 12.4, Granite, Tiling.Blocks).Paving(12.2, 12, Gravel);
        m.Forward(6.2).Steps(2.4, Terrace, 0.8, Granite.Darker(0.06));
        var upper = lower.At(0, 0, -1.2).Masonry(8.6, Terrace, 8.4, Granite, Tiling.Blocks).Paving(8.2, 8, Gravel);
        // The upper terrace is 8.4 deep and set back by 1.2, so its front edge is at 4.2 - 1.2 =
        // 3, where these steps start.
        lower.Forward(3).Steps(2.2, Terrace, 1.1, Granite.Darker(0.06), Granite.Lighter(0.1));
        // Points are given for one side only and Mirrored supplies the other. The rails start 1.5
        // from the middle, which leaves 3 open for the steps of 2.2.
        foreach (var side in upper.At(0, 0, 4).Mirrored())
            side.Railing(0.55, Vermilion, (1.5, 0, 0), (4.1, 0, 0), (4.1, 0, -8));

        var censer = upper.At(0, 0, 2.6);
        censer
            .Box(0.9, 0.3, 0.9, Granite.Darker(0.1))
            .Lathe(Bronze, 8, (0.3, 0), (0.55, 0.3), (0.5, 0.6), (0.6, 0.65))
            .Up(-0.05)
            .Smoke(0.4, 0xE6E0EE);

        Pagoda(upper.At(0, 0, -1.2));
        Gate(lower.At(0, 0, 4.9));
    }

    public override void Scenery(Model m)
    {
        m.Path(2, Gravel.Darker(0.04), (0, 0, 7.4), (0, 0, 11));
        // Only the rim is built here; the water comes with the "Liquid" ornament.
        m.At(Pond).PondRim(1.5, Granite.Darker(0.1));
        m.At(-9.6, 0, -6.8).BlossomTree(8.4, Blossom, Plaster);
        m.At(9.8, 0, -4.2).BlossomTree(6.6, Blossom.Lighter(0.1), Plaster);
        m.At(-9.8, 0, 8.6).BlossomTree(5.2, Blossom, Plaster);
        m.At(4.4, 0, -10.2).BlossomTree(6, Blossom.Darker(0.05), Plaster);
        m.At(-3.6, 0, -10.4).LeafyTree(5, 0x4E9E4A);
        m.At(-10.4, 0, -1.6).Rock(0.9, Granite, Grass);
        m.At(10.4, 0, 4.8).Rock(0.7, Granite, Grass);
        m.At(7.6, 0, -10.2).Rock(1.1, Granite.Darker(0.08), Grass);
        foreach (var spot in new Point[] { (-10.6, 0, 0.4), (10.6, 0, 0.6), (-10.6, 0, -4.4) })
            m.At(spot).Bush(0.7, Grass.Darker(0.1), Blossom);
        foreach (var spot in m.Verge(this, 50))
            spot.Tuft(0.4, Grass);
    }

    public override void Ornaments(OrnamentList ornaments)
    {
        var lanterns = ornaments.Appearing("Latern");
        foreach (var x in new[] { -0.9, 0.9 })
            lanterns.At(x, Terrace + 2.47, 4.9).PaperLantern(0.3, Vermilion);
        // The pagoda's middle is at z = -2.4 and its first roof reaches 3.15 from there, so the
        // front eave is at 0.75 and the side eave at x = -3.15. The lanterns hang right at those
        // edges.
        foreach (var spot in new Point[] { (-1.7, Eave, 0.8), (1.7, Eave, 0.8), (-3.2, Eave, -1.6) })
            lanterns.At(spot).PaperLantern(0.32, Vermilion);

        var bell = ornaments.Carried("Bell", CarriedModel.Type.Latern).At(-9.4, 0, 2.6).Turn(90);
        foreach (var post in bell.Corners(1.8, 1.6))
            post.Box(0.18, 2.5, 0.18, Vermilion);
        bell.Up(2.5).Box(2.2, 0.2, 2, Vermilion.Darker(0.2)).PagodaRoof(2.8, 0.9, 2.6, Charcoal);
        // The pivot is at the beam. The profile is 1.35 tall and lowered by 1.4, so the bell hangs
        // 0.05 beneath it.
        var hung = bell.Up(2.5).Swaying(4, 4).Up(-1.4);
        hung.Lathe(Bronze, 12, (0.5, 0), (0.46, 0.2), (0.42, 1.1), (0.3, 1.3), (0.1, 1.35));
        hung.Up(0.5).Hoop(0.44, 0.06, Paints.Gold, 12);
        // Rolled flat and then moved back by half its length of 1.2, so the striker is centred on
        // the point it sways from.
        bell.At(-1.05, 1.4, 0).Swaying(10, 4).Roll(90).Up(-0.6).Cylinder(0.1, 1.2, Paints.PaleWood, 6);

        var koi = ornaments.Appearing("Liquid").At(Pond);
        var surface = koi.FishPond(1.45, Paints.Water, 0xB08A58);
        foreach (var pad in surface.Scatter(3, 1))
            pad.Cylinder(0.24, 0.03, Grass, 7).Dome(0.1, 0.12, Blossom, 5);

        var guardians = ornaments.Dropped("Statue").At(0, 0, 8.4);
        foreach (var side in guardians.Mirrored())
            Guardian(side.At(1.7, 0, 0).Turn(-20));

        var streamers = ornaments.Appearing("Flag").At(-9.6, 0, 5.2);
        var pole = streamers.Cylinder(0.08, 4.6, Paints.PaleWood, 6);
        foreach (var vane in pole.Spinning(40).Around(3, 0.2))
            vane.Box(0.04, 0.04, 0.3, Paints.Gold);
        // The fish hang at 4.1, 3.25 and 2.4 and shrink from 1.5 to 1.1. The second waving value
        // differs for each, so they do not move alike.
        foreach (var (i, fish) in new Paint[] { Ink, Vermilion, 0x3B7AD9 }.Index())
            Carp(streamers.Up(4.1 - i * 0.85).Turn(160).Waving(12, 2.2 + i * 0.4), fish, 1.5 - i * 0.2);

        var garden = ornaments.Carried("Garden", CarriedModel.Type.Garden3).At(9.4, 0, 1.4);
        garden.Patch(1.6, Gravel, 0.06);
        foreach (var ring in new[] { 0.9, 1.3 })
            garden.At(-0.3, 0.06, 0.2).Hoop(ring, 0.06, Gravel.Darker(0.08), 14);
        garden.At(-0.3, 0, 0.2).Rock(0.45, Granite, Grass);
        garden.At(0.8, 0, -0.6).Rock(0.3, Granite.Darker(0.1));

        var saplings = ornaments.Carried("Tree", CarriedModel.Type.Tree1);
        foreach (var spot in new Point[] { (-3, 0, 7.9), (3, 0, 7.9) })
            saplings.At(spot).Box(0.9, 0.5, 0.9, Paints.DarkWood, bevel: 0.06).BlossomTree(2.4, Blossom.Lighter(0.1));

        var fireworks = ornaments.Carried("Firecracker", CarriedModel.Type.Rod).At(6.4, 0, 10.4).Turn(-30);
        fireworks.Box(1.4, 0.4, 0.6, Paints.DarkWood);
        foreach (var (i, rocket) in fireworks.Up(0.4).Row(3, 0.42).Index())
            rocket
                .Pitch(i * 8 - 8)
                .Cylinder(0.1, 0.8, i % 2 == 0 ? Vermilion : Paints.Gold, 6)
                .Cone(0.12, 0.25, Paints.Gold, 6);
        foreach (var (i, spark) in fireworks.Up(3.5).Around(5, 1).Index())
            spark
                .Drifting(1.4, 2.4, i / 5.0)
                .Star(0.22, 0.05, (i % 2 == 0 ? Paints.Gold : (Paint)0xFF6A8A).Glowing(), 5);
    }

    /// <summary>
    /// Carries level from storey to storey: at the loop's start it is the floor to build on, at its
    /// end the top of the new roof, and after the loop the tip that bears the spire. From the base
    /// of 0.4 up, walls, slabs and roofs add up to about 12.4.
    /// </summary>
    private static void Pagoda(Model m)
    {
        var level = m.Box(5.6, 0.4, 5.6, Granite.Lighter(0.1));
        for (var storey = 0; storey < Storeys; storey++)
        {
            // Gives 4, 3.55, 3.1, 2.65 and 2.2 from bottom to top.
            var width = 4 - 0.45 * storey;
            var height = storey == 0 ? 1.7 : 1.3;
            var walls = level.Box(width, height, width, Plaster);
            foreach (var corner in level.Corners(width - 0.1, width - 0.1))
                corner.Box(0.26, height, 0.26, Vermilion);
            foreach (var (i, side) in level.SeenSides(width, width).Index())
            {
                // The lower band ends at 0.2, so going up by height - 0.4 and adding 0.2 brings
                // the upper one flush with the wall head.
                side.Box(width, 0.2, 0.1, Vermilion).Up(height - 0.4).Box(width, 0.2, 0.1, Vermilion);
                // Relies on SeenSides giving the front first, so the door lands there on the
                // ground storey and the other faces get windows.
                if (storey == 0 && i == 0)
                    side.Door(1.2, 1.35, Vermilion, Paints.Gold, arched: false);
                else
                    side.Up(height * 0.3).Window(width * 0.3, height * 0.45, Vermilion, Paper);
            }

            var last = storey == Storeys - 1;
            var span = width + 2.3;
            var roof = walls.Box(width + 0.5, 0.16, width + 0.5, Vermilion.Darker(0.2));
            foreach (var corner in roof.Corners(span, span))
                corner
                    .At(0.2, 0.6, 0.2)
                    .Swaying(14, 1.8 + corner.Random(0, 0.6))
                    .Up(-0.35)
                    .Cone(0.1, 0.22, Paints.Gold, 5);
            // All but the last roof stay open at width - 0.05. The next storey is 0.45 narrower,
            // which leaves a ledge of 0.2 all round; the last one closes to a point and is taller.
            level = roof.PagodaRoof(span, last ? 1.3 : Eaves, span, Charcoal, top: last ? 0 : width - 0.05);
            if (!last)
                level.Railing(0.35, Vermilion, RailAround(width - 0.25));
        }

        var spire = level.Up(-0.1).Cylinder(0.1, 2.4, Paints.Gold, 6);
        for (var i = 0; i < 7; i++)
            level.Up(0.4 + i * 0.25).Hoop(0.26 - i * 0.015, 0.08, Paints.Gold, 8);
        spire.Ball(0.16, Paints.Gold.Glowing(), 6).Up(0.05).Cone(0.1, 0.3, Paints.Gold.Glowing(), 5);
    }

    /// <summary>
    /// Returns the corners of a square centred on its place, with the first repeated at the end so
    /// that the fourth side is closed too. A side of 3.75 gives corners at 1.875.
    /// </summary>
    private static Point[] RailAround(double side)
    {
        var half = side / 2;
        return [(-half, 0, half), (half, 0, half), (half, 0, -half), (-half, 0, -half), (-half, 0, half)];
    }

    private static void Gate(Model m)
    {
        foreach (var side in m.Mirrored())
        {
            side.At(1.6, 0, 0).Box(0.55, 0.3, 0.55, Ink).Cylinder(0.2, 3.1, Vermilion, 8);
            side.At(1.6, 0.3, 0).Cylinder(0.24, 0.35, Ink, 8);
        }
        m.Up(2.45).Box(4.2, 0.24, 0.26, Vermilion);
        m.Up(2.7).Box(0.3, 0.5, 0.22, Vermilion).Box(0.9, 0.3, 0.08, Ink);
        var lintel = m.Up(3.1).Box(4.4, 0.26, 0.4, Vermilion);
        lintel.Box(4.6, 0.16, 0.5, Ink);
        foreach (var side in lintel.Mirrored())
            side.Tube(0.2, 0.14, Ink, 4, (2, 0.08, 0), (2.5, 0.22, 0), (2.8, 0.42, 0));
    }

    private static void Guardian(Model m)
    {
        var plinth = m.Box(1, 0.6, 1, Granite.Darker(0.06), bevel: 0.06);
        // The type is written out because var would make this an int, which has no Darker.
        Paint stone = 0xA8A4A0;
        plinth.Scale(1, 1, 1.1).Lathe(stone, 8, (0.38, 0), (0.34, 0.4), (0.22, 0.6));
        var head = plinth.At(0, 0.78, 0.1).Box(0.56, 0.46, 0.5, stone, bevel: 0.1);
        foreach (var curl in plinth.At(0, 0.9, -0.1).Around(7, 0.32))
            curl.Ball(0.1, stone.Darker(0.1), 4);
        // The head's face is at z = 0.1 + 0.25 = 0.35, so eyes at 0.36 and the mouth at 0.38 sit
        // on its surface.
        foreach (var eye in plinth.At(0, 0.95, 0.36).Mirrored())
            eye.At(0.12, 0, 0).Ball(0.06, Ink, 4);
        plinth.At(0, 0.72, 0.38).Box(0.3, 0.08, 0.04, Vermilion);
        head.Up(-0.02).Scale(1, 0.4, 1).Ball(0.16, stone, 5);
    }

    private static void Carp(Model m, Paint scales, double length)
    {
        // Lays the body's axis flat, so Up from here runs along the fish from mouth to tail.
        var body = m.Turn(90).Pitch(90).Ghost();
        // Heights scale with the length but the radii do not, so shorter fish look stouter. The
        // collar below sits at length * 0.3, the widest ring.
        body.Lathe(scales, 8, (0.22, 0), (0.26, length * 0.3), (0.2, length * 0.8), (0.14, length));
        body.Up(length * 0.3).Hoop(0.26, 0.05, Plaster, 8);
        foreach (var eye in body.Up(0.15).Around(2, 0.22))
            eye.Pitch(90).Cylinder(0.07, 0.03, Plaster, 6);
        // The third point, at 0.22 between tips at 0.35, cuts the notch that forks the tail.
        body.Up(length).Turn(90).Extrude(0.04, scales, (0, 0), (0.35, 0.3), (0.22, 0), (0.35, -0.3));
    }
}
