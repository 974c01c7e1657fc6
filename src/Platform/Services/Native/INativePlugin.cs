namespace Brindlemoor.Platform;

/// <summary>The system side of the game, whose classes are called by name. It answers through <see cref="NativeMessages"/>.</summary>
public interface INativePlugin
{
    /// <summary>A handle for calling the class's static methods; the caller releases it.</summary>
    INativeHandle OpenClass(string className);

    /// <summary>A handle to the activity that the game runs in; the caller releases it.</summary>
    INativeHandle OpenActivity();
}
