/*
 * Keeps idle copies of a template and hands them out again. Spawn takes a waiting copy or makes
 * one, while TakeBack stores it or destroys it when the pool is full. Keep and Spawn mirror each
 * other: what one sets on a copy (pooled mark, hiding, inactive state), the other must undo.
 */
namespace Vru.pooling;

/// <summary>The waiting copies of one template, oldest first.</summary>
public sealed class PoolSession(PrefabProfile profile, Transform container, bool hideWaiting)
{
    public PrefabProfile Profile => profile;

    public List<SceneObject> PooledObjects { get; } = [];

    public void Preload()
    {
        while (PooledObjects.Count < profile.PreloadQty)
            Keep(Instantiate());
    }

    public SceneObject Instantiate()
    {
        var copy = profile.Prefab.Root.Copy();
        copy.Add(new PrefabHandler { Prefab = profile.Prefab });
        return container.Owner.AddChild(copy);
    }

    internal SceneObject Spawn(Transform? parent, bool worldPositionStays)
    {
        // Waiting copies may have been destroyed from outside, so dead ones are discarded before
        // one is taken.
        while (PooledObjects is [{ IsDestroyed: true }, ..])
            PooledObjects.Pop();
        var spawned = PooledObjects.Pop();
        spawned?.SetActive(true);
        spawned ??= Instantiate();
        spawned.Require<PrefabHandler>().IsPooled = false;
        spawned.Hidden &= !hideWaiting;
        // A copy that waited under this parent needs no move, only its place as the last sibling,
        // as a newly attached one would have.
        if (spawned.Transform.Parent is { } waitedUnder && waitedUnder == parent)
            spawned.Transform.SiblingIndex = waitedUnder.ChildCount;
        else
            spawned.Transform.SetParent(parent, worldPositionStays);

        using var handlers = Scratch<ISpawnHandler>.Rent();
        spawned.Collect(handlers.List);
        foreach (var handler in handlers.List)
            handler.OnSpawn();
        return spawned;
    }

    internal void TakeBack(SceneObject spawned)
    {
        // PoolSize limits only the waiting copies, and only when AllowGrow is off.
        if (profile.AllowGrow || PooledObjects.Count < profile.PoolSize)
            Keep(spawned);
        else
            spawned.Destroy();
    }

    private void Keep(SceneObject copy)
    {
        copy.Require<PrefabHandler>().IsPooled = true;
        copy.Hidden |= hideWaiting;
        if (!profile.WaitsInPlace || copy.Transform.Parent is null)
            copy.Transform.SetParent(container);
        copy.SetActive(false);
        PooledObjects.Add(copy);
    }
}
