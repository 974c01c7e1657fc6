namespace Brindlemoor.Data;

/// <summary>A record store in the BSON format.</summary>
public class BsonPersistentDataStorage(string path) : PersistentDataStorage(path, new BsonSerializer())
{
    /// <summary>The whole content as JSON text, for inspection.</summary>
    public string Json() => new JsonSerializer().ToText(Data);
}
