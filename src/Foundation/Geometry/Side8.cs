namespace Halvex;

/// <summary>The eight directions of a grid, clockwise from the top.</summary>
public enum Side8
{
    None,
    Top,
    TopRight,
    Right,
    BottomRight,
    Bottom,
    BottomLeft,
    Left,
    TopLeft,
}
