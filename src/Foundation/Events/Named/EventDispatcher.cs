namespace Halvex;

/// <summary>A plain bus keyed by text. Listeners run in the order they were added, as often as they were added.</summary>
public sealed class EventDispatcher
{
    private static readonly PerBoot<EventDispatcher> instance = new(() => new());

    private readonly Dictionary<string, Action?> dict = [];

    public delegate void Action(string evt, object? data);

    public static EventDispatcher Instance => instance.Value;

    public void AddListener(string evt, Action action) => dict[evt] = dict.GetValueOrDefault(evt) + action;

    public void RemoveListener(string evt, Action action)
    {
        if (dict.TryGetValue(evt, out var actions) && (dict[evt] = actions - action) is null)
            dict.Remove(evt);
    }

    /// <summary>Removes what the caller registered, for one event or, without a name, for all.</summary>
    public void RemoveAllListeners(object caller, string? evt = null)
    {
        if (!string.IsNullOrEmpty(evt))
        {
            if (dict.TryGetValue(evt, out var actions))
                dict[evt] = Without(actions, caller);
            return;
        }
        foreach (var (name, actions) in dict.ToArray())
        {
            if ((dict[name] = Without(actions, caller)) is null)
                dict.Remove(name);
        }
    }

    public void Dispatch(string evt, object? data = null) => dict.GetValueOrDefault(evt)?.Invoke(evt, data);

    private static Action? Without(Action? actions, object caller) =>
        (Action?)Delegate.Combine(actions?.GetInvocationList().Where(action => action.Target != caller).ToArray());
}
