namespace Vru;

/// <summary>A component that makes itself on first use and outlives scenes. A second one destroys its object.</summary>
public abstract class MonoSingleton<T> : Component
    where T : MonoSingleton<T>, new()
{
    private static readonly PerBoot<T?> _instance = new();

    public static T Instance =>
        _instance.Value.OrNull() ?? Adopt(Scenes.Find<T>() ?? Scenes.Create(typeof(T).Name).Add<T>());

    protected override void OnWake()
    {
        if (!_instance.Value.Exists())
            Adopt((T)this);
        else if (_instance.Value != this)
            Owner.Destroy();
    }

    private static T Adopt(T instance)
    {
        Scenes.KeepAcrossLoads(instance.Owner);
        return _instance.Value = instance;
    }
}
