using System.Globalization;
using SkiaSharp;

namespace Brindlemoor.Tools;

/// <summary>Saves one sprite, stretched over a picture of a fixed size, as a PNG without alpha.</summary>
public static class SpriteCapture
{
    public const int Width = 500;
    public const int Height = 310;

    private static readonly PerBoot<Texture> picture = new(() => new Texture(Width, Height));

    public static Texture texture => picture.Value;

    /// <exception cref="InvalidOperationException">The picture could not be made or written.</exception>
    public static void Capture(Sprite sprite, string path)
    {
        try
        {
            // Transparent parts come out white, as they would on a white page.
            Pixels.Stretch(sprite.Texture, texture, sprite.Region, SKColors.White);
            App.Files.WriteAllBytes(path, texture.ToPng(keepAlpha: false));
        }
        catch (Exception e)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Failed to capture image {0}", e.Message));
            throw new InvalidOperationException("Failed to capture image", e);
        }
    }
}
