namespace Vru.pooling;

/// <summary>Sets the pool up afresh for its scene, then removes its own object.</summary>
public sealed class PoolingMasterLoader : Component
{
    public PoolingMasterSetting? setting;

    protected override void OnWake()
    {
        PoolingMaster.Init(setting, force: true);
        Owner.Destroy();
    }
}
