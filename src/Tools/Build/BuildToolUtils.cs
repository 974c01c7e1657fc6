using Brindlemoor.Foundation;

namespace Brindlemoor.Tools;

/// <summary>
/// Switches folders and files of the project in and out of a build by renaming them to and from their hidden twin, the
/// same path followed by "~". Only paths inside the project folder are touched.
/// </summary>
public static class BuildToolUtils
{
    private const string Tag = "BuildConfiguration";
    private const string TwinMark = "~";

    private static readonly Entries Folders = new(
        Directory.Exists,
        path => Directory.Delete(path, recursive: true),
        Directory.Move
    );

    private static readonly Entries Files = new(File.Exists, File.Delete, (from, to) => File.Move(from, to));

    /// <summary>The folder above the application's data folder.</summary>
    public static string ProjectPath => Path.GetDirectoryName(Path.GetFullPath(App.DataFolder)) ?? App.DataFolder;

    public static string FullPath(string path) => Path.Join(ProjectPath, path);

    public static bool FolderExists(string path) => Folders.Exists(path);

    public static bool FileExists(string path) => Files.Exists(path);

    /// <param name="exists">Whether the folder is brought into the project, or taken out.</param>
    public static void EnsureFolder(string path, bool exists) => Ensure(Folders, path, exists);

    /// <param name="exists">Whether the file is brought into the project, or taken out.</param>
    public static void EnsureFile(string path, bool exists) => Ensure(Files, path, exists);

    public static void RenameDir(string src, string dst)
    {
        if (Inside(src) is not { } from || Inside(dst) is not { } to)
            return;

        var (hasSource, hasTarget) = (Folders.Exists(from), Folders.Exists(to));
        if (hasSource && hasTarget)
            Logger.Error(Tag, "{0}", "Both " + from + ", " + to + " exist");
        else if (hasSource)
            Attempt(() => Folders.Move(from, to));
        else if (!hasTarget)
            Logger.Error(Tag, "{0}", from + " not found");
    }

    /// <summary>The path inside the project folder, relative paths counting from there; null, logged, for any other.</summary>
    internal static string? Inside(string path)
    {
        if (Paths.Inside(ProjectPath, path) is { } full)
            return full;

        Logger.Error(
            Tag,
            "Refused \"{0}\": only a path inside the project folder {1} is switched",
            path,
            Path.TrimEndingDirectorySeparator(Path.GetFullPath(ProjectPath))
        );
        return null;
    }

    private static void Ensure(Entries entries, string path, bool exists)
    {
        if (Inside(path) is not { } full)
            return;

        var twin = full + TwinMark;
        var (wanted, unwanted) = exists ? (full, twin) : (twin, full);
        var (hasWanted, hasUnwanted) = (entries.Exists(wanted), entries.Exists(unwanted));
        if (hasWanted && hasUnwanted)
        {
            Logger.Log(
                Tag,
                exists ? "{0} and {1} both exist. Removing {1}" : "{0} and {1} both exist. Removing {0}",
                full,
                twin
            );
            Attempt(() => entries.Delete(unwanted));
        }
        else if (hasWanted)
            Logger.Log(Tag, "{0}", wanted + " already in place!");
        else if (hasUnwanted)
        {
            Logger.Log(Tag, "{0}", unwanted + " => " + wanted);
            Attempt(() => entries.Move(unwanted, wanted));
        }
        else
            Logger.Error(Tag, "Cannot find {0} nor {1}", full, twin);
    }

    private static void Attempt(Action change)
    {
        try
        {
            change();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Logger.Error(Tag, "{0}", e.Message);
        }
    }

    private sealed record Entries(Func<string, bool> Exists, Action<string> Delete, Action<string, string> Move);
}
