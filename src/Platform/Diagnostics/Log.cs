namespace Brindlemoor.Platform;

/// <summary>The engine's log. Any thread may write; messages are taken as they are, never as formats.</summary>
public static class Log
{
    public static void Info(string message, object? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, object? context = null) => Write(LogLevel.Warning, message, context);

    public static void Error(string message, object? context = null) => Write(LogLevel.Error, message, context);

    public static void Exception(Exception exception, object? context = null) => Error(exception.ToString(), context);

    public static void Write(LogLevel level, string message, object? context = null)
    {
        if (Engine.IsRunning)
            Engine.Current.Setup.LogSink?.Invoke(new LogEntry(level, message, context));
    }
}
