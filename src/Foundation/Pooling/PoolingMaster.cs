/*
 * Hands out copies of templates and takes them back, with one PoolSession for each template. All
 * state sits in a single Pools record, reached through Current, which builds a new one when none
 * exists or its container was destroyed. Spawning finds or creates the session through SessionOf;
 * despawning reads the copy's PrefabHandler to find the session it belongs to. A reset replaces
 * the whole record, so sessions, names and listeners go together.
 */
namespace Vru.pooling;

/// <summary>Reuses copies of templates. It sets itself up on first use, and again when its scene has gone.</summary>
public static class PoolingMaster
{
    private static readonly PerBoot<Pools?> pools = new();

    public delegate void SpawnListener(SceneObject spawned);

    public delegate void DispawnListener(SceneObject despawned);

    /// <summary>
    /// Listeners are stored in the current Pools, so after a reset they must subscribe again.
    /// </summary>
    public static event SpawnListener? onSpawn
    {
        add => Current.onSpawn += value;
        remove => Current.onSpawn -= value;
    }

    public static event DispawnListener? onDispawn
    {
        add => Current.onDispawn += value;
        remove => Current.onDispawn -= value;
    }

    public static bool isInitialized => pools.Value is { container.IsDestroyed: false };

    /// <summary>
    /// A rebuild after the scene has gone reuses the previous settings, so their profiles are
    /// registered and preloaded again.
    /// </summary>
    private static Pools Current => isInitialized ? pools.Value! : Reset(pools.Value?.settings);

    /// <summary>With <paramref name="force"/>, forgets every pool and every object spawned so far.</summary>
    public static void Init(PoolingMasterSetting? settings = null, bool force = false)
    {
        if (force || !isInitialized)
            Reset(settings);
    }

    /// <summary>Registers a pool, unless the template has one already.</summary>
    public static void AddProfile(Template prefab, PrefabProfile? profile = null) => SessionOf(prefab, profile);

    public static SceneObject Spawn(Template prefab, Transform? parent = null, bool worldPositionStays = false)
    {
        // The object's own spawn handlers run inside this call, before the listeners hear of it.
        var spawned = SessionOf(prefab).Spawn(parent, worldPositionStays);
        Current.onSpawn?.Invoke(spawned);
        return spawned;
    }

    /// <summary>
    /// The cast selects the overload for plain templates; without it the call would resolve to this
    /// method again and never end.
    /// </summary>
    public static T Spawn<T>(Template<T> prefab, Transform? parent = null, bool worldPositionStays = false)
        where T : Component => Spawn((Template)prefab, parent, worldPositionStays).Require<T>();

    /// <summary>By a profile's name. This form does not raise <see cref="onSpawn"/>.</summary>
    public static SceneObject? Spawn(string name, Transform? parent = null, bool worldPositionStays = false)
    {
        if (Current.nameSessionDict.TryGetValue(name, out var session))
            return session.Spawn(parent, worldPositionStays);
        Report(LogLevel.Error, $"Could not found profile by {name}");
        return null;
    }

    /// <summary>Gives the object back. One that was given back already is left alone.</summary>
    public static void Despawn(SceneObject spawned)
    {
        var origin = spawned.Get<PrefabHandler>();
        if (spawned.IsDestroyed || origin is { IsPooled: true })
            return;
        // Marked before the handlers run, so a handler that despawns the same object returns at
        // the check above instead of recursing.
        origin?.IsPooled = true;
        using (var handlers = Scratch<IDespawnHandler>.Rent())
        {
            spawned.Collect(handlers.List);
            foreach (var handler in handlers.List)
                handler.OnDespawn();
        }

        // An object that did not come from a pool has no template to go back to, so it is
        // destroyed.
        if (origin?.Prefab is not { } prefab)
        {
            spawned.Destroy();
            Report(LogLevel.Warning, $"Destroyed gameobject {spawned.Name} because of missing original prefab");
        }
        else if (Current.sessionDict.TryGetValue(prefab, out var session))
        {
            session.TakeBack(spawned);
        }
        else
        {
            // The object joined no pool, so the mark is taken back; otherwise later calls would
            // ignore it. This happens to copies that outlive a reset when their template has no
            // new session.
            origin.IsPooled = false;
            Report(LogLevel.Error, $"Could not found session for instance of {prefab} prefab!");
        }
        // Raised in all three cases, so listeners may receive an object that has just been
        // destroyed.
        Current.onDispawn?.Invoke(spawned);
    }

    /// <summary>After a delay in game time; cancelled when the object is given back or deactivated first.</summary>
    public static void Despawn(SceneObject spawned, float delay) => spawned.GetOrAdd<PrefabHandler>().Despawn(delay);

    private static Pools Reset(PoolingMasterSetting? settings)
    {
        // The new record must be stored before the profiles are added: AddProfile reads Current,
        // which would otherwise start another reset.
        var fresh = pools.Value = new Pools(settings, Scenes.Create("Pooling Master").Transform);
        foreach (var profile in settings?.PrefabProfiles ?? [])
            AddProfile(profile.Prefab, profile);
        return fresh;
    }

    private static PoolSession SessionOf(Template prefab, PrefabProfile? profile = null)
    {
        var current = Current;
        if (current.sessionDict.TryGetValue(prefab, out var session))
            return session;
        profile ??= PrefabProfile.Build(prefab);
        session = new PoolSession(profile, current.container, current.settings is { hideInHierarchy: true });
        current.sessionDict[prefab] = session;
        // TryAdd lets the first profile keep a name; a later one with the same name is reachable
        // only by its template.
        if (profile.name.Length > 0)
            current.nameSessionDict.TryAdd(profile.name, session);
        session.Preload();
        return session;
    }

    private static void Report(LogLevel level, string message) => VLog.Write(level, nameof(PoolingMaster), message);

    private sealed record Pools(PoolingMasterSetting? settings, Transform container)
    {
        public readonly Dictionary<Template, PoolSession> sessionDict = [];
        public readonly Dictionary<string, PoolSession> nameSessionDict = [];
        public SpawnListener? onSpawn;
        public DispawnListener? onDispawn;
    }
}
