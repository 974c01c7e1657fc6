/*
 * Gives paths in the document and temporary directories, saves textures and sprites as PNG, and
 * reads pictures back. The directories come from the plug-in through FileUtilsAndroid and are kept
 * per boot. Pictures are read and written through App.Files.
 */
using SkiaSharp;

namespace Brindlemoor.Services;

/// <summary>Where the game's files lie, and pictures as PNG files.</summary>
public static class FileUtils
{
    private const int CopyChunkBytes = 32768;

    private static readonly PerBoot<string> documentDirectory = new(FileUtilsAndroid.GetDocumentDirectory);
    private static readonly PerBoot<string> temporaryDirectory = new(FileUtilsAndroid.GetTemporaryDirectory);

    public static string GetDocumentDirectory() => documentDirectory.Value;

    public static string GetTemporaryDirectory() => temporaryDirectory.Value;

    /// <summary>
    /// Path.Combine returns a rooted filename unchanged, so pass a relative one to stay inside the
    /// directory.
    /// </summary>
    public static string GetDocumentPath(string filename) => Path.Combine(GetDocumentDirectory(), filename);

    public static string GetTemporaryPath(string filename) => Path.Combine(GetTemporaryDirectory(), filename);

    public static byte[] GetTextureBytes(Texture texture) => texture.ToPng();

    /// <summary>
    /// Copies the sprite's region pixel by pixel into a texture of its own, so the rest of a shared
    /// texture is not saved with it. The casts drop fractions: a region 10.8 wide gives 10 pixels.
    /// </summary>
    public static byte[] GetSpriteBytes(Sprite sprite)
    {
        var (source, region) = (sprite.Texture, sprite.Region);
        var cutOut = new Texture((int)region.Width, (int)region.Height);
        source.Prepare();
        for (var y = 0; y < cutOut.Height; y++)
        for (var x = 0; x < cutOut.Width; x++)
            cutOut[x, y] = source[(int)region.X + x, (int)region.Y + y];
        return cutOut.ToPng();
    }

    public static void TextureToFile(Texture texture, string path) =>
        App.Files.WriteAllBytes(path, GetTextureBytes(texture));

    public static void SpriteToFile(Sprite sprite, string path) =>
        App.Files.WriteAllBytes(path, GetSpriteBytes(sprite));

    /// <summary>The picture in the file: null when there is no file, and a blank 2 x 2 when it holds no picture.</summary>
    public static Texture? FileToTexture(string path)
    {
        if (!App.Files.Exists(path))
            return null;

        // FromEncodedData returns null for bytes it cannot decode, which leads to the blank
        // texture below.
        using var picture = SKImage.FromEncodedData(SKData.CreateCopy(App.Files.ReadAllBytes(path)));
        return picture is null
            ? new Texture(2, 2)
            : Texture.Paint(picture.Width, picture.Height, canvas =>
                canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default)
            );
    }

    /// <summary>
    /// Copies from the current position of src to its end; neither stream is rewound or closed.
    /// </summary>
    public static void CopyStream(Stream src, Stream dst) => src.CopyTo(dst, CopyChunkBytes);

    /// <summary>Always 0: this platform does not measure it.</summary>
    public static long GetFreeDiskSpace() => 0;
}
