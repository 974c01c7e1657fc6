namespace Vru.pooling;

/// <summary>What <see cref="MyWeapon"/> fires: it flies ahead and shrinks.</summary>
public sealed class MyBullet : Component, ISpawnHandler, IDespawnHandler
{
    public float speed = 70;

    public void OnSpawn() => Transform.LocalScale = new Vector3(5);

    // A bullet has nothing to put away.
    public void OnDespawn() { }

    protected override void OnUpdate()
    {
        Transform.Position += Vector3.UnitZ * speed * Time.Delta;
        Transform.LocalScale *= 1 - Maths.Clamp01(Time.Delta);
    }
}
