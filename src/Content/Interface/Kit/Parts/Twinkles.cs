/*
 * Sets four sparkles on a circle around a rectangle, each swelling through its own IdleMotion.
 */
namespace Brindlemoor.Content.Interface;

/// <summary>Glints that come and go around something precious.</summary>
public static class Twinkles
{
    private static ReadOnlySpan<float> Degrees => [28, 142, 205, 322];

    public static void Around(AnchoredRect centre, float radius, float size)
    {
        for (var i = 0; i < Degrees.Length; i++)
        {
            // SinCos gives the sine first, hence y before x: 28 degrees becomes about (0.88, 0.47)
            // of the radius, up and to the right.
            var (y, x) = MathF.SinCos(float.DegreesToRadians(Degrees[i]));
            var glint = centre.Picture(Surfaces.Sparkle, size * (i % 2 == 0 ? 1 : 0.7f)).At(x * radius, y * radius);
            glint.Box.With(
                new IdleMotion
                {
                    Swell = 0.45f,
                    Seconds = 1.3f,
                    Lead = i * 0.3f,
                }
            );
        }
    }
}
