namespace Vru.pooling;

/// <summary>A component on a pooled object's root that is told of each spawn, once the object is active and in place.</summary>
public interface ISpawnHandler
{
    void OnSpawn();
}
