namespace Brindlemoor.Platform;

/// <summary>An object tree that is built on first use, never comes alive itself, and is copied into scenes.</summary>
public class Template(Func<SceneObject> build) : Asset
{
    /// <summary>The original, for reading what was authored.</summary>
    public SceneObject Root => field ??= build();

    /// <summary>A living copy under the parent, or at the top of the scene, with the original's local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null) => Root.Instantiate(parent);

    public override string ToString() => Root.Name;
}
