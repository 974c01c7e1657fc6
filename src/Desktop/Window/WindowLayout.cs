namespace Brindlemoor.Desktop;

/// <summary>Where the game's picture lies in a window: all of it, or between side bars if it is wider than 3:4.</summary>
/// <param name="Pixels">The window's size in pixels.</param>
/// <param name="Density">Pixels for each unit that the system reports pointer positions in.</param>
public readonly record struct WindowLayout(Vector2Int Pixels, float Density = 1)
{
    public PixelArea Window => new(0, 0, Pixels.X, Pixels.Y);
    public Vector2Int ScreenSize => new(Math.Min(Pixels.X, Math.Max(1, Pixels.Y * 3 / 4)), Pixels.Y);
    public PixelArea Picture => new((Pixels.X - ScreenSize.X) / 2, 0, ScreenSize.X, ScreenSize.Y);
    public bool HasSideBars => ScreenSize.X < Pixels.X;

    /// <summary>From the system's pointer position, measured from the top left, to the game's screen.</summary>
    public Vector2 ToScreen(float x, float y) => new(x * Density - Picture.X, Pixels.Y - y * Density);

    public bool Shows(Vector2 screenPoint) => screenPoint.X >= 0 && screenPoint.X < ScreenSize.X;
}
