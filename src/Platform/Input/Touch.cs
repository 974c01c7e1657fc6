namespace Brindlemoor.Platform;

/// <summary>The held pointer, seen as a finger.</summary>
public readonly record struct Touch(Vector2 Point, TouchStage Stage);
