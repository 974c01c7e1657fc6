/*
 * Adds extension methods to Model that draw a strapped chest and an ore lump, with one flag
 * choosing the gold or the diamond look. Both end by calling Glints on the model they were given,
 * so its two sparkles sit at the same spot for either shape and must suit both.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content.Sites;

/// <summary>The models of what is found in the ground. Each fits two cells side by side.</summary>
public static class Treasure
{
    private static readonly Paint Gold = 0xFFC531;
    private static readonly Paint Gem = 0xF263D4;

    public static void Chest(this Model m, bool diamonds)
    {
        Paint wood = diamonds ? 0x7C4BC4 : 0xB5502E;
        Paint metal = diamonds ? 0xEAF2FF : Gold;
        m.Turn(90).Arch(0.95, 0.9, 1.4, wood);
        foreach (var strap in m.Row(2, 1.1))
            strap.Turn(90).Arch(1.05, 0.96, 0.22, metal);
        m.Up(0.4).Box(1.44, 0.09, 1, wood.Darker(0.45));
        m.At(0, 0.24, 0.5).Box(0.36, 0.42, 0.14, diamonds ? Gem : Gold, bevel: 0.06);
        Glints(m);
    }

    public static void Ore(this Model m, bool diamonds)
    {
        m.Up(0.42).Scale(2, 0.95, 0.9).Mottle().Blob(0.45, 0x57506B);
        var gleaming = m.Unlit().Mottle(0.3);
        (double X, double Y, double Size)[] finds =
        [
            (0, 0.5, 1),
            (-0.55, 0.36, 0.8),
            (0.55, 0.42, 0.85),
            (-0.26, 0.2, 0.55),
            (0.3, 0.18, 0.5),
        ];
        foreach (var (x, y, size) in finds)
        {
            var find = gleaming.At(x, y, 0.33).Scale(size);
            // The crystal's roll follows x, so the outer ones lean to opposite sides: x of -0.55
            // rolls by -30.25, 0 stays level and 0.55 rolls by 30.25.
            if (diamonds)
                find.At(0, -0.15, -0.1).Roll(x * 55).Pitch(52).Crystal(0.95, Gem);
            else
                find.Blob(0.4, Gold, sides: 5);
        }
        Glints(m);
    }

    private static void Glints(Model m)
    {
        // The index staggers the pair: i / 2.0 gives 0 and then 0.5, where an integer divisor
        // would give 0 for both.
        foreach (var (i, spot) in m.At(0, 0.65, 0.85).Row(2, 0.9).Index())
            spot.Drifting(0.25, 1.7, i / 2.0).Unlit().Star(0.3, 0.02, 0xFFFFFF, 4, 0.25);
    }
}
