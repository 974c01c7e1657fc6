namespace Brindlemoor.Data;

/// <summary>
/// An object kept in a file. It is read once, when the store is made, and rewritten whole by every save, in an order that
/// leaves the old content or the new one on disk wherever the process is stopped.
/// </summary>
public class DataStorage<TData>
    where TData : class, new()
{
    private readonly ISerializer serializer;

    // Files that the load could not use, and whether a copy of each has been kept.
    private readonly Dictionary<string, bool> unreadable = [];

    public DataStorage(string path, ISerializer serializer)
    {
        Path = path;
        this.serializer = serializer;
        Data = ReadNewest() ?? new();
    }

    public string Path { get; set; }
    public TData Data { get; private set; }

    /// <summary>Whether the last load met a file that it could not use.</summary>
    public bool WasUnreadable => unreadable.Count > 0;

    private static IFileSystem Files => App.Files;

    public static string BackupPath(string path) => path + "-bak";

    /// <summary>Reads the file again, or its backup. With neither to be had, the data starts afresh.</summary>
    public void Load() => Data = ReadNewest() ?? new();

    public virtual void Save() => Save(Path);

    /// <summary>Replaces the data and saves it. Null is refused before anything is written.</summary>
    public void Save(TData data)
    {
        // Without a parameter name the message stays exactly as written, with no suffix of the runtime's own.
        Data = data ?? throw new ArgumentNullException(null, "Cannot save NULL to " + Path);
        Save(Path);
    }

    /// <summary>Writes the data to the path. A failure is logged and thrown on, and the previous save survives it.</summary>
    public void Save(string path)
    {
        var backup = BackupPath(path);
        var temporary = path + "-tmp";
        try
        {
            ClearAwayIfUnreadable(path);
            ClearAwayIfUnreadable(backup);
            if (Files.Exists(path))
                Files.Move(path, backup);

            using var bytes = new MemoryStream();
            serializer.Serialize(Data, bytes);
            Files.WriteAllBytes(temporary, bytes.ToArray());
            Files.Move(temporary, path);
            Files.Delete(backup);
        }
        catch (Exception e)
        {
            Log.Error($"[DataStorage] Saving {path} error {e.Message} {e.StackTrace}");
            throw;
        }
    }

    /// <summary>Empties the data in memory, in stores that know how.</summary>
    public virtual void Clear() { }

    private static bool Attempt(Action operation, string what)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"[DataStorage] Cannot {what}: {e.Message}");
            return false;
        }
    }

    private static void KeepCopy(string file) =>
        Log.Warning($"[DataStorage] Kept the unreadable {file} as {Files.KeepAside(file, Files.ReadAllBytes(file))}");

    private TData? ReadNewest()
    {
        unreadable.Clear();
        var backup = BackupPath(Path);
        if (Files.Exists(Path) && Read(Path) is { } data)
            return data;
        if (!Files.Exists(backup))
            return null;

        Log.Error($"[DataStorage] Recover {Path} from {backup}");
        var restored = !Files.Exists(Path) && Attempt(() => Files.Move(backup, Path), $"move {backup} back");
        return Read(restored ? Path : backup);
    }

    private TData? Read(string file)
    {
        try
        {
            using var stream = new MemoryStream(Files.ReadAllBytes(file));
            if (serializer.Deserialize(stream) is TData data)
                return data;
        }
        catch (Exception e)
        {
            Log.Error(
                $"[DataStorage] Exception deserialize {file} as {typeof(TData).Name}: {e.Message} {e.StackTrace}"
            );
        }
        unreadable[file] = Attempt(() => KeepCopy(file), $"keep a copy of {file}");
        return null;
    }

    // Moved to the backup like a sound file, an unreadable one would push out the only good save there is.
    private void ClearAwayIfUnreadable(string file)
    {
        if (!unreadable.TryGetValue(file, out var copyKept))
            return;
        if (!copyKept && Files.Exists(file))
            KeepCopy(file);
        Files.Delete(file);
        unreadable.Remove(file);
    }
}
