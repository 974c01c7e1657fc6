namespace Brindlemoor.Data;

/// <summary>Offers the currencies and preferences to binders.</summary>
public sealed class SettingDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(Korvel.Settings);
}
