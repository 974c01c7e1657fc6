namespace Brindlemoor.Platform;

/// <summary>
/// A named node with a transform and components. A new one is inert, so a builder can wire a whole tree in peace;
/// it comes alive when it joins a scene, through <see cref="Scenes.Add"/> or by getting a living parent.
/// </summary>
public sealed class SceneObject : IDestroyable
{
    private readonly List<Component> components = [];
    private bool dying;

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    /// <summary>0 to 31; cameras and casts choose objects by a mask of layers.</summary>
    public int Layer { get; set; }

    /// <summary>Left out of the developer tools' listings.</summary>
    public bool Hidden { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch, whatever its parents' say.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>In a scene, with its own switch and all its parents' on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsInScene => Transform.Root.Owner.IsSceneRoot;

    public bool IsDestroyed { get; private set; }

    internal bool IsSceneRoot { get; set; }

    public bool KeptAcrossLoads { get; internal set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches the component; on an active object it wakes before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        components.Add(component);
        component.Wake();
        component.SyncRunning();
        return component;
    }

    /// <summary>Makes an empty child.</summary>
    public SceneObject AddChild(string name, Transform? transform = null) =>
        AddChild(new SceneObject(name, transform) { Layer = Layer });

    /// <summary>Puts the object under this one, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return child;
    }

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;
        IsActive = active;
        Transform.Parent?.OnChildrenChanged();
        RefreshActivity();
    }

    /// <summary>An inert copy of this tree. References that point into the tree point into the copy.</summary>
    public SceneObject Copy() => TreeCopier.Copy(this);

    /// <summary>A living copy under the parent, or at the top of the scene, with this object's local pose.</summary>
    public SceneObject Instantiate(Transform? parent = null) =>
        parent is null ? Scenes.Add(Copy()) : parent.Owner.AddChild(Copy());

    /// <summary>Destroys this tree at the end of the frame.</summary>
    public void Destroy() => Engine.Current.Stage.Condemn(this);

    public void DestroyNow()
    {
        if (dying)
            return;
        dying = true;
        RefreshActivity();
        Finish();
        Transform.Detach();
    }

    public override string ToString() => Name;

    internal void Forget(Component component) => components.Remove(component);

    internal void RefreshActivity()
    {
        if (!MarkActivity())
            return;
        using var affected = Scratch<Component>.Rent();
        this.CollectInChildren(affected.List, includeInactive: true);
        Settle(affected.List);
    }

    /// <summary>Brings the tree's activity flags up to date; false when nothing changed.</summary>
    internal bool MarkActivity()
    {
        var active = IsActive && !dying && (Transform.Parent?.Owner.IsActiveInScene ?? IsSceneRoot);
        if (active == IsActiveInScene)
            return false;
        IsActiveInScene = active;
        for (var i = 0; i < Transform.ChildCount; i++)
            Transform.Children[i].Owner.MarkActivity();
        return true;
    }

    /// <summary>Makes the calls that a change of activity brings. Each checks afresh, as any may change it again.</summary>
    internal static void Settle(List<Component> affected)
    {
        foreach (var component in affected)
        {
            if (component.Owner.IsActiveInScene)
                component.Wake();
            else
                component.StopRoutines();
        }
        foreach (var component in affected)
            component.SyncRunning();
    }

    private void Finish()
    {
        dying = true;
        foreach (var component in components.ToArray())
            component.Finish();
        foreach (var child in Transform.Children.ToArray())
            child.Owner.Finish();
        IsDestroyed = true;
    }
}
