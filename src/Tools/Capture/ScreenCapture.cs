using Brindlemoor.Services;

namespace Brindlemoor.Tools;

/// <summary>
/// Captures what the cameras show and saves it as a PNG in the document folder. The pictures keep the size of the first
/// capture, and a capture counts as saved only once its file has been written.
/// </summary>
public static class ScreenCapture
{
    private static readonly PerBoot<Pictures> pictures = new(() => new());

    public static Texture? texture => pictures.Value.Texture;

    public static Texture? renderTexture => pictures.Value.RenderTexture;

    public static bool fileNotSaved => pictures.Value.FileNotSaved;

    /// <summary>Draws the window into the capture. A host that draws nothing has nothing to capture.</summary>
    public static void Capture()
    {
        if (App.FindService<IOffscreenRenderer>() is not { } renderer)
        {
            Log.Error("ScreenCapture: this host draws nothing, so there is nothing to capture");
            return;
        }

        var shot = renderer.CaptureScreen();
        var current = pictures.Value;
        current.RenderTexture ??= new Texture(shot.Width, shot.Height);
        current.Texture ??= new Texture(shot.Width, shot.Height);
        Pixels.Stretch(shot, current.RenderTexture);
        current.FileNotSaved = true;
    }

    /// <summary>Writes the latest capture to the file of that name in the document folder, once.</summary>
    /// <param name="imagePath">Where the file goes, whether or not it is written.</param>
    public static bool Save(string filename, out string imagePath)
    {
        imagePath = FileUtils.GetDocumentPath(filename);
        var current = pictures.Value;
        if (current.RenderTexture is null || current.Texture is null || !current.FileNotSaved)
            return false;

        try
        {
            if (filename.Length == 0 || Path.GetFileName(filename) != filename)
                throw new IOException($"\"{filename}\" is not the name of a file in the document folder");

            Pixels.Stretch(current.RenderTexture, current.Texture);
            App.Files.WriteAllBytes(imagePath, current.Texture.ToPng(keepAlpha: false));
            current.FileNotSaved = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Exception " + e.Message);
            return false;
        }
    }

    private sealed class Pictures
    {
        public Texture? Texture;
        public Texture? RenderTexture;
        public bool FileNotSaved;
    }
}
