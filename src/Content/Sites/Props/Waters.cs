using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Ponds, baths and falls. Drawn in an ornament, the last three bring its post actions with them.</summary>
public static class Waters
{
    private const double Level = 0.16;

    /// <summary>A ring of stones that people keep out of.</summary>
    public static void PondRim(this Model m, double radius, Paint stone)
    {
        m.Barrier().Cylinder(radius, 2, stone);
        foreach (var spot in m.Vary().Mottle(0.04).Around((int)(radius * 9), radius))
            spot.Up(0.1).Scale(1.25, 0.8, 1).Blob(m.Random(0.26, 0.38), stone, sides: 5);
    }

    /// <summary>Still water, shallow at the edge and deep in the middle. Returns its surface.</summary>
    public static Model Water(this Model m, double radius, Paint paint)
    {
        var surface = m.Cylinder(radius, Level, paint.Lighter(0.3), 12).Patch(radius * 0.76, paint, 0.01);
        foreach (var glint in surface.Scatter(3, radius * 0.6))
            glint.Scale(1.6, 1, 1).Cylinder(0.09, 0.01, paint.Lighter(0.7), 5);
        return surface;
    }

    /// <summary>A dry bed that fills once it is bought, after which fish jump in it. Returns its surface.</summary>
    public static Model FishPond(this Model m, double radius, Paint water, Paint bed)
    {
        m.Part(PartNames.PondSoil).Patch(radius, bed, 0.05);
        return m.Up(Level).Part(PartNames.PondWater).Up(-Level).Water(radius, water);
    }

    /// <summary>A steaming pool that bathers walk to from the front and hop into.</summary>
    public static void HotPool(this Model m, double radius, Paint water, Paint stone, int bathers = 2)
    {
        const int Wisps = 3;
        m.Water(radius, water);
        m.PondRim(radius, stone);
        foreach (var (i, wisp) in m.Up(Level).Around(Wisps, radius * 0.55).Index())
            wisp.Drifting(1.8, 3.6, (double)i / Wisps).SeeThrough(0.5).Blob(0.26 * radius, Paints.Snow, sides: 6);
        m.Forward(radius + 1.6).Part(PartNames.BathEntry);
        m.At(0, 0.3, radius).Part(PartNames.BathEdge);
        foreach (var seat in m.Up(Level).Turn(45).Around(bathers, radius * 0.48))
            seat.Part(PartNames.BathSeat);
    }

    /// <summary>Water that spills towards the front over a lip at its place.</summary>
    public static void Waterfall(this Model m, double width, double drop, Paint water)
    {
        m.Forward(-0.5).Barrier().Box(width + 0.5, 2, 1, water);
        var fall = m.Part(PartNames.Waterfall).Ghost();
        var count = Math.Max(3, (int)Math.Round(width / 0.24));
        foreach (var (i, strand) in fall.Row(count, width / count).Index())
        {
            var end = -drop * m.Random(0.65, 1);
            var paint = water.Lighter(i % 2 == 0 ? m.Random(0.3, 0.5) : 0.12);
            strand
                .Turn(-90)
                .Extrude(
                    width / count,
                    paint,
                    (-0.2, 0.06),
                    (0.2, 0.04),
                    (0.42, -0.35),
                    (0.52, end * 0.8),
                    (0.5, end),
                    (0.3, end * 0.7),
                    (0.1, -0.2)
                );
            strand.At(0, -0.8, 0.52).Drifting(end, m.Random(1.1, 1.6)).Box(0.1, 0.7, 0.04, Paints.Snow);
            strand.At(0, end * 0.9, 0.45).Drifting(-1.3, m.Random(0.9, 1.4)).Ball(0.2, water.Lighter(0.75), 5);
        }
        fall.At(0, -drop * 0.9, 0.45).Part(PartNames.Splash);
    }
}
