namespace Halvex;

public static class ColorExtensions
{
    /// <summary>Whether the two are the same at eight bits a channel.</summary>
    public static bool Compare(this Color c1, Color c2, bool withAlpha = false) =>
        withAlpha ? c1.Pack() == c2.Pack() : c1.WithAlpha(1).Pack() == c2.WithAlpha(1).Pack();
}
