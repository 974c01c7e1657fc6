namespace Brindlemoor.Foundation;

/// <summary>An event whose listeners are wired where the object is authored, and that copies with its object.</summary>
[Serializable]
public class AuthoredEvent<T>
{
    public List<Action<T>> listeners = [];

    public void AddListener(Action<T> listener) => listeners.Add(listener);

    public void RemoveListener(Action<T> listener) => listeners.Remove(listener);

    /// <summary>Calls the listeners in the order they were added; those added meanwhile wait for the next time.</summary>
    public void Invoke(T argument)
    {
        foreach (var listener in listeners.ToArray())
            listener(argument);
    }
}
