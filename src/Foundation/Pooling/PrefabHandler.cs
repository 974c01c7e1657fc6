using Brindlemoor.Foundation;

namespace Vru.pooling;

/// <summary>Added to every copy that the pool makes: remembers its template and hosts its delayed despawn.</summary>
public sealed class PrefabHandler : Component, IDespawnHandler
{
    public Template? Prefab;

    /// <summary>Given back and not spawned since.</summary>
    internal bool IsPooled { get; set; }

    public void Despawn(float delaySeconds) => this.Delay(delaySeconds, () => PoolingMaster.Despawn(Owner));

    public void DestroyByPoolingMaster() => Owner.Destroy();

    public void OnDespawn() => StopRoutines();
}
