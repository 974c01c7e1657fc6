/*
 * Adds material colours to those of Palette for the icon drawings, which import both classes with
 * using static, so a name must not occur in both.
 */
namespace Brindlemoor.Content.Interface;

/// <summary>The materials of the things that icons show.</summary>
internal static class Paints
{
    public static Color Snow => Color.Hex(0xFDFDFF);
    public static Color Amber => Color.Hex(0xF29A18);
    public static Color Cream => Color.Hex(0xFFF1B8);
    public static Color Wood => Color.Hex(0xB9743C);
    public static Color Clay => Color.Hex(0xDB7B45);
    public static Color Steel => Color.Hex(0xBFCBDC);
    public static Color Skin => Color.Hex(0xFFCFA3);
    public static Color Ice => Color.Hex(0x9FDCFF);
    public static Color Pine => Color.Hex(0x2FA35C);
}
