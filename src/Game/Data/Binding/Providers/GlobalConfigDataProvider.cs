using Brindlemoor.Services;

namespace Brindlemoor.Data;

/// <summary>Offers the global configuration to binders.</summary>
public sealed class GlobalConfigDataProvider : DataProvider
{
    public override object GetData() => GlobalConfig.Instance;

    public override Type GetDataType() => typeof(GlobalConfig);
}
