using System.Globalization;
using Brindlemoor.Foundation;

namespace Brindlemoor.Tools;

/// <summary>
/// Shoots a series of screenshots, one named after each device resolution of its list. It does not resize the window:
/// it tells the layout-dependent objects to apply themselves again and names each file after the resolution.
/// </summary>
public sealed class Screenshoter : Component
{
    public static readonly IReadOnlyList<Resolution> DefaultResolutions =
    [
        new("iPhone 4", 640, 960, 320, 480),
        new("iPhone 5", 640, 1136, 320, 568),
        new("iPhone 6", 750, 1334, 375, 667),
        new("iPhone 8+", 1242, 2208, 414, 736),
        new("iPhone X", 1125, 2436, 375, 812),
        new("iPhone Xs Max", 1242, 2688, 414, 896),
        new("iPhone XR ", 828, 1792, 414, 896),
        new("HD", 1080, 1920, 375, 667),
        new("iPad Retina", 1536, 2048, 768, 1024),
        new("iPad Pro 10.5", 1668, 2224, 768, 1024),
        new("iPad Pro 12.9", 2048, 2732, 768, 1024),
        new("iPhone 11 Pro", 1125, 2436, 375, 812),
        new("iPhone 11 Pro Max", 1242, 2688, 414, 896),
    ];

    private const string TimeFormat = "yyyy-MM-dd HHmmss";
    private const double PauseBetweenShots = 0.5;

    /// <summary>Holds the game's time still while a series runs.</summary>
    public bool pauseOnShoot = true;

    /// <summary>Kept for the layouts' sake; the series does not read it.</summary>
    public bool landscape;

    /// <summary>The folder that the screenshots go to, an absolute path.</summary>
    [FolderSelector(relative = false)]
    public string? path;

    /// <summary>One folder for each resolution, in place of a prefix on the file name.</summary>
    public bool folderWiseResolution;

    public List<Resolution>? resolutions = [.. DefaultResolutions];

    public void LoadDefaultResolutions() => resolutions = [.. DefaultResolutions];

    [DevCommand("Shot")]
    public void Shot()
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("Select Path ");
            return;
        }
        // A resolution's name is only ever one folder or one part of a file name, never a way out of the folder.
        if (
            (resolutions ?? []).Any(r => !IsPlainName(r.name))
            || !TryCreate(path)
            || (folderWiseResolution && !(resolutions ?? []).All(r => TryCreate(FolderOf(r.name))))
        )
        {
            Log.Error("Invalid Path ");
            return;
        }
        if (IsRunning)
            StartRoutine(Series());
    }

    public void ApplyNewResolution()
    {
        foreach (var handler in InterfaceHelper.FindObjects<IResolutionChangedHandler>() ?? [])
        {
            var name = handler is Component component ? component.Owner.Name : handler.ToString();
            Log.Info(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "{0} ({1}) Apply new resolution",
                    name,
                    handler.GetType().Name
                )
            );
            handler.ApplyNewResolution();
        }
    }

    public IEnumerator<Wait> IEApplyResolution(Resolution r)
    {
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "Screenshoter Apply Resolution {0} ({1}x{2})",
                r.name,
                r.width,
                r.height
            )
        );
        yield return Wait.Frame;
        ApplyNewResolution();
    }

    public void DoCapture(Resolution resolution)
    {
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Capture {0}", resolution.name));
        ApplyNewResolution();
        Capture(resolution.name, false);
    }

    /// <summary>Writes a screenshot of the window; whether it was written is in the log and the result.</summary>
    public bool Capture(string namePrefix, bool folderWise)
    {
        var time = App.LocalNow.ToString(TimeFormat, CultureInfo.InvariantCulture);
        var fileName = "Screenshot " + time + ".png";
        if (!folderWise)
            fileName = namePrefix + " " + fileName;
        var file = Path.Join(folderWise ? FolderOf(namePrefix) : path, fileName);

        if (!IsPlainName(namePrefix))
        {
            Log.Error("Invalid Path " + namePrefix);
            return false;
        }
        if (App.FindService<IOffscreenRenderer>() is not { } renderer)
        {
            Log.Error("Screenshoter: this host draws nothing, so there is nothing to capture");
            return false;
        }
        try
        {
            App.Files.WriteAllBytes(file, renderer.CaptureScreen().ToPng(keepAlpha: false));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Exception " + e.Message);
            return false;
        }
        Log.Info("<color=green>Screenshot saved to " + file + "</color>");
        return true;
    }

    protected override void OnStart()
    {
        if (resolutions is null or [])
            LoadDefaultResolutions();
    }

    private static bool IsPlainName(string name) => Path.GetFileName(name) == name && name is not ("." or "..");

    private static bool TryCreate(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
        return Directory.Exists(folder);
    }

    private string FolderOf(string namePrefix) => Path.Join(path, namePrefix);

    private IEnumerator<Wait> Series()
    {
        var timeScale = Time.Scale;
        if (pauseOnShoot)
            Time.Scale = 0;
        try
        {
            var series = resolutions ?? [];
            for (var i = 1; i <= series.Count; i++)
            {
                var resolution = series[i - 1];
                Log.Info(
                    string.Format(CultureInfo.InvariantCulture, "Capture {0}/{1} {2}", i, series.Count, resolution.name)
                );
                yield return Wait.Frame;
                ApplyNewResolution();
                yield return Wait.Frame;
                yield return Wait.Frame;
                Capture(resolution.name, folderWiseResolution);
                yield return Wait.RealSeconds(PauseBetweenShots);
            }
        }
        finally
        {
            Time.Scale = timeScale;
        }
    }

    /// <summary>A device's screen: its pixels and its size in density-independent points.</summary>
    public readonly record struct Resolution(string name, int width, int height, int widthDp, int heightDp)
    {
        public Resolution(string name, int width, int height)
            : this(name, width, height, width, height) { }

        public float Aspect => (float)width / height;

        public override string ToString() =>
            string.Format(
                CultureInfo.InvariantCulture,
                "[{0} ({1}x{2}) ({3}dp x {4}dp)]",
                name,
                width,
                height,
                widthDp,
                heightDp
            );
    }
}
