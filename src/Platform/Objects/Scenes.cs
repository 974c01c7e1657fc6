namespace Brindlemoor.Platform;

/// <summary>Named scenes, each a builder of root objects, and the objects that live in the current one.</summary>
public static class Scenes
{
    private static readonly PerBoot<State> state = new(() => new());

    /// <summary>Raised with the scene's name once its objects have woken and before they start.</summary>
    public static event Action<string>? Loaded
    {
        add => state.Value.Loaded += value;
        remove => state.Value.Loaded -= value;
    }

    public static IEnumerable<string> Names => state.Value.Builders.Keys;

    /// <summary>The topmost living objects, those kept from earlier scenes included.</summary>
    public static IReadOnlyList<SceneObject> Roots => Stage.Roots;

    private static Stage Stage => Engine.Current.Stage;

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) =>
        state.Value.Builders[name] = build;

    /// <summary>A scene's objects as they are authored, without bringing them to life.</summary>
    public static IEnumerable<SceneObject> Build(string name) => state.Value.Builders[name]();

    /// <summary>Starts, on another thread, the search for what runs at the first load, which that load would wait for.</summary>
    public static Task PrepareFirstLoad() => FirstSceneHooks.Prepare();

    /// <summary>Replaces the current scene before returning. Meant for a host's first scene.</summary>
    public static void LoadNow(string name) => Activate(new SceneLoad(name));

    /// <summary>Replaces the current scene at the start of the next frame, unless activation is held back.</summary>
    public static SceneLoad Load(string name, bool holdActivation = false) =>
        state.Value.Pending = new SceneLoad(name) { AllowActivation = !holdActivation };

    /// <summary>Brings an inert tree to life at the top of the scene, and returns it.</summary>
    public static SceneObject Add(SceneObject root)
    {
        root.Transform.Detach();
        Stage.AddRoot(root);
        root.RefreshActivity();
        return root;
    }

    /// <summary>Makes an empty living object at the top of the scene.</summary>
    public static SceneObject Create(string name) => Add(new SceneObject(name));

    /// <summary>Lets the whole tree that holds the object outlive changes of scene.</summary>
    public static void KeepAcrossLoads(SceneObject kept) => kept.Transform.Root.Owner.KeptAcrossLoads = true;

    /// <summary>The first component of that class or interface. This walks the scene, so keep the result.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in Stage.Roots)
        {
            if ((includeInactive || root.IsActive) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var root in Stage.Roots)
        {
            if (includeInactive || root.IsActive)
                root.CollectInChildren(found, includeInactive);
        }
        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindNamed(string name) => AllObjects().FirstOrDefault(found => found.Name == name);

    /// <summary>The living objects, parents first.</summary>
    public static IEnumerable<SceneObject> AllObjects(bool includeInactive = false)
    {
        var open = new Stack<SceneObject>(Enumerable.Reverse(Stage.Roots));
        while (open.TryPop(out var next))
        {
            if (!includeInactive && !next.IsActive)
                continue;
            yield return next;
            for (var i = next.Transform.ChildCount - 1; i >= 0; i--)
                open.Push(next.Transform.Children[i].Owner);
        }
    }

    internal static void ActivatePending()
    {
        if (state.Value.Pending is { AllowActivation: true } load)
            Activate(load);
    }

    private static void Activate(SceneLoad load)
    {
        var scenes = state.Value;
        scenes.Pending = null;
        var build = scenes.Builders.GetValueOrDefault(load.Name)
            ?? throw new InvalidOperationException($"There is no scene named \"{load.Name}\".");
        var isFirst = !scenes.HasLoaded;
        scenes.HasLoaded = true;
        if (isFirst)
            FirstSceneHooks.Run(afterLoad: false);
        foreach (var old in Stage.Roots.FindAll(root => !root.KeptAcrossLoads))
            old.DestroyNow();

        // The whole scene is in place before any of it wakes, so its components can find one another.
        List<Component> arrivals = [];
        foreach (var root in build().ToList())
        {
            Stage.AddRoot(root);
            root.MarkActivity();
            root.CollectInChildren(arrivals);
        }
        SceneObject.Settle(arrivals);
        if (isFirst)
            FirstSceneHooks.Run(afterLoad: true);
        load.IsDone = true;
        scenes.Loaded?.Invoke(load.Name);
    }

    private sealed class State
    {
        public readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Builders = [];
        public bool HasLoaded;
        public SceneLoad? Pending;
        public Action<string>? Loaded;
    }
}
