namespace Brindlemoor.Foundation;

/// <summary>The tagged log. Pass text from outside as an argument, never as the format.</summary>
public static class Logger
{
    private const string ProjectPrefix = nameof(Brindlemoor) + ".";

    public static void Log(string tag, string format, params ReadOnlySpan<object?> args) =>
        Platform.Log.Info(Tagged(tag, format, args));

    public static void Log(IDestroyable context, string tag, string format, params ReadOnlySpan<object?> args) =>
        Platform.Log.Info(Tagged(tag, format, args), context);

    public static void Error(string tag, string format, params ReadOnlySpan<object?> args) =>
        Platform.Log.Error(Tagged(tag, format, args));

    public static void Error(IDestroyable context, string tag, string format, params ReadOnlySpan<object?> args) =>
        Platform.Log.Error(Tagged(tag, format, args), context);

    public static void ColorLog(string tag, string format, params ReadOnlySpan<object?> args) =>
        Platform.Log.Info($"<color=green>{Tagged(tag, format, args)}</color>");

    /// <summary>The colour is a name or a "#" value. Arguments come as an array, or a text one would pick this form.</summary>
    public static void ColorLog(string color, string tag, string format, object?[] args) =>
        Platform.Log.Info($"<color={color}>{Tagged(tag, format, args)}</color>");

    public static void ThreadLog(string format, params ReadOnlySpan<object?> args) =>
        Platform.Log.Info(
            $"[Thread {Environment.CurrentManagedThreadId} ({Thread.CurrentThread.Name})] {string.Format(format, args)}"
        );

    public static void Log<T>(string format, params ReadOnlySpan<object?> args) => Log(TagOf<T>(), format, args);

    public static void Log<T>(IDestroyable context, string format, params ReadOnlySpan<object?> args) =>
        Log(context, TagOf<T>(), format, args);

    public static void Error<T>(string format, params ReadOnlySpan<object?> args) => Error(TagOf<T>(), format, args);

    public static void Error<T>(IDestroyable context, string format, params ReadOnlySpan<object?> args) =>
        Error(context, TagOf<T>(), format, args);

    public static void ColorLog<T>(string format, params ReadOnlySpan<object?> args) =>
        ColorLog(TagOf<T>(), format, args);

    /// <summary>A line that is switched off: nothing is formatted or written.</summary>
    public static void _Log(string tag, string format, params ReadOnlySpan<object?> args) { }

    /// <inheritdoc cref="_Log"/>
    public static void _Error(string tag, string format, params ReadOnlySpan<object?> args) { }

    /// <inheritdoc cref="_Log"/>
    public static void _Log<T>(string format, params ReadOnlySpan<object?> args) { }

    /// <inheritdoc cref="_Log"/>
    public static void _Error<T>(string format, params ReadOnlySpan<object?> args) { }

    private static string Tagged(string tag, string format, ReadOnlySpan<object?> args) =>
        $"[{tag}] {string.Format(format, args)}";

    // Our own namespaces say nothing that the reader of a log needs; a package's do.
    private static string TagOf<T>()
    {
        var name = typeof(T).FullName ?? typeof(T).Name;
        return typeof(T).Namespace is { } space && space.StartsWith(ProjectPrefix, StringComparison.Ordinal)
            ? name[(space.Length + 1)..]
            : name;
    }
}
