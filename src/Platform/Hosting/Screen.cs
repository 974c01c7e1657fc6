namespace Brindlemoor.Platform;

/// <summary>The game's picture, in pixels from its bottom-left corner.</summary>
public static class Screen
{
    public static Vector2Int Size => Engine.Current.ScreenSize;

    public static int Width => Size.X;

    public static int Height => Size.Y;

    public static float Aspect => (float)Width / Height;

    /// <summary>The part that nothing covers. A window has no notches, so this is all of it.</summary>
    public static Rect SafeArea => new(0, 0, Width, Height);
}
