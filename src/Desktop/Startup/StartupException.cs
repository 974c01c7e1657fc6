namespace Brindlemoor.Desktop;

/// <summary>The game cannot run on this machine as it is. The message is written for the player.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
