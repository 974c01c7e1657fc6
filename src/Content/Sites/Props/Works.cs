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
}
