/*
 * Paints the place icons with fixed coordinates in a square of 100 by 100. Each method chains pen
 * calls from back to front, so the order of the calls decides what covers what. Parts joined into
 * one path share a single ink outline, while parts drawn by separate Solid calls each get their
 * own. Earth and Mars pass their surface to Planet, which clips and shades it.
 */
using static Brindlemoor.Content.Interface.Outlines;
using static Brindlemoor.Content.Interface.Paints;
using static Brindlemoor.Content.Interface.Palette;

namespace Brindlemoor.Content.Interface;

/// <summary>Icons of the places that the side buttons lead to.</summary>
internal static class PlaceArt
{
    /// <summary>
    /// A bevel of 0 leaves the sheet flat, so the green and blue areas can meet its edge without a
    /// rim showing. The pin comes last and covers the route.
    /// </summary>
    public static void Map(Pen pen) =>
        pen.Solid("M8 27L36 17L64 27L92 17V77L64 87L36 77L8 87Z", Cream, 0)
            .Fill("M36 17L64 27V87L36 77Z", Pen.Lighter(Buy, 0.3f))
            .Fill("M8 66Q22 56 36 64V77L8 87Z", Ice)
            .Stroke("M19 48L24 46M34 48L39 52M47 60L53 63M62 63L66 61", Alert, 4.5f)
            .Solid("M72 54C52 30 60 12 72 12S92 30 72 54Z", Alert, 3)
            .Fill(Circle(72, 26, 5), Snow);

    public static void FlowerPot(Pen pen)
    {
        // The stem reaches down to 64 plus its round end, which the rim of the pot covers later.
        pen.Tube("M50 40V64", Buy, 5).Solid("M52 60Q58 44 78 46Q74 62 52 60ZM48 60Q42 44 22 46Q26 62 48 60Z", Buy, 2);
        // Five petals lie about 13 from the flower's middle at 50, 28, a fifth of a turn apart.
        var petals =
            Circle(50, 15, 9) + Circle(62, 24, 9) + Circle(57.5f, 38, 9) + Circle(42.5f, 38, 9) + Circle(38, 24, 9);
        // The petals and the disc between them are one path, so ink runs around the whole flower
        // and not between the petals.
        pen.Solid(petals + Circle(50, 28, 9), Alert, 2.5f)
            .Bevelled(Circle(50, 28, 7.5f), Gold, 2)
            .Solid("M31 72H69L64 94H36Z", Clay, 4)
            .Solid(Rounded(26, 64, 48, 11, 4), Clay, 3);
    }

    public static void Shop(Pen pen)
    {
        // Four arcs of 22 each lead back from x 94 to 6 and form the scalloped hem. The path
        // serves both as the shape and as the clip for its stripes.
        const string Awning = "M18 13H82L94 40a11 11 0 0 1-22 0a11 11 0 0 1-22 0a11 11 0 0 1-22 0a11 11 0 0 1-22 0Z";
        // The awning follows the walls to hide their top edge. Its stripes reach down to 54, below
        // the hem's lowest point at 51, and the clip gives them the curved ends.
        pen.Solid(Rounded(16, 40, 68, 49, 5), Cream)
            .Solid(Rounded(27, 63, 15, 26, 2), Wood, 2)
            .Solid(Rounded(56, 63, 17, 13, 2), Ice, 2)
            .Solid(Awning, Alert, 3)
            .Inside(Awning, () => pen.Fill("M34 13H50V54H28V40ZM66 13H82L94 40V54H72V40Z", Snow));
    }

    public static void Wheel(Pen pen)
    {
        // Eight colours, matching the division by 8 in the loop; another count would leave a gap
        // or overlap.
        ReadOnlySpan<Color> slices = [Gem, Snow, Video, Snow, Buy, Snow, Alert, Snow];
        pen.Solid(Circle(50, 54, 40), Gold, 4);
        // The half step centres a slice under the pointer: the last one runs from 7.5 / 8 to 8.5 /
        // 8 of a turn, across the top.
        for (var i = 0; i < slices.Length; i++)
            pen.Fill(Wedge(50, 54, 32, (i + 0.5f) / 8, (i + 1.5f) / 8), slices[i]);
        pen.Line(Circle(50, 54, 32), 2.5f).Solid(Circle(50, 54, 5), Gold, 2).Solid("M41 7H59L50 26Z", Alert, 2);
    }

    /// <summary>
    /// The roof comes last because it overlaps the top of the walls.
    /// </summary>
    public static void House(Pen pen) =>
        pen.Solid(Rounded(20, 42, 60, 48, 4), Cream)
            .Solid("M41 90V70a9 9 0 0 1 18 0V90Z", Wood, 3)
            .Solid("M50 10L94 49H6Z", Alert);

    /// <summary>
    /// Drawn upright and turned to fly to the upper right. The nose at y -3 and the flame at 103
    /// leave the square only before the turn, which swings them into its corners.
    /// </summary>
    public static void Rocket(Pen pen) => pen.Turned(45, () =>
        {
            // Used twice, so that the red nose is cut to exactly the hull's outline.
            const string Hull = "M50 -3C72 16 72 48 64 74H36C28 48 28 16 50 -3Z";
            pen.Solid("M39 74H61Q62 92 50 103Q38 92 39 74Z", Title, 0)
                .Fill("M44 76H56Q56 88 50 94Q44 88 44 76Z", Cream)
                .Solid("M34 48Q18 60 19 82L38 72ZM66 48Q82 60 81 82L62 72Z", Alert, 3)
                .Solid(Hull, Snow)
                .Inside(Hull, () => pen.Fill(Oval(50, 4, 30, 15), Alert))
                .Solid(Circle(50, 39, 7.5f), Video, 3);
        });

    public static void Earth(Pen pen) =>
        Planet(pen, Video, () =>
            pen.Bevelled(
                    "M8 30Q24 6 46 12Q54 22 42 28Q48 40 34 44Q44 52 42 62Q38 80 30 74Q28 58 20 52Q4 48 8 30Z",
                    Buy,
                    2
                )
                .Bevelled("M66 16Q100 22 96 56Q84 54 82 68Q74 86 66 76Q68 62 58 56Q52 44 64 40Q74 36 64 28Z", Buy, 2)
        );

    /// <summary>
    /// Each of the two large craters is a dark circle with a lighter, smaller one shifted right and
    /// down. For the first, 4 of dark rim remain on the left but only 1 on the right, which makes
    /// it look sunken.
    /// </summary>
    public static void Mars(Pen pen) =>
        Planet(pen, Color.Hex(0xF0733E), () =>
            pen.Fill(
                    Circle(31, 42, 10) + Circle(64, 62, 13) + Circle(66, 31, 6) + Circle(34, 71, 6),
                    Color.Hex(0xC24E2E)
                )
                .Fill(Circle(32.5f, 44, 7.5f) + Circle(65.5f, 64.5f, 10), Color.Hex(0xDB6036))
                .Fill(Oval(48, 7, 22, 9), Cream)
        );

    /// <summary>
    /// The three ovals merge into one body, so the strokes put the ribs back.
    /// </summary>
    public static void Pumpkin(Pen pen) =>
        pen.Solid("M44 28Q44 12 54 8L62 14Q56 18 57 28Z", Pine, 2)
            .Solid(Oval(32, 58, 26, 31) + Oval(68, 58, 26, 31) + Oval(50, 58, 22, 33), Title)
            .Stroke("M38 29Q24 58 38 87M62 29Q76 58 62 87", Pen.Darker(Title, 0.35f), 2.5f)
            .Fill(
                "M24 55L35 41L43 55ZM76 55L65 41L57 55ZM22 63L36 67L41 63L50 69L59 63L64 67L78 63Q70 82 56 81L50 77L44 81Q30 82 22 63Z",
                Ink
            );

    public static void FirTree(Pen pen) =>
        pen.Solid(Rounded(43, 78, 14, 16, 2), Wood, 2)
            .Solid("M50 16L72 42H63L81 62H70L89 82H11L30 62H19L37 42H28Z", Pine)
            .Stroke("M35 47Q50 56 66 48M28 67Q50 78 72 66", Cream, 3)
            .Fill(Circle(44, 38, 4) + Circle(60, 62, 4.5f) + Circle(32, 76, 4), Alert)
            .Fill(Circle(39, 60, 4) + Circle(70, 76, 4), Gold)
            .Solid(Spikes(50, 17, 12, 6, 5), Gold, 2);

    public static void Lantern(Pen pen) =>
        pen.Tube("M50 7V20M50 76V93M43 82V91M57 82V91", Gold, 3.5f)
            .Solid(Oval(50, 47, 39, 29), Alert, 6)
            .Stroke(Oval(50, 47, 23, 28) + Oval(50, 47, 8, 28), Gold, 2.5f)
            .Solid(Rounded(35, 15, 30, 8, 3) + Rounded(35, 71, 30, 8, 3), Gold, 2);

    /// <summary>
    /// The disc's radius of 26 stays within the rays' inner radius of 31, so an orange ring shows
    /// around it.
    /// </summary>
    public static void Sun(Pen pen) =>
        pen.Solid(Spikes(50, 50, 45, 31, 10), Title, 3).Bevelled(Circle(50, 50, 26), Gold);

    public static void Moon(Pen pen) =>
        pen.Solid("M46 10A41 41 0 1 0 89 63A33 33 0 0 1 46 10Z", Cream).Solid(Spikes(73, 29, 14, 6, 4), Gold, 2);

    private static void Planet(Pen pen, Color ground, Action surface) =>
        pen.Solid(Circle(50, 50, 44), ground, 0)
            .Inside(Circle(50, 50, 44), () =>
            {
                // The surface goes under the shading, so that land and ground are lit alike. It
                // may run over the edge, as Earth's land does, because the clip cuts it off.
                surface();
                // The light is centred at 36, 32, to the upper left. The four colours fall at
                // distances 0, 24, 48 and 72: a glow that fades out by 24, then growing shadow.
                // The radius of 46 exceeds the clip's 44, so no unshaded rim is left.
                pen.Radiate(
                    Circle(50, 50, 46),
                    36,
                    32,
                    72,
                    Color.White.WithAlpha(0.3f),
                    Color.White.WithAlpha(0),
                    Night.WithAlpha(0.05f),
                    Night.WithAlpha(0.5f)
                );
            });
}
