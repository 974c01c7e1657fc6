/*
 * Sets an image's alpha at once; SetFade does the same as SetAlpha.
 */
namespace Vru;

public static class ImageExtension
{
    public static void SetAlpha(this Image image, float alpha) => image.Alpha = alpha;

    public static void SetFade(this Image image, float alpha) => image.Alpha = alpha;
}
