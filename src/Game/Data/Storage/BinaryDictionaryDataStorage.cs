namespace Brindlemoor.Data;

/// <summary>A dictionary store in the binary format.</summary>
public class BinaryDictionaryDataStorage<K, V>(string path)
    : DictionaryDataStorage<K, V>(path, new BinarySerializer(SaveTypes.Game.With(typeof(Dictionary<K, V>))))
    where K : notnull;
