/*
 * Paints currencies and prizes, from back to front in a square of 100 by 100. Coin and Diamond are
 * drawn from shapes, while Coins and Diamonds stamp the finished sprites of Icons and so follow a
 * change to the single piece.
 */
using static Brindlemoor.Content.Interface.Outlines;
using static Brindlemoor.Content.Interface.Paints;
using static Brindlemoor.Content.Interface.Palette;

namespace Brindlemoor.Content.Interface;

/// <summary>Icons of currencies and prizes.</summary>
internal static class TreasureArt
{
    /// <summary>
    /// The amber disc is shifted by 1.5 and 3.5 inside a clip of the same size, which leaves a dark
    /// crescent at the upper left and makes the face look sunken.
    /// </summary>
    public static void Coin(Pen pen) =>
        pen.Solid(Circle(50, 50, 43), Gold, 6)
            .Fill(Circle(50, 50, 30), Pen.Darker(Amber, 0.25f))
            .Inside(Circle(50, 50, 30), () => pen.Fill(Circle(51.5f, 53.5f, 30), Amber))
            .Bevelled("M50 29L65 51L50 73L35 51Z", Cream, 3)
            .Glint(25, 24, 11);

    /// <summary>
    /// The upper coin is stamped first so that the lower two overlap it.
    /// </summary>
    public static void Coins(Pen pen) =>
        pen.Stamp(Icons.Coin, 52, 33, 58).Stamp(Icons.Coin, 29, 65, 58).Stamp(Icons.Coin, 70, 68, 58);

    /// <summary>
    /// A bevel of 0 keeps the stone flat, since the facets carry the light. Neighbouring facets
    /// share corner points such as 33, 41, so moving one corner means moving it in each of them.
    /// </summary>
    public static void Diamond(Pen pen) =>
        pen.Solid("M28 15H72L94 41L50 91L6 41Z", Gem, 0)
            .Fill("M28 15L33 41H6ZM72 15L67 41L50 15Z", Pen.Lighter(Gem, 0.35f))
            .Fill("M50 15L67 41H33Z", Pen.Lighter(Gem, 0.65f))
            .Fill("M33 41H67L50 91Z", Pen.Lighter(Gem, 0.18f))
            .Fill("M67 41H94L50 91Z", Pen.Darker(Gem, 0.42f))
            .Glint(29, 30, 11);

    /// <summary>
    /// The side gems lean outwards by 18 degrees; the larger front one is stamped last, over both.
    /// </summary>
    public static void Diamonds(Pen pen) =>
        pen.Turned(-18, () => pen.Stamp(Icons.Gem, 29, 38, 52))
            .Turned(18, () => pen.Stamp(Icons.Gem, 71, 38, 52))
            .Stamp(Icons.Gem, 50, 63, 68);

    /// <summary>
    /// The outline is built by hand to fit an amber rim: strokes of 15 and 6.5 reach 7.5 and 3.25
    /// outwards, so 4.25 of ink stays visible.
    /// </summary>
    public static void Star(Pen pen) =>
        pen.Stroke(Spikes(50, 54, 42, 22, 5), Ink, 15)
            .Stroke(Spikes(50, 54, 42, 22, 5), Amber, 6.5f)
            .Bevelled(Spikes(50, 53.5f, 44, 23, 5), Gold, 4)
            .Fill(Oval(43, 42, 4, 3), Cream);

    public static void Chest(Pen pen) =>
        pen.Solid(Rounded(10, 48, 80, 40, 6), Wood)
            .Solid("M10 50V38Q10 16 32 16H68Q90 16 90 38V50Z", Pen.Lighter(Wood, 0.12f))
            .Bevelled("M22 18L34 16V88H22ZM66 16L78 18V88H66Z", Gold, 3)
            .Line("M10 52H90", 4.5f)
            .Solid(Rounded(42, 43, 16, 21, 5), Gold, 3)
            .Line("M50 51V56", 5);

    /// <summary>
    /// The lid follows the box and its ribbon to cover their top edges, and therefore needs its own
    /// piece of ribbon.
    /// </summary>
    public static void Gift(Pen pen) =>
        pen.Solid("M50 32C36 4 14 12 26 28ZM50 32C64 4 86 12 74 28Z", Gold, 3)
            .Solid(Rounded(17, 46, 66, 45, 6), Alert)
            .Bevelled("M42 50H58V91H42Z", Gold, 2)
            .Solid(Rounded(10, 32, 80, 19, 5), Alert, 4)
            .Bevelled("M41 32H59V51H41Z", Gold, 2);

    public static void Trophy(Pen pen) =>
        pen.Tube("M27 21H11Q10 44 32 47M73 21H89Q90 44 68 47", Amber, 5)
            .Solid("M44 56H56L60 78H40Z", Amber, 3)
            .Solid("M25 10H75V34C75 52 64 62 50 62S25 52 25 34Z", Gold, 6)
            .Solid(Rounded(28, 77, 44, 15, 4), Wood, 4)
            .Fill(Spikes(50, 33, 14, 6.5f, 5), Cream);

    public static void Heart(Pen pen) =>
        pen.Solid("M50 88C22 68 8 54 8 36C8 12 40 6 50 29C60 6 92 12 92 36C92 54 78 68 50 88Z", Alert, 6)
            .Glint(28, 33, 10);
}
