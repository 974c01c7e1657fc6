/*
 * Names the colours shared between outfits, as integers in 0xRRGGBB form. They convert to `Paint`
 * where one is expected, but need a cast before a `Paint` method can be called on them, and a
 * change here recolours each costume that uses the name.
 */
namespace Brindlemoor.Content;

/// <summary>The colours that the figures and what they carry have in common.</summary>
internal static class Dye
{
    public const int Ink = 0x33241E;
    public const int White = 0xFFFDF5;
    public const int Cream = 0xF6E7C4;
    public const int Red = 0xE8433A;
    public const int Orange = 0xFF8E26;
    public const int Gold = 0xFFC531;
    public const int Green = 0x4DB848;
    public const int Pine = 0x238A4E;
    public const int Teal = 0x2CC4B8;
    public const int Blue = 0x2F86E8;
    public const int Purple = 0x7A4BD0;
    public const int Pink = 0xFF86BD;
    public const int Night = 0x37304F;
    public const int Wood = 0xB57A42;
    public const int Leather = 0x744527;
    public const int Steel = 0xC4D2DF;
    public const int Stone = 0x929AA8;

    /// <summary>
    /// The skin tones; an outfit that passes one as shirt or sleeves as well shows bare skin there.
    /// </summary>
    public const int Fair = 0xFFDDB5;
    public const int Tan = 0xF2B884;
    public const int Brown = 0xB9784C;
}
