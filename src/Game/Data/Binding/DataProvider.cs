namespace Brindlemoor.Data;

/// <summary>A component whose own members are the data, unless it says otherwise.</summary>
public abstract class DataProvider : Component, IDataProvider
{
    public event DataChangedHandler? OnDataChangedEvent;

    public virtual IReadOnlyList<string> BindingFilters => BindingFilterSets.Default;

    public virtual Type? GetDataType() => GetType();

    public virtual object? GetData() => this;

    /// <summary>Refreshes the binders that answer to the mask: all of them by default.</summary>
    protected void RaiseDataChanged(int flags = DataBinder.FlagAll) =>
        OnDataChangedEvent?.Invoke(this, flags, GetData());

    /// <summary>Refreshes the binders that answer to one of the named filters.</summary>
    protected void RaiseDataChanged(params ReadOnlySpan<string> filters) => RaiseDataChanged(this.GetFilters(filters));
}
