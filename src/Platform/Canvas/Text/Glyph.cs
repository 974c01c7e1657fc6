/*
 * Looks a letter up in the atlas's glyph table and, on a miss, draws its outline path into a new
 * atlas slot and stores the result under its key. Pictures are painted white, so the colour comes
 * from whoever draws the quad.
 */
using SkiaSharp;

namespace Brindlemoor.Platform;

/// <summary>A rasterised letter: its picture, and the pixels it covers from its origin on the baseline, y up.</summary>
internal readonly record struct Glyph(AtlasSlot Slot, Rect Pixels)
{
    public static Glyph From(Atlas atlas, GlyphKey key)
    {
        if (!atlas.Glyphs.TryGetValue(key, out var glyph))
            atlas.Glyphs.Add(key, glyph = Rasterise(atlas, key));
        return glyph;
    }

    private static Glyph Rasterise(Atlas atlas, GlyphKey key)
    {
        using var font = key.Font.At(key.Size);
        font.Embolden = key.Style.HasFlag(FontStyle.Bold);
        font.SkewX = key.Style.HasFlag(FontStyle.Italic) ? -0.2f : 0;
        using var path = font.GetGlyphPath(font.GetGlyph(key.Letter));
        // A letter without a shape, such as a space, gets an empty rectangle, which Label skips
        // after moving its pen.
        if (path is null || path.IsEmpty)
            return new(atlas.White, default);

        var bounds = SKRect.Inflate(path.Bounds, key.Outline, key.Outline);
        bounds.Offset(key.Shift, 0);
        // The picture's y runs down.
        if (key.Echo is { } echo)
            bounds = SKRect.Union(
                bounds,
                SKRect.Create(bounds.Left + echo.X, bounds.Top - echo.Y, bounds.Width, bounds.Height)
            );
        // Rounding outwards keeps partly covered edge pixels: 0.25 to 7.5 becomes 0 to 8.
        var pixels = SKRectI.Ceiling(bounds, outwards: true);
        var slot = atlas.Add(pixels.Width, pixels.Height, (path, pixels, key), static (canvas, job) =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            if (job.key.Outline > 0)
            {
                paint.Style = SKPaintStyle.StrokeAndFill;
                // A stroke is centred on the path, so only half its width grows the shape
                // outwards.
                paint.StrokeWidth = job.key.Outline * 2;
                paint.StrokeJoin = SKStrokeJoin.Round;
            }
            canvas.Translate(job.key.Shift - job.pixels.Left, -job.pixels.Top);
            if (job.key.Echo is { } echo)
            {
                // The two join as blending them one over the other would join them.
                canvas.Save();
                canvas.Translate(echo.X, -echo.Y);
                canvas.DrawPath(job.path, paint);
                canvas.Restore();
            }
            canvas.DrawPath(job.path, paint);
        });
        // Flips to y up: a top of -10 and bottom of 2 give a rectangle from -2 to 10.
        return new(slot, new Rect(pixels.Left, -pixels.Bottom, pixels.Width, pixels.Height));
    }
}
