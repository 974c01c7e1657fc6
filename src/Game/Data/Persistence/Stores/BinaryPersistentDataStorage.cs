namespace Brindlemoor.Data;

/// <summary>A record store in the binary format. A tool's store may admit more types than the game's records.</summary>
public class BinaryPersistentDataStorage(string path, SaveTypes? types = null)
    : PersistentDataStorage(path, new BinarySerializer(types));
