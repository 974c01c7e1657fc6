namespace Brindlemoor.Platform;

/// <summary>A class or an object on the system side. A member that gives an object gives another handle.</summary>
public interface INativeHandle : IDisposable
{
    /// <summary>Calls the method, or reads the field, of that name.</summary>
    object? Call(string member, params object?[] arguments);

    /// <inheritdoc cref="Call(string, object?[])"/>
    TResult Call<TResult>(string member, params object?[] arguments) =>
        Call(member, arguments) is TResult result
            ? result
            : throw new InvalidCastException($"{member} did not answer with a {typeof(TResult).Name}");
}
