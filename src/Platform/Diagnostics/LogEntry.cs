namespace Brindlemoor.Platform;

/// <summary>One log line, with the object that it is about when there is one.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, object? Context = null)
{
    public override string ToString() => $"{Level}: {Message}";
}
