namespace Brindlemoor.Data;

/// <summary>Offers <see cref="Constants"/> to binders.</summary>
public sealed class ConstantDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(Constants);
}
