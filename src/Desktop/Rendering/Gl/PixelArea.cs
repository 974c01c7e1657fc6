namespace Brindlemoor.Desktop;

/// <summary>A rectangle of whole pixels, measured from the bottom left.</summary>
public readonly record struct PixelArea(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;
    public int Top => Y + Height;
    public Vector2 Size => new(Width, Height);

    /// <summary>The pixels of this area that a rectangle, given from the area's own corner, touches.</summary>
    public PixelArea Part(Vector2 min, Vector2 max)
    {
        min = Vector2.Clamp(Vector2.Round(min, MidpointRounding.ToNegativeInfinity), Vector2.Zero, Size);
        max = Vector2.Clamp(Vector2.Round(max, MidpointRounding.ToPositiveInfinity), min, Size);
        return new PixelArea(X + (int)min.X, Y + (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
    }
}
