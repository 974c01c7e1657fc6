namespace Brindlemoor.LocalServices;

/// <summary>A message for the player, due at a time on their wall clock.</summary>
public sealed record Reminder(DateTime Due, string Title, string Message);
