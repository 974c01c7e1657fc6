namespace Brindlemoor.Platform;

/// <summary>Where a text sits in its rectangle. The values run row by row from the top left.</summary>
public enum TextAlign
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
