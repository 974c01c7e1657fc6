/*
 * Dresses a draft in one festive costume per method. Each changes the draft it is given and
 * returns nothing, starting from `Person`, or from `Trunk` where the head is special, then adding
 * shared garments and finally shapes of its own.
 */
using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.Dye;

namespace Brindlemoor.Content;

/// <summary>The workers' Christmas costumes.</summary>
internal static class ChristmasOutfits
{
    public static void CandyCane(FigureDraft f)
    {
        f.Person(Fair, White, Red, shoes: Pine).Band(Red, 0.22).Band(Red, 0.42).Cuffs(Red).Hair(0xFFB3CE, ribbon: Pine);
        // `stick` follows the top of the last piece, so each turn adds to those before. The bends
        // sum to 180, which brings the end of the cane round to point down.
        var stick = f.Hat.Cylinder(0.58, 0.12, Red).Cone(0.52, 0.12, White, top: 0.24);
        // Each piece sinks 0.05 into the last to close the gap at a bend. Even pieces are red and
        // slightly thicker, odd ones white.
        foreach (var (i, bend) in new[] { 0, 0, 25, 40, 45, 45, 25 }.Index())
            stick = stick.Roll(bend).Up(-0.05).Cylinder(i % 2 == 0 ? 0.15 : 0.135, 0.22, i % 2 == 0 ? Red : White, 6);
    }

    public static void Elf(FigureDraft f)
    {
        f.Person(Fair, Green, Red, shoes: Pine)
            .Skirt(Green, length: 0.06)
            .Belt(Ink)
            .Collar(Red, 0.33)
            .Hair(0xF0B83C)
            .PointedEars(Fair, 0.42)
            .StockingCap(Green, Red, Gold);
        // A cone tilted forward from the shoe makes the curled toe, with the bell on its tip.
        f.Leg.At(0, -0.36, 0.22).Pitch(48).Cone(0.1, 0.24, Pine, 4).Ball(0.05, Gold, 4);
    }

    public static void Reindeer(FigureDraft f)
    {
        Paint fur = 0xA5683A;
        // The nose needs the cast because the dyes are plain integers, and `Glowing` belongs to
        // `Paint`. The hood hides the hair, so `Bow` marks a woman.
        f.Person(0xF2D0A0, fur, fur, shoes: Ink)
            .Hood(fur, downTo: 0)
            .Nose(((Paint)Red).Glowing(), 0.22)
            .PointedEars(fur)
            .Collar(Pine, 0.32)
            .Bow(Red);
        f.Belly.Up(0.06).Arch(0.36, 0.4, 0.04, Cream).Forward(0.14).Ball(0.09, Gold, 6);
        f.Back.Up(0.1).Ball(0.12, White, 5);
        foreach (var side in f.Head.Up(0.8).Mirrored())
        {
            // The two beams start close to the antler's second and third points; if the tube is
            // reshaped, move them too or the tines come loose.
            side.Tube(0.14, 0.09, Cream, 4, (0.22, 0, 0), (0.34, 0.26, 0), (0.58, 0.44, 0), (0.62, 0.7, 0));
            side.Beam((0.35, 0.24, 0), (0.26, 0.56, 0.04), 0.1, Cream);
            side.Beam((0.54, 0.4, 0), (0.82, 0.44, 0.04), 0.09, Cream);
        }
    }

    public static void Gingerbread(FigureDraft f)
    {
        Paint dough = 0xD08640;
        // Uses `Trunk` instead of `Person`, since the biscuit head replaces the square skull and
        // the icing replaces the smile.
        f.Trunk(dough, dough, dough, dough, dough).Cuffs(White).Buttons(Red, Green).DotEyes().Bow(Red, y: 0.9);
        // The lathe turns a profile round an upright axis; the pitch of 90 lays that axis front to
        // back, so the flat side of the disc becomes the face.
        f.Head.At(0, 0.46, -0.2).Pitch(90).Lathe(dough, 14, (0.52, 0), (0.6, 0.1), (0.6, 0.52), (0.52, 0.62));
        f.Face.Tube(0.06, 0.06, White, 4, (-0.2, 0.2, 0), (-0.1, 0.11, 0), (0.1, 0.11, 0), (0.2, 0.2, 0));
        f.Face.Tube(
            0.08,
            0.08,
            White,
            4,
            (-0.4, 0.66, 0),
            (-0.27, 0.82, 0),
            (-0.13, 0.72, 0),
            (0, 0.9, 0),
            (0.13, 0.72, 0),
            (0.27, 0.82, 0),
            (0.4, 0.66, 0)
        );
        foreach (var side in f.Face.Mirrored())
            side.At(0.35, 0.25, 0).Ball(0.07, Pink, 5);
    }

    public static void Santa(FigureDraft f)
    {
        f.Person(Fair, Red, Red, shoes: Ink)
            .Belt(Ink)
            .Band(White, 0)
            .Cuffs(White)
            .Hair(White)
            .Beard(White, 0.34)
            .Nose(0xF79A8A)
            .StockingCap(Red, White, White);
        // The cone widens upwards from 0.06 to 0.14, like the gathered neck of a tied sack.
        f.Back.At(0.08, 0.26, 0.26).Blob(0.34, Wood).Up(0.28).Cone(0.06, 0.16, Wood, 5, top: 0.14);
    }
}
