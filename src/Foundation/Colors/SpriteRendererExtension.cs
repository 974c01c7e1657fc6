/*
 * Passes the quad to Halvex.ObjectExtensions; called statically, not as an extension.
 */
namespace Vru;

public static class SpriteRendererExtension
{
    public static void SetAlpha(SpriteQuad quad, float alpha) => Halvex.ObjectExtensions.SetAlpha(quad, alpha);
}
