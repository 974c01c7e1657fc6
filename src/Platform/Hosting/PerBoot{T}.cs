namespace Brindlemoor.Platform;

/// <summary>
/// Static state that lasts for one boot of the engine. Keep it in a static read-only field; after the next boot it
/// is made afresh on first use, or is the type's default when there is no factory.
/// </summary>
public sealed class PerBoot<T>(Func<T>? create = null) : PerBoot
{
    private T value = default!;
    private volatile bool hasValue;

    public T Value
    {
        get => hasValue ? value : Create();
        set
        {
            this.value = value;
            hasValue = true;
        }
    }

    private T Create()
    {
        lock (this)
        {
            if (!hasValue && create is not null)
                value = create();
            hasValue = true;
            return value;
        }
    }

    private protected override void Reset()
    {
        hasValue = false;
        value = default!;
    }
}
