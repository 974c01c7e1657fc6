namespace Vru.pooling;

public sealed class PoolingMasterSetting : Asset
{
    /// <summary>Keeps waiting objects out of the developer tools' listings.</summary>
    public bool hideInHierarchy;
    public List<PrefabProfile> PrefabProfiles = [];
}
