namespace Brindlemoor.Foundation;

/// <summary>A synchronous bus whose listeners run in ascending order of priority.</summary>
/// <typeparam name="K">The event id.</typeparam>
/// <typeparam name="T">The payload.</typeparam>
/// <typeparam name="C">How ids are compared.</typeparam>
public class PriorityEventDispatcher<K, T, C>
    where K : notnull
    where C : IEqualityComparer<K>, new()
{
    // Shared by all dispatchers of one kind; making another starts the kind afresh.
    private static readonly PerBoot<Dictionary<K, PriorityList<Listener>>> nameToEvent = new(() => []);

    public PriorityEventDispatcher() => nameToEvent.Value = new(new C());

    public delegate void Handler(K key, T data);

    /// <summary>While set, events are dropped, not kept for later.</summary>
    public bool Paused { get; set; }

    /// <summary>Fills a list at random and logs whether it stayed in order.</summary>
    public static void Test()
    {
        var list = new PriorityList<Listener>();
        var consistent = true;
        for (var i = 0; i < 100; i++)
        {
            list.Add(new Listener(Rng.Range(0, 200), null));
            consistent &= list.CheckConsistent();
            Log.Info($"Consistent ? {list.CheckConsistent()}");
        }
        Log.Info($"{consistent} - {list}");
    }

    public void AddListener(K key, Handler handler, int priority = 0)
    {
        if (!nameToEvent.Value.TryGetValue(key, out var listeners))
            nameToEvent.Value[key] = listeners = [];
        var listener = new Listener(priority, handler);
        if (listeners.Contains(listener))
            Log.Warning($"PriorityEventDispatcher::AddListener : ({key}, {handler}) already added");
        else
            listeners.Add(listener);
    }

    public void RemoveListener(K key, Handler handler) =>
        nameToEvent.Value.GetValueOrDefault(key)?.Remove(new Listener(0, handler));

    public void RemoveAllListeners() => nameToEvent.Value.Clear();

    /// <summary>Calls those who listen at this moment. One that throws stops the rest, and the caller gets the failure.</summary>
    public void Dispatch(K key, T data = default!)
    {
        if (Paused || !nameToEvent.Value.TryGetValue(key, out var listeners))
            return;
        // The same copy serves every dispatch until someone joins or leaves, which most events see only now and then.
        foreach (var listener in listeners.Snapshot())
            listener.Handler?.Invoke(key, data);
    }

    /// <summary>Ordered by priority, but equal to another when the handlers are.</summary>
    public sealed class Listener(int priority, Handler? handler) : IComparable<Listener>, IEquatable<Listener>
    {
        public int Priority { get; set; } = priority;

        public Handler? Handler => handler;

        public int CompareTo(Listener? other) => other is null ? 1 : Priority.CompareTo(other.Priority);

        public bool Equals(Listener? other) => other is not null && Handler == other.Handler;

        public override bool Equals(object? obj) => Equals(obj as Listener);

        public override int GetHashCode() => Handler?.GetHashCode() ?? 0;

        public override string ToString() => $"[Listener: Priority={Priority}]";
    }
}
