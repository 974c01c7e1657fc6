namespace Halvex;

/// <summary>The sides of a square.</summary>
public enum Side
{
    None,
    Top,
    Right,
    Bottom,
    Left,
}
