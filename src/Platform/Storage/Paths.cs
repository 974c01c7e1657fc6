namespace Brindlemoor.Platform;

/// <summary>Keeps a path that came from a setting or a caller inside the folder meant for it.</summary>
public static class Paths
{
    /// <summary>
    /// The full path, a relative one counting from the folder, when it names something inside the folder; null when
    /// it is empty, is the folder itself or leads out of it.
    /// </summary>
    public static string? Inside(string folder, string path)
    {
        if (path.Length == 0)
            return null;
        var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path, root));
        var prefix = Path.EndsInDirectorySeparator(root) ? root : root + Path.DirectorySeparatorChar;
        return full.StartsWith(prefix, StringComparison.Ordinal) ? full : null;
    }
}
