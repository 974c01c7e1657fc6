namespace Brindlemoor.Platform;

/// <summary>A template known by the component on its root.</summary>
public sealed class Template<T>(Func<T> build) : Template(() => build().Owner)
    where T : Component
{
    /// <summary>The original's component, for reading what was authored.</summary>
    public T Prototype => field ??= Root.Require<T>();

    public new T Instantiate(Transform? parent = null) => base.Instantiate(parent).Require<T>();
}
