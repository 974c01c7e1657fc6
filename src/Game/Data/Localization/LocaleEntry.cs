/*
 * Pairs a key with its data; CopyFrom takes the other's data, not its key.
 */
namespace Brindlemoor.Data;

/// <summary>One key's translation.</summary>
public sealed class LocaleEntry
{
    public required string key;
    public BindingData data = new();

    public object? Value => data.Value;

    public void CopyFrom(LocaleEntry other) => data.CopyFrom(other.data);
}
