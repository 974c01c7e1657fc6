namespace Brindlemoor.Data;

/// <summary>A record store in the JSON format. A tool's store may admit more types than the game's records.</summary>
public class JsonPersistentDataStorage(string path, SaveTypes? types = null)
    : PersistentDataStorage(path, new JsonSerializer(types))
{
    /// <summary>The whole content as text, for inspection.</summary>
    public string Json() => new JsonSerializer(types).ToText(Data);
}
