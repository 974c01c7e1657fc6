namespace Brindlemoor.Data;

/// <summary>An owner of stored ids, listed so that tools can find clashes.</summary>
public interface IDMeta
{
    IEnumerable<KeyValuePair<string, object>> Meta { get; }
}
