namespace Brindlemoor.Data;

/// <summary>A record store in the binary format.</summary>
public class BinaryPersistentDataStorage(string path) : PersistentDataStorage(path, new BinarySerializer());
