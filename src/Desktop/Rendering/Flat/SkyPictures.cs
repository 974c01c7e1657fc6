/*
 * Paints two clouds, the moon and a star onto one texture of 1024 by 512, and names where each
 * lies as a rectangle in shares of that texture. The rectangles and the coordinates in Paint
 * describe the same layout, so a change to one needs the other. PaintedPart reads the finished
 * pixels back to find how much of a picture is in use, which SkyPass turns into clip areas for its
 * clouds.
 */
using SkiaSharp;

namespace Brindlemoor.Desktop;

/// <summary>The things in the sky, painted side by side on one texture.</summary>
internal static class SkyPictures
{
    public static readonly Rect TallCloud = new(0, 0, 0.5f, 0.5f);
    public static readonly Rect LongCloud = new(0.5f, 0, 0.5f, 0.5f);
    public static readonly Rect Moon = new(0, 0.5f, 0.25f, 0.5f);
    /// <summary>
    /// In texels this is 320 to 336 both across and down. The glow, painted at (328, 72) after a
    /// shift of 256 down, sits at its center, and its radius of 7.5 stays just inside.
    /// </summary>
    public static readonly Rect Star = new(0.3125f, 0.625f, 0.015625f, 0.03125f);

    /// <summary>
    /// The part of a picture that holds anything, with a texel's rim for the filtering, in the same coordinates. The
    /// rest is clear, so clipping a quad to where it shows this part changes no pixel and spares many.
    /// </summary>
    public static Rect PaintedPart(Texture texture, Rect picture)
    {
        var size = new Vector2(texture.Width, texture.Height);
        var (first, end) = (Vector2.Round(picture.Min * size), Vector2.Round(picture.Max * size));
        // The bounds start inside out, so the first texel with any alpha sets both, and they stay
        // inverted if there is none. The maximum is exclusive: a lone texel at (5, 7) gives (5, 7)
        // to (6, 8).
        var (min, max) = (end, first);
        for (var y = (int)first.Y; y < end.Y; y++)
        for (var x = (int)first.X; x < end.X; x++)
            if (texture.Pixels[(y * texture.Width + x) * 4 + 3] != 0)
                (min, max) = (Vector2.Min(min, new(x, y)), Vector2.Max(max, new(x + 1, y + 1)));
        if (min.X >= max.X)
            return new Rect(picture.Min, Vector2.Zero);
        // The rim is held within the picture, so that it takes in nothing of a neighbor on the
        // texture.
        return Rect.FromMinMax(
            Vector2.Max(min - Vector2.One, first) / size,
            Vector2.Min(max + Vector2.One, end) / size
        );
    }

    public static Texture Paint() => Texture.Paint(1024, 512, canvas =>
        {
            PaintCloud(canvas, [(110, 178, 52), (190, 135, 74), (285, 112, 88), (372, 158, 62), (430, 192, 40)]);
            canvas.Translate(512, 0);
            PaintCloud(
                canvas,
                [(72, 198, 34), (140, 170, 54), (225, 152, 66), (310, 182, 48), (375, 176, 46), (440, 202, 30)]
            );
            // Translations add up, so this one undoes the 512 to the right and moves to the lower
            // half, where the moon's and star's coordinates begin.
            canvas.Translate(-512, 256);
            PaintMoon(canvas);
            PaintGlow(canvas, new SKPoint(328, 72), 7.5f, SKColors.White, solidShare: 0.3f);
        });

    private static void PaintCloud(SKCanvas canvas, (float X, float Y, float Radius)[] puffs)
    {
        const float Base = 232;
        using var shade = SKShader.CreateLinearGradient(
            new SKPoint(0, 120),
            new SKPoint(0, Base),
            [SKColors.White, new SKColor(222, 236, 252)],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shade };
        // Fills the gaps between the puffs down to a flat base. It spans the first to the last
        // center, so the puffs must be listed from left to right.
        canvas.DrawRect(new SKRect(puffs[0].X, 180, puffs[^1].X, Base), paint);
        // No puff reaches below the base: (430, 192, 40) would be centered at 194 and end at 234,
        // so it is raised to 192.
        foreach (var (x, y, radius) in puffs)
            canvas.DrawCircle(x, Math.Min(y + 2, Base - radius), radius, paint);
    }

    private static void PaintMoon(SKCanvas canvas)
    {
        var center = new SKPoint(128, 128);
        // Painted before the disc, which then covers its middle. A radius of 126 around (128, 128)
        // keeps it within the moon's 256 texels.
        PaintGlow(canvas, center, 126, new SKColor(200, 215, 255, 80), solidShare: 0.2f);
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(255, 248, 222) };
        canvas.DrawCircle(center, 46, paint);
        paint.Color = new SKColor(236, 226, 200);
        canvas.DrawCircle(112, 114, 10, paint);
        canvas.DrawCircle(144, 142, 13, paint);
        canvas.DrawCircle(114, 150, 6, paint);
        canvas.DrawCircle(144, 105, 5, paint);
    }

    private static void PaintGlow(SKCanvas canvas, SKPoint center, float radius, SKColor color, float solidShare)
    {
        // The color holds up to solidShare, falls to a quarter of its alpha halfway from there to
        // the edge, and ends clear. For the moon the stops are 0.2, 0.6 and 1, with alphas 80, 20
        // and 0.
        using var fade = SKShader.CreateRadialGradient(
            center,
            radius,
            [color, color.WithAlpha((byte)(color.Alpha / 4)), color.WithAlpha(0)],
            [solidShare, (1 + solidShare) / 2, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(center, radius, paint);
    }
}
