namespace Brindlemoor.Data;

/// <summary>Tells the binders of a provider that the filters in <paramref name="flags"/> are out of date.</summary>
public delegate void DataChangedHandler(IDataProvider provider, int flags, object? data);

/// <summary>
/// A source that <see cref="DataBinder"/>s copy from. Components derive from <see cref="DataProvider"/>; a class that
/// needs another base only has to declare the event.
/// </summary>
public interface IDataProvider
{
    event DataChangedHandler? OnDataChangedEvent;

    /// <summary>The names of the parts that can change separately. A name's position is its bit in a mask.</summary>
    IReadOnlyList<string> BindingFilters => BindingFilterSets.Default;

    /// <summary>The type that binding paths are resolved against.</summary>
    Type? GetDataType() => GetType();

    object? GetData() => this;
}
