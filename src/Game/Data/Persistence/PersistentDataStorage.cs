namespace Brindlemoor.Data;

/// <summary>A file of records and plain values by key.</summary>
public class PersistentDataStorage(string path, ISerializer serializer)
    : DictionaryDataStorage<string, object>(path, serializer),
        IPersistentDataStorage
{
    public virtual void Store(IDataPersistent data) => this[data.Key] = data.GetPersistentData();

    /// <summary>Hands the target its record, if there is one.</summary>
    public void Load(IDataPersistent target)
    {
        if (GetData(target.Key) is { } record)
            target.BindPersistentData(record);
    }

    public virtual bool HasData(string key) => ContainsKey(key);

    public virtual void RemoveData(string key) => Remove(key);

    public virtual AbstractPersistentData? GetData(string key) => this[key] as AbstractPersistentData;
}
