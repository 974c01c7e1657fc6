namespace Brindlemoor.Services;

/// <summary>One class of the native plug-in. Each call takes a handle and releases it; failures reach the caller.</summary>
internal readonly struct NativeClass(string name)
{
    public void Call(string method, params object?[] arguments)
    {
        using var handle = App.Service<INativePlugin>().OpenClass(name);
        handle.Call(method, arguments);
    }

    public TResult Call<TResult>(string method, params object?[] arguments)
    {
        using var handle = App.Service<INativePlugin>().OpenClass(name);
        return handle.Call<TResult>(method, arguments);
    }
}
