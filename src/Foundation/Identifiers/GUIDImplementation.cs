namespace Halvex;

/// <summary>Reads and writes the unique id of one kind of object, for tools that look after ids.</summary>
public abstract class GUIDImplementation
{
    public abstract string? Get(object obj);

    public abstract void Set(object obj, string guid);

    public abstract Type GetImplementerType();
}

/// <summary>The id accessors of objects of <typeparamref name="T"/>; others are not touched.</summary>
public class GUIDImplementation<T>(Func<T, string>? getter, Action<T, string>? setter) : GUIDImplementation
    where T : class
{
    public Func<T, string>? getter = getter;
    public Action<T, string>? setter = setter;

    public override string? Get(object obj) => obj is T target && getter is not null ? getter(target) : null;

    public override void Set(object obj, string guid)
    {
        if (obj is T target)
            setter?.Invoke(target, guid);
    }

    public override Type GetImplementerType() => typeof(T);
}
