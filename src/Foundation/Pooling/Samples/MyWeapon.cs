namespace Vru.pooling;

/// <summary>Shows how the pool is used: Space fires from a growing pool, F or H from one that keeps a single bullet.</summary>
public sealed class MyWeapon : Component
{
    public required Template bullet;
    public required Template cappedBullet;

    protected override void OnWake()
    {
        PoolingMaster.onSpawn += spawned => Log.Info($">spawn {spawned.Name}");
        PoolingMaster.onDispawn += despawned => Log.Info($">despawn {despawned.Name}");
        cappedBullet.AddProfile(PrefabProfile.Build(cappedBullet).SetPoolSize(1));
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Space))
            Fire(bullet);
        if (Input.WasPressed(Key.F) || Input.WasPressed(Key.H))
            Fire(cappedBullet);
    }

    private void Fire(Template prefab)
    {
        var shot = prefab.Spawn(Transform);
        shot.Transform.Position = Transform.Position;
        shot.Despawn(1f);
    }
}
