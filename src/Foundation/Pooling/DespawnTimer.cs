namespace Vru.pooling;

/// <summary>Gives its object back a while after each spawn.</summary>
public sealed class DespawnTimer : Component, ISpawnHandler
{
    public float delayForDespawn = 1;

    public void OnSpawn() => this.Despawn(delayForDespawn);
}
