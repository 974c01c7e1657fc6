/*
 * Assigning Data raises a change with every flag set; writing the field directly raises none.
 */
namespace Brindlemoor.Data;

/// <summary>Offers any one object to binders.</summary>
public sealed class ObjectDataProvider : DataProvider
{
    public object? data;

    public object? Data
    {
        get => data;
        set
        {
            // Stored first, because RaiseDataChanged reads it back through GetData.
            data = value;
            RaiseDataChanged();
        }
    }

    public override object? GetData() => data;

    public override Type? GetDataType() => data?.GetType();
}
