namespace Vru.pooling;

/// <summary>A component on a pooled object's root that is told before the object goes back.</summary>
public interface IDespawnHandler
{
    void OnDespawn();
}
