namespace Brindlemoor.Platform;

/// <summary>Variations derived from a font's own shapes.</summary>
[Flags]
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
    Italic = 2,
}
