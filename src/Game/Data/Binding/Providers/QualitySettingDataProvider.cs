namespace Brindlemoor.Data;

/// <summary>Offers the renderer's quality settings to binders.</summary>
public sealed class QualitySettingDataProvider : StaticDataProvider
{
    public override Type GetDataType() => typeof(Quality);
}
