namespace Brindlemoor.Platform;

/// <summary>The listeners of a shape that tells when others come to overlap it, stay and go.</summary>
internal sealed class ContactEvents<T>
{
    private Action<T>? began;
    private Action<T>? goes;
    private Action<T>? ended;

    public void Add(Contact kind, Action<T>? handler) => Handlers(kind) += handler;

    public void Remove(Contact kind, Action<T>? handler) => Handlers(kind) -= handler;

    public void Report(Contact kind, T other) => Handlers(kind)?.Invoke(other);

    private ref Action<T>? Handlers(Contact kind)
    {
        switch (kind)
        {
            case Contact.Began:
                return ref began;
            case Contact.Goes:
                return ref goes;
            default:
                return ref ended;
        }
    }
}
