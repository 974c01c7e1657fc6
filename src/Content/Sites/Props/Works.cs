using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The hard standing of works and yards.</summary>
public static class Works
{
    /// <summary>A square slab of concrete with a sooty kerb and warning stripes round the two seen sides; returns its top.</summary>
    public static Model StripedPad(this Model m, double width, double height, Paint concrete, Paint soot, Paint hazard)
    {
        var top = m.Masonry(width, height - 0.2, width, concrete, Tiling.Blocks)
            .Box(width - 0.2, 0.2, width - 0.2, soot.Lighter(0.2))
            .Paving(width - 0.6, width - 0.6, concrete.Lighter(0.1));
        foreach (var side in m.SeenSides(width + 0.16, width + 0.16))
            side.Up(height - 0.42).HazardStripes(width - 0.4, (int)Math.Round(width * 1.65), hazard, soot);
        return top;
    }

    /// <summary>A band of alternating warning colours along a wall.</summary>
    public static void HazardStripes(this Model m, double length, int count, Paint hazard, Paint soot)
    {
        foreach (var (i, spot) in m.Row(count, length / count).Index())
            spot.Box(length / count, 0.22, 0.08, i % 2 == 0 ? hazard : soot);
    }

    /// <summary>A banded warning cone on a square foot, with a flickering light on its tip.</summary>
    public static void WarningCone(this Model m, Paint band, Paint stripe, Paint foot, Paint light) =>
        m.Box(0.6, 0.06, 0.6, foot)
            .Cone(0.25, 0.24, band, 8, top: 0.18)
            .Cone(0.18, 0.16, stripe, 8, top: 0.13)
            .Cone(0.13, 0.22, band, 8, top: 0.05)
            .Ball(0.07, light, 5)
            .Flickering();

    /// <summary>The two tilted lamps on a floodlight's bar, and the pool of light they throw.</summary>
    public static void FloodlightLamps(this Model bar, Paint housing, double reach)
    {
        foreach (var lamp in bar.Row(2, 0.56))
            lamp.Pitch(25)
                .Box(0.44, 0.36, 0.24, housing.Lighter(0.2))
                .Box(0.36, 0.02, 0.18, Paints.Lamplight.Glowing());
        bar.Forward(0.3).Halo(reach, Paints.Lamplight);
    }
}
