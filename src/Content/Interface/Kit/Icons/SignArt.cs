/*
 * Paints the signs for actions, states and settings, each in a square of 100 by 100 and from back
 * to front. The methods keep no state and work only through the pen they are given. Arrow alone
 * takes an angle and a colour, so that one drawing serves several directions.
 */
using static Brindlemoor.Content.Interface.Outlines;
using static Brindlemoor.Content.Interface.Paints;
using static Brindlemoor.Content.Interface.Palette;

namespace Brindlemoor.Content.Interface;

/// <summary>Icons of actions, states and settings.</summary>
internal static class SignArt
{
    /// <summary>
    /// The ink disc is 4.5 wider than the blue one on it, which gives the hub an outline about as
    /// thick as Solid's.
    /// </summary>
    public static void Gear(Pen pen) =>
        pen.Solid(Cog(50, 50, 44, 33, 8), Snow, 4).Fill(Circle(50, 50, 15), Ink).Fill(Circle(50, 50, 10.5f), Video);

    /// <summary>
    /// Stroking the triangle in its own colour rounds its corners and widens it by 3 on each side.
    /// </summary>
    public static void Film(Pen pen) =>
        pen.Solid(Rounded(7, 19, 86, 62, 17), Snow)
            .Stroke("M41 36L65 50L41 64Z", Video, 6)
            .Fill("M41 36L65 50L41 64Z", Video);

    /// <summary>
    /// The body starts at 44 and is drawn second, so it hides the ends of the shackle at 46.
    /// </summary>
    public static void Lock(Pen pen) =>
        pen.Tube("M32 46V31a18 19 0 0 1 36 0V46", Steel, 9)
            .Solid(Rounded(17, 44, 66, 48, 11), Gold, 6)
            .Fill(Circle(50, 62, 7) + "M47 64H53L55 79H45Z", Ink);

    public static void Check(Pen pen) =>
        pen.Tube("M17 53L39 75L83 26", Buy, 17).Stroke("M16 50L39 71L81 24", Pen.Lighter(Buy, 0.35f), 5);

    /// <summary>
    /// Both bars are one path: drawn apart, the second one's ink would cut across the first.
    /// </summary>
    public static void Cross(Pen pen) => pen.Tube("M24 24L76 76M76 24L24 76", Snow, 19);

    public static void Plus(Pen pen) => pen.Tube("M50 19V81M19 50H81", Snow, 20);

    /// <summary>
    /// The shape points up and spans 9 to 89, so it stays within the square when turned by quarter
    /// turns around the middle.
    /// </summary>
    public static void Arrow(Pen pen, float degrees, Color color) =>
        pen.Turned(degrees, () => pen.Solid("M50 9L89 52H66V89H34V52H11Z", color));

    public static void Hand(Pen pen) =>
        pen.Solid(
                "M33 15a8.5 8.5 0 0 1 17 0V38Q60 32 64 42Q74 37 77 47Q89 44 89 57Q89 74 80 84H41L13 57C7 47 19 39 33 56Z",
                Snow
            )
            .Line("M50 38V52M64 42V54M77 47V57")
            .Solid(Rounded(38, 82, 45, 12, 4), Video, 3);

    public static void Sound(Pen pen) =>
        pen.Solid("M8 37H26L50 15V85L26 63H8Z", Snow).Tube("M65 38Q73 50 65 62M78 24Q100 50 78 76", Gold, 6);

    /// <summary>
    /// The stems, beam and note heads form one path and so get one outline without seams.
    /// </summary>
    public static void Music(Pen pen) =>
        pen.Solid("M33 20L88 8V68H79V30L42 38V78H33Z" + Oval(26, 78, 16, 13) + Oval(72, 68, 16, 13), Snow, 3);

    public static void Vibration(Pen pen) =>
        pen.Solid(Rounded(31, 11, 38, 78, 8), Snow, 3)
            .Bevelled(Rounded(36, 20, 28, 54, 3), Video, 2)
            .Fill(Circle(50, 81, 3), Ink)
            .Tube("M16 30L9 40L16 50L9 60L16 70M84 30L91 40L84 50L91 60L84 70", Gold, 4);

    public static void Info(Pen pen) =>
        pen.Solid(Circle(50, 50, 42), Video, 6).Stroke("M50 47V71", Snow, 13).Fill(Circle(50, 28, 7.5f), Snow);

    public static void Warning(Pen pen) =>
        pen.Solid("M43 14Q50 4 57 14L92 77Q96 88 84 88H16Q4 88 8 77Z", Gold)
            .Line("M50 35V58", 10)
            .Fill(Circle(50, 73, 5.5f), Ink);

    public static void Shield(Pen pen) =>
        pen.Solid("M50 7Q66 19 86 19C88 58 78 80 50 94C22 80 12 58 14 19Q34 19 50 7Z", Video, 6)
            .Stroke("M34 50L46 62L67 37", Snow, 9);

    /// <summary>
    /// The arrow comes last and starts at 48, inside the door that ends at 64, so it seems to lead
    /// out.
    /// </summary>
    public static void Door(Pen pen) =>
        pen.Solid("M14 91V32a25 24 0 0 1 50 0V91Z", Wood)
            .Fill(Circle(25, 58, 4.5f), Gold)
            .Solid("M48 50H70V38L94 58L70 78V66H48Z", Alert, 3);
}
