namespace Brindlemoor.Data;

/// <summary>Records by key. Changes stay in memory until <see cref="Save"/>.</summary>
public interface IPersistentDataStorage
{
    void Store(IDataPersistent data);

    bool HasData(string key);

    void RemoveData(string key);

    /// <summary>The record under the key; null when there is none or the key holds a plain value.</summary>
    AbstractPersistentData? GetData(string key);

    void Clear();

    void Save();
}
