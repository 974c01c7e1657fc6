/*
 * Writes the given alpha straight to a label, unclamped here.
 */
namespace Vru;

public static class TextExtension
{
    public static void SetAlpha(this Label text, float alpha) => text.Alpha = alpha;
}
