namespace Brindlemoor.Data;

/// <summary>A game store in the JSON format of earlier builds.</summary>
public class JsonDataStorage(string path) : AbstractDataStorage(path, new JsonSerializer());
