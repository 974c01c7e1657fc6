namespace Brindlemoor.Data;

/// <summary>A game store in the binary format, which is the one that notices damage.</summary>
public class BinaryDataStorage(string path) : AbstractDataStorage(path, new BinarySerializer());
