/*
 * Paints the sprites of the location lists in code, from outlines and path strings. Each property
 * holds one sprite, made when the class is initialised and then shared by its users. The order of
 * calls in the painters matters, because later fills cover earlier ones.
 */
using static Brindlemoor.Content.Interface.Outlines;

namespace Brindlemoor.Content.Interface;

/// <summary>The pictures of the location lists.</summary>
internal static class MapArt
{
    public static Sprite Day { get; } = Backdrop(Color.Hex(0x6FC3F7), Color.Hex(0xD5F0FF), Color.White.WithAlpha(0.7f));

    public static Sprite Overcast { get; } =
        Backdrop(Color.Hex(0xB4AFB0), Color.Hex(0xDDD6CC), Color.White.WithAlpha(0.25f));

    /// <summary>A block of ground with the tip of a roof looking out.</summary>
    public static Sprite DigSite { get; } = Pen.Sprite(100, 100, PaintDigSite);

    /// <summary>A fence across the road.</summary>
    public static Sprite Barrier { get; } = Pen.Sprite(100, 100, PaintBarrier);

    /// <summary>
    /// The clouds are joined into one outline and filled once, since filling them one by one would
    /// make the translucent colour denser where they overlap.
    /// </summary>
    private static Sprite Backdrop(Color top, Color horizon, Color cloud) =>
        Pen.Sprite(240, 196, pen =>
            pen.Fade(Rounded(0, 0, 240, 196, 26), 0, 196, top, horizon)
                .Fill(
                    Rounded(14, 44, 70, 20, 10)
                        + Circle(42, 44, 14)
                        + Rounded(166, 28, 56, 16, 8)
                        + Circle(198, 28, 11),
                    cloud
                )
        );

    private static void PaintDigSite(Pen pen)
    {
        // The outline is stroked first, so the fills hide its inner half. The dark band reaches
        // down to 65 at the sides and the lighter one over it to 56, which leaves a dark strip 9
        // high.
        const string Block = "M50 28L92 47V74L50 94L8 74V47Z";
        pen.Stroke(Block, Palette.Ink, 4)
            .Fill(Block, Color.Hex(0x7A7088))
            .Fill("M8 47H92V65L50 85L8 65Z", Color.Hex(0xB5683C))
            .Fill("M8 47H92V56L50 76L8 56Z", Color.Hex(0xD9A35F))
            .Fill("M50 67L92 47V74L50 94Z", Palette.Night.WithAlpha(0.22f))
            .Fill("M50 28L92 47L50 67L8 47Z", Color.Hex(0xF2CB86))
            .Fill(Spikes(24, 69, 4, 2.5f, 4) + Spikes(31, 75, 3, 2, 4), Palette.Gold)
            .Fill(Spikes(74, 76, 4, 2.5f, 4), Palette.Gem)
            .Stroke("M42 22L60 46L42 54L24 46Z", Palette.Ink, 4)
            .Fill("M42 22L42 54L24 46Z", Palette.Alert)
            .Fill("M42 22L60 46L42 54Z", Pen.Darker(Palette.Alert, 0.35f))
            .Line("M42 22V7", 2.5f)
            .Fill("M43 7L55 11L43 16Z", Palette.Gold)
            .Stamp(Icons.Pickaxe, 76, 33, 40);
    }

    private static void PaintBarrier(Pen pen)
    {
        // The stripes run from 30 to 60 while the plank spans 32 to 58, so clipping them to the
        // plank makes their ends flush with its edges.
        var plank = Rounded(7, 32, 86, 26, 5);
        pen.Solid(Rounded(20, 22, 11, 66, 4) + Rounded(69, 22, 11, 66, 4), Paints.Wood, 3)
            .Solid(plank, Palette.Gold, 3)
            .Inside(plank, () => pen.Fill("M18 30H32L18 60H4ZM46 30H60L46 60H32ZM74 30H88L74 60H60Z", Palette.Ink));
    }
}
