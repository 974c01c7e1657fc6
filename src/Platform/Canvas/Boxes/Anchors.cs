namespace Brindlemoor.Platform;

/// <summary>
/// The part of its parent that a rectangle hangs on, in fractions from (0, 0) bottom left to (1, 1) top right.
/// On an axis where the two corners differ, the rectangle stretches with its parent.
/// </summary>
public readonly record struct Anchors(Vector2 Min, Vector2 Max)
{
    public static Anchors Center => At(0.5f, 0.5f);
    public static Anchors Top => At(0.5f, 1);
    public static Anchors Bottom => At(0.5f, 0);
    public static Anchors Left => At(0, 0.5f);
    public static Anchors Right => At(1, 0.5f);
    public static Anchors TopLeft => At(0, 1);
    public static Anchors TopRight => At(1, 1);
    public static Anchors BottomLeft => At(0, 0);
    public static Anchors BottomRight => At(1, 0);
    public static Anchors Fill => new(Vector2.Zero, Vector2.One);
    public static Anchors TopEdge => new(new(0, 1), new(1, 1));
    public static Anchors RightEdge => new(new(1, 0), new(1, 1));

    public static Anchors At(float x, float y) => new(new(x, y), new(x, y));
}
