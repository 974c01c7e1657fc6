namespace Brindlemoor.LocalServices;

/// <summary>A message that the player must answer. Each button carries the index that it answers with.</summary>
public sealed record Alert(string Title, string Message, IReadOnlyList<(int Index, string Label)> Buttons);
