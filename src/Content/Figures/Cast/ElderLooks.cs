/*
 * Dresses a figure draft as the elder, with one method for ordinary days and one for each
 * festival. Each first calls Robed for the body, beard, drum and sticks, then adds headgear and
 * extras to the draft that Robed returns or to places on it.
 */
using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.Dye;

namespace Brindlemoor.Content;

/// <summary>The elder: a long beard, a robe and the drum that wakes the sleepers.</summary>
internal static class ElderLooks
{
    public static void Everyday(FigureDraft f) =>
        Robed(f, Tan, 0x2E9C8F, Gold, drum: Red).Hood(0xE9E9F0).Headdress(Red, Orange, Gold, White, Gold, Orange);

    public static void Halloween(FigureDraft f)
    {
        Robed(f, 0xCFE0C8, 0x54348F, Orange, drum: Orange).Hood(0x54348F, downTo: -0.04).BatWings(Night, 0.9);
        // Brim, band and crown are stacked in this order, and each cone is wider at the top, so
        // the hat flares upwards.
        f.Hat.Up(0.1)
            .Cylinder(0.62, 0.06, Night)
            .Cone(0.36, 0.14, Orange, top: 0.38)
            .Cone(0.38, 0.46, Night, top: 0.46);
    }

    public static void Christmas(FigureDraft f) =>
        Robed(f, Fair, 0x4FA3E8, White, drum: Red).Hood(White).Cuffs(White).StockingCap(0x4FA3E8, White, Gold);

    public static void NewYear(FigureDraft f)
    {
        Robed(f, Fair, Red, Gold, drum: Gold).Hood(0xE9E9F0);
        var cap = f.Hat.Box(1.06, 0.14, 0.98, Gold, bevel: 0.05);
        cap.Taper(0.92, 0.24, 0.84, 0.74, 0.6, Night)
            .Forward(-0.1)
            .Box(0.5, 0.22, 0.36, Night, bevel: 0.08)
            .Ball(0.1, Red, 6);
        // The flaps are measured from the top of the gold band, which is why cap is kept apart
        // from the crown's chain.
        foreach (var side in cap.Mirrored())
            side.At(0.4, 0.14, -0.24).Extrude(0.06, Night, (0, 0), (0.42, -0.1), (0.6, 0.04), (0.42, 0.18));
    }

    private static FigureDraft Robed(FigureDraft f, Paint skin, Paint robe, Paint trim, Paint drum)
    {
        f.Person(skin, robe, robe)
            .Skirt(robe, trim)
            .Beard(White, 0.26)
            .Brows(White, frown: -12)
            .Nose(skin.Mix(Red, 0.2), 0.2);
        // Kept as the drum's foot, because both the shell and the studs are measured from it.
        var barrel = f.Belly.At(0, -0.2, 0.4).Pitch(10);
        barrel
            .Lathe(drum, 10, (0.27, 0), (0.36, 0.18), (0.33, 0.36))
            .Cylinder(0.36, 0.06, Leather)
            .Cylinder(0.31, 0.02, Cream);
        // The shell is widest, 0.36, at a height of 0.18, so studs at 0.2 up and 0.35 out sit half
        // sunk in it.
        foreach (var stud in barrel.Up(0.2).Around(8, 0.35))
            stud.Ball(0.045, White, 4);

        // The sticks are part of the arms, so that both hands have one.
        f.Arm.Tube(0.06, 0.06, Wood, 4, (0, -0.4, -0.1), (-0.16, -0.6, 0.24)).Ball(0.1, trim, 6);
        return f;
    }
}
