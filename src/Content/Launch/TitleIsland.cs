/*
 * Builds the title's island from plain solids in a single Model. Build places the parts with At,
 * and the helpers add their shapes to that same model, so they return nothing. Heights count from
 * the grass at y = 0. Chained shapes stack, each starting at the top of the one before, and a
 * negative Up steps back down into it.
 */
using Brindlemoor.Content.Modelling;

namespace Brindlemoor.Content;

/// <summary>The title screen's diorama. It is kept small, since nothing is on screen until it is built.</summary>
internal static class TitleIsland
{
    private const int Timber = 0x7A4A2B;
    private const int Plaster = 0xFFF1D6;
    private const int Tiles = 0xE8553F;

    /// <summary>
    /// From the bottom layer up. No digit in Dig may exceed 4, the length of this array, or Ground
    /// reads past its end.
    /// </summary>
    private static readonly int[] Strata = [0x8D87A6, 0xB9763F, 0xD99A55, 0xEFC57E];

    // How many blocks are left in each column of the dig, from the back (-z) to the front.
    private static readonly string[] Dig =
    [
        "22344444",
        "12344444",
        "12300044",
        "01200044",
        "01000034",
        "00000023",
        "00000012",
    ];

    public static Model Build()
    {
        var m = new Model();
        Island(m);
        Ground(m.At(-3, 0, -4.5));
        Cottage(m.At(0.6, 0, -0.9));
        Tree(m.At(4.2, 0, 4.4), 1.1);
        Tree(m.At(-4.7, 0, -4.4), 0.9);
        // Slabs at z = 2, 2.95, 3.9 and 4.85, shifted sideways by turns, lead away from the
        // cottage door.
        for (var i = 0; i < 4; i++)
            m.Vary().At(0.6 + 0.12 * (i % 2), 0, 2 + i * 0.95).Box(1.3, 0.08, 0.75, 0xEAD9B0);
        foreach (
            var (x, z, petals) in new[]
            {
                (-1.6, 4.4, 0xF0594A),
                (-2.3, 3.7, 0xFFF6E3),
                (-4.6, 1.2, 0xE85CC8),
                (2.3, 4.9, 0xFFC531),
            }
        )
            m.At(x, 0, z).Box(0.08, 0.4, 0.08, 0x3E9B3A).Ball(0.2, petals, 6);
        m.At(-4.3, 0, 4.2).Blob(0.55, 0xA9A5B8);
        m.At(-3.6, 0, 4.6).Blob(0.3, 0xA9A5B8);
        return m;
    }

    private static void Island(Model m)
    {
        // The layers meet: 1.2 up from -1.7 is -0.5, and 1 up from -2.7 is -1.7. The pyramids are
        // turned over to hang from the lowest.
        m.Up(-0.5).Box(12.4, 0.5, 12.4, 0x7BD04F);
        m.Up(-1.7).Box(12, 1.2, 12, 0x9A6238);
        m.Up(-2.7).Box(11, 1, 11, 0x6F6A8A);
        foreach (
            var (x, z, depth) in new[]
            {
                (-3, 3, 3.4),
                (0.6, 3.2, 2.2),
                (-3.2, -0.6, 2.4),
                (3.6, 3.6, 1.4),
                (-3.6, -3.6, 1.5),
            }
        )
            m.Vary().At(x, -2.7, z).Pitch(180).Pyramid(3.6, depth, 3.6, 0x5C5778);
    }

    private static void Ground(Model m)
    {
        // A '3' gives blocks at heights 0, 1 and 2 in the first three colours, and a '0' gives
        // none.
        for (var z = 0; z < Dig.Length; z++)
        for (var x = 0; x < Dig[z].Length; x++)
        for (var y = 0; y < Dig[z][x] - '0'; y++)
            m.Vary(0.05).At(x, y, z).Box(1, 1, 1, Strata[y]);
        // The two blobs sit in the front faces of Dig[5][6] and Dig[6][7], at the second block, so
        // those digits have to stay at 2 or more.
        m.At(6.1, 1.3, 5.5).Blob(0.26, 0xFFC531);
        m.At(7, 1.2, 6.5).Blob(0.22, 0xFFC531);
    }

    private static void Cottage(Model m)
    {
        // 0.4 + 4.2 = 4.6, which is also the height of the corner posts and the foot of the roof.
        m.Box(4.2, 0.4, 4.2, 0xB8B2C4).Box(3.8, 4.2, 3.8, Plaster);
        m.Up(2.4).Box(4, 0.2, 4, Timber);
        foreach (var corner in m.Corners(3.8, 3.8))
            corner.Box(0.36, 4.6, 0.36, Timber);
        foreach (var wall in m.SeenSides(3.8, 3.8))
        foreach (var pane in wall.Up(2.8).Row(2, 1.6))
            Window(pane);
        Window(m.Turn(-90).At(0, 1.2, 1.9));
        m.At(0, 0.4, 1.9).Arch(1.3, 1.9, 0.2, Timber);
        m.At(0, 0.4, 1.9).Arch(1, 1.7, 0.3, 0x3BA4F5);
        // The tiers start 0.62 apart but are 2.7 to 1.2 high, so they overlap. The last ends at
        // 6.46 + 1.2 = 7.66, which hides the foot of the flagpole at 7.4.
        for (var tier = 0; tier < 4; tier++)
            m.Vary(0.04).Up(4.6 + tier * 0.62).Pyramid(5.2 - tier * 1.1, 2.7 - tier * 0.5, 5.2 - tier * 1.1, Tiles);
        m.Up(7.4).Cylinder(0.07, 1.5, Timber, 6).Turn(-45).At(-0.5, -0.6, 0).Box(0.95, 0.55, 0.06, 0xFFC531);
    }

    /// <summary>
    /// The pane starts at 0.85 - 0.75 = 0.1 and is 0.65 high, so 0.1 of the frame shows below and
    /// above it.
    /// </summary>
    private static void Window(Model m) =>
        m.Box(0.95, 0.85, 0.14, Timber).Up(-0.75).Box(0.72, 0.65, 0.2, ((Paint)0x8FD3F4).Glowing(0xFFD671));

    private static void Tree(Model m, double size) =>
        m.Scale(size).Cylinder(0.22, 0.9, Timber, 6).Cone(1.2, 1.6, 0x2F9E4F, 7).Up(-0.75).Cone(0.9, 1.5, 0x45B85A, 7);
}
