namespace Brindlemoor.Data;

/// <summary>Something that keeps its state between runs, as one record in a store.</summary>
public interface IDataPersistent
{
    /// <summary>The record's key, unique within its store.</summary>
    string Key { get; }

    AbstractPersistentData? GetPersistentData();

    /// <summary>Applies a stored record. Null, or a record of a foreign class, means that nothing was stored.</summary>
    void BindPersistentData(AbstractPersistentData? data);
}
