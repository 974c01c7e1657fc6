/*
 * Puts an optional prefix before a message and hands it, with its context, to the given action or
 * else to the platform's info log.
 */
namespace Halvex;

/// <summary>Log lines with a prefix that may be coloured.</summary>
public static class SuperLog
{
    public static void Log(
        string s,
        object? context = null,
        string? prefix = null,
        Color? prefixColor = null,
        Action<string, object?>? logAction = null
    )
    {
        if (!string.IsNullOrEmpty(prefix))
            s = (prefixColor is { } color ? $"<color=#{color.ToHex()}>{prefix}: </color>" : prefix) + s;
        (logAction ?? Brindlemoor.Platform.Log.Info)(s, context);
    }
}
