using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>Trees in flower, shedding their petals.</summary>
public static class Blossoms
{
    /// <summary>A tree whose crown is all blossom, with petals that keep drifting down from it.</summary>
    public static void BlossomTree(this Model m, double height, Paint blossom, Paint? dots = null)
    {
        m.LeafyTree(height, blossom, dots);
        foreach (var (i, petal) in m.Up(height * 0.7).Scatter(4, height * 0.25).Index())
            petal
                .Drifting(-height * 0.65, petal.Random(4, 6), i / 4.0)
                .Turn(petal.Random(0, 90))
                .Sheet(blossom.Lighter(0.2), (0, 0, 0), (0.12, 0.02, 0.06), (0.06, 0.04, 0.16));
    }
}
