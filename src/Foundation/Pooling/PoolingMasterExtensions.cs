namespace Vru.pooling;

/// <summary>Shorthands for <see cref="PoolingMaster"/>.</summary>
public static class PoolingMasterExtensions
{
    public static SceneObject Spawn(
        this Component caller,
        Template prefab,
        Transform? parent = null,
        bool worldPositionStays = false
    ) => PoolingMaster.Spawn(prefab, parent, worldPositionStays);

    public static SceneObject? Spawn(
        this Component caller,
        string name,
        Transform? parent = null,
        bool worldPositionStays = false
    ) => PoolingMaster.Spawn(name, parent, worldPositionStays);

    public static SceneObject Spawn(this Template prefab, Transform? parent = null, bool worldPositionStays = false) =>
        PoolingMaster.Spawn(prefab, parent, worldPositionStays);

    public static void Despawn(this Component caller, SceneObject spawned) => PoolingMaster.Despawn(spawned);

    public static void Despawn(this SceneObject spawned) => PoolingMaster.Despawn(spawned);

    public static void Despawn(this Component component) => PoolingMaster.Despawn(component.Owner);

    public static void Despawn(this Component caller, SceneObject spawned, float delaySeconds) =>
        PoolingMaster.Despawn(spawned, delaySeconds);

    public static void Despawn(this SceneObject spawned, float delaySeconds) =>
        PoolingMaster.Despawn(spawned, delaySeconds);

    public static void Despawn(this Component component, float delaySeconds) =>
        PoolingMaster.Despawn(component.Owner, delaySeconds);

    public static void AddProfile(this Component caller, Template prefab, PrefabProfile? profile = null) =>
        PoolingMaster.AddProfile(prefab, profile);

    public static void AddProfile(this Template prefab, PrefabProfile? profile = null) =>
        PoolingMaster.AddProfile(prefab, profile);
}
