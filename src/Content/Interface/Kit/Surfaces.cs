/*
 * Draws the interface's sprites from vector paths: Pen.Sprite gets a size, a paint callback and,
 * for shapes that stretch, the insets of the borders that keep their form. Fixed sprites are
 * static properties, while Button, RoundButton and Ribbon take a colour. In these drawings y runs
 * down, unlike in the placement of rectangles, and later fills cover earlier ones, so the order of
 * calls in a painter is its stacking order. A lip or rim is simply the part of a lower layer left
 * uncovered.
 */
using static Brindlemoor.Content.Interface.Outlines;

namespace Brindlemoor.Content.Interface;

/// <summary>The sprites that screens are built on. The white ones are meant to be tinted.</summary>
public static class Surfaces
{
    /// <summary>
    /// Static initialisers run from top to bottom, so this stays above the sprites whose painters
    /// read it.
    /// </summary>
    private static readonly Color Shadow = Color.Hex(0x24122E, 0.3f);

    /// <summary>The body of a popup.</summary>
    public static Sprite Panel { get; } = Pen.Sprite(220, 240, PaintPanel, new Insets(90, 90, 90, 120));

    /// <summary>A white tile with a lip.</summary>
    public static Sprite Card { get; } = Pen.Sprite(120, 120, PaintCard, new Insets(46, 46, 46, 56));

    /// <summary>A white hollow.</summary>
    public static Sprite Well { get; } = Pen.Sprite(100, 100, PaintWell, new Insets(42));

    /// <summary>White with round corners.</summary>
    public static Sprite Plate { get; } =
        Pen.Sprite(80, 80, pen => pen.Fill(Rounded(0, 0, 80, 80, 30), Color.White), new Insets(34));

    /// <summary>White with fully round ends, at any height up to 128.</summary>
    public static Sprite Pill { get; } =
        Pen.Sprite(132, 132, pen => pen.Fill(Rounded(0, 0, 132, 132, 64), Color.White), new Insets(64));

    /// <summary>A white pill with a shine, for the filled part of a bar.</summary>
    public static Sprite Gauge { get; } = Pen.Sprite(68, 68, PaintGauge, new Insets(32));

    /// <summary>A white outline with round corners, to mark what is chosen.</summary>
    public static Sprite Ring { get; } =
        Pen.Sprite(100, 100, pen => pen.Stroke(Rounded(5, 5, 90, 90, 35), Color.White, 10), new Insets(46));

    public static Sprite Disc { get; } = Pen.Sprite(100, 100, pen => pen.Fill(Circle(50, 50, 49), Color.White));

    /// <summary>
    /// Must stay above Sunburst, whose painter stamps this sprite; in the other order it could
    /// still be null when the rays are painted.
    /// </summary>
    public static Sprite Glow { get; } = Pen.Sprite(100, 100, PaintGlow, maxDetail: 1);

    public static Sprite Sunburst { get; } = Pen.Sprite(200, 200, PaintSunburst, maxDetail: 2.5f);

    /// <summary>White at the top, fading to nothing at the bottom.</summary>
    public static Sprite Fade { get; } =
        Pen.Sprite(
            16,
            64,
            pen => pen.Fade("M0 0H16V64H0Z", 2, 62, Color.White, Color.White.WithAlpha(0)),
            new Insets(4, 2),
            1
        );

    public static Sprite Sparkle { get; } = Pen.Sprite(100, 100, pen => pen.Glint(50, 50, 48));

    /// <summary>The red dot that says there is something to do.</summary>
    public static Sprite Badge { get; } = Pen.Sprite(64, 64, PaintBadge, new Insets(31));

    /// <summary>A speech bubble, square, with its tail at the bottom.</summary>
    public static Sprite Bubble { get; } =
        Pen.Sprite(100, 118, pen => pen.Solid(Rounded(5, 5, 90, 88, 28) + "M36 88H64L50 111Z", Palette.Panel, 4));

    /// <summary>
    /// Nothing here keeps the result: each call goes to Pen.Sprite again. The insets leave a middle
    /// of 20 by 14 units to stretch, with the whole lip inside the bottom 64.
    /// </summary>
    internal static Sprite Button(Color color) =>
        Pen.Sprite(120, 130, pen => PaintButton(pen, color), new Insets(50, 52, 50, 64));

    /// <summary>
    /// Has no insets, so it should be shown at its own proportions, 1.12 times as high as wide.
    /// </summary>
    internal static Sprite RoundButton(Color color) => Pen.Sprite(100, 112, pen => PaintRoundButton(pen, color));

    internal static Sprite Ribbon(Color color) =>
        Pen.Sprite(300, 170, pen => PaintRibbon(pen, color), new Insets(140, 70, 140, 90));

    /// <summary>
    /// Darkens the colour, then takes it 45% of the way to ink, so outlines keep a hint of the
    /// button's or ribbon's own hue.
    /// </summary>
    private static Color Rim(Color color) => Color.Lerp(Pen.Darker(color, 0.85f), Palette.Ink, 0.45f);

    /// <summary>
    /// The brown layer ends at 217 and the golden one at 201, which leaves a lip of 16 units. Each
    /// inner radius shrinks along with its inset, as from 66 to 61 for 5 units, to keep the rim
    /// even around the corners.
    /// </summary>
    private static void PaintPanel(Pen pen) =>
        pen.Fill(Rounded(8, 30, 204, 202, 62), Shadow, blur: 4)
            .Fill(Rounded(0, 0, 220, 222, 66), Color.Hex(0x5A3820))
            .Fill(Rounded(5, 5, 210, 212, 61), Color.Hex(0xC98A4B))
            .Fade(Rounded(5, 5, 210, 196, 61), 5, 80, Color.Hex(0xFFDF9E), Color.Hex(0xF2C078))
            .Fill(Rounded(17, 17, 186, 172, 50), Color.Hex(0xE3BE86))
            .Fill(Rounded(19, 22, 182, 166, 48), Palette.Panel);

    /// <summary>
    /// The white face ends at 103 and the layer below it at 114, so 11 units show as the lip.
    /// </summary>
    private static void PaintCard(Pen pen) =>
        pen.Fill(Rounded(2, 12, 116, 108, 36), Shadow.WithAlpha(0.14f))
            .Fill(Rounded(0, 0, 120, 114, 36), Color.Hex(0xCDB898))
            .Fill(Rounded(3, 3, 114, 100, 33), Color.White);

    /// <summary>
    /// The white starts 7 units down but only 1 in from the sides, so the darker layer shows mainly
    /// along the top, like a shadow cast into a hollow.
    /// </summary>
    private static void PaintWell(Pen pen) =>
        pen.Fill(Rounded(0, 0, 100, 100, 34), Color.Hex(0xE6DDD2)).Fill(Rounded(1, 7, 98, 93, 33), Color.White);

    private static void PaintGauge(Pen pen) =>
        pen.Fade(Rounded(0, 0, 68, 68, 32), 0, 68, Color.Hex(0xF2F2F2), Color.Hex(0xC4C4C4))
            .Fill(Rounded(14, 7, 40, 20, 10), Color.White);

    /// <summary>
    /// The alpha reaches zero right at the circle's radius of 50, so the glow has no visible edge.
    /// </summary>
    private static void PaintGlow(Pen pen) =>
        pen.Radiate(
            Circle(50, 50, 50),
            50,
            50,
            50,
            Color.White,
            Color.White.WithAlpha(0.6f),
            Color.White.WithAlpha(0.18f),
            Color.White.WithAlpha(0)
        );

    private static void PaintSunburst(Pen pen)
    {
        const int Rays = 14;
        // Each ray fills the first half of its slot, leaving an equal gap: ray 0 runs from 0 to
        // 0.5/14 of a turn, about 13 degrees. Without the cast to float, ray / Rays would be an
        // integer division and give 0 for every start.
        var rays = string.Concat(
            Enumerable.Range(0, Rays).Select(ray => Wedge(100, 100, 100, (float)ray / Rays, (ray + 0.5f) / Rays))
        );
        pen.Radiate(
                rays,
                100,
                100,
                100,
                Color.White,
                Color.White,
                Color.White.WithAlpha(0.7f),
                Color.White.WithAlpha(0)
            )
            .Stamp(Glow, 100, 100, 150);
    }

    /// <summary>
    /// The radii 32, 29 and 24 leave a dark rim of 3 units and a white ring of 5 around the red.
    /// </summary>
    private static void PaintBadge(Pen pen) =>
        pen.Fill(Circle(32, 32, 32), Rim(Palette.Alert))
            .Fill(Circle(32, 32, 29), Color.White)
            .Fade(Circle(32, 32, 24), 8, 56, Pen.Lighter(Palette.Alert, 0.2f), Pen.Darker(Palette.Alert, 0.15f));

    /// <summary>
    /// From the back: shadow, rim, lip, light edge, face, gloss and glint. The lip shows from 104
    /// to 118, and the face starts 4 units below the light layer, which leaves a bright line along
    /// the top. The glint lies within the top left corner's insets, so it does not stretch with the
    /// button.
    /// </summary>
    private static void PaintButton(Pen pen, Color color) =>
        pen.Fill(Rounded(1, 14, 118, 116, 38), Shadow.WithAlpha(0.22f))
            .Fill(Rounded(0, 0, 120, 122, 38), Rim(color))
            .Fill(Rounded(4, 4, 112, 114, 34), Pen.Darker(color, 0.45f))
            .Fill(Rounded(4, 4, 112, 100, 34), Pen.Lighter(color, 0.5f))
            .Fade(Rounded(4, 8, 112, 96, 34), 30, 80, Pen.Lighter(color, 0.16f), color)
            .Fade(Rounded(14, 14, 92, 40, 20), 14, 52, Color.White.WithAlpha(0.3f), Color.White.WithAlpha(0))
            .Stroke("M17 31Q19 20 30 17", Color.White.WithAlpha(0.8f), 6);

    /// <summary>
    /// The same layers as the square button without its gloss and glint; the lip shows between the
    /// bottoms of the face at 92 and of the dark circle at 102.
    /// </summary>
    private static void PaintRoundButton(Pen pen, Color color) =>
        pen.Fill(Circle(50, 63, 49), Shadow.WithAlpha(0.22f))
            .Fill(Rounded(0, 0, 100, 106, 50), Rim(color))
            .Fill(Circle(50, 56, 46), Pen.Darker(color, 0.45f))
            .Fill(Oval(50, 48, 46, 44), Pen.Lighter(color, 0.5f))
            .Fade(Oval(50, 50, 46, 42), 10, 70, Pen.Lighter(color, 0.22f), color);

    private static void PaintRibbon(Pen pen, Color color)
    {
        // Tails and folds end at x 105 and 195, under the band and clear of the stretching middle,
        // which runs from 140 to 160.
        const string Tails = "M5 42H105V156H5L33 99ZM295 42H195V156H295L267 99Z";
        const string Folds = "M66 128H105V156ZM234 128H195V156Z";
        var band = Rounded(62, 5, 176, 124, 26);
        // Outlines are stroked before their fills, which then cover the inner half of the 9 units.
        // The tails come first so that the band and its shadow lie over them.
        pen.Stroke(Tails, Rim(color), 9)
            .Fill(Tails, Pen.Darker(color, 0.3f))
            .Fill(Folds, Rim(color))
            .Fill(Rounded(70, 24, 160, 120, 26), Shadow.WithAlpha(0.18f))
            .Stroke(band, Rim(color), 9)
            .Fill(band, Pen.Darker(color, 0.35f))
            .Fill(Rounded(62, 5, 176, 112, 26), Pen.Lighter(color, 0.5f))
            .Fade(Rounded(62, 10, 176, 107, 26), 10, 100, Pen.Lighter(color, 0.22f), color);
    }
}
