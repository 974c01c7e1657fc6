namespace Halvex;

/// <summary>The faces of a cube.</summary>
public enum Side3D
{
    None,
    Top,
    Right,
    Front,
    Bottom,
    Left,
    Back,
}
