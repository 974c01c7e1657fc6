/*
 * Does for a WorldLabel what TextExtension does for a Label.
 */
namespace Vru;

public static class TextMeshExtension
{
    public static void SetAlpha(this WorldLabel text, float alpha) => text.Alpha = alpha;
}
