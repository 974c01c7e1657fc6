/*
 * Dresses a draft as one of the everyday workers, or as a bather, fisher or lounger. Each method
 * changes the draft in place: it lays down a body through `Person` or `Trunk`, chains shared
 * garments from `Garments` and features from `Anatomy`, then models its own props on the anchors.
 * Where `IsFemale` is read here, it only picks colours; differences in shape come from the shared
 * methods.
 */
using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.Dye;

namespace Brindlemoor.Content;

/// <summary>The workers' clothes for Earth and Mars.</summary>
internal static class EverydayOutfits
{
    public static void Builder(FigureDraft f)
    {
        f.Person(Fair, f.IsFemale ? Pink : White, Blue)
            .Dungarees(Blue)
            .Hair(f.IsFemale ? 0xD9622B : 0x6B3F22, ribbon: Blue);
        // `shell` marks the top of the rim, and both domes start from it. The second is squeezed
        // to a fifth of its width but is 0.06 taller, so it shows as a ridge along the helmet.
        var shell = f.Hat.Up(0.02).Cylinder(0.6, 0.07, 0xF5AE1B, 12);
        shell.Dome(0.56, 0.38, Gold, 12);
        shell.Scale(0.2, 1, 1).Dome(0.58, 0.44, 0xFFDE6B, 12);
        f.Hat.At(0, 0.02, 0.56).Taper(0.62, 0.07, 0.3, 0.56, 0.24, 0xF5AE1B);
    }

    public static void Explorer(FigureDraft f)
    {
        f.Person(Tan, 0x7FA845, 0x8A6234)
            .Belt(Leather)
            .Collar(Red, 0.3)
            .Hair(Ink)
            .BrimmedHat(Cream, Leather, 0.76, 0.3);
        // The bedroll is placed from the top of the pack. Rolled by 90 it lies crosswise, and
        // starting at -0.36 with a length of 0.72 it comes out centred.
        f.Back.At(0, 0.04, 0.14)
            .Box(0.52, 0.44, 0.3, Wood, bevel: 0.06)
            .At(-0.36, 0.04, 0.08)
            .Roll(90)
            .Cylinder(0.13, 0.72, Red, 6);
    }

    public static void Astronaut(FigureDraft f)
    {
        // Starts from `Trunk` because the helmet takes the place of the skull. With no hair in
        // view, `Bow` tells the woman apart.
        f.Trunk(White, White, White, Orange, Orange).Collar(Stone).Band(Orange, 0.1).Bow(Pink, y: 0.92);
        f.Head.At(0, -0.04, -0.13).Box(1.16, 1.04, 1, White, bevel: 0.26);
        // The blue glass and then a plate of skin colour are set further and further forward, so
        // the face shows in front of the visor; `DotEyes` puts the eyes on it.
        f.Face.At(0, 0.06, -0.1).Box(0.94, 0.68, 0.2, 0x2B6FD6, bevel: 0.1);
        f.Face.At(0, 0.15, -0.04).Box(0.72, 0.48, 0.1, Fair, bevel: 0.04);
        f.DotEyes();
        foreach (var ear in f.Ears)
            ear.At(0.06, 0.1, -0.1).Roll(90).Cylinder(0.2, 0.14, Orange, 8);
        f.Head.At(0.62, 0.5, -0.1).Cylinder(0.03, 0.6, Stone, 4).Ball(0.1, Red, 6);
        f.Belly.Up(0.26).Box(0.3, 0.16, 0.08, Blue);
        foreach (var tank in f.Back.Forward(0.16).Row(2, 0.3))
            tank.Cylinder(0.16, 0.46, Steel, 6).Dome(0.16, 0.12, Red, 6);
    }

    public static void Martian(FigureDraft f)
    {
        Paint skin = 0x8BDD5A;
        f.Person(skin, Purple, Night, shoes: Steel).Belt(Steel).Collar(Steel, 0.4).PointedEars(skin).Bow(Pink);
        // The ball follows the tube and so lands on its last point; the antenna can be reshaped
        // without moving the ball.
        foreach (var side in f.Head.Mirrored())
            side.Tube(0.1, 0.06, skin, 4, (0.2, 0.76, 0), (0.26, 1.05, 0), (0.42, 1.24, 0.04))
                .Ball(0.14, ((Paint)Pink).Glowing(), 6);
    }

    public static void Islander(FigureDraft f)
    {
        // A man's shirt has his skin colour, which reads as a bare chest. The sleeves are passed
        // separately because they would otherwise take the colour of the shirt, orange on a woman.
        f.Person(Brown, f.IsFemale ? Orange : Brown, Brown, sleeves: Brown, shoes: Brown)
            .Hair(Ink, ribbon: Gold)
            .Skirt(Green, hem: Pine)
            .Beads(Pink, Gold, White)
            .Headdress(Gold, Pine, Green, Orange, Green, Pine);
    }

    /// <summary>Not a skin: what the visitors of a hot pool wear.</summary>
    public static void Bather(FigureDraft f)
    {
        // Men get a shirt in the skin colour and teal trunks, women one pink suit. The last line
        // lays a folded towel, in two layers, on top of the head.
        f.Person(Fair, f.IsFemale ? Pink : Fair, f.IsFemale ? Pink : Teal, sleeves: Fair, shoes: Fair)
            .Hair(f.IsFemale ? Ink : Leather);
        f.Head.Up(0.84).Turn(15).Box(0.62, 0.09, 0.44, White).Box(0.56, 0.08, 0.42, 0xBDEBFF);
    }

    /// <summary>Not a skin: an islander who fishes in a knitted cap and a scarf.</summary>
    public static void Fisher(FigureDraft f)
    {
        f.Person(Fair, 0x3F6FA8, Leather, shoes: Ink).Hair(0x6B3F22).Collar(Red, 0.4).StockingCap(Red, White, White);
    }

    /// <summary>Not a skin: an islander who sits about in a warm jumper.</summary>
    public static void Lounger(FigureDraft f)
    {
        f.Person(Tan, 0x4F9A5A, 0x6A4A3A, shoes: Ink).Hair(Ink, ribbon: Gold).Collar(Cream, 0.38);
    }

    /// <summary>
    /// `Beard` leaves a woman unchanged, so she has the ginger bunches with steel ribbons instead.
    /// </summary>
    public static void Dwarf(FigureDraft f)
    {
        Paint ginger = 0xE2661F;
        f.Person(Fair, 0x3F6FA8, Leather)
            .Belt(Ink)
            .Hair(ginger, ribbon: Steel)
            .Beard(ginger, 0.42)
            .Nose(0xF5A488)
            .Horns(Cream);
        f.Hat.Cylinder(0.6, 0.13, Wood).Dome(0.55, 0.36, Stone, 10).Cone(0.08, 0.14, Gold, 5);
    }

    public static void Pixie(FigureDraft f)
    {
        f.Person(Fair, Teal, White, sleeves: Fair, shoes: Teal)
            .Skirt(Teal, hem: White, length: 0.12)
            .Hair(0xFFD95E, ribbon: Teal)
            .PointedEars(Fair)
            .ButterflyWings(0xBDEBFF, 0xE6C4FF);
        // A pitch of 90 would lay the petals flat; 118 lets them droop over the head like an
        // upturned flower, with the green tube as its stalk.
        foreach (var petal in f.Hat.Up(0.42).Around(6))
            petal.Pitch(118).Extrude(0.07, Pink, (0, 0), (0.27, 0.42), (0, 0.72), (-0.27, 0.42));
        f.Hat.Up(0.36).Tube(0.2, 0.07, Green, 5, (0, 0, 0), (0, 0.16, 0), (0.12, 0.3, 0));
    }

    public static void Wizard(FigureDraft f)
    {
        Paint robe = 0x3558D4;
        f.Person(Fair, robe, robe)
            .Skirt(robe, hem: Gold, length: 0.28)
            .Hair(0xE4E8F2, ribbon: Gold)
            .Beard(White, 0.5)
            .SorcerersHat(robe, Gold);
        // Leans back by 22 to follow the slope of the hat.
        f.Hat.At(0, 0.42, 0.36).Pitch(-22).Star(0.16, 0.06, Gold);
    }

    public static void Clown(FigureDraft f)
    {
        f.Person(White, Gold, Teal, sleeves: Pink, shoes: Red)
            .Nose(Red, 0.22)
            .Collar(White, 0.42)
            .Buttons(Red, Blue)
            .Bow(Teal);
        f.Leg.At(0, -0.32, 0.3).Scale(1, 0.7, 1).Ball(0.17, Red, 6);
        // Seven places are spread round the head and the first is skipped, so six curls are made
        // and one gap stays open.
        foreach (var curl in f.Head.Up(0.62).Around(7, 0.46).Skip(1))
            curl.Blob(0.27, Orange, sides: 6);
        f.Hat.At(0.1, 0.08, 0).Roll(12).Cone(0.3, 0.62, Blue, 8).Ball(0.11, Gold, 6);
    }

    public static void Knight(FigureDraft f)
    {
        // The steel hood replaces the hair, and there is no bow: the plume's colour, pink or red,
        // is what sets the woman apart.
        f.Person(Fair, Steel, Stone, shoes: Steel).Hood(Steel, downTo: -0.02).Belt(Leather).Cape(Red, Gold);
        f.Face.At(0, 0.56, 0.02).Pitch(-14).Box(1.06, 0.24, 0.2, Stone, bevel: 0.06);
        f.Belly.Up(0.24).Box(0.34, 0.32, 0.04, Blue);
        f.Arm.At(0.03, -0.04, 0).Dome(0.22, 0.2, Steel, 6);
        // The tube widens from 0.14 to 0.34 as it runs from the front of the helmet up and down
        // behind it.
        f.Head.Up(0.84)
            .Tube(0.14, 0.34, f.IsFemale ? Pink : Red, 5, (0, 0, 0.1), (0, 0.28, 0), (0, 0.36, -0.3), (0, 0.12, -0.6));
    }
}
