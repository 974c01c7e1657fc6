using System.Globalization;
using Brindlemoor.Services;

namespace Brindlemoor.Tools;

/// <summary>
/// The pictures behind the mock ads: each ad shows the picture fetched for the one before, kept in a temporary file.
/// </summary>
public static class Flickr
{
    private const string Tag = "Flickr";
    private const string RecentKey = "Flickr-Recent";
    private const string FileName = "Flickr-Image";

    private static readonly PerBoot<Texture?> cache = new(() => null);

    /// <summary>The picture service's address, a setting that is empty until a developer fills it in.</summary>
    public static string URL => ServiceSettings.Instance.mockPictureAddress;

    public static Texture? texture
    {
        get => cache.Value;
        set => cache.Value = value;
    }

    public static string LastDownloadFile
    {
        get => Prefs.GetString(RecentKey);
        set => Prefs.SetString(RecentKey, value);
    }

    /// <summary>The latest picture, read from its file the first time; none before the first download.</summary>
    public static Texture? Current
    {
        get
        {
            if (texture is null && LastDownloadFile.Length > 0)
                texture = LoadTexture(LastDownloadFile);
            return texture;
        }
    }

    public static Texture? LoadTexture(string path) => FileUtils.FileToTexture(path);

    public static void SaveTexture(byte[] bytes)
    {
        var path = FileUtils.GetTemporaryPath(FileName);
        App.Files.WriteAllBytes(path, bytes);
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Save image to {0}", path));
        LastDownloadFile = path;
    }

    public static void Download(string tags) => Foundation.Executor.Instance.StartRoutine(DoDownload(tags));

    /// <summary>The request for the tags. They are escaped, so that no tag can change more than its own place.</summary>
    internal static Uri? Request(string tags) =>
        WebAddress.FromSetting(
            Tag,
            "mock ad picture",
            URL.Replace("{0}", Uri.EscapeDataString(tags), StringComparison.Ordinal)
        );

    private static IEnumerator<Wait> DoDownload(string tags)
    {
        if (Request(tags) is not { } address)
            yield break;

        using var request = WebCall.Get(address.AbsoluteUri).Send();
        yield return Wait.Until(() => request.IsDone);
        if (request.Failure is { } failure)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Error download {0}", failure));
            yield break;
        }

        try
        {
            SaveTexture(request.DownloadedBytes ?? []);
            texture = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Error download {0}", e.Message));
        }
    }
}
