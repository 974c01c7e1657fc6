/*
 * Dresses a figure draft as the fairy for ordinary days and for each festival. Gowned makes the
 * shared body, skirt, hair and ears; each look then adds wings and headgear, and hangs its treat
 * from the draft's Grip.
 */
using Brindlemoor.Content.Modelling;
using Brindlemoor.Content.Sites;
using static Brindlemoor.Content.Dye;

namespace Brindlemoor.Content;

/// <summary>The fairy, holding out a treat of the season.</summary>
internal static class FairyLooks
{
    public static void Everyday(FigureDraft f)
    {
        Gowned(f, Pink, White, hair: 0xFFD95E).ButterflyWings(0xA8E9FF, 0xD9B8FF, 1.35);
        // The band has five sides to match the five points of the crown.
        foreach (var point in f.Hat.Up(0.12).Cylinder(0.3, 0.1, Gold, 5).Around(5, 0.2))
            point.Pyramid(0.18, 0.2, 0.08, Gold);
        // The tilted place is kept because both the knuckles and the bone start from it; the meat
        // then follows on from the bone and closes at radius 0.
        var drumstick = f.Grip.At(0, -0.2, 0.06).Roll(22);
        foreach (var knuckle in drumstick.Row(2, 0.13))
            knuckle.Ball(0.09, White, 6);
        drumstick
            .Cylinder(0.06, 0.34, White, 6)
            .Lathe(0xD9812E, 8, (0.08, 0), (0.26, 0.26), (0.29, 0.44), (0.2, 0.6), (0, 0.66));
    }

    public static void Halloween(FigureDraft f)
    {
        Gowned(f, Purple, Orange, hair: 0xF06A24).BatWings(0x54348F, 1.4).SorcerersHat(Night, Orange);
        f.Grip.At(0.2, 0.04, 0.1).Pumpkin(0.36);
    }

    public static void Christmas(FigureDraft f)
    {
        Gowned(f, Red, White, hair: 0xFFE9B0).ButterflyWings(0xDDF4FF, 0xA8DCFF, 1.35).StockingCap(Red, White, White);
        f.Grip.At(0.22, 0.06, 0.1).Turn(25).Present(0.52, Green, Gold);
    }

    public static void NewYear(FigureDraft f)
    {
        Gowned(f, Red, Gold, hair: 0x33283C).ButterflyWings(0xFFD2E4, 0xFFE28A, 1.35);
        // The buns repeat the hair paint passed to Gowned above, so the two values must change
        // together.
        foreach (var side in f.Head.Mirrored())
            side.At(0.36, 0.92, 0).Ball(0.22, 0x33283C).At(0.04, -0.04, 0.2).Star(0.14, 0.06, Pink);
        f.Grip.At(0.14, 0.04, 0.08).PaperLantern(0.3, Red);
    }

    /// <summary>
    /// Sleeves take the skin's paint, which leaves the arms bare, while shoes and ribbon follow the
    /// gown.
    /// </summary>
    private static FigureDraft Gowned(FigureDraft f, Paint gown, Paint trim, Paint hair) =>
        f.Person(Fair, gown, White, sleeves: Fair, shoes: gown)
            .Skirt(gown, trim, 0.14)
            .Hair(hair, ribbon: gown)
            .PointedEars(Fair, 0.24);
}
