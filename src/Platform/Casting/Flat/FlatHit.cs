namespace Brindlemoor.Platform;

/// <summary>Where a ray in the x-y plane enters a box.</summary>
public readonly record struct FlatHit(FlatBox Box, Vector2 Point, Vector2 Normal, float Distance);
