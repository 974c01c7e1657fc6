using Brindlemoor.Data;
using Newtonsoft.Json;
using JsonText = Newtonsoft.Json.JsonConvert;

namespace Halvex;

/// <summary>
/// Keeps one object in a file of its own, in the binary format. The file is read back only as a
/// <typeparamref name="T"/>, and each save replaces it whole.
/// </summary>
public sealed class DataSaver<T>
    where T : class
{
    public const bool DEBUG = false;
    public const string DefaultFileName = "gameData.dat";

    public readonly string filePath;
    public readonly string debugFilePath;

    // The table admits T and what its fields hold, so a file cannot make the saver build anything else.
    private readonly BinarySerializer serializer = new(SaveTypes.Game.With(typeof(T)));

    /// <exception cref="InvalidOperationException"><typeparamref name="T"/> is not marked serialisable.</exception>
    public DataSaver(string? path = null)
    {
        if (!typeof(T).IsDefined(typeof(SerializableAttribute), inherit: false))
        {
            App.Quit();
            throw new InvalidOperationException("Data type class must be Serializable.");
        }
        filePath = App.DataFolder + PathSeparator + (path ?? DefaultFileName);
        debugFilePath = ProgramFolder + filePath[App.DataFolder.Length..];
    }

    public static char PathSeparator => Path.DirectorySeparatorChar;

    private static string ProgramFolder => Path.TrimEndingDirectorySeparator(AppContext.BaseDirectory);

    private static IFileSystem Files => App.Files;

    /// <summary>Failures reach the caller; the old file may then be gone, as with any plain write.</summary>
    public void SaveData(T data)
    {
        using var bytes = new MemoryStream();
        serializer.Serialize(data, bytes);
        Files.WriteAllBytes(filePath, bytes.ToArray());
        Log.Info("Data saved at " + filePath);
    }

    /// <summary><paramref name="ifNull"/> when there is no file; null when it cannot be read as a <typeparamref name="T"/>.</summary>
    public T? LoadData(T? ifNull = null)
    {
        if (!Files.Exists(filePath))
            return ifNull;

        T? data;
        try
        {
            using var stream = new MemoryStream(Files.ReadAllBytes(filePath));
            data = serializer.Deserialize(stream) as T;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            data = null;
        }
        Log.Info("Data loaded from " + filePath);
        return data;
    }

    public void RemoveData()
    {
        Files.Delete(filePath);
        Log.Info("Removed data at " + filePath);
    }

    public void DebugSaveData(T data) =>
        Files.WriteAllBytes(debugFilePath, System.Text.Encoding.UTF8.GetBytes(Serialize(data)));

    /// <summary>Reads the debug copy to see that it parses, and logs it.</summary>
    public void DebugLoadData()
    {
        if (!Files.Exists(debugFilePath))
            return;
        var text = System.Text.Encoding.UTF8.GetString(Files.ReadAllBytes(debugFilePath));
        try
        {
            Deserialize(text);
            Log.Info(text);
        }
        catch (JsonException e)
        {
            Log.Error("Cannot read " + debugFilePath + ": " + e.Message);
        }
    }

    public void DebugRemoveData() => Files.Delete(debugFilePath);

    public string Serialize(T t) => JsonText.SerializeObject(t, Formatting.Indented);

    /// <summary>Plain JSON with no type names, so the text decides nothing but the values.</summary>
    public T? Deserialize(string text) => JsonText.DeserializeObject<T>(text);
}
