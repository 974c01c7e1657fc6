/*
 * Keeps preferences in one dictionary, where a key has one value of one kind, and carries them to
 * and from a JSON file. The constructor reads the file once; Set and DeleteAll then touch only
 * memory and mark it changed, and Save writes the whole set back. An IO failure or malformed
 * content leaves the set empty instead of throwing, and the old bytes are put aside before they
 * are replaced.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Brindlemoor.Platform;

/// <summary>The preferences on disk: a JSON object with one section for each kind of value.</summary>
internal sealed class PreferenceFile
{
    private readonly Dictionary<string, object> values = [];
    private readonly IFileSystem files;
    private readonly string path;
    private bool changed;
    /// <summary>
    /// True after a failed read: the file may hold values that memory lacks, so Save copies it
    /// aside before replacing it.
    /// </summary>
    private bool holdsUnreadData;

    public PreferenceFile(IFileSystem files, string path)
    {
        this.files = files;
        this.path = path;
        try
        {
            Load();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            holdsUnreadData = true;
            Log.Error($"The preferences could not be read: {e.Message}");
        }
    }

    public object? Find(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        // Compared before storing, and by type as well as value: an int 1 over a float 1 counts as
        // a change.
        changed |= !value.Equals(Find(key));
        values[key] = value;
    }

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    public void Save()
    {
        if (!changed)
            return;
        if (holdsUnreadData && files.Exists(path))
            files.KeepAside(path, files.ReadAllBytes(path));
        holdsUnreadData = false;
        files.WriteAllBytes(path + "-tmp", Serialize());
        files.Move(path + "-tmp", path);
        // Cleared last, so that after a failed write or move the next Save tries again.
        changed = false;
    }

    private void Load()
    {
        if (!files.Exists(path))
            return;
        var bytes = files.ReadAllBytes(path);
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var root = document.RootElement;
            ReadSection(root, "ints", value => value.GetInt32());
            ReadSection(root, "floats", value => float.Parse(value.GetString() ?? "", CultureInfo.InvariantCulture));
            ReadSection(root, "texts", value => value.GetString() ?? "");
        }
        catch (Exception e)
            when (e is JsonException or FormatException or InvalidOperationException or KeyNotFoundException)
        {
            // Sections read before the fault are already in the dictionary, so the half-loaded set
            // is dropped.
            values.Clear();
            Log.Warning($"The preferences are damaged and were kept as {files.KeepAside(path, bytes)}");
        }
    }

    private void ReadSection(JsonElement root, string name, Func<JsonElement, object> read)
    {
        foreach (var entry in root.GetProperty(name).EnumerateObject())
            values[entry.Name] = read(entry.Value);
    }

    private ReadOnlySpan<byte> Serialize()
    {
        var buffer = new ArrayBufferWriter<byte>();
        // Disposing the writer flushes it, so the buffer is complete only after this block.
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "ints", json.WriteNumber);
            // As text, because JSON has no number for infinity or NaN.
            WriteSection<float>(json, "floats", (key, value) =>
                json.WriteString(key, value.ToString(CultureInfo.InvariantCulture))
            );
            WriteSection<string>(json, "texts", json.WriteString);
            json.WriteEndObject();
        }
        return buffer.WrittenSpan;
    }

    private void WriteSection<T>(Utf8JsonWriter json, string name, Action<string, T> write)
    {
        // Written even when empty, because ReadSection throws on a missing section and the whole
        // file would then count as damaged.
        json.WriteStartObject(name);
        foreach (var (key, value) in values)
        {
            if (value is T typed)
                write(key, typed);
        }
        json.WriteEndObject();
    }
}
