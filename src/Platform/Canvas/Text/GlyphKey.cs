namespace Brindlemoor.Platform;

/// <summary>Everything that decides a glyph's pixels.</summary>
/// <param name="Size">The font size in pixels.</param>
/// <param name="Outline">How many pixels the shape is grown by; 0 for the letter itself.</param>
/// <param name="Shift">The part of a pixel by which the letter stands right of the pixel grid.</param>
internal readonly record struct GlyphKey(
    Font Font,
    FontStyle Style,
    char Letter,
    float Size,
    float Outline,
    float Shift
);
