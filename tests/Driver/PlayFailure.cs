namespace Brindlemoor.Driver;

/// <summary>The game did not let a player do something, or logged an error that nobody expected.</summary>
public sealed class PlayFailure(string message) : Exception(message);
