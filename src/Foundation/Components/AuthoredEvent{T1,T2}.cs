/*
 * Keeps two-argument callbacks in the order added and calls them in turn.
 */
namespace Brindlemoor.Foundation;

/// <inheritdoc cref="AuthoredEvent{T}"/>
[Serializable]
public class AuthoredEvent<T1, T2>
{
    public List<Action<T1, T2>> listeners = [];

    public void AddListener(Action<T1, T2> listener) => listeners.Add(listener);

    /// <summary>
    /// Takes off only the first match, so a listener added twice still runs once.
    /// </summary>
    public void RemoveListener(Action<T1, T2> listener) => listeners.Remove(listener);

    /// <inheritdoc cref="AuthoredEvent{T}.Invoke"/>
    public void Invoke(T1 first, T2 second)
    {
        foreach (var listener in listeners.ToArray())
            listener(first, second);
    }
}
