/*
 * Dresses a figure as a monk, a pig or a monkey, each in one pass over the FigureDraft that it
 * receives. The general garments go on first through Person, and the features that tell the three
 * apart are then placed by hand on the head, ears, hat, belly or back.
 */
using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.Dye;

namespace Brindlemoor.Content;

/// <summary>The three pilgrims of the old tale, worn for the New Year.</summary>
internal static class NewYearOutfits
{
    public static void Monk(FigureDraft f)
    {
        Paint robe = 0xF29A2E;
        f.Person(Tan, robe, robe, shoes: Ink)
            .Skirt(robe, hem: 0xA8322C)
            .Beads(0x8A2A22)
            .Hair(0x3A2A2A)
            .Beard(0x3A2A2A, 0.12)
            .Brows(0x3A2A2A);
        f.Hat.Up(0.04).Cone(0.88, 0.4, 0xE6C877, 12, top: 0.08).Ball(0.09, 0xA8322C, 5);
    }

    public static void Pig(FigureDraft f)
    {
        Paint skin = 0xFFB0B4;
        f.Person(skin, 0x3C4A78, Night, shoes: Ink).Band(Gold, 0.08).Bow(Red);
        f.Belly.Up(0.18).Arch(0.36, 0.36, 0.06, skin);
        // Pitching by 90 turns the cylinder's axis forwards. The nostrils are placed from the
        // result, so their thin middle measure, 0.01, points out of the face and their 0.1 runs up
        // and down.
        var snout = f.Face.Up(0.22).Scale(1.2, 0.85, 1).Pitch(90).Cylinder(0.16, 0.15, 0xF98A98, 8);
        foreach (var nostril in snout.Row(2, 0.12))
            nostril.Box(0.05, 0.01, 0.1, 0x9E3F52);
        // Ears have +x pointing outwards on both sides, so one outline does for the pair. It
        // starts at 0.34 + 0.34 = 0.68 up the head and hangs 0.42 below that, to 0.26.
        foreach (var ear in f.Ears)
            ear.At(-0.04, 0.34, 0.06)
                .Turn(-20)
                .Extrude(0.1, skin.Darker(0.07), (-0.1, 0.1), (0.22, 0.2), (0.48, -0.04), (0.34, -0.42), (0, -0.16));
        f.Hat.Up(0.06).Taper(0.66, 0.3, 0.6, 0.5, 0.34, Night).Ball(0.08, Gold, 5);
    }

    public static void Monkey(FigureDraft f)
    {
        Paint fur = 0xB5702F;
        f.Person(0xFFD9A8, Gold, Red, shoes: Ink).Hood(fur, downTo: 0).Collar(Red, 0.31).Belt(Teal).Bow(Pink);
        foreach (var ear in f.Ears)
            ear.At(0.14, 0.04, 0).Pitch(90).Cylinder(0.21, 0.1, fur, 8).Cylinder(0.12, 0.01, 0xFFD9A8, 8);
        f.Head.Up(0.62).Box(1.08, 0.11, 1, Gold, bevel: 0.04);
        foreach (var side in f.Head.Up(0.7).Mirrored())
            side.Tube(0.12, 0.05, Red, 4, (0.08, 0, 0.46), (0.16, 0.45, 0.34), (0.38, 0.72, 0), (0.66, 0.66, -0.3));
        // Back faces away from the figure, so a growing z leads the tail out behind it, to 0.54,
        // before it curls in to 0.42.
        f.Back.Tube(0.12, 0.09, fur, 4, (0, 0.08, 0), (0.1, 0, 0.34), (0.26, 0.22, 0.54), (0.3, 0.48, 0.42));
    }
}
