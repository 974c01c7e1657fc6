namespace Brindlemoor.Data;

/// <summary>A record store in the JSON format.</summary>
public class JsonPersistentDataStorage(string path) : PersistentDataStorage(path, new JsonSerializer())
{
    /// <summary>The whole content as text, for inspection.</summary>
    public string Json() => new JsonSerializer().ToText(Data);
}
