namespace Brindlemoor.Platform;

/// <summary>The world axes that a body may not move along or turn about.</summary>
[Flags]
public enum LockedAxes
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
}
