namespace Halvex;

/// <summary>A bag of values by name.</summary>
public sealed class DataObject
{
    private readonly Dictionary<string, object?> dict = [];

    public void SetObject(string key, object? value) => dict[key] = value;

    /// <summary>The value under the key. When there is none of this type, the default is stored and returned.</summary>
    public TValue GetObject<TValue>(string key, TValue defaultValue)
    {
        if (dict.GetValueOrDefault(key) is TValue stored)
            return stored;
        dict[key] = defaultValue;
        return defaultValue;
    }
}
