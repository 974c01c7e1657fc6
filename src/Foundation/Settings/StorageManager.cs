namespace Halvex;

public static class StorageManager
{
    /// <summary>
    /// Deletes every folder and then every file directly in the data folder, with all inside them. What the system
    /// will not let go of is logged and left, and the rest goes on.
    /// </summary>
    public static void ClearPersistentDataPath()
    {
        var root = new DirectoryInfo(App.DataFolder);
        if (!root.Exists)
            return;
        foreach (var folder in root.GetDirectories())
            Clear(folder.FullName, () => folder.Delete(recursive: true));
        foreach (var file in root.GetFiles())
            Clear(file.FullName, () => App.Files.Delete(file.FullName));
    }

    private static void Clear(string path, Action delete)
    {
        Log.Info("Clear persistent: " + path);
        try
        {
            delete();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not clear {path}: {e.Message}");
        }
    }
}
