namespace Brindlemoor.Data;

/// <summary>Offers the static members of a type. It never raises a change, so its binders bind when enabled.</summary>
public abstract class StaticDataProvider : DataProvider
{
    public abstract override Type? GetDataType();

    public override object? GetData() => null;
}
