using Brindlemoor.Data;

namespace Brindlemoor.Ui;

/// <summary>A data popup whose bindings all refresh together, under the one filter "default".</summary>
public abstract class PlainDataPopup : DataPopup
{
    public override IReadOnlyList<string> BindingFilters => BindingFilterSets.Default;
}
