namespace Vru;

/// <summary>Writes to <see cref="VLog"/> with a component or a transform as the tag.</summary>
public static class ExtensionVLog
{
    public static void Log(this IDestroyable obj, string message) => VLog.Log(obj, message);

    public static void Warn(this IDestroyable obj, string message) => VLog.Warn(obj, message);

    public static void Err(this IDestroyable obj, string message) => VLog.Err(obj, message);
}
