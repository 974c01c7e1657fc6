/*
 * Tells how serious a log entry is, with values rising from Info to Error.
 */
namespace Brindlemoor.Platform;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
