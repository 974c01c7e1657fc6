namespace Brindlemoor.Platform;

/// <summary>What a graphic inherits from the canvas and the objects above it.</summary>
/// <param name="Clip">The visible part of the screen in pixels, or none for all of it.</param>
internal record struct Placement(
    int SortOrder,
    Matrix3x2 ToScreen,
    float PixelScale,
    float Opacity = 1,
    Rect? Clip = null,
    bool CatchesPointer = true,
    bool Interactive = true
)
{
    /// <summary>The upright screen rectangle around a local one.</summary>
    public readonly Rect ScreenBounds(Rect rect)
    {
        var center = Vector2.Transform(rect.Center, ToScreen);
        var size = Vector2.Abs(ToScreen.X * rect.Width) + Vector2.Abs(ToScreen.Y * rect.Height);
        return new Rect(center - size / 2, size);
    }

    public readonly bool Covers(Rect rect, Vector2 screenPoint) =>
        Clip?.Contains(screenPoint) != false
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && rect.Contains(Vector2.Transform(screenPoint, toLocal));
}
