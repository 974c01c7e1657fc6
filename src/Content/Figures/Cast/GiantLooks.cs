/*
 * Dresses a figure draft as the giant, as a different creature for ordinary days and each
 * festival. Each look starts with Brute, which makes the body and the big fists, and then adds
 * features to places on the draft such as Head, Face, Belly and Arm. What is added to Arm shows on
 * both arms.
 */
using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.Dye;

namespace Brindlemoor.Content;

/// <summary>The giant: all shoulders and fists, and friendlier than he looks.</summary>
internal static class GiantLooks
{
    /// <summary>A mossy hill troll.</summary>
    public static void Everyday(FigureDraft f)
    {
        Paint stone = 0x8FA6BC;
        Brute(f, stone, stone, Leather, Wood)
            .Belt(Ink)
            .Fangs(0.16)
            .PointedEars(stone)
            .Nose(stone.Darker(0.12), 0.26)
            .Brows(Pine);
        f.Belly.Up(0.24).Arch(0.4, 0.3, 0.04, stone.Lighter(0.3));
        f.Arm.At(0.02, 0.07, 0).Scale(1, 0.6, 1).Mottle().Blob(0.18, Green);
        // The scale follows the move, so it flattens the moss to 0.45 of its height without
        // lowering it.
        f.Head.Up(0.78).Scale(1, 0.45, 1).Mottle().Blob(0.5, Green);
        f.Head.At(0.18, 0.94, 0).Cylinder(0.06, 0.18, Cream, 5).Dome(0.2, 0.15, Red, 8);
    }

    /// <summary>A stitched-together monster.</summary>
    public static void Halloween(FigureDraft f)
    {
        Paint skin = 0x86C765;
        Brute(f, skin, 0x5C3A9E, Night, Stone).Belt(Leather).Buttons(Orange).Brows(Ink, frown: 8).Fangs(0.12);
        // The hair starts 0.04 below the top of the skin box and is 0.06 wider and deeper, so it
        // overhangs the forehead by 0.03 all round.
        f.Head.Up(0.62).Box(0.98, 0.26, 0.88, skin, bevel: 0.05).Up(-0.04).Box(1.04, 0.16, 0.94, Night, bevel: 0.04);
        foreach (var tuft in f.Face.At(0, 0.86, 0.02).Row(4, 0.24))
            tuft.Prism(0.24, -0.16, 0.06, Night);
        foreach (var ear in f.Ears)
            ear.Roll(90).Cylinder(0.07, 0.14, Stone, 6).Cylinder(0.13, 0.09, Steel, 6);
    }

    /// <summary>A yeti in a scarf.</summary>
    public static void Christmas(FigureDraft f)
    {
        Paint ice = 0x8CCBF2;
        Brute(f, ice, White, White, White)
            .Hood(White, downTo: 0)
            .Horns(Gold, 0.9)
            .Fangs(0.14)
            .Brows(White)
            .Collar(Red, 0.25);
        f.Arm.At(0, -0.1, 0).Scale(1, 1.4, 1).Blob(0.18, White);
        // Built from the bottom up: the white fringe first, then the red scarf end, in the
        // collar's paint.
        f.Belly.At(0.14, 0.22, 0.03).Box(0.13, 0.06, 0.05, White).Box(0.13, 0.26, 0.05, Red);
        f.Head.Up(0.82).Cone(0.26, 0.28, White, 5);
    }

    /// <summary>A festival ox.</summary>
    public static void NewYear(FigureDraft f)
    {
        Paint hide = 0xB9693A;
        Brute(f, hide, Red, Night, Gold).Belt(Gold).Horns(Cream, 1.35).PointedEars(hide).Brows(Ink, frown: 8);
        f.Face.At(0, 0.01, 0.06).Box(0.58, 0.25, 0.26, 0xF5C9A0, bevel: 0.08);
        // The muzzle's front is at 0.06 + 0.13 = 0.19, so the ring at 0.21 hangs just clear of it.
        f.Face.At(0, 0, 0.21).Pitch(90).Hoop(0.12, 0.05, Gold, 8);
        f.Belly.Up(0.4).Star(0.11, 0.04, Gold, points: 4, waist: 0.7);
        f.Arm.At(0.02, 0.02, 0).Dome(0.19, 0.14, Gold, 8);
    }

    /// <summary>
    /// The paint for skin also covers the sleeves and fists, so the arms look bare; the shoes take
    /// a darker shade of it.
    /// </summary>
    private static FigureDraft Brute(FigureDraft f, Paint skin, Paint chest, Paint trousers, Paint cuffs)
    {
        f.Person(skin, chest, trousers, sleeves: skin, shoes: skin.Darker(0.15)).Cuffs(cuffs);
        f.Arm.Up(-0.57).Box(0.33, 0.27, 0.33, skin, bevel: 0.07);
        return f;
    }
}
