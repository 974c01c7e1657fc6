namespace Halvex;

/// <summary>A controller that lives as long as its scene and is reached without a reference. The last to wake wins.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    private static readonly PerBoot<T?> _current = new();

    /// <summary>Null when the scene has none; every such query searches again.</summary>
    public static T? Current => _current.Value = _current.Value.OrNull() ?? FindT();

    public static T? FindT() => Scenes.Find<T>() ?? ObjectUtils.GetSceneObjectOfType<T>();

    protected override void OnWake() => _current.Value = (T)this;

    protected override void OnDestroy()
    {
        if (_current.Value == this)
            _current.Value = null;
    }
}
