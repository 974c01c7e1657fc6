namespace Brindlemoor.Data;

/// <summary>A file-backed dictionary. Changes stay in memory until the next save.</summary>
public class DictionaryDataStorage<K, V>(string path, ISerializer serializer)
    : DataStorage<Dictionary<K, V?>>(path, serializer)
    where K : notnull
{
    /// <summary>The value under the key; the default of <typeparamref name="V"/> when there is none.</summary>
    public V? this[K key]
    {
        get => Data.GetValueOrDefault(key);
        set => Data[key] = value;
    }

    public bool ContainsKey(K key) => Data.ContainsKey(key);

    public void Remove(K key) => Data.Remove(key);

    public override void Clear() => Data.Clear();

    public Dictionary<K, V?>.Enumerator GetEnumerator() => Data.GetEnumerator();
}
