namespace Brindlemoor.Platform;

/// <summary>What the pointer did, in screen pixels from the bottom left.</summary>
/// <param name="Delta">How far it has moved since the last event of a drag.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta = default);
