/*
 * Models four costumes by adding coloured shapes to the joints of a FigureDraft. Wardrobe lists
 * the methods by skin id, and the tailor in Mannequin runs the chosen one on a fresh draft for
 * each size it makes meshes for, and once more for a picture. A method therefore has to build its
 * whole outfit from the draft it is given and keep nothing between runs. Shapes go on the joint
 * they must move with.
 */
using Brindlemoor.Content.Modelling;
using static Brindlemoor.Content.Dye;

namespace Brindlemoor.Content;

/// <summary>The workers' Halloween costumes.</summary>
internal static class HalloweenOutfits
{
    public static void PumpkinHead(FigureDraft f)
    {
        var candle = ((Paint)0x4A230C).Glowing(Gold);
        f.Trunk(Purple, Night, Purple, Green, Night).Collar(Green).Belt(Leather).Bow(Purple, y: 0.82);
        f.Head.At(0, -0.02, -0.12).Pumpkin(0.62);
        // The eyes go on the Eyes joint, not on Head, so that they can be squeezed shut without
        // the rest of the pumpkin.
        foreach (var side in f.Eyes.Mirrored())
            side.At(0.21, 0, 0.02).Prism(0.24, 0.22, 0.14, candle);
        f.Face.Up(0.12)
            .Extrude(
                0.14,
                candle,
                (-0.3, 0.16),
                (-0.16, 0),
                (0.16, 0),
                (0.3, 0.16),
                (0.12, 0.09),
                (0, 0.15),
                (-0.12, 0.09)
            );
    }

    public static void Mummy(FigureDraft f)
    {
        Paint linen = 0xEFE6CC;
        var shadow = linen.Darker(0.2);
        f.Trunk(linen, linen, linen, shadow, shadow)
            .Skull(shadow)
            .Band(shadow, 0.14, 0.06)
            .Band(shadow, 0.36, 0.06)
            .Cuffs(shadow)
            .Bow(Teal);
        f.Face.Up(0.24).Patch(0.7, 0.26, 0.02, Night);
        f.DotEyes(((Paint)0xB8F55A).Glowing());
        // The strips leave a gap between 0.04 and 0.5 for the eyes, which sit at EyeHeight, 0.36.
        // At 1.02 by 0.92 they are larger than the head's 0.94 by 0.84, so they stand out about
        // 0.04 on each side.
        foreach (var (y, slant) in new[] { (0.04, 5), (0.5, -7), (0.66, 6) })
            f.Head.Up(y).Roll(slant).Box(1.02, 0.19, 0.92, linen, bevel: 0.06);
        f.Head.Tube(
            0.16,
            0.12,
            linen,
            4,
            (0.42, 0.76, -0.1),
            (0.66, 0.84, -0.14),
            (0.78, 0.56, -0.18),
            (0.74, 0.3, -0.2)
        );
    }

    public static void Vampire(FigureDraft f)
    {
        Paint pale = 0xE3E2F5;
        f.Person(pale, Night, Night, shoes: Ink).Hair(0x262238).Fangs(-0.13).PointedEars(pale, 0.24).Cape(Night, Red);
        f.Belly.Up(0.56).Prism(0.34, -0.4, 0.05, White);
        f.Belly.Up(0.44).Ball(0.07, Red, 5);
        f.Face.Up(0.64).Prism(0.3, -0.2, 0.12, 0x262238);
        // One outline serves both halves of the collar. Its tip is 0.78 above a base at 0.5, so it
        // reaches 1.28 on the torso, beside the head.
        foreach (var side in f.Torso.At(0, 0.5, -0.46).Mirrored())
            side.Turn(-18).Extrude(0.06, Red, (0, 0), (0.4, 0), (0.88, 0.78), (0, 0.56));
    }

    public static void Witch(FigureDraft f)
    {
        Paint skin = 0xA5DB7A;
        f.Person(skin, Night, Orange, shoes: Ink)
            .Skirt(Night, hem: Purple)
            .Belt(Purple)
            .Hair(0xF06A24, ribbon: Purple)
            .SorcerersHat(0x5C3A9E, Orange);
        // A pitch of 90 would point the cone straight ahead; the further 10 degrees make the nose
        // droop.
        f.Face.Up(0.28).Pitch(100).Cone(0.08, 0.26, skin.Darker(0.1), 5);
        f.Hat.At(0, 0.07, 0.47).Box(0.2, 0.18, 0.05, Gold);
    }
}
