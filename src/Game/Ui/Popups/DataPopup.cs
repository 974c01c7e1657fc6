/*
 * Serves the concrete popup as its own data source: GetType yields the runtime subclass, and a
 * refresh raises the change event with the popup as both sender and data.
 */
using Brindlemoor.Data;

namespace Brindlemoor.Ui;

/// <summary>A popup whose own properties feed its bindings.</summary>
public abstract class DataPopup : Popup, IDataProvider
{
    public event DataChangedHandler? OnDataChangedEvent;

    public virtual IReadOnlyList<string> BindingFilters => BindingFilterSets.InfoProgressUpgrade;

    public Type? GetDataType() => GetType();

    public object? GetData() => this;

    protected void Refresh() => OnDataChangedEvent?.Invoke(this, DataBinder.FlagAll, this);

    protected void Refresh(string filter) => OnDataChangedEvent?.Invoke(this, this.GetFilters(filter), this);
}
