namespace Brindlemoor.Platform;

/// <summary>A scene on its way in. It replaces the current one in the first frame in which it is allowed to.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => Name = name;

    public string Name { get; }

    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }
}
