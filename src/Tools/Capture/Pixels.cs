using SkiaSharp;

namespace Brindlemoor.Tools;

/// <summary>Copies between pictures of the capture tools.</summary>
internal static class Pixels
{
    /// <summary>Draws the region of the source over the whole target, replacing what the target held.</summary>
    public static void Stretch(Texture source, Texture target, Rect? region = null, SKColor? backdrop = null)
    {
        var from = region ?? new Rect(0, 0, source.Width, source.Height);
        var info = new SKImageInfo(source.Width, source.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        source.Prepare();
        using var image = SKImage.FromPixelCopy(info, source.Pixels);
        var painted = Texture.Paint(target.Width, target.Height, canvas =>
        {
            canvas.Clear(backdrop ?? SKColors.Transparent);
            canvas.DrawImage(
                image,
                new SKRect(from.X, from.Y, from.X + from.Width, from.Y + from.Height),
                new SKRect(0, 0, target.Width, target.Height),
                new SKSamplingOptions(SKFilterMode.Linear)
            );
        });
        painted.Pixels.CopyTo(target.Pixels, 0);
        target.MarkChanged();
    }
}
