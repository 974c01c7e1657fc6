/*
 * Paints workers, tools and boosts from back to front in a square of 100 by 100. The tools are
 * drawn upright and tilted as a whole, which keeps their coordinates simple, and Stamina reuses
 * the finished bolt sprite.
 */
using static Brindlemoor.Content.Interface.Outlines;
using static Brindlemoor.Content.Interface.Paints;
using static Brindlemoor.Content.Interface.Palette;

namespace Brindlemoor.Content.Interface;

/// <summary>Icons of the workers, their upgrades and their boosts.</summary>
internal static class WorkArt
{
    /// <summary>
    /// The helmet's dome and then its brim are drawn after the head, whose top they cover.
    /// </summary>
    public static void Worker(Pen pen) =>
        pen.Solid("M17 94C17 62 83 62 83 94Z", Video)
            .Fill("M33 74L40 72V94H33ZM67 74L60 72V94H67Z", Gold)
            .Solid(Rounded(27, 28, 46, 44, 20), Skin, 4)
            .Fill(Oval(41, 52, 2.8f, 3.8f) + Oval(59, 52, 2.8f, 3.8f), Ink)
            .Line("M44 61Q50 66 56 61", 2.8f)
            .Solid("M24 36C24 0 76 0 76 36Z", Gold)
            .Fill(Rounded(45, 9, 10, 24, 4), Amber)
            .Solid(Rounded(17, 33, 66, 8, 4), Gold, 2.5f);

    public static void Bolt(Pen pen) => pen.Solid("M44 7H74L58 38H81L34 94L44 56H20Z", Gold);

    /// <summary>
    /// The handle ends at 101, just past the square, but the turn around the middle swings it into
    /// a corner.
    /// </summary>
    public static void Pickaxe(Pen pen) =>
        pen.Turned(40, () =>
            pen.Solid(Rounded(44, 10, 12, 91, 6), Wood, 4)
                .Solid("M6 42Q22 13 50 13T94 42Q72 31 50 31T6 42Z", Steel, 4)
                .Solid(Rounded(42, 11, 16, 22, 4), Gold, 3)
        );

    /// <summary>
    /// Both stars have 9 points, so their spikes line up and the red border follows the yellow
    /// shape.
    /// </summary>
    public static void Critical(Pen pen) =>
        pen.Solid(Spikes(50, 50, 45, 28, 9), Alert, 4)
            .Fill(Spikes(50, 50, 30, 20, 9), Gold)
            .Line("M50 36V52", 8)
            .Fill(Circle(50, 63, 4.5f), Ink);

    /// <summary>
    /// At a size of 56 the bolt shrinks with its outline, from 4.2 to about 2.4.
    /// </summary>
    public static void Stamina(Pen pen) =>
        pen.Solid(Rounded(39, 7, 22, 14, 4), Steel, 3)
            .Solid(Rounded(23, 18, 54, 75, 11), Buy, 6)
            .Stamp(Icons.Bolt, 50, 55, 56);

    public static void Sleep(Pen pen) => pen.Tube("M61 14H86L61 41H86", Ice, 8).Tube("M14 46H50L14 85H50", Snow, 11);

    /// <summary>
    /// The blue wedge covers about a third of a turn. Wedge draws the shorter arc, so it suits
    /// slices of up to half a turn.
    /// </summary>
    public static void Clock(Pen pen) =>
        pen.Solid(Rounded(40, 6, 20, 11, 4), Gold, 3)
            .Solid(Circle(50, 56, 38), Video)
            .Fill(Circle(50, 56, 28), Snow)
            .Fill(Wedge(50, 56, 28, 0, 0.33f), Ice)
            .Line("M50 37V56L64 64", 5.5f);

    public static void Hourglass(Pen pen)
    {
        // Both the glass and the clip for the sand, so the sand follows the curved walls.
        const string Glass = "M26 16H74C74 42 56 44 56 50S74 58 74 84H26C26 58 44 56 44 50S26 42 26 16Z";
        // The sand starts at 31, below the glass's top at 16, runs through a neck 4 wide and
        // widens again from 66. The caps come last and hide the ends of the glass.
        pen.Solid(Glass, Ice, 3)
            .Inside(Glass, () => pen.Fill("M20 31H80L52 52V66L80 82V90H20V82L48 66V52Z", Gold))
            .Solid(Rounded(18, 7, 64, 10, 5) + Rounded(18, 83, 64, 10, 5), Wood, 3);
    }

    /// <summary>
    /// The blade follows the shaft and covers its lower end at 56.
    /// </summary>
    public static void Shovel(Pen pen) =>
        pen.Turned(35, () =>
            pen.Tube("M50 10V56M39 8H61", Wood, 9)
                .Solid("M30 52H70V72Q68 90 50 99Q32 90 30 72Z", Steel)
                .Line("M50 54V74")
        );
}
