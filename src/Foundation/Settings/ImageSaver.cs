namespace Halvex;

/// <summary>Saves pictures as PNG files in a folder of the data folder, and reads them back.</summary>
public class ImageSaver
{
    public string folderPath;

    /// <param name="path">A folder within the data folder; the data folder itself when none is given.</param>
    public ImageSaver(string? path = null) =>
        folderPath = string.IsNullOrEmpty(path) ? App.DataFolder : Path.Combine(App.DataFolder, path);

    /// <summary>Encodes the picture as PNG and writes it, replacing any file there.</summary>
    public static void WriteTextureToPNG(Texture texture, string fullPath)
    {
        if (Path.GetDirectoryName(fullPath) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        App.Files.WriteAllBytes(fullPath, texture.ToPng());
    }

    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public ImageWrapper SaveTexture2D(Texture texture, string name)
    {
        var path = PathOf(name);
        WriteTextureToPNG(texture, path);
        Log.Info("Wrote texture to " + path);
        return new ImageWrapper { path = path, texture = texture };
    }

    /// <summary>The picture saved under the name, or null when there is no such file. Bytes that are no image give one blank pixel.</summary>
    /// <exception cref="ArgumentException">The name leads out of the folder.</exception>
    public Texture? LoadTexture2D(string name)
    {
        var path = PathOf(name);
        if (!App.Files.Exists(path))
            return null;
        var bytes = App.Files.ReadAllBytes(path);
        Log.Info("Loaded texture bytes from " + path);
        var texture = Texture.Decode(bytes) ?? new Texture(1, 1);
        Log.Info("Loaded texture from bytes");
        return texture;
    }

    // A name is a file of this folder; one that climbs out or is a whole path of its own would reach other files.
    private string PathOf(string name) =>
        Paths.Inside(folderPath, name)
        ?? throw new ArgumentException($"\"{name}\" is not a file name within the picture folder.", nameof(name));

    /// <summary>A saved picture and where it lies.</summary>
    public class ImageWrapper
    {
        public string path = "";
        public Texture? texture;

        /// <summary>For the caller's own use.</summary>
        public object? extra;
    }
}
