namespace Halvex;

/// <summary>
/// Hides its object from the developer tools and lets it outlive changes of scene, as a helper object should; when
/// the scene it came with goes, the component goes too and takes the object's children with it. Only an object at
/// the top of the scene is kept, since keeping a child would keep all that holds it.
/// </summary>
public sealed class HideAndDontSaver : Component
{
    /// <param name="hidden">Replaces the hiding that the component sets when it wakes.</param>
    public static HideAndDontSaver Set(SceneObject go, bool? hidden = null)
    {
        var added = go.Add<HideAndDontSaver>();
        if (hidden is { } flag)
            go.Hidden = flag;
        return added;
    }

    protected override void OnWake()
    {
        Owner.Hidden = true;
        if (Transform.Parent is null)
            Scenes.KeepAcrossLoads(Owner);
    }

    // Heard from the start on, so the load that brought the object in is not taken for one that took its scene away.
    protected override void OnStart()
    {
        Scenes.Loaded -= OnSceneReplaced;
        Scenes.Loaded += OnSceneReplaced;
    }

    protected override void OnDestroy()
    {
        Scenes.Loaded -= OnSceneReplaced;
        Transform.ClearChildren(immediate: true);
    }

    // Every load replaces the scene before it, so the scene this object came with has gone.
    private void OnSceneReplaced(string scene) => Remove();
}
