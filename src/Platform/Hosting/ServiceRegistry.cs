namespace Brindlemoor.Platform;

/// <summary>The outside services that a host offers, each filed under the type it is asked for by.</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> services = [];

    /// <summary>Files the service, replacing an earlier one of the same type.</summary>
    public ServiceRegistry Add<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Find<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));
}
