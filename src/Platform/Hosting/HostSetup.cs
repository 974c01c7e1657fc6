using System.Globalization;

namespace Brindlemoor.Platform;

/// <summary>Everything that the engine takes from the world outside. The host fills it in before a boot.</summary>
public sealed class HostSetup
{
    public required string DataFolder { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public IFileSystem Files { get; init; } = new DiskFileSystem();

    /// <summary>The size of the game's picture in pixels.</summary>
    public Vector2Int ScreenSize { get; init; } = new(540, 960);

    /// <summary>The player's language.</summary>
    public CultureInfo Language { get; init; } = CultureInfo.CurrentUICulture;

    /// <summary>Whether the developer tools may be reached.</summary>
    public bool IsDev { get; init; }

    /// <summary>Receives every log line, possibly from another thread.</summary>
    public Action<LogEntry>? LogSink { get; init; }

    public ServiceRegistry Services { get; init; } = new();
}
